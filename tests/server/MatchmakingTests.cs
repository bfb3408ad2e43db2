/*
 * Checks how matchmaking pairs players, whom it keeps apart and how it limits searches. Search
 * opens a ticket that gives up after ten seconds and returns it as it stands at once: the first of
 * a pair waits, and the second is already matched. The first player learns of the match through
 * Poll, and both then read its members by match id. Tests vary one attribute of Usual at a time
 * and move the server's clock with Time.Advance.
 */
namespace XQ.Server.Tests;

public sealed class MatchmakingTests : IDisposable
{
    /// <summary>
    /// Two searches with these values fit each other, so a test that wants strangers kept apart has
    /// to change the version, build type, token or queue.
    /// </summary>
    private static readonly ConnAttr Usual = new("10.0.0.2", "203.0.113.7", 4000, 5000, "v1.7", "RELEASE", "TOKEN");

    private readonly TestServer _server = new();
    private readonly Caller _ann;
    private readonly Caller _bob;

    public MatchmakingTests() => (_ann, _bob) = (_server.Login("ann"), _server.Login("bob"));

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Both_members_and_nobody_else_read_the_same_match_even_after_one_cancels()
    {
        var first = Search(_ann, Usual);
        var second = Search(_bob, Usual with { PublicPort = 5001 });
        var query = new GetMatchRequest(Queues.Friend, Poll(_bob, second).MatchId!);
        var seenByBob = _bob.Call(Operations.GetMatch, query).Members;
        _bob.Call(Operations.CancelAllMatchmakingTicketsForPlayer, new(Queues.Friend));
        // Twelve seconds is past the ten after which a waiting ticket gives up, so this also shows
        // that a matched ticket no longer runs out.
        _server.Time.Advance(TimeSpan.FromSeconds(12));

        Assert.Equal(new Ticket(first.TicketId, Ticket.Matched, query.MatchId), Poll(_ann, first));
        // The order counts: the player who waited comes first, then the one who completed the
        // pair.
        Assert.Equal([new(_ann.Id, Usual), new(_bob.Id, Usual with { PublicPort = 5001 })], seenByBob);
        Assert.Equal(seenByBob, _ann.Call(Operations.GetMatch, query).Members);

        var eve = _server.Login("eve");
        // An outsider gets the same answer as for something that does not exist.
        Assert.Equal(ErrorCode.NotFound, eve.Refused(Operations.GetMatch, query));
        Assert.Equal(ErrorCode.NotFound, eve.Refused(Operations.GetMatchmakingTicket, new(Queues.Friend, first.TicketId)));
        // Eve fits both earlier tickets, but neither is open any more.
        Assert.Equal(Ticket.WaitingForMatch, Search(eve, Usual).Status);
    }

    [Fact]
    public void Tickets_that_differ_or_belong_to_one_player_are_not_paired()
    {
        Search(_ann, Usual);

        Assert.All(
            [
                Search(_ann, Usual),
                Search(_bob, Usual, Queues.Public),
                Search(_bob, Usual with { GameMatchVersionCode = "v1.8" }),
                Search(_bob, Usual with { BuildType = "DEBUG" }),
                Search(_bob, Usual with { MatchToken = "OTHER" }),
            ],
            ticket => Assert.Equal(Ticket.WaitingForMatch, ticket.Status));
        // Ann's ticket was open all along, so it was the differences that kept bob's earlier
        // searches from it.
        Assert.Equal(Ticket.Matched, Search(_bob, Usual).Status);
    }

