using XQ.Enums;

namespace XQ.Multiplayer;

/// <summary>A reliable message whose number is all it has to say.</summary>
public sealed record MySignalNetworkedUpdate(EMyRemoteEvent Signal) : MyNetworkedUpdateBase
{
    public override EMyRemoteEvent RemoteEvent => Signal;
}
