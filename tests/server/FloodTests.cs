/*
 * Checks the limits that hold back one address or one player, and that others still get through.
 * Each test spends a budget to its last unit, sees the next request refused, and then shows that
 * another address, another player or a later time is served. From(n) gives a caller at a numbered
 * address, and Time.Advance moves the server's clock, so budgets refill without real waiting.
 * Sign-in limits answer with an error code, friend request limits with a sentence in the script's
 * result.
 */
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace XQ.Server.Tests;

/// <summary>One address or one player that floods the server is held back, and players on other machines never notice.</summary>
public sealed class FloodTests : IDisposable
{
    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Sign_ins_from_one_address_are_held_to_a_pace_that_a_crowd_behind_it_never_reaches()
    {
        var flooder = _server.From(10);
        // Counting from 1 gives 59 logins, and the one after the loop is the sixtieth, whose token
        // is kept for later.
        for (var count = 1; count < 60; count++)
            flooder.Login("ann");
        var ann = flooder.Login("ann");

        Assert.Equal(ErrorCode.SignInRateLimitExceeded, Refused(flooder, "ann"));
        // Another account is refused as well, so the budget belongs to the address and not to the
        // account.
        Assert.Equal(ErrorCode.SignInRateLimitExceeded, Refused(flooder, "bob"));
        Assert.Equal("", ann.Call(Operations.GetAccountInfo, Empty.Value).DisplayName);
        _server.From(11).Login("bob");

        // Two seconds earn back one sign-in and not two: the first login passes and the next is
        // refused.
        _server.Time.Advance(TimeSpan.FromSeconds(2));
        flooder.Login("ann");
        Assert.Equal(ErrorCode.SignInRateLimitExceeded, Refused(flooder, "ann"));
    }

    [Fact]
    public void Behind_a_named_proxy_players_are_told_apart_by_the_address_that_it_forwards()
    {
        // The second list names the proxies whose forwarded addresses the server believes.
        using var server = new TestServer([], [IPAddress.Parse("127.0.0.5")]);
        var proxy = server.From(5) with { ForwardedFor = "127.0.0.9, 198.51.100.1" };
        for (var count = 0; count < 60; count++)
            proxy.Login("ann");

        // The address that used up its budget now comes first in the list and a new one last. The
        // login passes, so the last entry is the one that counts.
        Assert.Equal(ErrorCode.SignInRateLimitExceeded, Refused(proxy, "ann"));
        (proxy with { ForwardedFor = "198.51.100.1, 198.51.100.2" }).Login("bob");

        // This caller is not a named proxy. Its 60 different forwarded addresses are ignored and
        // all count against its own, so the next is refused too.
        var forger = server.From(6);
        for (var count = 0; count < 60; count++)
            (forger with { ForwardedFor = $"198.51.100.{count}" }).Login("eve");
        Assert.Equal(ErrorCode.SignInRateLimitExceeded, Refused(forger with { ForwardedFor = "198.51.100.99" }, "eve"));
    }

    [Fact]
    public void Behind_a_named_proxy_an_IPv6_household_counts_as_one_address_and_a_forwarded_port_changes_nothing()
    {
        using var server = new TestServer([], [IPAddress.Parse("127.0.0.5")]);
        var proxy = server.From(5);
        // The first four groups stay the same while host and port change: host 26 is written 1a
        // and has port 40026. The sixty share one budget, which the address below finds empty.
        for (var host = 1; host <= 60; host++)
            (proxy with { ForwardedFor = $"[2001:db8:0:1::{host:x}]:{40000 + host}" }).Login("ann");

        Assert.Equal(ErrorCode.SignInRateLimitExceeded, Refused(proxy with { ForwardedFor = "2001:db8:0:1::ffff" }, "ann"));
        // Five ways to write an address, with and without port, brackets and quotes. Each is a
        // different household or machine, so each has a budget of its own.
        Assert.All(
            ["2001:db8:0:2::1", "198.51.100.7:80", "\"[2001:db8:0:3::1]:80\"", "::ffff:198.51.100.8", "[2001:db8:0:4::1]"],
            forwarded => (proxy with { ForwardedFor = $"10.0.0.1, {forwarded}" }).Login("bob"));
    }

