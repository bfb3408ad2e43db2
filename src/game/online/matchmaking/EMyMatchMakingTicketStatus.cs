namespace XQ.Enums;

public enum EMyMatchMakingTicketStatus
{
    WaitingForMatch,

    /// <summary>The backend gave up without finding anyone.</summary>
    Canceled,
    Matched,
    Unknown,
    UserCancelled,

    /// <summary>Paired, but the opponent's endpoints have not been read yet.</summary>
    GetMatchData,
}
