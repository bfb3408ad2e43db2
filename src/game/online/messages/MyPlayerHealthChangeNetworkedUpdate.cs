/*
 * Carries a fighter's health after the loss, not the amount lost, so applying it needs no earlier
 * value.
 */
using OstrelNetCore.Data;
using XQ.Enums;

namespace XQ.Multiplayer;

/// <summary>The sender's fighter lost health.</summary>
public sealed record MyPlayerHealthChangeNetworkedUpdate(long EntityID, int NewHealth) : MyNetworkedUpdateBase
{
    private const string NewHealthKey = "nh";
    private const string EntityIDKey = "ei";

    public override EMyRemoteEvent RemoteEvent => EMyRemoteEvent.PlayerHealthChange;

    public static MyPlayerHealthChangeNetworkedUpdate FromRemoteData(MyNetworkEvent data) =>
        new(data.GetValue(EntityIDKey, NoEntity), data.GetValue(NewHealthKey, 0));

    /// <summary>
    /// Pairs are found by key, so health may precede the id here although the constructor takes
    /// them the other way round.
    /// </summary>
    public override object?[] ExportParameters() => [NewHealthKey, NewHealth, EntityIDKey, EntityID];
}
