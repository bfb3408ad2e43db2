/*
 * Checks the update offer, the consent for personalised ads and the analytics output, mostly where
 * something fails or is put off. Update tests run the game against a Deployment, whose Line can
 * cut off or swallow the version request; the store-driven update uses BackgroundUpdates instead,
 * which replies with fixed results. Line.Breaks and Line.Swallows act on requests as they pass, so
 * they must be set before the game sends one and cleared before a request that should get through.
 * Where both exist, the game is declared after the world and so disposed first, while its server
 * and data folder are still there.
 */
using XQ.Model;
using XQ.Platform;
using XQ.Protocol;
using XQ.Scenes;
using XQ.Testing;
using State = XQ.Model.MyUpdateCheckerManagerBase.UpdateCheckerState;

namespace XQ.Tests;

public sealed class UpdateAndConsentTests
{
    [Fact]
    public void A_newer_version_is_offered_once_in_a_run_and_opens_its_page()
    {
        using var world = new Deployment(latestVersion: new Version(99, 0, 0));
        using var game = world.Start("device").Click("Later").Wait(1);
        // A second check in the same run finds the same version, but the player has already said
        // Later, so no popup may follow.
        game.Model.GameServer.UpdateCheckerManager.CheckForUpdate();
        game.Settle();
        Assert.False(Driver.Sees("Update available"));

        // A restart counts as a new run: the offer comes back, and Update opens the server's
        // download page.
        game.Restart().WaitForMainMenu().Click("Update");

        Assert.Equal([Deployment.DownloadPage], game.Shell.Opened);
    }

