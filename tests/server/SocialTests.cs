/*
 * Tests friendships, match invitations and the leaderboard as two players, ann and bob, see them.
 * Most steps call a server function by name with Run and compare the text it returns; syncFriends
 * then shows the resulting state from either side. A request from each side makes a friendship,
 * and an invitation needs that friendship as well as a matching game version.
 */
using System.Text.Json.Nodes;

namespace XQ.Server.Tests;

public sealed class SocialTests : IDisposable
{
    private readonly TestServer _server = new();
    private readonly Caller _ann;
    private readonly Caller _bob;

    /// <summary>
    /// xUnit creates a new instance for each test, so ann and bob start every test as strangers on
    /// an empty server.
    /// </summary>
    public SocialTests() => (_ann, _bob) = (_server.Login("ann"), _server.Login("bob"));

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_request_and_a_request_back_make_friends_who_see_when_the_other_was_last_there()
    {
        Assert.Equal("No friend request target given.", _ann.Run("sendFriendRequest", " "));
        Assert.Equal("Invalid friend id.", _ann.Run("sendFriendRequest", "NOBODY"));
        Assert.Equal("Invalid friend id.", _ann.Run("sendFriendRequest", _ann.Id));
        // Spaces around the ID and lower-case letters are accepted, unlike a blank, unknown or own
        // ID above.
        Assert.Equal("Friend request sent.", _ann.Run("sendFriendRequest", $" {_bob.Id.ToLowerInvariant()} "));
        Assert.Equal("Friend request pending.", _ann.Run("sendFriendRequest", _bob.Id));
        // One request carries a different tag on each side, so both lists have to be read.
        Assert.Equal(("outgoing", "incoming"), (TagSeenBy(_ann), TagSeenBy(_bob)));

        Assert.Equal("Friend request accepted.", _bob.Run("sendFriendRequest", _ann.Id));
        Assert.Equal("Already friends.", _ann.Run("sendFriendRequest", _bob.Id));
        _server.Time.Advance(TimeSpan.FromHours(1));

        // Reading bob's list is a call by bob after the clock moved, which is why ann then sees
        // him as last there at the present time.
        Assert.Equal(("accepted", "accepted"), (TagSeenBy(_ann), TagSeenBy(_bob)));
        Assert.Equal(
            $"title.XQBOX.UserLastSeen:{_server.Time.GetUtcNow().ToUnixTimeSeconds()}",
            (string?)FriendsOf(_ann).Single()!["_profileTags"]![0]);
    }

    [Theory]
    [InlineData(true, false, "Friend request canceled.")]
    [InlineData(false, true, "Friend request declined.")]
    [InlineData(true, true, "Friend deleted.")]
    [InlineData(false, false, "No friend data.")]
    public void Removing_clears_both_sides(bool annAsked, bool bobAsked, string expected)
    {
        // Ann asks first, so when both ask, bob's request accepts hers and the removal ends a
        // friendship. With one request, the reply depends on who sent it.
        if (annAsked)
            _ann.Run("sendFriendRequest", _bob.Id);
        if (bobAsked)
            _bob.Run("sendFriendRequest", _ann.Id);

        Assert.Equal(expected, _ann.Run("removeFriend", _bob.Id));
        Assert.Empty(FriendsOf(_ann).Concat(FriendsOf(_bob)));
    }

    [Fact]
    public async Task Only_a_friend_with_a_compatible_game_is_invited()
    {
        var device = new PushDevice("the-push-token-of-bob");
        _bob.Call(Operations.AndroidDevicePushNotificationRegistration, device);
        _bob.Store("LastGameVersion", "1.7.3", isPublic: true);
        // The call blocks until a message comes, so it runs on another thread while the test goes
        // on to invite.
        var delivery = Task.Run(() => _server.Stranger.Call(Operations.WaitForPush, device));

        _ann.Run("sendFriendRequest", _bob.Id);
        // A request that is still pending is not enough; bob has to ask back first.
        Assert.Equal("No invite targetplayfabid given.", Invite("1.7.0"));
        _bob.Run("sendFriendRequest", _ann.Id);
        // Bob has 1.7.3, so 1.8.3 is refused for its minor version, while 1.7.0 differs in the
        // patch alone and passes.
        Assert.Equal("Incompatible game version.", Invite("1.8.3"));
        Assert.Equal("Invite sent.", Invite("1.7.0"));

        // A single message also shows that the two refused invitations sent nothing.
        var message = Assert.Single((await delivery).Messages);
        // The invitation is valid for ten seconds from the server's clock, which stands still
        // during this test.
        var validUntil = _server.Time.GetUtcNow().ToUnixTimeSeconds() + 10;
        Assert.Equal("FriendMatchInvite", message["action"]);
        Assert.Equal($$"""{"requesterPlayFabId":"{{_ann.Id}}","validUntil":{{validUntil}}}""", message["custom_info"]);
    }

    [Fact]
    public void The_leaderboard_ranks_by_the_latest_totals_from_the_top_and_around_the_player()
    {
        foreach (var wins in Enumerable.Range(1, 9))
            _server.Login($"rival {wins}").PushWins(wins * 10);
        _ann.PushWins(95);
        // The later total replaces the higher 95, so ann ranks with 45 between the rivals with 50
        // and 40.
        _ann.PushWins(45, losses: 3);

        var top = _ann.Call(Operations.GetLeaderboard, new("TotalWins", 50)).Leaderboard;
        var around = _ann.Call(Operations.GetLeaderboardAroundPlayer, new("TotalWins", 3)).Leaderboard;
        var unranked = _bob.Call(Operations.GetLeaderboardAroundPlayer, new("TotalWins", 2)).Leaderboard;

        Assert.Equal([90, 80, 70, 60, 50, 45, 40, 30, 20, 10], top.Select(row => row.StatValue));
        // Positions count from zero: five rivals are ahead of ann, so she is at 5, with one
        // neighbour on each side.
        Assert.Equal([(4, 50), (5, 45), (6, 40)], around.Select(row => (row.Position, row.StatValue)));
        Assert.Equal((_ann.Id, 3), (around[1].PlayerId, around[1].Statistics["TotalLosses"]));
        Assert.Contains("title.XQBOX.LeaderboardCharacterID:boxer", around[1].Tags);
        // Bob has no wins recorded, so he gets the last two rows of the board instead of rows
        // around himself.
        Assert.Equal([20, 10], unranked.Select(row => row.StatValue));
    }

    private static JsonArray FriendsOf(Caller player) => JsonNode.Parse(player.Run("syncFriends"))!.AsArray();

    /// <summary>
    /// Single makes this fail unless the player has exactly one entry in the list.
    /// </summary>
    private static string? TagSeenBy(Caller player) => (string?)FriendsOf(player).Single()!["_friendshipTags"]![0];

    private string Invite(string version) =>
        _ann.Run("inviteToMatch", new JsonObject { ["targetPlayFabId"] = _bob.Id, ["ourGameVersion"] = version });
}