    [Fact]
    public void A_ticket_that_gave_up_or_was_cancelled_is_never_paired_and_is_dropped_later()
    {
        var gaveUp = Search(_ann, Usual);
        // Exactly the ten seconds that Search asks for, so the limit itself already counts as
        // given up.
        _server.Time.Advance(TimeSpan.FromSeconds(10));
        var cancelled = Search(_bob, Usual);
        _bob.Call(Operations.CancelAllMatchmakingTicketsForPlayer, new(Queues.Friend));

        // Eve would fit both tickets, so her waiting shows that neither can be paired.
        Assert.Equal(Ticket.WaitingForMatch, Search(_server.Login("eve"), Usual).Status);
        Assert.Equal((Ticket.Canceled, Ticket.Canceled), (Poll(_ann, gaveUp).Status, Poll(_bob, cancelled).Status));

        // Cancelled tickets stay readable for a while, as the polls above show, and are gone
        // within five minutes.
        _server.Time.Advance(TimeSpan.FromMinutes(5));
        Assert.Equal(ErrorCode.NotFound, _ann.Refused(Operations.GetMatchmakingTicket, new(Queues.Friend, gaveUp.TicketId)));
    }

    [Fact]
    public void A_flood_of_searches_is_throttled_for_its_player_alone_and_a_bad_address_is_refused()
    {
        for (var count = 0; count < 10; count++)
            Search(_ann, Usual);

        // The eleventh search in a row is refused.
        Assert.Equal(
            ErrorCode.MatchmakingRateLimitExceeded,
            _ann.Refused(Operations.CreateMatchmakingTicket, new(Queues.Friend, Usual, 10)));
        Assert.Equal(
            ErrorCode.InvalidRequest,
            _bob.Refused(Operations.CreateMatchmakingTicket, new(Queues.Friend, Usual with { PublicIP = "example.org" }, 10)));
        // Bob is matched with ann's tenth ticket: being refused did not cost her the one she had.
        Assert.Equal(Ticket.Matched, Search(_bob, Usual).Status);

        // Three seconds earn back one search.
        _server.Time.Advance(TimeSpan.FromSeconds(3));
        Assert.Equal(Ticket.WaitingForMatch, Search(_ann, Usual).Status);
    }

    [Fact]
    public void Crowds_that_search_again_and_again_leave_room_for_every_pair_that_should_meet()
    {
        // Four players to an address make 75 addresses, with no more searchers on each than the
        // address limit allows for.
        var crowd = Enumerable.Range(0, 300).Select(number => _server.From(10 + (number / 4)).Login($"crowd {number}")).ToList();
        for (var round = 0; round < 35; round++)
        {
            // Each uses its own id as token, so nobody in the crowd can be paired and all 300
            // tickets stay open. At one search every three seconds, no player exceeds the limit.
            foreach (var player in crowd)
                Search(player, Usual with { MatchToken = player.Id }, Queues.Friend);
            _server.Time.Advance(TimeSpan.FromSeconds(3));
        }

        var (carl, dora) = (_server.From(2).Login("carl"), _server.From(3).Login("dora"));
        var first = Search(carl, Usual with { MatchToken = "CARL" });
        var second = Search(dora, Usual with { MatchToken = "CARL" });
        Assert.Equal((Ticket.Matched, second.MatchId), (Poll(carl, first).Status, Poll(carl, first).MatchId));
        // The pair has used up both tickets, so a third player with the same token finds nobody.
        Assert.Equal(Ticket.WaitingForMatch, Search(crowd[0], Usual with { MatchToken = "CARL" }).Status);
    }

    [Fact]
    public void Searches_from_one_address_are_held_to_the_pace_of_four_players_searching_as_fast_as_they_may()
    {
        var household = Enumerable.Range(0, 5).Select(number => _server.From(20).Login($"household {number}")).ToList();
        for (var round = 0; round < 10; round++)
        {
            foreach (var player in household.Take(4))
                Search(player, Usual with { MatchToken = player.Id });
        }

        // The fifth player has not searched before, so the refusal comes from the 40 searches of
        // the address and not from a limit of his own.
        var refused = household[4].Refused(Operations.CreateMatchmakingTicket, new(Queues.Friend, Usual, 10));
        Assert.Equal(ErrorCode.MatchmakingRateLimitExceeded, refused);
        Assert.Equal(Ticket.WaitingForMatch, Search(_server.From(21).Login("neighbour"), Usual).Status);
        // A player earns a search every three seconds, so four together earn one every 0.75
        // seconds.
        _server.Time.Advance(TimeSpan.FromSeconds(0.75));
        // The partner is the neighbour, whose ticket is still open.
        Assert.Equal(Ticket.Matched, Search(household[4], Usual).Status);
    }

