/*
 * Flattens the nested match parameters into key/value pairs for sending and rebuilds them on
 * arrival, with the private keys as the link between both directions.
 */
using OstrelNetCore.Data;
using XQ.Enums;
using XQ.Model.Multiplayer;

namespace XQ.Multiplayer;

/// <summary>The host's choice of home side, arena and crowd.</summary>
public sealed record MyLoadGameSceneWithMatchParametersNetworkedUpdate(MyMultiplayerMatchStartParameters Parameters)
    : MyNetworkedUpdateBase
{
    private const string HomeTeamClientIDKey = "htcid";
    private const string ArenaKey = "aid";
    private const string CrowdKey = "cuid";
    private const string CrowdRandomSeedKey = "crs";
    private const string IsFriendChallengeKey = "fcl";

    public override EMyRemoteEvent RemoteEvent => EMyRemoteEvent.LoadGameWithMatchParams;

    /// <summary>
    /// A missing home id reads as 0, the host's client id, and ReadText makes arena and crowd ""
    /// even if null was sent. The friend flag travels as a number and only 1 means true: 2, or a
    /// boolean under that key, reads as false.
    /// </summary>
    public static MyLoadGameSceneWithMatchParametersNetworkedUpdate FromRemoteData(MyNetworkEvent data) => new(
        new MyMultiplayerMatchStartParameters(
            data.GetValue(HomeTeamClientIDKey, 0),
            ReadText(data, ArenaKey),
            ReadText(data, CrowdKey),
            data.GetValue(CrowdRandomSeedKey, 0),
            data.GetValue(IsFriendChallengeKey, 0) == 1));

    public override object?[] ExportParameters() =>
    [
        HomeTeamClientIDKey, Parameters.HomeTeamClientID,
        ArenaKey, Parameters.ArenaUnlockableStringIdentifier,
        CrowdKey, Parameters.CrowdUnlockableStringIdentifier,
        CrowdRandomSeedKey, Parameters.CrowdRandomSeed,
        IsFriendChallengeKey, Parameters.IsFriendChallenge ? 1 : 0,
    ];
}
