/*
 * Checks signing in, the friends list, the leaderboard and their popups against an embedded
 * server. The game under test is one player, and Rival creates others on the same server, who send
 * requests or fill the ranking. Most steps go through clicks, while the managers of the model are
 * called directly to force a refresh or to expire a cache. Texts gives the words on screen once
 * the game has settled, so a test can compare what the model holds with what the player reads.
 */
using XQ.Model;
using XQ.Popups;
using XQ.Testing;

namespace XQ.Tests;

public sealed class SocialPopupTests : IDisposable
{
    private static readonly Uri Chat = new("https://example.org/chat");

    /// <summary>
    /// The embedded server is a must here, since Rival takes its address from _game.Server. The
    /// chat link has to be set for the last part of the copy test.
    /// </summary>
    private readonly Driver _game = Driver.AtMainMenu(new() { EmbedsServer = true, Settings = new(DiscordInviteURL: Chat) });

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("friends", "Nobody in your corner")]
    [InlineData("leaderboard", "No rivals")]
    [InlineData("settings", "Support PIN")]
    public void One_click_signs_in_from_any_of_the_popups_and_says_so(string button, string shownAfterwards)
    {
        _game.Click(button).Click("XQ account").WaitForReload().Settle();

        Assert.True(_game.PlayFab.IsSocialAuthenticated);
        // The same popup is opened again to show that its content is now that of a signed-in
        // player.
        _game.WaitForText("You are signed in").Click("Close").Wait(0.5f).Click(button).WaitForText(shownAfterwards);
        // The message belongs to the sign-in itself, so a later start with the account still in
        // place must not repeat it.
        _game.Restart().WaitForMainMenu().Wait(1);
        Assert.False(Driver.Sees("You are signed in"));
    }

    [Theory]
    [InlineData("friends")]
    [InlineData("leaderboard")]
    [InlineData("settings")]
    public void A_popup_stays_open_while_a_sign_in_runs(string button)
    {
        // The click runs before the assignment, so the popup is already open when the sign-in is
        // marked as running.
        _game.Click(button).PlayFab.IsAuthenticating = true;
        // X is ignored while the flag is set, and the request stays on top; the same click closes
        // the popup once the flag is cleared.
        Assert.NotNull(_game.Click("X").Wait(0.5f).Model.PopupManager.TopPopupRequest);

        _game.PlayFab.IsAuthenticating = false;
        Assert.Null(_game.Click("X").Model.PopupManager.TopPopupRequest);
    }

    [Fact]
    public void Friends_are_asked_accepted_and_removed_in_the_list()
    {
        var (ann, bob) = (Rival("Ann", 1), Rival("Bob", 2));
        // The player has to be signed in first, because Ann needs the id to address her request
        // to.
        ann.SendFriendRequest(_game.SignIn().Settle().PlayFab.PlayFabID);
        // Forced, so that the request is fetched now and the "!" for an unanswered request can
        // show.
        _game.Model.FriendsManager.RefreshFriendsCache(force: true);
        Assert.Contains("!", Texts());

        _game.Click("friends").Click("Accept").Click("Close").WaitForText("Online");
        Assert.DoesNotContain("!", Texts());

        _game.Click("friend_id_hint_field").Type(bob.Id).Click("Add friend").Click("Close").WaitForText("Waiting for an answer");
        // Two friends are listed at this point. The Remove that is clicked must be Ann's, as the
        // checks below expect Bob to be left.
        _game.Click("Remove").Click("Yes").Click("Close").Wait(0.5f);

        Assert.Equal(bob.Id, Assert.Single(_game.Model.FriendsManager.Friends).PlayFabID);
        // Intersect keeps just the two names out of everything on screen and drops repeats, so the
        // result is Bob alone if Ann's row is gone.
        Assert.Equal(["Bob"], Texts().Intersect(["Ann", "Bob"]));
    }

    [Fact]
    public void An_answer_to_a_request_shows_as_soon_as_the_list_is_opened_again()
    {
        var ann = Rival("Ann", 1);
        _game.SignIn().Settle().Click("friends").Click("friend_id_hint_field").Type(ann.Id).Click("Add friend").Click("Close");
        _game.WaitForText("Waiting for an answer").Click("X").Wait(0.5f);

        // Both sides have now asked each other, which makes the friendship confirmed. No refresh
        // is forced: opening the list has to fetch the change by itself.
        ann.SendFriendRequest(_game.PlayFab.PlayFabID);
        _game.Click("friends");

        Assert.Equal(MyFriend.Friendship.Confirmed, Assert.Single(_game.Settle().Model.FriendsManager.Friends).FriendshipStatus);
        Assert.DoesNotContain("Waiting for an answer", Texts());
        Assert.Contains("Online", Texts());
    }

    /// <summary>
    /// Text is left behind in a field on purpose, and X closes the popup without sending it. For
    /// the country search, the "No country matches" message must be gone along with the text.
    /// </summary>
    [Fact]
    public void A_field_opens_empty_each_time_its_popup_opens()
    {
        _game.SignIn().Settle().Click("friends").Click("friend_id_hint_field").Type("half an id").Click("X").Wait(0.5f);
        _game.Click("friends").Wait(0.5f);
        Assert.Equal("", Driver.FindAll<MyFriendsPopup>().Single().FriendIdInputField.Text);

        _game.Click("X").Wait(0.5f).Click("profile").Click("edit_country").Type("Atlantis").Click("X").Wait(0.5f);
        _game.Click("profile").Click("edit_country").Wait(0.5f);
        Assert.Equal("", Driver.FindAll<MyProfilePopup>().Single().FlagSearchInputField.Text);
        Assert.False(Driver.Sees("No country matches"));
    }

    [Fact]
    public void A_pasted_id_loses_its_spaces_and_a_pasted_name_keeps_one_between_its_words()
    {
        // Holds a double space, a tab and a line break. An id loses all of them and becomes
        // ABCDEFGHIJ; in a name each run turns into one space, which gives "ABCD EF GH IJ".
        _game.Shell.Clipboard = "ABCD  EF\tGH\nIJ";
        _game.SignIn().Settle().Click("friends").Click("friend_id_hint_field").Press(Key.Paste);
        Assert.Equal("ABCDEFGHIJ", Driver.FindAll<MyFriendsPopup>().Single().FriendIdInputField.Text);

        // SelectAll comes first so that the paste replaces the current nickname instead of adding
        // to it.
        _game.Click("X").Wait(0.5f).Click("profile").Click("edit_nickname").Press(Key.SelectAll).Press(Key.Paste);
        Assert.Equal("ABCD EF GH IJ", Driver.FindAll<MyProfilePopup>().Single().NicknameInputField.Text);
    }

    [Fact]
    public void Two_answers_that_arrive_together_are_both_shown_and_leave_the_list_in_use()
    {
        var ann = Rival("Ann", 1);
        _game.SignIn().Settle().Click("friends");

        // Both requests go out before the game settles, so their answers are there together. Each
        // message is closed in turn, with a wait in between for the next to appear.
        _game.Model.FriendsManager.TrySendFriendRequest(ann.Id);
        _game.Model.FriendsManager.TrySendFriendRequest(ann.Id);
        _game.Settle().Wait(0.5f).Click("Close").Wait(0.6f).Click("Close").Wait(0.6f);

        Assert.IsType<MyFriendsPopupRequest>(_game.Model.PopupManager.TopPopupRequest);
        // With the messages gone, one X must empty the popup stack; a leftover request would still
        // be on top.
        Assert.Null(_game.Click("X").Wait(0.5f).Model.PopupManager.TopPopupRequest);
    }

    [Fact]
    public void A_challenge_gives_an_answer_on_screen()
    {
        var ann = Rival("Ann", 1);
        ann.SendFriendRequest(_game.SignIn().Settle().PlayFab.PlayFabID);
        _game.Model.FriendsManager.RefreshFriendsCache(force: true);

        _game.Click("Challenge a friend").Click("Accept").Click("Close").Click("Challenge").Settle().Wait(0.5f);

        // Either outcome passes, a message or the wait for the match; what matters is that the
        // click does not end in silence.
        Assert.True(_game.Model.PopupManager.TopPopupRequest is MyGenericPopupRequest or MyWaitingForMatchPopupRequest);
    }

    [Fact]
    public void Without_a_connection_the_friends_are_unavailable()
    {
        Application.InternetReachable = false;

        _game.Click("friends").WaitForText("without a connection");
    }

    [Fact]
    public void The_own_id_can_be_copied_and_the_chat_opened()
    {
        _game.SignIn().Click("friends").Click("Copy").Click("Close").Click("Join the chat");

        Assert.Equal(_game.PlayFab.PlayFabID, _game.Shell.Clipboard);
        Assert.Equal([Chat], _game.Shell.Opened);
    }

    [Fact]
    public void The_leaderboard_opens_on_the_own_row_and_follows_a_refresh_on_the_chosen_tab()
    {
        // The rivals have 2, 4, up to 40 wins. With 21 wins the player is behind the ten who have
        // 22 to 40, and so is #11.
        var rivals = Enumerable.Range(1, 20).Select(wins => Rival($"Rival {wins}", wins * 2)).ToArray();
        _game.Profile.Statistics.GamesWon.Set(21);

        _game.Click("collect").Wait(0.5f).SignIn().Settle().Click("leaderboard").Wait(0.5f);
        // Takes the first rank on screen and the text after it. They are the player's own only if
        // the list has scrolled there.
        Assert.Equal(["#11", "You"], Texts().SkipWhile(text => !text.StartsWith('#')).Take(2));

        _game.Click("Top boxers").Click("friend_add").Click("Close");
        var asked = Assert.Single(_game.Model.FriendsManager.Friends);
        Assert.Equal(MyFriend.Friendship.Outgoing, asked.FriendshipStatus);
        // The last seven rivals have 28 to 40 wins, so the friend asked must come from the head of
        // the ranking and not from around the player's row.
        Assert.Contains(asked.PlayFabID, rivals[^7..].Select(rival => rival.Id));

        // With 99 wins the newcomer takes first place, and the name has to appear without another
        // click on the tab.
        Rival("Champion", 99);
        _game.Model.LeaderboardsManager.ExpireCache();
        _game.WaitForText("Champion");
    }

    private Rival Rival(string nickname, int wins) => new(_game.Server!.Address, nickname, wins);

    /// <summary>
    /// Settles the game before reading and copies the texts into an array, so later frames cannot
    /// change a result under comparison.
    /// </summary>
    private string[] Texts()
    {
        _game.Settle();
        return [.. Sight.Texts];
    }
}
