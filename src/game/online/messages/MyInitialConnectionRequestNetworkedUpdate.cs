/*
 * Carries the guest's public profile to the host. The profile defines the keys itself, so changing
 * them there changes the host's response message as well.
 */
using OstrelNetCore.Data;
using XQ.Enums;

namespace XQ.Multiplayer;

/// <summary>The guest introduces itself.</summary>
public sealed record MyInitialConnectionRequestNetworkedUpdate(MyPublicProfileData PublicProfileData) : MyNetworkedUpdateBase
{
    public override EMyRemoteEvent RemoteEvent => EMyRemoteEvent.InitialConnectRequest;

    public static MyInitialConnectionRequestNetworkedUpdate FromRemoteData(MyNetworkEvent data) =>
        new(MyPublicProfileData.ConstructFromNetworkEvent(data));

    public override object?[] ExportParameters() => PublicProfileData.ToNetworkEventParameters();
}
