/*
 * Checks single widgets: texts, buttons, toggles, tabs, rectangles and asset collections. Most
 * tests build a small scene with the kits, put it on a Stage and call the widget's methods
 * directly, then compare its state or the texts on the screen. The social tabs need a real sign-in
 * state and so use the main menu with an embedded server.
 */
using XQ.AssetCollections;
using XQ.Enums;
using XQ.Scenes;
using XQ.Testing;
using XQ.UserInterface;
using XQ.View;
using static XQ.Localization.MyLocalizedString;
using static XQ.Scenes.ButtonKit;
using static XQ.Scenes.CanvasKit;
using static XQ.Scenes.InputKit;
using static XQ.Scenes.LayoutKit;
using static XQ.Scenes.TextKit;
using static XQ.UserInterface.MyToggleButton;

namespace XQ.Tests.Ui;

public sealed class WidgetTests
{
    [Fact]
    public void A_text_shows_its_key_unless_it_was_set_before_it_first_appeared()
    {
        // Starts hidden, so the second text can be set before it first appears. Appearing must not
        // put its key back, while the first text still shows its own.
        var page = Column(Text("yes").Heading(), Text("no", out var text).Heading()).Hidden();
        using var game = Stage.With(OnLayer(Layer.Hud, page));

        text.SetText(Literal("round {0}"), Literal("two"));
        page.SetActive(true);
        game.Step();

        Assert.Equal(["YES", "ROUND TWO"], Sight.Texts);
    }

    [Fact]
    public void A_button_wears_its_last_real_style()
    {
        using var game = Stage.With(OnLayer(Layer.Hud, Button("yes", out var button)));

        button.ApplyStyle(EMyXQButtonStyle.Red);
        // This style brings no image of its own, so the button must keep the red one.
        button.ApplyStyle(EMyXQButtonStyle.CustomScriptImage);
        game.Step();

        Assert.Equal("button_red", button.Target?.Sprite?.Name);
    }

    [Fact]
    public void A_toggle_obeys_only_its_latest_behaviour_and_takes_no_clicks_while_pending()
    {
        using var game = Stage.With(OnLayer(Layer.Hud, Toggle(out var toggle).Sized(200)));
        List<bool> heard = [];
        var replaced = new MyToggleOnOffButtonBehaviour(null, on: true);
        toggle.Initialize(replaced, Literal("Old"));
        toggle.Initialize(new MyToggleOnOffButtonBehaviour(heard.Add, on: false), Literal("Shake"));

        game.Click("Shake");
        // The replaced behaviour is clicked directly and must no longer reach the toggle, which
        // stays on.
        replaced.HandleClick();
        Assert.Equal(ToggleState.On, toggle.State);

        game.Click("Shake");
        // The click before this turned the toggle off. The one after it comes while the state is
        // pending and must not be heard, so only true and false are in the list.
        toggle.UpdateState(ToggleState.Pending);
        game.ClickAt(toggle.Rect.ScreenBounds.Centre);
        Assert.Equal([true, false], heard);
    }

    [Fact]
    public void A_tab_strip_starts_on_a_tab_that_exists_and_keeps_the_choice_while_hidden()
    {
        var strip = Tabbed(
            [Tab("yes", out var first), Tab("no", out var second)],
            Well(Symbol("1").With(out var one, new MyTabContent()), Symbol("2").With(out var two, new MyTabContent())));
        // There are just two tabs, so index 5 does not exist and the strip has to start on the
        // first.
        var tabs = strip.Add(new MyTabController { Tabs = [first, second], TabsContent = [one, two], DefaultSelectedIndex = 5 });
        using var game = Stage.With(OnLayer(Layer.Hud, strip));

        tabs.Initialize();
        game.Step();
        Assert.Equal(["Yes", "No", "1"], Sight.Texts);

        game.Click("No");
        // Hiding and showing again must not go back to the default tab.
        strip.SetActive(false);
        strip.SetActive(true);
        game.Step();
        Assert.Equal(["Yes", "No", "2"], Sight.Texts);
    }

    [Fact]
    public void A_social_page_is_shown_only_while_the_player_is_signed_in()
    {
        using var game = Driver.AtMainMenu(new() { EmbedsServer = true });
        var strip = Tabbed(
            [Tab("yes", out var open), Tab("no", out var tab)],
            Well(
                Symbol("1").With(out var one, new MyTabContent()),
                Symbol("2").With(out var two, new MyTabContent()),
                Symbol("?").As(out var prompt)));
        // Wraps the button and background of the second tab in one that requires a sign-in. The
        // first tab stays open to everybody.
        var social = strip.Add(new MyTab { Button = tab.Button, Background = tab.Background, RequiresSocialAuth = true });
        var tabs = strip.Add(
            new MySocialAuthTabController { Tabs = [open, social], TabsContent = [one, two], UnauthedContent = prompt });
        tabs.Initialize(game.PlayFab);
        (bool One, bool Two, bool Prompt) Shown() => (one.Owner.ActiveSelf, two.Owner.ActiveSelf, prompt.ActiveSelf);

        // The signed-out player gets the prompt in place of the page.
        tabs.SetTab(1);
        Assert.Equal((false, false, true), Shown());

        game.PlayFab.Authenticate();
        game.Settle();
        // Signing in removes the prompt and shows the first page, not the one chosen before, so
        // the social tab has to be selected again.
        Assert.Equal((true, false, false), Shown());

        tabs.SetTab(1);
        Assert.Equal((false, true, false), Shown());

        game.PlayFab.Deauthenticate();
        // Signing out takes effect at once, without a step of the game.
        Assert.Equal((false, false, true), Shown());
    }

    [Fact]
    public void A_rectangle_that_has_just_appeared_can_be_measured_and_found_on_the_screen()
    {
        var canvas = OnLayer(Layer.Hud);
        using var game = Stage.With(canvas);
        // Lies across the left edge of the screen, so only its two right corners are visible: it
        // is visible, but not fully.
        canvas.Add(Group().Sized(40, 20).At(Anchors.Left, -10).As(out var rect));
        var rebuilder = new MyLayoutRebuilder(rect);

        rebuilder.Activate();
        // The game is not stepped after the rectangle was added, so the size has to come from this
        // call and not from the next frame's layout.
        rebuilder.VerifyLayoutUpToDate();

        Assert.Equal((new Vector2(40, 20), 2), (rect.Size, rect.CountCornersVisibleFrom()));
        Assert.Equal((true, false), (rect.IsVisibleFrom(), rect.IsFullyVisibleFrom()));
    }

    [Fact]
    public void A_collection_made_again_before_the_old_one_goes_keeps_its_sounds_styles_and_templates()
    {
        using var game = Stage.With();
        // Found before the second collection is spawned, since two roots of that name would make
        // Single throw.
        var old = SceneManager.Loaded.Append(SceneManager.Persistent).SelectMany(scene => scene.Roots)
            .Single(root => root.Name == "AssetCollections");
        SceneManager.Spawn(GameContent.AssetCollections());

        // The new collection has registered its assets by now, so the old one must not take them
        // away as it goes.
        old.DestroyNow();

        Assert.NotNull(MyAudioClipAssetCollection.GetAsset(EMyAudioClip.Punch1));
        Assert.NotNull(MyXQTextStyleAssetCollection.GetAsset(EMyXQTextStyle.WhitePurpleSh));
        Assert.NotNull(MyPlayerPrefabAssetCollection.GetAsset(EMyPlayerPrefab.DefaultPlayerHome));
        Assert.Empty(game.Errors);
    }
}
