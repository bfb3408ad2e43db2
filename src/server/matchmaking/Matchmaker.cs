using System.Net;
using System.Net.Sockets;

namespace XQ.Server;

/// <summary>
/// Pairs tickets as they come. They live for seconds, so they are kept in memory only. A player holds one ticket in each
/// queue, and a new search replaces it, so the tickets in memory never outnumber twice the players who search.
/// </summary>
internal sealed class Matchmaker(MatchHistory history, TimeProvider time)
{
    private const int MaxGiveUpSeconds = 60;
    private const int MaxAttributeLength = 64;
    private static readonly TimeSpan TicketLifetime = TimeSpan.FromSeconds(2 * MaxGiveUpSeconds);

    // A player whose recent matches never began waits behind the others: a ticket is paired with one of less trust only once
    // it has waited this long for an equal. The game gives up after ten seconds and polls every three, so by its second poll.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    // A game searches again only after a search has ended, at the quickest some seconds later, and at once when a match
    // could not be connected. Ten in a row and one every three seconds is far beyond that, and far below a flood.
    private readonly RateLimit<string> _searches = new(time, burst: 10, TimeSpan.FromSeconds(3));

    // Four players' worth of the limit above, so that a household of four meets its own players' limits first. A crowd
    // behind one router searches after each match, some forty seconds apart, so this pace holds fifty of them; what it
    // stops is one machine searching with thirty accounts, whose tickets would crowd the line with opponents who never come.
    private readonly RateLimit<IPAddress> _searchesFromAddress = new(time, burst: 40, TimeSpan.FromSeconds(0.75));

    private readonly Lock _lock = new();
    private readonly Dictionary<(string Player, string Queue), QueuedTicket> _latest = [];
    private readonly Dictionary<TicketPool, LinkedList<QueuedTicket>> _waiting = [];

    /// <summary>Oldest first, so that a ticket is forgotten once its lifetime has passed.</summary>
    private readonly Queue<QueuedTicket> _byAge = [];

    public Ticket Create(string player, IPAddress from, CreateTicketRequest request)
    {
        Validate(request);
        _searches.Take(player, ErrorCode.MatchmakingRateLimitExceeded, "Too many searches; try again in a minute.");
        _searchesFromAddress.Take(
            from, ErrorCode.MatchmakingRateLimitExceeded, "Too many players search from your address; try again in a minute.");

        var now = time.GetUtcNow();
        var ticket = new QueuedTicket(player, request, now, history.TrustOf(player));
        lock (_lock)
        {
            Forget(now);

            // The new search replaces the player's last one, which is also why nobody can be paired with themself.
            if (_latest.Remove((player, request.QueueName), out var replaced))
                Withdraw(replaced);
            _latest.Add((player, request.QueueName), ticket);
            _byAge.Enqueue(ticket);
            ticket.Place = Waiting(ticket.Pool).AddLast(ticket);
            Pair(ticket.Pool, now);
            return ticket.Describe(now);
        }
    }

    public Ticket GetTicket(string player, GetTicketRequest request)
    {
        var now = time.GetUtcNow();
        lock (_lock)
        {
            if (LatestOf(player, request.QueueName, now) is not { } ticket || ticket.Id != request.TicketId)
                throw new Refusal(ErrorCode.NotFound, "You have no such ticket.");

            // A ticket that has waited out its patience may now be paired with one that waits behind it.
            Pair(ticket.Pool, now);
            return ticket.Describe(now);
        }
    }

    public MatchReply GetMatch(string player, GetMatchRequest request)
    {
        lock (_lock)
        {
            return LatestOf(player, request.QueueName, time.GetUtcNow())?.Match is { } match && match.MatchId == request.MatchId
                ? match
                : throw new Refusal(ErrorCode.NotFound, "You are in no such match.");
        }
    }

    public Empty Cancel(string player, CancelTicketsRequest request)
    {
        lock (_lock)
        {
            if (LatestOf(player, request.QueueName, time.GetUtcNow()) is { } ticket)
            {
                ticket.Cancel();
                Withdraw(ticket);
            }
        }

        return Empty.Value;
    }

    private QueuedTicket? LatestOf(string player, string queue, DateTimeOffset now)
    {
        Forget(now);
        return _latest.GetValueOrDefault((player, queue));
    }

    /// <summary>
    /// Pairs what waits in a pool: equals at once, the most trusted first, and otherwise a ticket that has waited out its
    /// patience with the most trusted of those behind it. So a line holds at most one ticket of each trust at a time.
    /// </summary>
    private void Pair(TicketPool pool, DateTimeOffset now)
    {
        if (!_waiting.TryGetValue(pool, out var line))
            return;
        while (true)
        {
            foreach (var gaveUp in line.Where(ticket => !ticket.IsWaiting(now)).ToList())
                Withdraw(gaveUp);
            var equals = line.GroupBy(ticket => ticket.Trust).OrderByDescending(group => group.Key)
                .Select(group => group.Take(2).ToList()).FirstOrDefault(group => group.Count == 2);
            var patient = line.Where(ticket => now - ticket.Created >= Patience).OrderByDescending(ticket => ticket.Trust)
                .Select(ticket => (First: ticket, Second: line.Where(other => other.Trust < ticket.Trust).MaxBy(other => other.Trust)))
                .FirstOrDefault(pair => pair.Second is not null);
            if (equals is [var first, var second])
                Match(first, second);
            else if (patient is ({ } waited, { } behind))
                Match(waited, behind);
            else
                return;
        }
    }

    /// <summary>The older ticket's player is listed first.</summary>
    private void Match(QueuedTicket one, QueuedTicket other)
    {
        var (first, second) = one.Created <= other.Created ? (one, other) : (other, one);
        Withdraw(first);
        Withdraw(second);
        first.Match = second.Match = new MatchReply(Secrets.NewToken(), [first.Member, second.Member]);
        history.Paired(first.Member.PlayerId, second.Member.PlayerId);
    }

    private LinkedList<QueuedTicket> Waiting(TicketPool pool)
    {
        if (!_waiting.TryGetValue(pool, out var line))
            _waiting.Add(pool, line = []);
        return line;
    }

    /// <summary>Takes a ticket out of its line, and a line that is left empty with it: pools are named by the players.</summary>
    private void Withdraw(QueuedTicket ticket)
    {
        if (ticket.Place is not { List: { } line } place)
            return;
        line.Remove(place);
        ticket.Place = null;
        if (line.Count == 0)
            _waiting.Remove(ticket.Pool);
    }

    private void Forget(DateTimeOffset now)
    {
        var cutOff = now - TicketLifetime;
        while (_byAge.TryPeek(out var oldest) && oldest.Created < cutOff)
        {
            _byAge.Dequeue();
            Withdraw(oldest);
            var slot = (oldest.Member.PlayerId, oldest.Queue);
            if (_latest.GetValueOrDefault(slot) == oldest)
                _latest.Remove(slot);
        }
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
