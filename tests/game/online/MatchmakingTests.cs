/*
 * Drives the search for an opponent through the real menus against a server embedded in the game,
 * from the play button or a friend's challenge to a match, a message or a new search. SignedIn
 * prepares a game that may play in public, Search and UntilTicketIsCreated bring it to the point
 * where its ticket exists, and Rival acts as a second player on the same server. HoldClockUntil
 * waits for answers that need real time, so that they do not use up the game's own limits. Two
 * theories at the end check the parsing of invitations and the ordering of player ids without a
 * game.
 */
using XQ.Model;
using XQ.Platform;
using XQ.Popups;
using XQ.Protocol;
using XQ.Testing;
using XQ.Tests.Udp;

namespace XQ.Tests.Online;

public class MatchmakingTests
{
    [Fact]
    public void Alone_on_a_server_play_now_ends_in_a_match_against_the_computer()
    {
        using var game = Search(SignedIn());
        // Taken after the ticket exists, so the bounds cover the wait for an opponent and not the
        // sign-in.
        var start = Time.UnscaledNow;

        game.WaitUntil(() => game.Model.Game is MyOfflineGame);

        Assert.InRange(Time.UnscaledNow - start, 10, 13.5);
    }

    [Fact]
    public void A_cancelled_search_leaves_no_ticket_and_starts_no_match()
    {
        using var game = Search(SignedIn()).Click("cancel").Wait(15);

        Assert.Null(game.Model.Game);
        // The rival's search is the probe: a ticket left behind by the cancelled search would be
        // paired with it instead of leaving it waiting.
        Assert.Equal(Ticket.WaitingForMatch, new Rival(game.Server!.Address, "Rival", wins: 0).Search(port: 9).Status);
        Assert.True(game.Model.MatchmakingManager.CanReceiveInvite);
    }

    [Fact]
    public void An_opponent_who_cannot_be_reached_means_a_new_search()
    {
        using var game = SignedIn();
        using var silent = new RawPeer();
        // The rival registers the port of a socket that does not answer, so the server finds a
        // match that cannot be connected.
        new Rival(game.Server!.Address, "Rival", wins: 0).Search(silent.EndPoint.Port);

        Search(game).WaitUntil(() => !game.Model.MatchmakingManager.MatchmakingActive);
        // The search first has to end, because an opponent was found, and then start again by
        // itself; the long limit leaves room for the failed connection in between.
        game.WaitUntil(() => game.Model.MatchmakingManager.MatchmakingActive, seconds: 45);

        Assert.True(Driver.Sees("Looking for an opponent"));
    }

    [Fact]
    public void Signed_out_the_popup_offers_to_sign_in_and_nothing_is_searched()
    {
        using var game = Experienced(Driver.AtMainMenu()).Click("play_now").WaitForText("Sign in to fight");

        Assert.False(game.Model.MatchmakingManager.MatchmakingActive);
    }

    [Theory]
    [InlineData("nothing", "does not answer")]
    [InlineData("only the acknowledgement", "does not answer")]
    [InlineData("a reply that is no endpoint", "does not answer")]
    [InlineData("a refusal", "does not support this version")]
    public void A_mediator_that_gives_no_endpoint_ends_the_search_with_a_message(string answer, string message)
    {
        using var mediator = new RawPeer();
        using var game = SignedIn(new DeploymentSettings(MediationHost: "localhost", MediationPort: mediator.EndPoint.Port));
        // Holds the distinct ids of the requests. A repeat of one message bears the same id and
        // does not count as a new attempt.
        HashSet<string?> requests = [];

        // Mediate is true each time, so the socket is served at every check and the wait ends with
        // the message on screen.
        game.Click("play_now").HoldClockUntil(() => mediator.HasMail).WaitUntil(() => Mediate() && Driver.Sees(message), 30);

        // Without a usable answer the game asks three times; a refusal is final after the first.
        Assert.Equal(answer == "a refusal" ? 1 : 3, requests.Count);
        Assert.False(game.Model.MatchmakingManager.MatchmakingActive);

        bool Mediate()
        {
            while (mediator.HasMail)
            {
                var id = mediator.Receive().GetValue("Reliable", null);
                // The id is added before the answer is looked at, so requests are counted even
                // when nothing is sent back.
                if (!requests.Add(id) || answer == "nothing") continue;

                // Acknowledges the message by returning its id; this alone does not count as an
                // answer to the request.
                mediator.Send(mediator.LastSender!, -10000, "Reliable", id);
                if (answer == "a reply that is no endpoint") mediator.Send(mediator.LastSender!, -11, "A", "here", "P", 1);
                if (answer == "a refusal") Refuse();
            }

            return true;
        }

        void Refuse()
        {
            mediator.Send(mediator.LastSender!, -8);
            // With the clock held, the end of the search can only come from the refusal and not
            // from a limit running out.
            game.HoldClockUntil(() => !game.Model.MatchmakingManager.MatchmakingActive);
        }
    }

