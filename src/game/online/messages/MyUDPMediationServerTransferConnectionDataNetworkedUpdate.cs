using XQ.Enums;

namespace XQ.Multiplayer;

/// <summary>Asks the mediation server for this player's public endpoint.</summary>
public sealed record MyUDPMediationServerTransferConnectionDataNetworkedUpdate : MyNetworkedUpdateBase
{
    public override EMyRemoteEvent RemoteEvent => EMyRemoteEvent.UDPMediationServerTransferConnectionData;

    public override object?[] ExportParameters() => MyXQGameVersion.FromCurrent().ToRemoteEventParameters();
}
