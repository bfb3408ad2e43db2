using XQ.Enums;

namespace XQ.Multiplayer;

/// <summary>The sender asks for a rematch.</summary>
public sealed record MyPlayAgainNetworkedUpdate : MyNetworkedUpdateBase
{
    public override EMyRemoteEvent RemoteEvent => EMyRemoteEvent.PlayAgainRequest;
}
