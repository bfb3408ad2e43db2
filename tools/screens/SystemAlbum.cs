namespace XQ.Screens;

/// <summary>What stands before the game, or over it: loading, a save that is damaged or cannot be read, the checkout and the ads.</summary>
internal static class SystemAlbum
{
    public static void Shoot(Studio studio)
    {
        using var game = Driver.AtMainMenu();
        game.Model.ConsentManager.UpdatePersonalizedAdsConsent(false);
        game.Step(2).Model.VideoAdsManager.ShowAd(_ => { });
        studio.Shoot("ad", game.Wait(2));

        game.Click("Skip").Model.IAPStore.StartPurchase("1_gloves_1500", null);
        studio.Shoot("checkout", game.Wait(0.5f));

        var save = game.Model.StorageController.ProfileFile;
        studio.Shoot("loading", game.KillAndRestart().Step());

        File.WriteAllText(save.FilePath, "rubbish");
        File.Delete(save.BackupPath);
        studio.Shoot("damaged_save", game.KillAndRestart().WaitForMainMenu().WaitForText("Your save was damaged").Wait(0.5f));

        game.Quit();
        Directory.Delete(save.Folder, recursive: true);
        File.WriteAllText(save.Folder, "not a folder");
        studio.Shoot("unreadable_save", game.Restart().Step(2));
    }
}
