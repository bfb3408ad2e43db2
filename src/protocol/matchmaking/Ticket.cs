namespace XQ.Protocol;

/// <param name="MatchId">Set once the status is <see cref="Matched"/>.</param>
public sealed record Ticket(string TicketId, string Status, string? MatchId = null)
{
    public const string WaitingForMatch = "WaitingForMatch";
    public const string Matched = "Matched";
    public const string Canceled = "Canceled";
}
