/*
 * Wraps a match report as an event: the report reads and writes its own keys, while this record
 * adds the event number and rejects an undefined result.
 */
using OstrelNetCore.Data;
using XQ.Enums;
using XQ.Model;

namespace XQ.Multiplayer;

/// <summary>The host's verdict.</summary>
public sealed record MyGameEndedNetworkedUpdate(MyMatchReport MatchReport) : MyNetworkedUpdateBase
{
    public override EMyRemoteEvent RemoteEvent => EMyRemoteEvent.GameEnded;

    public override bool IsWellFormed => Enum.IsDefined(MatchReport.Result);

    public static MyGameEndedNetworkedUpdate FromRemoteData(MyNetworkEvent data) => new(MyMatchReport.FromRemoteData(data));

    public override object?[] ExportParameters() => MatchReport.ToNetworkedUpdateParameters();
}