    [Fact]
    public void No_connection_for_the_update_check_a_first_sign_in_and_a_cancelled_checkout_are_no_errors()
    {
        using var world = new Deployment(latestVersion: new Version(99, 0, 0));
        // Cuts off the check that the start makes, and is cleared afterwards so that the sign-in
        // can reach the server.
        world.Line.Breaks = Operations.GetLatestVersion.Path;
        using var game = world.Start("device");
        world.Line.Breaks = null;

        // The purchase has to wait for the store, which is not ready as soon as the game is.
        game.SignIn().Settle().WaitUntil(() => game.Model.IAPStore.Initialized);
        game.Model.IAPStore.StartPurchase("1_gloves_100", null);
        game.Wait(1).Click("Cancel").Wait(1);

        // A first sign-in finds nothing saved in the cloud; that is an expected state and must not
        // be logged as an error.
        Assert.True(game.Model.GameServer.CloudStorageManager.IsCloudEmpty);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_update_found_during_a_match_is_offered_after_it()
    {
        using var world = new Deployment(latestVersion: new Version(99, 0, 0));
        // The check at the start has to fail, or the offer would already be made in the main menu,
        // before the match.
        world.Line.Breaks = Operations.GetLatestVersion.Path;
        using var game = world.Start("device").EnterArena();
        world.Line.Breaks = null;

        game.Model.GameServer.UpdateCheckerManager.CheckForUpdate();
        game.Settle().Wait(1);
        Assert.False(Driver.Sees("Update available"));

        // No new check is made here: the result found during the match must have been kept until
        // the menu is back.
        game.Model.GoBackToMainMenu();
        game.WaitForMainMenu().WaitForText("Update available");
    }

    [Fact]
    public void An_update_check_that_never_answers_holds_the_start_for_five_seconds()
    {
        using var world = new Deployment();
        // The connection stays open and no answer comes, so nothing but the game's own time limit
        // can end the wait.
        world.Line.Swallows = Operations.GetLatestVersion.Path;

        // The driver must not wait for the server itself, as the request it would wait for is
        // never answered.
        using var game = Driver.AtMainMenu(world.OptionsFor("device") with { WaitsForServer = false });

        Assert.InRange(Time.UnscaledNow, 5, 6);
    }

    /// <summary>
    /// A null install answer means that the download failed and no install may be offered. A
    /// cancelled download counts as the player's choice and logs nothing, while an unavailable
    /// service or a missing download logs one error; both end in State.None.
    /// </summary>
    [Theory]
    [InlineData(UpdateError.None, UpdateError.None, State.Installing, 0)]
    [InlineData(UpdateError.None, UpdateError.ErrorDownloadNotPresent, State.None, 1)]
    [InlineData(UpdateError.ErrorUserCanceled, null, State.None, 0)]
    [InlineData(UpdateError.ErrorServiceUnavailable, null, State.None, 1)]
    public void A_background_download_is_followed_by_an_offer_to_install_it(
        UpdateError download, UpdateError? install, State expected, int errors)
    {
        using var game = Driver.AtMainMenu(new()
        {
            Scenes = platform =>
            {
                // The service is swapped before the scenes are built, so that they are created
                // with it.
                platform.Updates = new BackgroundUpdates(download, install);
                return GameScenes.All(platform);
            },
        });

        game.WaitForText("download while you play").Click("Update").Wait(1);
        // "Update ready" must show exactly when the download succeeded, and without a Later button
        // in either case.
        Assert.Equal((install is not null, false), (Driver.Sees("Update ready"), Driver.Sees("Later")));
        if (install is not null)
            game.Click("Install").Wait(1);

        Assert.Equal((expected, errors), (game.Model.GameServer.UpdateCheckerManager.State, game.Errors.Count()));
        Assert.Null(game.Model.PopupManager.TopPopupRequest);
    }

    [Fact]
    public void The_consent_answer_is_kept_and_can_be_withdrawn()
    {
        var policy = new Uri("https://example.org/privacy");
        using var game = Driver.AtMainMenu(new() { Settings = new(PrivacyPolicyUrl: policy) });
        Assert.False(game.Model.ConsentManager.HasRequestedPersonalizedAdsConsent);
        game.Model.ConsentManager.DisplayConsentPopup(null);
        // Opening the policy leaves the question on screen, so it can still be answered
        // afterwards.
        game.Click("privacy_policy").Click("give_consent").Restart().WaitForMainMenu();
        Assert.True(game.Model.ConsentManager.HasPersonalizedAdsConsent);

        var closed = 0;
        game.Model.ConsentManager.DisplayConsentPopup(() => closed++);
        game.Click("Withdraw consent").Wait(1).Restart().WaitForMainMenu();

        var consent = game.Model.ConsentManager;
        // A refusal is stored as an answer: the player counts as asked, and the consent itself is
        // false. The callback has run once.
        Assert.Equal((1, true, false), (closed, consent.HasRequestedPersonalizedAdsConsent, consent.HasPersonalizedAdsConsent));
        Assert.Equal([policy], game.Shell.Opened);
    }

    [Fact]
    public void Analytics_reach_the_data_folder_with_typed_parameters()
    {
        // Earning five coins from an empty purse makes the change and the new balance both 5. In
        // the JSON the numbers stand without quotes and the currency name with them.
        using var game = Driver.AtMainMenu(coins: 5);

        Assert.Contains(
            """earn_virtual_currency","parameters":{"currency_type":"Coins","delta_value":5,"absolute_value":5}""",
            File.ReadAllText(Path.Combine(game.DataFolder, AnalyticsLog.FileName)));
    }

    [Fact]
    public void Without_the_service_analytics_are_written_to_the_log()
    {
        using var game = Driver.Showing();
        var stub = new MyFirebaseStubImplementation();

        stub.LogAnalytics(new("bell"));
        stub.LogAnalytics(new("round", [MyAnalyticsParameter.Create("number", 2), MyAnalyticsParameter.Create("time", 1.5)]));

        // Each log message starts with a prefix that ends in "]: "; the split drops it, so just
        // the event text is compared.
        Assert.Equal(
            ["LogEvent (bell) Parameters (None)", "LogEvent (round) Parameters (number:2, time:1.5)"],
            game.Log.TakeLast(2).Select(entry => entry.Message.Split("]: ")[1]));
    }

    /// <summary>
    /// Answers each call at once, before it returns. Both kinds of update are allowed, so the game
    /// itself has to pick the one that downloads during play.
    /// </summary>
    private sealed class BackgroundUpdates(UpdateError download, UpdateError? install) : IUpdateService
    {
        public void GetUpdateInfo(Version installed, Action<UpdateInfo?, UpdateError> onAnswer) =>
            onAnswer(new UpdateInfo(IsUpdateAvailable: true, AllowsFlexible: true, AllowsImmediate: true), UpdateError.None);

        public void StartUpdate(UpdateInfo info, UpdateType type, Action<UpdateError> onAnswer) => onAnswer(download);

        /// <summary>
        /// Throws if install is null, so only the cases with an install answer may get this far.
        /// </summary>
        public void CompleteUpdate(Action<UpdateError> onAnswer) => onAnswer(install!.Value);
    }
}
