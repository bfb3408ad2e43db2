using XQ.Enums;

namespace XQ.Multiplayer;

/// <summary>Says nothing; the time until it is acknowledged is the round trip.</summary>
public sealed record MyPingNetworkedUpdate : MyNetworkedUpdateBase
{
    public override EMyRemoteEvent RemoteEvent => EMyRemoteEvent.Ping;
}
