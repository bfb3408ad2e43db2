/*
 * Plays rewarded videos and interstitials through a driver and checks what they earn and when they
 * may appear. ShowAd asks the game's ad manager for a video, has its outcome added to _results and
 * hands the driver back for chaining. Tests that want a video settle consent first, since a player
 * without an answer gets a popup instead. Time is moved by waiting or by advancing the driver's
 * clock.
 */
using XQ.Model;
using XQ.Platform;
using XQ.Popups;
using XQ.Testing;
using XQ.View;

namespace XQ.Tests.Economy;

public sealed class AdTests
{
    private readonly List<bool> _results = [];

    [Fact]
    public void A_video_silences_and_holds_the_game_and_earns_only_when_watched_to_its_end()
    {
        using var game = Driver.AtMainMenu();
        var effects = Driver.FindAll<MySoundManagerView>().Single().AudioSource;
        // A refusal is an answer too, and is enough for a video to be shown.
        game.Model.ConsentManager.UpdatePersonalizedAdsConsent(false);

        ShowAd(game).WaitForText("placeholder");
        Assert.Equal((0, true, 0), (Time.Scale, Input.Suspended, effects.Volume));
        // Skipping after one second gives false; the second video is left to run for six seconds
        // and gives true.
        game.Wait(1).Click("Skip").Step(3);
        ShowAd(game).Wait(6);

        Assert.Equal([false, true], _results);
        Assert.Equal((1, false, 0.7f), (Time.Scale, Input.Suspended, effects.Volume));
    }

    [Fact]
    public void Consent_is_asked_first_and_withdrawing_it_replaces_the_ad_that_was_loaded_with_it()
    {
        using var game = Driver.AtMainMenu();
        var consent = game.Model.ConsentManager;
        Assert.Equal(false, game.Platform.Ads.HasConsent);

        consent.UpdatePersonalizedAdsConsent(true);
        // The first video was loaded before consent was given and still carries "1"; the one after
        // it carries "0".
        Assert.Equal(["1", "0"], [Watch(), Watch()]);
        consent.UpdatePersonalizedAdsConsent(false);
        // Withdrawal takes effect on the very next video, so one already loaded under consent must
        // have been thrown away.
        Assert.Equal("1", Watch());

        string Watch()
        {
            // The extra can be read only while the video is showing. The six seconds that follow
            // see it out, so the next call starts with none on screen.
            var nonPersonalised = ShowAd(game.Step(2)).Platform.Ads.Showing!.Extras["npa"];
            game.Wait(6);
            return nonPersonalised;
        }
    }

    [Fact]
    public void A_player_who_was_never_asked_gets_the_question_instead_of_the_video()
    {
        using var game = Driver.AtMainMenu();

        ShowAd(game).Wait(1);

        Assert.IsType<MyRequestDataUsageConsentPopupRequest>(game.Model.PopupManager.TopPopupRequest);
        Assert.Null(game.Platform.Ads.Showing);
    }

    [Fact]
    public void A_video_that_failed_to_load_earns_nothing()
    {
        using var game = Driver.AtMainMenu(new() { Settings = new(RewardedAdUnitId: "") });
        game.Model.ConsentManager.UpdatePersonalizedAdsConsent(true);

        ShowAd(game.Step(2));

        // The answer is there straight after the call, with no frame in between, so the caller is
        // not left waiting.
        Assert.Equal([false], _results);
        Assert.Contains("[MyVideoAdsManager]: Failed to load ad: No ad unit is set.", game.Errors);
    }

    [Fact]
    public void An_interstitial_waits_for_an_idle_moment_and_no_ads_ends_them_but_keeps_the_videos()
    {
        using var game = Driver.AtMainMenu();
        // An hour makes an interstitial due, but it must not break into a match.
        game.EnterArena().Clock.Advance(TimeSpan.FromHours(1));
        Assert.Null(game.Wait(1).Platform.Ads.Showing);

        game.Model.GoBackToMainMenu();
        // The one held back appears within a second of the menu, and four more seconds let it end.
        // Otherwise it could be mistaken for a new one below.
        game.WaitForMainMenu().WaitUntil(() => game.Platform.Ads.Showing?.Kind == AdKind.Interstitial, seconds: 1).Wait(4);
        game.Profile.SetAS(true);
        game.Clock.Advance(TimeSpan.FromHours(1));

        Assert.Null(game.Wait(1).Platform.Ads.Showing);
        Assert.True(game.Model.VideoAdsManager.RewardedVideoIsReady);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_way_back_to_the_menu_leads_through_an_interstitial_unless_ads_were_removed(bool noAds)
    {
        using var game = Driver.AtMainMenu();
        game.Profile.SetAS(noAds);
        // Random interstitials are switched off, so the one expected here can come only from the
        // way back.
        var properties = new Properties.MyVideoAdsProperties
        {
            ShowInterstitialBeforeReturnToMainMenuAfterGame = true,
            EnableRandomInterstitials = false,
            RandomInterstitialMinutesMin = 0,
            RandomInterstitialMinutesMax = 0,
        };
        var interstitials = new MyInterstitialManager(properties, game.Step(2).Model.VideoAdsManager, game.Profile, game.Model);
        var departures = 0;

        interstitials.OnWantsToGoBackToMainMenuAfterMatch(() => departures++);

        // Without ads the departure happens inside the call. With them it waits for the
        // interstitial, and after four seconds it must have happened exactly once either way.
        Assert.Equal(noAds ? 1 : 0, departures);
        game.Wait(4);
        Assert.Equal(1, departures);
    }

    private Driver ShowAd(Driver game)
    {
        game.Model.VideoAdsManager.ShowAd(_results.Add);
        return game;
    }
}