    [Fact]
    public void Accounts_made_from_one_address_for_fifteen_seconds_grow_the_database_by_kilobytes()
    {
        var flooder = _server.From(10);
        _server.From(11).Login("bob");
        var before = DatabaseBytes();
        var refusals = new List<ErrorCode>();
        // 150 attempts, 0.1 seconds apart, make the fifteen seconds.
        for (var step = 0; step < 150; step++)
        {
            // Post returns the raw outcome, since success and refusal are both expected here.
            var (succeeded, body) = flooder.Post(Operations.LoginWithCustomId.Path, LoginFor($"junk {step}"));
            if (!succeeded)
                refusals.Add(JsonSerializer.Deserialize(body, ProtocolJson.Default.BackendError)!.Code);
            _server.Time.Advance(TimeSpan.FromSeconds(0.1));
        }

        // Bob and the first 30 junk accounts.
        Assert.Equal(31, _server.CountRows("players"));
        // Distinct keeps the order of first appearance. New accounts run out first, after 30;
        // those refusals still use up sign-ins, of which 60 and a slow refill last for a little
        // over 60 attempts.
        Assert.Equal([ErrorCode.AccountCreationRateLimitExceeded, ErrorCode.SignInRateLimitExceeded], refusals.Distinct());
        Assert.InRange(DatabaseBytes() - before, 0, 50_000);

        _server.Time.Advance(TimeSpan.FromSeconds(30));
        // This account exists already, so the login needs only the sign-in budget, which has
        // partly refilled.
        flooder.Login("junk 0");
        _server.From(11).Login("carl");
    }

    [Fact]
    public void An_account_that_never_played_is_forgotten_once_its_logins_have_run_out()
    {
        // Each of these but idle does one thing that must keep its account: a report, a save, a
        // score or an accepted friendship. Idle only sends a request that nobody answers.
        var (idle, saver, player, friend) = (Login("idle"), Login("saver"), Login("player"), Login("friend"));
        Login("reporter").Call(Operations.WritePlayerEvent, new PlayerEvent(PlayerEventNames.MatchReport, []));
        idle.Call(Operations.ExecuteCloudScript, new("sendFriendRequest", new() { ["targetPlayFabId"] = friend.Id }, true));
        saver.Store("ProfileRoot", "a save");
        player.PushWins(0);
        friend.Run("sendFriendRequest", saver.Id);
        saver.Run("sendFriendRequest", friend.Id);

        _server.Time.Advance(TimeSpan.FromDays(29));
        Login("newcomer");
        // The five from above and the newcomer: after 29 days the first logins are still valid, so
        // nobody is dropped.
        Assert.Equal(6, _server.CountRows("players"));

        _server.Time.Advance(TimeSpan.FromDays(2));
        Login("another newcomer");
        // Seven accounts have been made by day 31, and only idle is gone.
        Assert.Equal(6, _server.CountRows("players"));
        Assert.Equal(ErrorCode.NotAuthenticated, idle.Refused(Operations.GetAccountInfo, Empty.Value));
        // Friend's own token has run out too, so it signs in again. Only saver is left in its
        // list; idle's pending request went with idle.
        Assert.Equal(["accepted"], FriendsOf(Login("friend")).Select(row => (string)row!["_friendshipTags"]![0]!));
        Assert.Equal(0, _server.CountRows("friend_requests"));
    }

    [Fact]
    public void Events_are_held_to_a_pace_for_each_player()
    {
        var (ann, bob) = (Login("ann"), Login("bob"));
        var report = new PlayerEvent(PlayerEventNames.MatchReport, new JsonObject { ["MatchDuration"] = 40 });
        for (var count = 0; count < 200; count++)
            ann.Call(Operations.WritePlayerEvent, report);

        Assert.Equal(ErrorCode.EventRateLimitExceeded, ann.Refused(Operations.WritePlayerEvent, report));
        bob.Call(Operations.WritePlayerEvent, report);
        // A friend request still passes, so it does not draw on the event budget.
        Assert.Equal("Friend request sent.", ann.Run("sendFriendRequest", bob.Id));

        _server.Time.Advance(TimeSpan.FromSeconds(6));
        ann.Call(Operations.WritePlayerEvent, report);
        // Ann's 200, bob's one and ann's last; the refused event was not stored.
        Assert.Equal(202, _server.CountRows("events"));
    }

