/*
 * Clicks through the main menu as a player does and reads the outcome from the popup manager, the
 * profile and the screen. Each test has its own Driver, already at the main menu, which Dispose
 * ends.
 */
using XQ.Enums;
using XQ.Popups;
using XQ.Testing;

namespace XQ.Tests.Ui;

public sealed class MainMenuTests : IDisposable
{
    private readonly Driver _game = Driver.AtMainMenu();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_button_opens_its_popup_once_on_a_double_click()
    {
        (string Button, Type Popup)[] cases =
        [
            ("profile", typeof(MyProfilePopup)), ("settings", typeof(MySettingsPopup)), ("shop", typeof(MyShopPopup)),
            ("friends", typeof(MyFriendsPopup)), ("challenge_friend", typeof(MyFriendsPopup)),
            ("leaderboard", typeof(MyLeaderboardsPopup)), ("fighters", typeof(MyUnlockableSelectorPopup)),
            ("hats", typeof(MyUnlockableSelectorPopup)), ("arenas", typeof(MyUnlockableSelectorPopup)),
            ("emotes", typeof(MyUnlockableSelectorPopup)),
        ];

        foreach (var (button, popup) in cases)
        {
            // The double click must leave one popup: its type is checked here, and a single click
            // on X must then leave no request at all.
            Assert.Equal(popup, _game.DoubleClick(button).Model.PopupManager.TopPopupRequest?.PopupType);
            Assert.Null(_game.Click("X").Model.PopupManager.TopPopupRequest);
        }

        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void A_double_click_on_play_starts_one_match()
    {
        _game.DoubleClick("play_now").WaitForScene("BoxingGym");

        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void The_card_follows_the_nickname_and_the_win_ratio()
    {
        // Changed while the menu is already on the screen, so the card has to follow the profile.
        // The ratio is 2 / 3, shown as 0.67.
        _game.Profile.Nickname = "Ann";
        _game.Profile.Statistics.GamesLost.Set(3);
        _game.Profile.Statistics.GamesWon.Set(2);

        Assert.Equal(["Ann", "Win/loss ratio", "0.67"], Sight.Texts.Take(3));
    }

    [Fact]
    public void A_lesson_can_leave_one_button_and_it_stays_in_its_place()
    {
        var place = Sight.Controls.Single(reach => reach.Control.Owner.Name == "arenas").Point;

        // Hide and show come from the same requester, so the second makes an exception to the
        // first.
        _game.Model.HudRegionManager.RequestHide(EMyHUDRegion.AllInteractive, this);
        _game.Model.HudRegionManager.RequestShow(EMyHUDRegion.ArenaButton, this);
        _game.Step();

        // Exactly one control may be left, at the point noted before the others went, so hiding
        // must not move it.
        Assert.Equal(place, Assert.Single(Sight.Controls).Point);
    }
}