    [Fact]
    public void A_challenge_that_nobody_answers_runs_out_and_does_not_end_a_later_search()
    {
        using var game = SignedIn();
        var friend = MyFriend.CreateTemp(Befriend(game).Id, default);
        game.Model.MatchmakingManager.ChallengeFriend(friend);
        UntilTicketIsCreated(game).WaitForText("The challenge ran out").Click("close");

        game.Model.MatchmakingManager.ChallengeFriend(friend);
        // Three seconds before the cancel and nine after it make twelve, the wait with which
        // another test here lets a challenge run out. The cancelled challenge thus reaches its
        // deadline while the new search is under way.
        Search(game.Wait(3).Click("cancel")).Wait(9);

        Assert.True(game.Model.MatchmakingManager.MatchmakingActive);
    }

    [Fact]
    public void The_challengers_countdown_follows_the_servers_deadline_until_it_runs_out()
    {
        using var game = SignedIn();
        game.Model.MatchmakingManager.ChallengeFriend(MyFriend.CreateTemp(Befriend(game).Id, default));
        var deadline = game.Settle().WaitUntil(() => game.Model.PopupManager.TopPopupRequest is MyWaitingForMatchPopupRequest)
            .Model.PopupManager.OpenPopupRequests.OfType<MyWaitingForMatchPopupRequest>().Single().ValidUntil;

        // Collected rather than asserted in the loop, so that a failure shows each frame that was
        // wrong and the time left in it.
        List<(double Left, string Expected)> missed = [];
        for (var now = game.Clock.GetUtcNow().UtcDateTime; now <= deadline; now = game.Step().Clock.GetUtcNow().UtcDateTime)
        {
            var left = Math.Round((deadline - now).TotalSeconds);
            // Seconds are rounded to the nearest: 2.4 left shows 2, and 0.4 left gives 0, for
            // which the number is dropped.
            var expected = left > 0 ? $"Waiting for your friend to answer... {left}" : "Waiting for your friend to answer...";
            if (!Sight.Texts.Contains(expected))
                missed.Add(((deadline - now).TotalSeconds, expected));
        }

        Assert.Empty(missed);
    }

    [Fact]
    public void A_new_challenge_takes_the_place_of_one_that_ran_out_unanswered()
    {
        using var game = SignedIn();
        var friend = Befriend(game);
        BeChallenged().Wait(12);

        BeChallenged().Click("accept").WaitForText("Connecting to", seconds: 1);

        Driver BeChallenged()
        {
            // The log has to be emptied first, as an entry from the first challenge would end the
            // second wait at once.
            game.Forget();
            friend.Challenge(game.PlayFab.PlayFabID);
            return game.HoldClockUntil(() => game.Log.Any(entry => entry.Message.Contains("notification payload")));
        }
    }

    [Fact]
    public void A_challenge_names_a_friend_just_made_and_says_when_it_ran_out_unanswered()
    {
        using var game = SignedIn();
        var rival = new Rival(game.Server!.Address, "Rival", wins: 0);
        rival.SendFriendRequest(game.PlayFab.PlayFabID);
        // The rival has already asked, so a request in the other direction makes the friendship
        // confirmed.
        game.Model.FriendsManager.TrySendFriendRequest(rival.Id);
        game.Settle().WaitForText("You are friends now").Click("close");
        Assert.Equal(("Rival", MyFriend.Friendship.Confirmed), Describe(game.Model.FriendsManager.GetFriend(rival.Id)));

        rival.Challenge(game.PlayFab.PlayFabID);
        game.HoldClockUntil(() => game.Log.Any(entry => entry.Message.Contains("notification payload"))).Settle();
        game.WaitForText("You are challenged by Rival", seconds: 2);

        game.WaitForText("The challenge from Rival ran out", seconds: 15).Click("close").Wait(1);
        // Closing the notice has to leave no popup beneath it, neither the challenge nor a second
        // notice.
        Assert.Null(game.Model.PopupManager.TopPopupRequest);
    }