    [Fact]
    public void Strangers_requests_neither_fill_a_list_nor_crowd_out_a_friends()
    {
        var (ann, bob) = (Login("ann"), Login("bob"));
        // The query is lazy: each stranger signs in only when the loop reaches it, after the clock
        // has moved on. Ten share an address, which stays below the limit of 20 requests.
        var strangers = Enumerable.Range(0, 199).Select(number => _server.From(10 + (number / 10)).Login($"stranger {number}"));
        foreach (var (number, stranger) in strangers.Index())
        {
            Assert.Equal("Friend request sent.", stranger.Run("sendFriendRequest", ann.Id));
            _server.Time.Advance(TimeSpan.FromSeconds(1));
            // Bob sends after 151 strangers, and 48 more follow him.
            if (number == 150)
                Assert.Equal("Friend request sent.", bob.Run("sendFriendRequest", ann.Id));
        }

        // All 199 strangers were told that their request was sent, yet the list stops at 100.
        Assert.Equal(100, FriendsOf(ann).Count(row => (string)row!["_friendshipTags"]![0]! == "incoming"));
        Assert.Equal("Friend request accepted.", ann.Run("sendFriendRequest", bob.Id));
        Assert.Equal("Friend request sent.", ann.Run("sendFriendRequest", Login("carl").Id));
    }

    [Fact]
    public void A_flood_of_friend_requests_from_four_addresses_leaves_a_friends_request_in_its_place()
    {
        var (ann, bob) = (Login("ann"), _server.From(9).Login("bob"));
        Assert.Equal("Friend request sent.", bob.Run("sendFriendRequest", ann.Id));
        // Thirty accounts for each of four addresses, as many as one address may create in a
        // burst.
        var strangers = Enumerable.Range(0, 120).Select(number => _server.From(10 + (number / 30)).Login($"stranger {number}"));
        var sent = strangers.Count(stranger => stranger.Run("sendFriendRequest", ann.Id) == "Friend request sent.");

        // Twenty requests pass from each address. With bob's that makes 81, fewer than the 100
        // that a list holds.
        Assert.Equal(80, sent);
        Assert.Equal("Friend request accepted.", ann.Run("sendFriendRequest", bob.Id));
    }

    [Fact]
    public void A_household_of_four_sends_twenty_friend_requests_in_a_row_and_more_as_the_evening_goes_on()
    {
        var household = Enumerable.Range(0, 4).Select(number => _server.From(20).Login($"household {number}")).ToList();
        var friends = Enumerable.Range(0, 21).Select(number => _server.From(21).Login($"friend {number}")).ToList();
        foreach (var (number, friend) in friends.Take(20).Index())
            Assert.Equal("Friend request sent.", household[number % 4].Run("sendFriendRequest", friend.Id));

        Assert.Equal(
            "Too many friend requests come from your address; try again later.",
            household[0].Run("sendFriendRequest", friends[20].Id));
        // The last friend pairs up with household 1, which shows that accepting is free even when
        // the address has no requests left. Household 0 stays unconnected and can send its own
        // request below.
        Assert.Equal("Friend request sent.", friends[20].Run("sendFriendRequest", household[1].Id));
        Assert.Equal("Friend request accepted.", household[1].Run("sendFriendRequest", friends[20].Id));

        _server.Time.Advance(TimeSpan.FromMinutes(3));
        Assert.Equal("Friend request sent.", household[0].Run("sendFriendRequest", friends[20].Id));
    }

    private Caller Login(string customId) => _server.Login(customId);

    private static ErrorCode Refused(Caller caller, string customId) =>
        caller.Refused(Operations.LoginWithCustomId, new(Wire.DefaultTitleId, customId, CreateAccount: true));

    private static StringContent LoginFor(string customId) =>
        new($$"""{"titleId":"{{Wire.DefaultTitleId}}","customId":"{{customId}}","createAccount":true}""");

    /// <summary>
    /// SQLite's size in whole pages, so a small write may show as no growth or as a full page.
    /// </summary>
    private long DatabaseBytes() => _server.Scalar("SELECT page_count * page_size FROM pragma_page_count, pragma_page_size");

    private static JsonArray FriendsOf(Caller player) => JsonNode.Parse(player.Run("syncFriends"))!.AsArray();
}