    [Fact]
    public void A_player_whose_recent_matches_never_began_waits_behind_players_whose_matches_did()
    {
        var (ghost, other) = (_server.From(30).Login("ghost"), _server.From(30).Login("other ghost"));
        var (carl, dora) = (_server.Login("carl"), _server.Login("dora"));
        // Two rounds give both pairs a history. Carl reports his match with dora each time, while
        // nobody reports one for the ghosts.
        for (var round = 0; round < 2; round++)
        {
            Search(ghost, Usual);
            Search(other, Usual);
            Search(carl, Usual);
            Assert.Equal(Ticket.Matched, Search(dora, Usual).Status);
            carl.Call(Operations.WritePlayerEvent, ReportOf(dora));
            _server.Time.Advance(TimeSpan.FromSeconds(60));
        }

        var waiting = Search(ghost, Usual);
        // The ghost's ticket is open and fits, yet carl is not given it; ann, who comes next, is
        // matched at once.
        Assert.Equal(Ticket.WaitingForMatch, Search(carl, Usual).Status);
        Assert.Equal(Ticket.Matched, Search(_ann, Usual).Status);

        // Bob and the ghost are now the only ones left. At three seconds they are still kept
        // apart, and at six they are paired, well before either ticket gives up at ten.
        var alone = Search(_bob, Usual);
        _server.Time.Advance(TimeSpan.FromSeconds(3));
        Assert.Equal(Ticket.WaitingForMatch, Poll(_bob, alone).Status);
        _server.Time.Advance(TimeSpan.FromSeconds(3));
        Assert.Equal(Ticket.Matched, Poll(_bob, alone).Status);
        // The same match id shows that bob's partner is the ghost, and so that ann's was carl.
        Assert.Equal(Poll(_bob, alone).MatchId, Poll(ghost, waiting).MatchId);
    }

    [Fact]
    public void A_new_search_replaces_the_last_one_so_that_only_the_new_one_is_paired()
    {
        var old = Search(_ann, Usual);
        var replacement = Search(_ann, Usual with { PublicPort = 5002 });

        // The replaced ticket is removed at once, unlike a cancelled one, which can still be
        // polled.
        Assert.Equal(ErrorCode.NotFound, _ann.Refused(Operations.GetMatchmakingTicket, new(Queues.Friend, old.TicketId)));
        var match = Search(_bob, Usual);
        Assert.Equal(match.MatchId, Poll(_ann, replacement).MatchId);
        // Port 5002 belongs only to the second search, so the match was made from the replacement.
        Assert.Equal(
            [5002, 5000],
            _bob.Call(Operations.GetMatch, new(Queues.Friend, match.MatchId!)).Members.Select(member => member.Attributes.PublicPort));
    }

    private static PlayerEvent ReportOf(Caller opponent) => new(
        "register_match_report", new() { ["OpponentPlayerId"] = opponent.Id, ["MatchDuration"] = 45 });

    private static Ticket Search(Caller player, ConnAttr attributes, string queue = Queues.Friend) =>
        player.Call(Operations.CreateMatchmakingTicket, new CreateTicketRequest(queue, attributes, GiveUpAfterSeconds: 10));

    /// <summary>
    /// Looks in the friend queue only, so it cannot follow a ticket opened in the public one.
    /// </summary>
    private static Ticket Poll(Caller player, Ticket ticket) =>
        player.Call(Operations.GetMatchmakingTicket, new GetTicketRequest(Queues.Friend, ticket.TicketId));
}
