/*
 * Holds one leaderboard row as the game caches it. From builds it out of a backend row, and AddTo
 * tells the codec how to save it and read it back. WinRatio is worked out on each read and not
 * saved: 7 wins and 3 losses give 2.33.
 */
using XQ.Codec;
using XQ.Protocol;

namespace XQ.Model;

/// <param name="Position">Counted from zero.</param>
/// <param name="HatIdentifier">Empty without a hat.</param>
public sealed record MyLeaderboardsEntry(
    int Position,
    string PlayFabID,
    string DisplayName,
    string CharacterIdentifier,
    string HatIdentifier,
    int TotalWins,
    float TotalLosses)
{
    /// <summary>Wins for each loss, to two decimals; for an unbeaten player, the wins.</summary>
    public double WinRatio => TotalLosses == 0 ? TotalWins : Math.Round(TotalWins / TotalLosses, 2);

    /// <summary>
    /// Character and hat come from the player's tags: of several with the same prefix the last
    /// counts, and without one the value is empty. A missing losses statistic reads as 0, which
    /// makes WinRatio equal to the wins.
    /// </summary>
    public static MyLeaderboardsEntry From(LeaderboardRow row) => new(
        row.Position,
        row.PlayerId,
        row.DisplayName,
        MyProfileTags.ValuesOf(row.Tags, MyLeaderboardsManager.CharacterIdentifierTagPrefix).LastOrDefault(""),
        MyProfileTags.ValuesOf(row.Tags, MyLeaderboardsManager.HatIdentifierTagPrefix).LastOrDefault(""),
        row.StatValue,
        row.Statistics.GetValueOrDefault(MyLeaderboardsManager.TotalLossesStatisticsName));

    /// <summary>
    /// The names given here are the saved format, so a name must match between Member and Get, and
    /// changing one loses touch with rows saved before. Strings that read as null become empty.
    /// </summary>
    internal static void AddTo(RecordTable table) => table.Class<MyLeaderboardsEntry>("XQ.Model.MyLeaderboardsEntry")
        .Member("_position", entry => entry.Position)
        .Member("_playFabId", entry => entry.PlayFabID)
        .Member("_displayName", entry => entry.DisplayName)
        .Member("_characterIdentifier", entry => entry.CharacterIdentifier)
        .Member("_hatIdentifier", entry => entry.HatIdentifier)
        .Member("_totalWins", entry => entry.TotalWins)
        .Member("_totalLosses", entry => entry.TotalLosses)
        .Read(saved => new MyLeaderboardsEntry(
            saved.Get<int>("_position"),
            saved.Get<string?>("_playFabId") ?? "",
            saved.Get<string?>("_displayName") ?? "",
            saved.Get<string?>("_characterIdentifier") ?? "",
            saved.Get<string?>("_hatIdentifier") ?? "",
            saved.Get<int>("_totalWins"),
            saved.Get<float>("_totalLosses")));
}
