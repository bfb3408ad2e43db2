using System.Globalization;
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using XQ.Protocol;

namespace XQ.Bench;

/// <summary>
/// What strangers on a few addresses can do to honest players, against a server process: thirty accounts that search without
/// end and never connect, and a hundred and twenty that flood one player with friend requests, each from one address and
/// from four. The ratio is the share of honest searches that were paired with one of those accounts; a friend's request
/// that the flood pushed out misses it whatever the share.
/// </summary>
internal static class StrangersBenchmark
{
    private const int Accounts = 30;
    private const int HonestPairs = 10;
    private const int FloodAccounts = 120;
    private const string Computer = "XQAI";
    private static readonly ConnAttr Attributes = new("192.168.1.20", "203.0.113.7", 50000, 50000, "v1.7", "RELEASE");
    private static readonly TimeSpan PollInterval = TimeSpan.FromSeconds(3);

    /// <param name="assembly">The server to try, the one of this build when null.</param>
    public static Result Run(string? assembly = null)
    {
        var lines = new List<string>();
        var (worstShare, friendLost) = (0.0, false);
        foreach (var addresses in (int[])[1, 4])
        {
            var share = WithServer(assembly, server => Ghosts(server, addresses));
            var (sent, kept) = WithServer(assembly, server => FriendFlood(server, addresses));
            worstShare = Math.Max(worstShare, share.Share);
            friendLost |= !kept;
            lines.Add(FormattableString.Invariant(
                $"from {addresses} address(es): {share.Paired} of {share.Searches} honest searches paired with a ghost, ")
                + FormattableString.Invariant(
                    $"{share.Tickets} ghost tickets in {share.Seconds:0} s; ")
                + $"{sent} of the flood's friend requests sent, the friend's request {(kept ? "kept" : "PUSHED OUT")}");
        }

        // Twenty searches are few, and the ghosts' accounts are as new as the honest players', so a ghost that has not yet been
        // paired stands with them. Before the ghosts waited behind, one address took sixteen to twenty of the twenty.
        return new Result(friendLost ? double.PositiveInfinity : worstShare, Limit: 0.25, string.Join("\n    ", lines));
    }

    private static T WithServer<T>(string? assembly, Func<Uri, T> attack)
    {
        using var server = new ServerProcess(assembly: assembly);
        return attack(server.Address);
    }

    /// <summary>
    /// Honest players search two at a time, from addresses of their own, the second up to two seconds after the first, as the
    /// game does: a ticket of ten seconds, polled every three. While they do, the ghosts search as fast as they may.
    /// </summary>
    private static (int Paired, int Searches, int Tickets, double Seconds, double Share) Ghosts(Uri server, int addresses)
    {
        var ghosts = Enumerable.Range(0, Accounts).Select(number => Caller.SignIn(server, Attacker(number, addresses), $"ghost {number}"))
            .ToList();
        var ids = ghosts.Select(ghost => ghost.Id).ToHashSet();
        using var stop = new CancellationTokenSource();
        var started = DateTime.UtcNow;
        var searching = ghosts.Select(ghost => Task.Run(() => SearchWithoutEnd(ghost, stop.Token))).ToList();

        var random = new Random(7);
        var paired = 0;
        for (var round = 0; round < HonestPairs; round++)
        {
            var pair = Enumerable.Range(0, 2).Select(side => Caller.SignIn(
                server, IPAddress.Parse(string.Create(CultureInfo.InvariantCulture, $"127.0.2.{(2 * round) + side + 1}")),
                $"honest {round} {side}")).ToList();
            var first = Task.Run(() => Search(pair[0]));
            Thread.Sleep(random.Next(2000));
            var opponents = new[] { Search(pair[1]), first.Result };
            paired += opponents.Count(opponent => opponent is not null && ids.Contains(opponent));

            // A ghost never connects, so whoever met one played the computer instead.
            foreach (var (player, opponent) in pair.Zip(opponents))
                player.Call(Operations.WritePlayerEvent, new PlayerEvent("register_match_report", new JsonObject
                {
                    ["HostPlayerId"] = player.Id,
                    ["OpponentPlayerId"] = opponent is not null && !ids.Contains(opponent) ? opponent : Computer,
                    ["MatchDuration"] = 45,
                    ["WinnerPlayerId"] = player.Id,
                }));
        }

        stop.Cancel();
        var tickets = searching.Sum(task => task.Result);
        return (paired, 2 * HonestPairs, tickets, (DateTime.UtcNow - started).TotalSeconds, paired / (2.0 * HonestPairs));
    }

