/*
 * Carries the host's profile in the same form as the guest's request, so RemoteEvent is what tells
 * the two messages apart.
 */
using OstrelNetCore.Data;
using XQ.Enums;

namespace XQ.Multiplayer;

/// <summary>The host answers the guest's introduction with its own.</summary>
public sealed record MyInitialConnectionResponseNetworkedUpdate(MyPublicProfileData PublicProfileData) : MyNetworkedUpdateBase
{
    public override EMyRemoteEvent RemoteEvent => EMyRemoteEvent.InitialConnectResponse;

    public static MyInitialConnectionResponseNetworkedUpdate FromRemoteData(MyNetworkEvent data) =>
        new(MyPublicProfileData.ConstructFromNetworkEvent(data));

    public override object?[] ExportParameters() => PublicProfileData.ToNetworkEventParameters();
}
