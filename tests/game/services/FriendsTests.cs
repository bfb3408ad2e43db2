/*
 * Plays several devices against one deployment to check friendships, leaderboards and the times at
 * which their caches are refreshed. The players take turns: a game is disposed before the next
 * device starts, and the server carries the state between them. Time is moved through the game's
 * clock by `Advance` and `Later`, and refreshes are measured by counting requests on the line. A
 * test that counts must therefore settle the game first.
 */
using XQ.Model;
using XQ.Protocol;
using XQ.Testing;
using XQ.View;

namespace XQ.Tests;

public sealed class FriendsTests : IDisposable
{
    private readonly Deployment _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Two_players_become_friends_and_see_each_other_online_and_on_the_leaderboard()
    {
        var ann = _world.CreatePlayer("ann", "Ann", wins: 7);
        var bob = _world.CreatePlayer("bob", "Bob", wins: 3);
        using (var game = _world.Start("ann"))
        {
            // The id is sent in lower case and must still find Bob.
            game.Model.FriendsManager.TrySendFriendRequest(bob.ToLowerInvariant());
            game.WaitForText("Request sent").Settle();
            Assert.Equal(("Bob", MyFriend.Friendship.Outgoing), Describe(Assert.Single(game.Model.FriendsManager.Friends)));
        }

        using (var game = Later("bob", TimeSpan.FromSeconds(161)))
        {
            var friends = game.Model.FriendsManager;
            Assert.True(friends.HasIncomingFriendRequest);
            friends.AcceptFriendRequest(friends.GetFriend(ann)!);
            game.WaitForText("You are friends now");
            Assert.Equal(
                "Online", MyFriendItem.DescribeLastSeen(game.Clock.GetUtcNow() - friends.Friends[0].LastSeenUTC).Translate());
        }

        using (var game = Later("ann", TimeSpan.FromHours(1.1)))
        {
            Assert.Equal(("Bob", MyFriend.Friendship.Confirmed), Describe(Assert.Single(game.Model.FriendsManager.Friends)));
            Assert.Equal(
                [(0, "Ann", 7), (1, "Bob", 3)],
                game.Model.LeaderboardsManager.MyPositionEntries.Select(
                    entry => (entry.Position, entry.DisplayName, entry.TotalWins)));

            // With confirmation asked for, the friend is removed only after the click on "Yes".
            game.Model.FriendsManager.RemoveFriend(bob, askConfirmation: true);
            game.Click("Yes").WaitForText("Bob is no longer");
            Assert.Empty(game.Model.FriendsManager.Friends);
        }
    }

    [Fact]
    public void A_player_whose_address_has_sent_its_requests_for_now_is_told_to_try_later()
    {
        // Twenty requests are let through and the 21st is turned away, so 21 accounts are needed.
        // The refused request must not leave an entry in the list.
        var others = _world.CreateAccounts(21);
        using var game = _world.Start("ann").SignIn().Settle();
        foreach (var other in others.Take(20))
        {
            game.Model.FriendsManager.TrySendFriendRequest(other);
            // Closes the popup so that the next wait cannot be satisfied by the text of the
            // previous request.
            game.WaitForText("Request sent").Click("Close").Settle();
        }

        Assert.Equal(20, game.Model.FriendsManager.Friends.Count);

        game.Model.FriendsManager.TrySendFriendRequest(others[20]);
        game.WaitForText("The friend request could not be sent. Please try again later.");
        Assert.Equal(20, game.Model.FriendsManager.Friends.Count);
    }

    [Fact]
    public void Failed_refreshes_keep_the_caches_and_are_tried_again_sooner()
    {
        var bob = _world.CreatePlayer("bob", "Bob", wins: 3);
        using var game = _world.Start("ann").SignIn().Settle();
        game.Model.FriendsManager.TrySendFriendRequest(bob);
        game.Settle().Restart().WaitForMainMenu().Settle();

        _world.Line.Breaks = FaultyLine.Everything;
        Advance(game, TimeSpan.FromHours(2));
        // After two hours without a server the one friend and both ranking rows, Ann's and Bob's,
        // are still there.
        Assert.Equal((1, 2), (game.Model.FriendsManager.Friends.Count, game.Model.LeaderboardsManager.GlobalEntries.Count));

        _world.Line.Breaks = null;
        // Measured from the failed refresh, friends are tried again between 28 and 31 seconds and
        // the leaderboard by 301 seconds (28 + 3 + 270). Friends are fetched only once more in the
        // last span.
        Assert.Equal((0, 0), RefreshesAfter(TimeSpan.FromSeconds(28)));
        Assert.Equal((1, 0), RefreshesAfter(TimeSpan.FromSeconds(3)));
        Assert.Equal((1, 1), RefreshesAfter(TimeSpan.FromMinutes(4.5)));

        (int Friends, int Boards) RefreshesAfter(TimeSpan time)
        {
            // The line counts since the deployment began, so the requests of one span are the
            // difference before and after it.
            var (friends, boards) = (_world.Line.Count("syncFriends"), _world.Line.Count(Operations.GetLeaderboard.Path));
            Advance(game, time);
            return (_world.Line.Count("syncFriends") - friends, _world.Line.Count(Operations.GetLeaderboard.Path) - boards);
        }
    }

