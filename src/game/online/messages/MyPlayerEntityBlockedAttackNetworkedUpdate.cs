/*
 * Carries a single entity id under one key and keeps the reliable default.
 */
using OstrelNetCore.Data;
using XQ.Enums;

namespace XQ.Multiplayer;

/// <summary>The sender's fighter blocked a punch of the named fighter.</summary>
public sealed record MyPlayerEntityBlockedAttackNetworkedUpdate(long BlockedEntityID) : MyNetworkedUpdateBase
{
    private const string BlockedEntityIDKey = "bei";

    public override EMyRemoteEvent RemoteEvent => EMyRemoteEvent.PlayerBlockedAttack;

    /// <summary>
    /// The id must arrive as a long: one that is missing or sent as an int becomes NoEntity (-1).
    /// </summary>
    public static MyPlayerEntityBlockedAttackNetworkedUpdate FromRemoteData(MyNetworkEvent data) =>
        new(data.GetValue(BlockedEntityIDKey, NoEntity));

    public override object?[] ExportParameters() => [BlockedEntityIDKey, BlockedEntityID];
}