    /// <returns>The tickets that the server took.</returns>
    private static int SearchWithoutEnd(Caller ghost, CancellationToken stop)
    {
        var tickets = 0;
        while (!stop.IsCancellationRequested)
        {
            tickets += ghost.TryCall(Operations.CreateMatchmakingTicket, new CreateTicketRequest(Queues.Public, Attributes, 10)) is null
                ? 0
                : 1;
            Thread.Sleep(20);
        }

        return tickets;
    }

    /// <returns>The opponent, or none when the ticket gave up.</returns>
    private static string? Search(Caller player)
    {
        var ticket = player.Call(Operations.CreateMatchmakingTicket, new CreateTicketRequest(Queues.Public, Attributes, 10));
        while (ticket.Status == Ticket.WaitingForMatch)
        {
            Thread.Sleep(PollInterval);
            ticket = player.Call(Operations.GetMatchmakingTicket, new GetTicketRequest(Queues.Public, ticket.TicketId));
        }

        if (ticket is not { Status: Ticket.Matched, MatchId: { } matchId })
            return null;
        var match = player.Call(Operations.GetMatch, new GetMatchRequest(Queues.Public, matchId));
        return match.Members.Single(member => member.PlayerId != player.Id).PlayerId;
    }

    /// <summary>
    /// A friend's request waits for an answer; then a hundred and twenty accounts, made beforehand, each send a request from
    /// the attacker's addresses at once, so that the newest requests outnumber the hundred places.
    /// </summary>
    private static (int Sent, bool Kept) FriendFlood(Uri server, int addresses)
    {
        var ann = Caller.SignIn(server, IPAddress.Parse("127.0.3.1"), "ann");
        var bob = Caller.SignIn(server, IPAddress.Parse("127.0.3.2"), "bob");
        bob.Run("sendFriendRequest", ann.Id);

        // A login serves from any address, and the accounts were made over time, so they are made here from addresses apart.
        var strangers = Enumerable.Range(0, FloodAccounts).Select(number => Caller.SignIn(
            server, IPAddress.Parse(string.Create(CultureInfo.InvariantCulture, $"127.0.4.{(number / 20) + 1}")), $"stranger {number}")
            .From(Attacker(number, addresses))).ToList();
        var sent = 0;
        Parallel.ForEach(strangers, stranger =>
        {
            if (stranger.Run("sendFriendRequest", ann.Id) == "Friend request sent.")
                Interlocked.Increment(ref sent);
        });

        return (sent, ann.Run("sendFriendRequest", bob.Id) == "Friend request accepted.");
    }

    /// <summary>The attacker's accounts, spread evenly over its addresses.</summary>
    private static IPAddress Attacker(int account, int addresses) =>
        IPAddress.Parse(string.Create(CultureInfo.InvariantCulture, $"127.0.1.{(account % addresses) + 1}"));

    /// <summary>Plain calls from one address, signed in with a custom id.</summary>
    private sealed class Caller(HttpClient http, Uri server)
    {
        public string Id { get; private set; } = "";

        private string? Token { get; set; }

        public static Caller SignIn(Uri server, IPAddress from, string customId)
        {
            var caller = new Caller(Client(from), server);
            var login = caller.Call(
                Operations.LoginWithCustomId, new CustomIdLoginRequest(Wire.DefaultTitleId, customId, CreateAccount: true));
            (caller.Id, caller.Token) = (login.PlayerId, login.SessionToken);
            return caller;
        }

        /// <summary>The same login, calling from another address.</summary>
        public Caller From(IPAddress address) => new(Client(address), server) { Id = Id, Token = Token };

        private static HttpClient Client(IPAddress from) => new(new SocketsHttpHandler
        {
            UseProxy = false,
            ConnectCallback = (context, aborted) => SimulatedPlayer.Connect(from, context, aborted),
        });

        public TReply Call<TRequest, TReply>(Operation<TRequest, TReply> operation, TRequest request)
            where TReply : class =>
            TryCall(operation, request) ?? throw new InvalidOperationException($"{operation.Path} was refused.");

        /// <returns>Null when the call was refused.</returns>
        public TReply? TryCall<TRequest, TReply>(Operation<TRequest, TReply> operation, TRequest request)
            where TReply : class
        {
            using var message = new HttpRequestMessage(HttpMethod.Post, new Uri(server, operation.Path))
            {
                Content = new ByteArrayContent(JsonSerializer.SerializeToUtf8Bytes(request, operation.Request)),
            };
            if (Token is not null)
                message.Headers.Authorization = new("Bearer", Token);
            using var response = http.Send(message);
            var body = response.Content.ReadAsStream();
            return response.IsSuccessStatusCode ? JsonSerializer.Deserialize(body, operation.Reply) : null;
        }

        public string Run(string function, string target) => (string)Call(
            Operations.ExecuteCloudScript,
            new CloudScriptRequest(function, new JsonObject { ["targetPlayFabId"] = target })).FunctionResult!["message"]!;
    }
}
