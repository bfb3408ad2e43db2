/*
 * Shuffles the arena's seats with a seeded generator and marks the first ones as present, as many
 * as the crowd size calls for. The seats come from the sections, which flatten their rows, and
 * those not picked keep the state they already have.
 */
using XQ.Enums;
using XQ.Model;
using XQ.SceneLoading;

namespace XQ.View;

/// <summary>Fills as many of an arena's seats as the chosen crowd takes.</summary>
public sealed class MyCrowdManagerView : Component
{
    private const int FriendsAndFamilySeats = 13;

    public required IReadOnlyList<MyCrowdSectionView> CrowdSections { get; init; }

    private static string? SceneName => MySceneLoader.LastLoadRequest?.SceneName;

    /// <param name="seed">Decides which seats are taken, so that both players of an online match see the same crowd.</param>
    public void Initialize(MyUnlockableCrowd? crowd, int seed)
    {
        if (crowd is null)
        {
            Log.Error($"Unlockable crowd was null for MyArenaCrowdView {SceneName}!");
            return;
        }

        // An undefined size is only logged; GetSeatsTaken then yields 0 and nobody is seated.
        if (!Enum.IsDefined(crowd.CrowdSize))
            Log.Error($"Crowd size {crowd.CrowdSize} is not implemented for {SceneName}!");

        var random = new Random(seed);
        // OrderBy asks for one random key per seat, in sequence order, so an equal seed gives an
        // equal crowd only while sections, rows and members keep their order.
        var seats = GetCrowdMembersFromSections().OrderBy(_ => random.Next()).ToList();
        foreach (var seat in seats.Take(GetSeatsTaken(crowd.CrowdSize, seats.Count)))
            seat.SetCrowdMemberState(MyCrowdMemberView.CrowdMemberState.Present);
    }

    public IEnumerable<MyCrowdMemberView> GetCrowdMembersFromSections() =>
        CrowdSections.SelectMany(section => section.GetMembersFromRows());

    /// <summary>
    /// Of 200 seats, Small takes 20, Medium 60 and Big 130.
    /// </summary>
    private static int GetSeatsTaken(EMyUnlockableCrowdSize size, int seats) => size switch
    {
        EMyUnlockableCrowdSize.FriendsAndFamily => Math.Min(FriendsAndFamilySeats, seats),
        EMyUnlockableCrowdSize.Small => Maths.RoundToInt(seats * 0.1f),
        EMyUnlockableCrowdSize.Medium => Maths.RoundToInt(seats * 0.3f),
        EMyUnlockableCrowdSize.Big => Maths.RoundToInt(seats * 0.65f),
        EMyUnlockableCrowdSize.SoldOut => seats,
        _ => 0,
    };
}
