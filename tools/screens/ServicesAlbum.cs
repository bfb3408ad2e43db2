/*
 * Shoots the consent, update, save conflict and crash screens in one signed-in run. The first two
 * are requested directly, while the conflict and the crash are provoked by really bringing them
 * about. The crash comes last, since it leaves the game on the crash scene.
 */
using XQ.Model;
using XQ.Popups;
using XQ.Storage;

namespace XQ.Screens;

/// <summary>What the online services put on the screen of their own accord.</summary>
internal static class ServicesAlbum
{
    public static void Shoot(Studio studio)
    {
        var settings = new Platform.DeploymentSettings(PrivacyPolicyUrl: new Uri("https://example.org/privacy"));
        using var game = Driver.AtMainMenu(new() { EmbedsServer = true, Settings = settings });

        game.Model.ConsentManager.DisplayConsentPopup(null);
        studio.Shoot("consent", game.Wait(0.5f));
        game.Click("give_consent").Model.PopupManager.RequestPopup(
            new MyGameUpdatePopupRequest(MyGameUpdatePopup.Content.Download));
        studio.Shoot("update", game.Wait(0.5f));

        // The update popup is put off first, and the sign-in must precede the conflict, which
        // needs a save in the cloud to disagree with the device.
        ProvokeConflict(game.Click("later").SignIn());
        studio.Shoot("save-conflict", game.Wait(0.5f));
        studio.Shoot("save-conflict-confirm", game.Click("keep_cloud_data").Wait(0.5f));

        // Set before the throw, to tell the driver that the coming exception is intended.
        game.ExpectsExceptions = true;
        game.Model.RoutineRunner.Invoke(() => throw new InvalidOperationException("For the photograph."));
        studio.Shoot("crash", game.WaitForScene(MyExceptionReporter.CrashSceneName).Wait(0.5f));
    }

    /// <summary>Puts a champion in the cloud, and then loses the device's save.</summary>
    private static void ProvokeConflict(Driver game)
    {
        game.Model.CurrencyRewarder.Release();
        game.Profile.Nickname = new string('W', 19);
        // The last character and hat in their lists, which must not be empty.
        game.Profile.CharacterStringIdentifier = game.Model.UnlockablesManager.UnlockableCharacters[^1].StringIdentifier;
        game.Profile.HatStringIdentifier = game.Model.UnlockablesManager.UnlockableHats[^1].StringIdentifier;
        game.Profile.Statistics.GamesWon.Set(1284);
        game.Profile.Statistics.GamesLost.Set(311);
        // The order makes the conflict: the champion with 1284 wins is saved first, then the
        // device's copy is replaced by an empty one, and only the reload makes the game compare
        // the two. Emptied before the save, there would be no champion to lose.
        game.Model.SaveAllData();
        game.Model.StorageController.OverWriteProfileRootAndSave(new MyStorageDictionary());
        game.Model.ReloadApp();
        game.WaitForReload();
    }
}