    /// <summary>
    /// The deadline counts seconds from the Unix epoch, so 60 is one minute past it. A missing
    /// deadline, one beyond the range of DateTime, a null requester or JSON of another shape gives
    /// no invitation rather than an exception.
    /// </summary>
    [Theory]
    [InlineData("""{"requesterPlayFabId":"ANN","validUntil":60}""", "ANN")]
    [InlineData("""{"requesterPlayFabId":null,"validUntil":60}""", null)]
    [InlineData("""{"requesterPlayFabId":"ANN"}""", null)]
    [InlineData("""{"requesterPlayFabId":"ANN","validUntil":9223372036854775807}""", null)]
    [InlineData("[]", null)]
    [InlineData("null", null)]
    [InlineData("{", null)]
    public void Only_a_sound_payload_is_an_invitation(string payload, string? requester) => Assert.Equal(
        requester is null ? null : new MyFriendMatchInvite(DateTime.UnixEpoch.AddMinutes(1), requester),
        MyFriendMatchInvite.FromPayload(payload));

    /// <summary>
    /// Runs of digits compare as numbers: A9F comes before A10B because 9 is less than 10, though
    /// plain text order says otherwise. Leading zeros do not count. The last pair holds numbers
    /// above int.MaxValue, and the ids are expected to tie.
    /// </summary>
    [Theory]
    [InlineData("A9F", "A10B", -1)]
    [InlineData("AB", "AB1", -1)]
    [InlineData("1A", "A1", -1)]
    [InlineData("A007", "A7", 0)]
    [InlineData("A3000000000B", "A4000000000A", 0)]
    public void Both_players_order_the_ids_alike(string one, string other, int order)
    {
        var comparator = new MyAlphanumComparator();

        // Each player compares with its own id first, so swapping the arguments has to reverse the
        // sign; otherwise the two would disagree about the order.
        Assert.Equal((order, -order), (Math.Sign(comparator.Compare(one, other)), Math.Sign(comparator.Compare(other, one))));
    }

    private static (string?, MyFriend.Friendship?) Describe(MyFriend? friend) =>
        (friend?.DisplayName, friend?.FriendshipStatus);

    private static Driver SignedIn(DeploymentSettings? settings = null) =>
        Experienced(Driver.AtMainMenu(new() { EmbedsServer = true, Settings = settings ?? new() }).SignIn().Settle());

    /// <summary>
    /// Sets the games played against the computer to the number that opens public matches, which a
    /// fresh profile would not have reached.
    /// </summary>
    private static Driver Experienced(Driver game)
    {
        game.Profile.Statistics.AIMatchesPlayed.Set(MyProfileData.AIGamesRequiredForPublicMatchEnable);
        return game;
    }

    private static Driver Search(Driver game) => UntilTicketIsCreated(game.Click("play_now"));

    /// <summary>
    /// Takes a known remote endpoint as the sign that the ticket has been made.
    /// </summary>
    private static Driver UntilTicketIsCreated(Driver game) =>
        game.HoldClockUntil(() => game.Model.NetworkClient.RemoteUDPEndPoint is not null);

    /// <summary>
    /// Needs a game with an embedded server, as SignedIn gives. Closes the notice of the new
    /// friendship so that it does not cover what the test looks for next.
    /// </summary>
    private static Rival Befriend(Driver game)
    {
        var rival = new Rival(game.Server!.Address, "Rival", wins: 0);
        rival.SendFriendRequest(game.PlayFab.PlayFabID);
        game.Model.FriendsManager.TrySendFriendRequest(rival.Id);
        game.Settle().Click("close");
        return rival;
    }
}
