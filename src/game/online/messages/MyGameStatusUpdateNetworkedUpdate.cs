/*
 * Carries one status under a single key; a missing one reads as Initializing.
 */
using OstrelNetCore.Data;
using XQ.Enums;

namespace XQ.Multiplayer;

/// <summary>The sender's match has a new status.</summary>
public sealed record MyGameStatusUpdateNetworkedUpdate(EMyGameStatus ReportedGameStatus) : MyNetworkedUpdateBase
{
    private const string GameStatusKey = "gamestatus";

    public override EMyRemoteEvent RemoteEvent => EMyRemoteEvent.UpdateGameStatus;

    public static MyGameStatusUpdateNetworkedUpdate FromRemoteData(MyNetworkEvent data) =>
        new(data.GetValue(GameStatusKey, EMyGameStatus.Initializing));

    /// <summary>
    /// EMyWireGameStatus is the one enum registered with the event codec, so the cast lets the
    /// status travel; GetValue converts it back by number.
    /// </summary>
    public override object?[] ExportParameters() => [GameStatusKey, (EMyWireGameStatus)ReportedGameStatus];
}
