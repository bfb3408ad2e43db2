/*
 * Checks the settings popup through clicks and drags: that changes apply and survive a restart,
 * that the ads toggle follows the consent question, and that the control editor and the help texts
 * lead back to the settings. xUnit builds a new instance for each test, so each one begins with
 * its own game, already in the settings, and Dispose ends it. Assertions compare the model's
 * settings with the controls of the popup on screen.
 */
using XQ.Popups;
using XQ.SceneLoading;
using XQ.Testing;
using static XQ.UserInterface.MyToggleButton;

namespace XQ.Tests;

public sealed class SettingsPopupTests : IDisposable
{
    private readonly Driver _game = Driver.AtMainMenu(new() { EmbedsServer = true }).Click("settings");

    /// <summary>
    /// Looks the popup up at each use, because a restart replaces the one seen before; Single fails
    /// unless there is exactly one.
    /// </summary>
    private static MySettingsPopup Popup => Driver.FindAll<MySettingsPopup>().Single();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Changes_take_effect_at_once_and_are_shown_again_after_a_restart()
    {
        _game.Click("Zoom in").Click("Screen shake").Click("Limit frame rate").Click("music_volume_slider");
        var effects = Popup.SfxSlider.Rect.ScreenBounds.Centre;
        // Dragging to the left edge of the screen, past the end of the slider, has to give a
        // volume of 0. The plain click on the music slider gives 0.5 after rounding.
        _game.Drag(effects, effects with { X = 0 });
        // The frame rate is read before the restart, which shows that the setting applies at once
        // and not just on the next start.
        Assert.Equal(MyPlatformConstants.MaxFPSUncapped, Application.TargetFrameRate);

        var settings = _game.Restart().WaitForMainMenu().Click("settings").Model.Settings;

        Assert.Equal((true, false, false), (settings.UseZoomedArena, settings.EnableScreenShake, settings.EnableFPSCap));
        Assert.Equal((0, 0.5f), (settings.SFXVolume, MathF.Round(settings.MusicVolume, 2)));
        // The slider is compared with the unrounded volume, so it must show exactly what was
        // stored.
        Assert.Equal((ToggleState.On, settings.MusicVolume), (Popup.CameraZoomToggle.State, Popup.MusicSlider.Value));
    }

    [Fact]
    public void The_ads_toggle_waits_for_the_consent_question_and_shows_its_answer()
    {
        _game.Click("Personalised ads");
        // While the question is open the toggle shows neither answer; On or Off appears after the
        // player has chosen.
        Assert.Equal(ToggleState.Pending, Popup.ConsentToggle.State);

        _game.Click("Yes, personalise").Wait(0.5f);
        Assert.Equal(ToggleState.On, Popup.ConsentToggle.State);

        _game.Click("Personalised ads").Click("Withdraw consent").Wait(0.5f);
        Assert.Equal(ToggleState.Off, Popup.ConsentToggle.State);
    }

    [Fact]
    public void The_control_editor_opens_once_and_leads_back_to_the_settings()
    {
        // The second click of the pair must not load the scene again or log an error, hence the
        // check of Errors at the end.
        _game.DoubleClick("Arrange controls").WaitForScene(MyEditUISceneLoadRequest.EditUISceneName);
        _game.Click("main_menu").WaitForMainMenu().WaitForText("Arrange controls");

        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void Help_and_the_support_pin_open_over_the_settings_without_changing_them()
    {
        _game.Click("zoom_help").WaitForText("closer to the ring").Click("Close");
        _game.Click("fps_help").WaitForText("30 frames").Click("Close");
        _game.Click("copy").WaitForText("PIN is on the clipboard");

        Assert.Equal($"{_game.Model.ExceptionReporter.SupportPin}", _game.Shell.Clipboard);
        // These are the values of an untouched game: zoom off, frame rate limit on. A help button
        // that also flipped its toggle would change one of them.
        Assert.Equal((false, true), (_game.Model.Settings.UseZoomedArena, _game.Model.Settings.EnableFPSCap));
    }
}