    [Fact]
    public void After_a_change_of_server_the_friends_and_rankings_are_that_servers()
    {
        using var elsewhere = new Deployment();
        elsewhere.CreatePlayer("cat", "Cat", wins: 9);
        var bob = _world.CreatePlayer("bob", "Bob", wins: 3);
        using (var game = _world.Start("ann", "Ann", wins: 1).SignIn().Settle())
        {
            game.Model.FriendsManager.TrySendFriendRequest(bob);
            game.Settle();
        }

        using (var game = Driver.AtMainMenu(_world.OptionsFor("ann") with { Server = elsewhere.Address }))
        {
            Assert.Equal(("", "Cat Ann"), Lists(game));
            game.Clock.Advance(TimeSpan.FromMinutes(1));
        }

        // Returning to the first server raises the question about two saves, which is answered
        // before the lists are read. Bob with 3 wins ranks above Ann with 1.
        using (var game = _world.Start("ann").Click("keep_local_data").Click("keep_it"))
            Assert.Equal(("Bob", "Bob Ann"), Lists(game));

        // Tuple elements are evaluated from left to right, so the Settle in the first one has
        // finished before the ranking is read. Swapping them could read an old ranking.
        static (string Friends, string Ranking) Lists(Driver game) => (
            string.Join(' ', game.Settle().Model.FriendsManager.Friends.Select(friend => friend.DisplayName)),
            string.Join(' ', game.Model.LeaderboardsManager.GlobalEntries.Select(entry => entry.DisplayName)));
    }

    [Fact]
    public void Deadlines_that_a_clock_running_ahead_left_far_off_are_due_at_once()
    {
        // Leaves deadlines in the save that were set two days ahead. The next game starts without
        // that advance and must treat them as due instead of waiting for them.
        using (var ahead = _world.Start("ann").SignIn().Settle())
            Advance(ahead, TimeSpan.FromDays(2));
        var (friends, boards) = (_world.Line.Count("syncFriends"), _world.Line.Count(Operations.GetLeaderboard.Path));

        using var game = _world.Start("ann").Settle();

        Assert.Equal(friends + 1, _world.Line.Count("syncFriends"));
        Assert.Equal(boards + 1, _world.Line.Count(Operations.GetLeaderboard.Path));
    }

    [Fact]
    public void A_forced_refresh_while_signed_out_does_not_block_later_ones()
    {
        using var game = _world.Start("ann");
        // This attempt fails before anything is sent, so the single request counted at the end
        // belongs to the sign-in.
        game.Model.FriendsManager.RefreshFriendsCache(force: true);
        Assert.Contains("[MyPlayFabManager]: Cannot GetFriendsList, not authenticated.", game.Errors);

        game.PlayFab.Authenticate();
        game.Wait(1);

        Assert.Equal(1, _world.Line.Count("syncFriends"));
    }

    [Fact]
    public void Last_seen_is_told_in_rounded_minutes_or_hours()
    {
        using var game = Driver.AtMainMenu();

        // A time of -9 minutes means last seen ahead of the clock and counts as online. 59.5
        // minutes round to 60 and are still told in minutes, while 60 become 1 hour; 90 are 1.5
        // hours and round to 2. Two days, 2880 minutes, read as offline.
        Assert.Equal(
            ["Online", "Online", "Seen 30 minutes ago", "Seen 60 minutes ago", "Seen 1 hour ago", "Seen 2 hours ago", "Offline"],
            new[] { -9, 4.9, 30, 59.5, 60, 90, 2880 }.Select(
                ago => MyFriendItem.DescribeLastSeen(TimeSpan.FromMinutes(ago)).Translate()));
    }

    private static (string, MyFriend.Friendship) Describe(MyFriend friend) => (friend.DisplayName, friend.FriendshipStatus);

    /// <summary>
    /// Settling after the jump lets refreshes that have fallen due finish before the caller looks
    /// at lists or counts.
    /// </summary>
    private static Driver Advance(Driver game, TimeSpan time)
    {
        game.Clock.Advance(time);
        return game.Settle();
    }

    /// <summary>
    /// Adds five seconds to the given time, so 161 seconds become 166.
    /// </summary>
    private Driver Later(string device, TimeSpan time) => Advance(_world.Start(device), time + TimeSpan.FromSeconds(5));
}
