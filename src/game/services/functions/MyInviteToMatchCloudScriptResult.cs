/*
 * Reads the answer to a match invitation: its sentence gives the state, and a count of Unix
 * seconds gives the time until which the invitation holds. That time is read only if the
 * invitation was sent.
 */
using XQ.Protocol;

namespace XQ.Model;

public sealed class MyInviteToMatchCloudScriptResult(CloudScriptReply reply) : MyCloudScriptResultBase(reply)
{
    /// <summary>
    /// 253402300799, the last whole second of the year 9999. Adding more to the epoch would make
    /// AddSeconds throw.
    /// </summary>
    private static readonly ulong LatestUnixTime = (ulong)DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    public enum RequestState
    {
        InviteSent,
        WrongPlayFabId,
        Error,
        IncompatibleGameVersion,
    }

    private static readonly Dictionary<string, RequestState> States = new(StringComparer.OrdinalIgnoreCase)
    {
        [FunctionOutcomes.InviteSent] = RequestState.InviteSent,
        [FunctionOutcomes.NoInviteTarget] = RequestState.WrongPlayFabId,
        [FunctionOutcomes.IncompatibleGameVersion] = RequestState.IncompatibleGameVersion,
    };

    /// <summary>
    /// A sentence that is not in States reads as Error, and InviteValidUntil is then
    /// DateTime.MinValue.
    /// </summary>
    public RequestState InviteState => Outcome(States, RequestState.Error);

    /// <summary>In UTC. A time beyond the calendar reads as 1970, like any other that makes no sense.</summary>
    public DateTime InviteValidUntil => InviteState == RequestState.InviteSent
        ? DateTime.UnixEpoch.AddSeconds(
            GetUlong(FunctionResultFields.ValidUntil, 0) is var seconds && seconds <= LatestUnixTime ? seconds : 0)
        : DateTime.MinValue;
}
