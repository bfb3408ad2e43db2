using System.Net;
using System.Net.Sockets;

namespace XQ.Server;

/// <summary>Pairs tickets as they come. They live for seconds, so they are kept in memory only.</summary>
internal sealed class Matchmaker(TimeProvider time)
{
    private const int MaxGiveUpSeconds = 60;
    private const int MaxAttributeLength = 64;
    private const int MaxTickets = 10_000;
    private const int MaxTicketsPerPlayer = 60;
    private static readonly TimeSpan TicketLifetime = TimeSpan.FromSeconds(2 * MaxGiveUpSeconds);

    /// <summary>Oldest first.</summary>
    private readonly Queue<QueuedTicket> _tickets = [];

    public Ticket Create(string player, CreateTicketRequest request)
    {
        Validate(request);
        Refusal.Unless(
            TicketsOf(player, request.QueueName).Count() < MaxTicketsPerPlayer && _tickets.Count < MaxTickets,
            "Too many searches; try again in a minute.",
            ErrorCode.MatchmakingRateLimitExceeded);

        // A new search replaces the player's last one, which is also why nobody can be paired with themself.
        Cancel(player, new CancelTicketsRequest(request.QueueName));

        var now = time.GetUtcNow();
        var ticket = new QueuedTicket(player, request, now);
        if (_tickets.FirstOrDefault(other => other.IsWaiting(now) && other.Pool == ticket.Pool) is { } opponent)
            ticket.Match = opponent.Match = new MatchReply(Secrets.NewToken(), [opponent.Member, ticket.Member]);
        _tickets.Enqueue(ticket);
        return ticket.Describe(now);
    }

    public Ticket GetTicket(string player, GetTicketRequest request) =>
        TicketsOf(player, request.QueueName).FirstOrDefault(ticket => ticket.Id == request.TicketId)?.Describe(time.GetUtcNow())
        ?? throw new Refusal(ErrorCode.NotFound, "You have no such ticket.");

    public MatchReply GetMatch(string player, GetMatchRequest request) =>
        TicketsOf(player, request.QueueName).FirstOrDefault(ticket => ticket.Match?.MatchId == request.MatchId)?.Match
        ?? throw new Refusal(ErrorCode.NotFound, "You are in no such match.");

    public Empty Cancel(string player, CancelTicketsRequest request)
    {
        foreach (var ticket in TicketsOf(player, request.QueueName))
            ticket.Cancel();
        return Empty.Value;
    }

    private IEnumerable<QueuedTicket> TicketsOf(string player, string queue)
    {
        var cutOff = time.GetUtcNow() - TicketLifetime;
        while (_tickets.TryPeek(out var oldest) && oldest.Created < cutOff)
            _tickets.Dequeue();
        return _tickets.Where(ticket => ticket.Member.PlayerId == player && ticket.Queue == queue);
    }

    private static void Validate(CreateTicketRequest request)
    {
        var attributes = request.Attributes;
        Refusal.Unless(request.QueueName is Queues.Public or Queues.Friend, "This server has no such queue.", ErrorCode.NotFound);
        Refusal.Unless(
            request.GiveUpAfterSeconds is >= 1 and <= MaxGiveUpSeconds, $"A ticket waits 1 to {MaxGiveUpSeconds} seconds.");
        Refusal.Unless(
            IsEndPoint(attributes.PublicIP, attributes.PublicPort) && IsEndPoint(attributes.LocalIP, attributes.LocalPort),
            "A ticket needs a public and a local IPv4 address, each with its port.");
        Refusal.UnlessLength(attributes.GameMatchVersionCode, 1, MaxAttributeLength, "The version code");
        Refusal.UnlessLength(attributes.BuildType, 1, MaxAttributeLength, "The build type");
        Refusal.UnlessLength(
            attributes.MatchToken ?? "", request.QueueName == Queues.Friend ? 1 : 0, MaxAttributeLength, "The match token");
    }

    private static bool IsEndPoint(string address, int port) =>
        address.Length <= MaxAttributeLength
        && IPAddress.TryParse(address, out var parsed) && parsed.AddressFamily == AddressFamily.InterNetwork
        && port is > 0 and <= IPEndPoint.MaxPort;
}
