/*
 * Carries the outcome of a match in three forms. ToNetworkedUpdateParameters and FromRemoteData
 * exchange the result itself with the peer; Export gives the backend the player ids and the
 * duration; AddTo registers all eight properties for the save. The outcome is fixed by the
 * constructor, while the ids and the duration stay null and 0 until SetMetaData fills them in,
 * which MyMatchAPI does before it stores and sends a report.
 */
using System.Text.Json.Nodes;
using OstrelNetCore.Data;
using XQ.Codec;

namespace XQ.Model;

/// <summary>How a match ended: kept in the save until the backend has it, and sent to the peer of an online match.</summary>
/// <param name="winnerClientID">The host is 0 and the guest 1; -1 for a draw and for offline matches.</param>
/// <param name="winnerEntityID">-1 for a draw.</param>
public sealed class MyMatchReport(MyMatchReport.ResultType result, bool homeTeamIsWinner, int winnerClientID, long winnerEntityID)
{
    /// <summary>
    /// These four keys are the message format between the two peers, so both have to use the same
    /// strings.
    /// </summary>
    public const string ResultKey = "xq";
    public const string HomeTeamIsWinnerKey = "htw";
    public const string WinnerClientIDKey = "wcid";
    public const string WinnerEntityIDKey = "weid";

    /// <summary>Stands in for the winner's player id when there is no winner.</summary>
    public const string DrawPlayerId = "DRAW";

    public enum ResultType
    {
        /// <summary>
        /// The number itself is sent to the peer, so changing it would make two builds read the
        /// same result differently.
        /// </summary>
        Conclusive = 0,
        Draw = 1,
    }

    public ResultType Result { get; } = result;

    public bool HomeTeamIsWinner { get; } = homeTeamIsWinner;

    public int WinnerClientID { get; } = winnerClientID;

    public long WinnerEntityID { get; } = winnerEntityID;

    /// <summary>
    /// The property name is also the JSON key in Export, through nameof, so renaming it changes
    /// what the backend receives. The saved key is a separate literal in AddTo.
    /// </summary>
    public string? HostPlayerId { get; private set; }

    public string? OpponentPlayerId { get; private set; }

    /// <summary>Whole seconds of real time.</summary>
    public int MatchDuration { get; private set; }

    public string? WinnerPlayerId { get; private set; }

    /// <summary>
    /// A missing value falls back to a draw: result Draw, home team not the winner, and -1 for both
    /// ids. The metadata is not part of the message, so it starts out null or 0 here.
    /// </summary>
    public static MyMatchReport FromRemoteData(MyNetworkEvent remote) => new(
        (ResultType)remote.GetValue(ResultKey, (int)ResultType.Draw),
        remote.GetValue(HomeTeamIsWinnerKey, 0) == 1,
        remote.GetValue(WinnerClientIDKey, -1),
        remote.GetValue(WinnerEntityIDKey, -1L));

    public void SetMetaData(string? winnerPlayerId, string? hostPlayerId, string? opponentPlayerId, int durationSeconds) =>
        (WinnerPlayerId, HostPlayerId, OpponentPlayerId, MatchDuration) =
            (winnerPlayerId, hostPlayerId, opponentPlayerId, durationSeconds);

    /// <summary>The body of the backend's player event.</summary>
    public JsonObject Export() => new()
    {
        [nameof(HostPlayerId)] = HostPlayerId,
        [nameof(OpponentPlayerId)] = OpponentPlayerId,
        [nameof(MatchDuration)] = MatchDuration,
        [nameof(WinnerPlayerId)] = WinnerPlayerId,
    };

    /// <summary>
    /// Alternates key and value, with the bool as 1 or 0. A win for the host as home team with
    /// entity 7 gives xq, 0, htw, 1, wcid, 0, weid, 7.
    /// </summary>
    public object[] ToNetworkedUpdateParameters() =>
    [
        ResultKey, (int)Result,
        HomeTeamIsWinnerKey, HomeTeamIsWinner ? 1 : 0,
        WinnerClientIDKey, WinnerClientID,
        WinnerEntityIDKey, WinnerEntityID,
    ];

    internal static void AddTo(RecordTable table)
    {
        // The names are literals, so renaming a type or property in code leaves the saved names as
        // they are. A new property needs both a Member line and a matching Get in Read.
        table.Enum<ResultType>("XQ.Model.MyMatchReport+ResultType");
        table.Class<MyMatchReport>("XQ.Model.MyMatchReport")
            .Member("Result", report => report.Result)
            .Member("HomeTeamIsWinner", report => report.HomeTeamIsWinner)
            .Member("WinnerClientID", report => report.WinnerClientID)
            .Member("WinnerEntityID", report => report.WinnerEntityID)
            .Member("HostPlayerId", report => report.HostPlayerId)
            .Member("OpponentPlayerId", report => report.OpponentPlayerId)
            .Member("MatchDuration", report => report.MatchDuration)
            .Member("WinnerPlayerId", report => report.WinnerPlayerId)
            .Read(saved => new MyMatchReport(
                saved.Get<ResultType>("Result"),
                saved.Get<bool>("HomeTeamIsWinner"),
                saved.Get<int>("WinnerClientID"),
                saved.Get<long>("WinnerEntityID"))
            {
                HostPlayerId = saved.Get<string?>("HostPlayerId"),
                OpponentPlayerId = saved.Get<string?>("OpponentPlayerId"),
                MatchDuration = saved.Get<int>("MatchDuration"),
                WinnerPlayerId = saved.Get<string?>("WinnerPlayerId"),
            });
    }
}
