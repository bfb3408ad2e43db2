using XQ.Protocol;

namespace XQ.Model;

public sealed class MyInviteToMatchCloudScriptResult(CloudScriptReply reply) : MyCloudScriptResultBase(reply)
{
    private static readonly ulong LatestUnixTime = (ulong)DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    public enum RequestState
    {
        InviteSent,
        WrongPlayFabId,
        Error,
        IncompatibleGameVersion,
    }

    public RequestState InviteState => Outcome switch
    {
        "invite sent." => RequestState.InviteSent,
        "no invite targetplayfabid given." => RequestState.WrongPlayFabId,
        "incompatible game version." => RequestState.IncompatibleGameVersion,
        _ => RequestState.Error,
    };

    /// <summary>In UTC. A time beyond the calendar reads as 1970, like any other that makes no sense.</summary>
    public DateTime InviteValidUntil => InviteState == RequestState.InviteSent
        ? DateTime.UnixEpoch.AddSeconds(GetUlong("validUntil", 0) is var seconds && seconds <= LatestUnixTime ? seconds : 0)
        : DateTime.MinValue;
}
