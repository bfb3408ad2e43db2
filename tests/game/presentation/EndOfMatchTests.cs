using XQ.Enums;
using XQ.Model;
using XQ.Popups;
using XQ.Testing;

namespace XQ.Tests.Presentation;

public sealed class EndOfMatchTests : IDisposable
{
    private readonly Driver _game = Driver.AtMainMenu();

    private static MyEndOfMatchPopup Popup => Driver.FindAll<MyEndOfMatchPopup>().Single();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(6, 0, "banner_victory", "Won 1")]
    [InlineData(0, 6, "banner_defeat", "Lost 1")]
    [InlineData(0, 0, "banner_draw", "Won 0")]
    public void The_result_shows_between_the_updated_cards_and_leads_home(int player, int opponent, string banner, string record)
    {
        _game.EnterArena().WaitForStatus(EMyGameStatus.Playing);
        (_game.Player.Health, _game.Opponent.Health) = (player, opponent);
        _game.WaitForResult();
        Assert.Equal(banner, Popup.BannerImage.Sprite?.Name);
        Assert.True(Driver.Sees(record));

        _game.DoubleClick("Main menu").WaitForMainMenu();
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void Rematches_follow_one_another_and_only_those_past_the_limit_are_said_not_to_count()
    {
        var limit = _game.Model.GameProperties.TimedOpponentRegistrarProperties.TimesStatCountAgainstSamePlayer;
        _game.EnterArena();
        for (var match = 1; match <= limit; match++)
        {
            _game.KnockOut(_game.Opponent).WaitForResult();
            Assert.False(Popup.DisclaimerContainer.ActiveSelf);
            _game.Model.ReloadGame();
            _game.WaitForStatus(EMyGameStatus.ViewProfiles);
            Assert.False(Driver.Sees("Rematch"));
        }

        _game.KnockOut(_game.Opponent).WaitForResult();
        Assert.True(Driver.Sees($"fought {limit + 1} times within 12 h"));
    }

    [Fact]
    public void The_computers_offer_outlasts_the_reward_and_starts_a_fresh_match_with_the_music_still_playing()
    {
        // The computer does not always ask. When it does, its ten seconds run while the player looks at the reward.
        for (var tries = 0; tries < 10 && !Driver.Sees("wants a rematch"); tries++)
        {
            _game.EnterArena().KnockOut(_game.Opponent).WaitUntil(() => Popup.RematchButton.Owner.ActiveInHierarchy);
            _game.Wait(8).CollectRewards();
        }

        _game.Click("Rematch").WaitForStatus(EMyGameStatus.Playing).WaitForText("1:29");
        Assert.Equal(_game.Player.MaxHealth, _game.Player.Health);
        Assert.Single(_game.Heard, "soundtrack");
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void The_first_to_ask_for_a_rematch_starts_ten_seconds_that_the_second_does_not_extend()
    {
        var events = ShowResultOfPatientOpponent();
        _game.Click("Rematch").WaitForText("Waiting").Wait(4);
        events.FireFakeAIRematchRequestedEvent();
        _game.WaitForText("wants a rematch").Wait(5.5f);
        Assert.True(Popup.RematchTimerRadial.Enabled);
        _game.Wait(1);
        Assert.False(Popup.RematchTimerRadial.Enabled || Popup.RematchButton.Interactable || Driver.Sees("wants a rematch"));
        Assert.True(Driver.Sees("no rematch this time"));
    }

    [Fact]
    public void An_opponent_who_leaves_takes_the_rematch_along()
    {
        var events = ShowResultOfPatientOpponent();
        events.FireFakeAIRematchRequestedEvent();
        events.FireFakeAIDisconnectedEvent();
        _game.Wait(11).WaitForText("has left");
        Assert.False(Popup.RematchTimerRadial.Enabled || Popup.RematchButton.Interactable);
    }

    [Fact]
    public void Main_menu_stays_where_it_is_whether_a_rematch_is_asked_for_lapses_or_is_not_offered_at_all()
    {
        var events = ShowResultOfPatientOpponent();
        var places = new List<Box> { PlaceAtRest() };
        events.FireFakeAIRematchRequestedEvent();
        places.Add(PlaceAtRest());
        _game.Wait(11).WaitForText("no rematch this time");
        places.Add(PlaceAtRest());
        events.FireFakeAIDisconnectedEvent();
        places.Add(PlaceAtRest());

        Popup.Close(instant: true);
        _game.Model.PopupManager.RequestPopup(new MyEndOfMatchPopupRequest(
            events, MyMatchReport.ResultType.Draw, hasWon: false, MyEndOfMatchPopup.ContentType.InitialTutorialEndMatch, null));
        places.Add(PlaceAtRest());
        Assert.False(Driver.Sees("Rematch"));
        Assert.All(places, place => Assert.Equal(places[0], place));

        Box PlaceAtRest()
        {
            _game.Wait(1);
            return Popup.MainMenuButton.Rect.ScreenBounds;
        }
    }

    [Theory]
    [InlineData("Rematch", "Main menu")]
    [InlineData("Main menu", "Rematch")]
    public void A_press_on_one_button_let_go_over_the_other_acts_on_neither(string pressed, string released)
    {
        ShowResultOfPatientOpponent();
        _game.Wait(1);
        var (from, to) = (Sight.PointToClick(pressed)!.Value, Sight.PointToClick(released)!.Value);
        _game.Post(InputEvent.PointerDown(from)).Post(InputEvent.PointerMoved(to)).Post(InputEvent.PointerUp(to)).Wait(1);

        Assert.True(Popup.IsOpen && Popup.RematchButton.Interactable);
        Assert.False(Driver.Sees("Waiting"));
    }

    [Fact]
    public void Closing_the_game_in_a_fight_counts_as_one_lost_match()
    {
        _game.EnterArena().Restart().WaitForMainMenu().CollectRewards().WaitForText("Forfeit").Click("Close");
        _game.Restart().WaitForMainMenu().Wait(1);

        var statistics = _game.Profile.Statistics;
        Assert.Equal((1, 1, 1), (statistics.GamesPlayed.Value, statistics.GamesLost.Value, statistics.GamesForfeited.Value));
        Assert.False(Driver.Sees("Forfeit"));
    }

    // Opened over a match that has not ended, so that the computer has no say of its own.
    private MyGameEvents ShowResultOfPatientOpponent()
    {
        var events = new MyGameEvents();
        _game.EnterArena().Model.Game!.GameState.Release();
        _game.Model.PopupManager.RequestPopup(new MyEndOfMatchPopupRequest(
            events, MyMatchReport.ResultType.Draw, hasWon: false, MyEndOfMatchPopup.ContentType.NormalEndMatch, null));
        return events;
    }
}
