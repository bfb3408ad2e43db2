namespace XQ.Server;

internal sealed class QueuedTicket(string player, CreateTicketRequest request, DateTimeOffset created, int trust)
{
    private bool _canceled;

    public string Id { get; } = Secrets.NewToken();

    public string Queue => request.QueueName;

    public MatchMember Member { get; } = new(player, request.Attributes);

    public DateTimeOffset Created => created;

    /// <summary>How far its player's recent matches, which never began, put it behind the others.</summary>
    public int Trust => trust;

    /// <summary>Once set it stays, whoever cancels: the faster peer always cancels before the slower one has read it.</summary>
    public MatchReply? Match { get; set; }

    public TicketPool Pool { get; } = new(
        request.QueueName,
        request.Attributes.GameMatchVersionCode,
        request.Attributes.BuildType,
        request.Attributes.MatchToken);

    /// <summary>Where the ticket stands in its pool's line while it may be paired; null once it may not.</summary>
    public LinkedListNode<QueuedTicket>? Place { get; set; }

    public bool IsWaiting(DateTimeOffset now) =>
        Match is null && !_canceled && now < created.AddSeconds(request.GiveUpAfterSeconds);

    public void Cancel() => _canceled = true;

    public Ticket Describe(DateTimeOffset now) => Match is null
        ? new Ticket(Id, IsWaiting(now) ? Ticket.WaitingForMatch : Ticket.Canceled)
        : new Ticket(Id, Ticket.Matched, Match.MatchId);
}
