/*
 * Adds the kind of host to ExtraData, beside fixed text keys.
 */
namespace XQ.Multiplayer;

public sealed class MyHostUnreachableError(string hostType)
    : MyMultiplayerErrorBase("host_unreachable", "cannot_reach_matchmaking_server")
{
    public override string ExtraData => $"HostType: {hostType}";
}
