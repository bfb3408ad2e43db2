/*
 * Starts the whole game in a driver and takes it through first runs, pauses, quits, kills and
 * reloads, to see what the saves keep and what the player is told when they fail. Tests usually
 * reach the main menu, change something through the model or on disk, start again and compare. A
 * restart replaces the model, so game.Model has to be read afresh after it.
 * AssertStopsWithoutSaving serves the two cases in which the start must halt and leave the files
 * untouched.
 */
using System.Globalization;
using XQ.Bootstrapper;
using XQ.Enums;
using XQ.Model;
using XQ.SceneLoading;
using XQ.Scenes;
using XQ.Testing;

namespace XQ.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void A_first_run_reaches_the_main_menu_and_quitting_writes_both_saves()
    {
        using var game = Driver.AtMainMenu();
        var storage = game.Model.StorageController;
        Assert.Matches(@"^player\d{6}$", game.Profile.Nickname);
        Assert.Equal("v1.7.0", game.Profile.PlayingSinceVersion.ToString());
        Assert.Equal(30, Application.TargetFrameRate);
        Assert.Empty(game.Errors);

        game.Quit();

        Assert.True(File.Exists(storage.ForeverFile.FilePath) && File.Exists(storage.ProfileFile.FilePath));
    }

    [Fact]
    public void The_saves_and_the_device_id_are_for_their_owner_alone_also_those_of_an_earlier_version()
    {
        // Unix file modes do not exist on Windows.
        if (OperatingSystem.IsWindows())
            return;

        using var game = Driver.AtMainMenu();
        var (device, forever) = (Path.Combine(game.DataFolder, Application.DeviceIdFileName), game.Model.StorageController.ForeverFile);
        game.Model.SaveAllData();
        // Makes the existing save readable by others, as one from an earlier version may be.
        File.SetUnixFileMode(forever.FilePath, File.GetUnixFileMode(forever.FilePath) | UnixFileMode.OtherRead);

        // This save turns the widened file into the backup, so the backup's mode has to be
        // narrowed as well.
        game.Model.SaveAllData();

        // The path is part of both tuples so that a failure names the file.
        foreach (var path in new[] { device, forever.FilePath, forever.BackupPath, game.Model.StorageController.ProfileFile.FilePath })
            Assert.Equal((path, UnixFileMode.UserRead | UnixFileMode.UserWrite), (path, File.GetUnixFileMode(path)));
        Assert.False(File.Exists(device + ".tmp"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Profile_statistics_collection_and_settings_survive(bool reloadInPlace)
    {
        using var game = Driver.AtMainMenu(coins: 100);
        var before = game.Model;
        game.Profile.Nickname = @"back\slash";
        game.Profile.SpendCurrency(new(EMyCurrencyType.Coins, 30));
        game.Profile.GetStatistics(EMyUnlockableArena.BoxingGym)!.GamesLost.Add(4);
        game.Profile.Statistics.CountConsecutiveAIWin();
        game.Profile.EmoteDeck.AddSlot(EMyEmote.Heart);
        before.UnlockablesManager.GetUnlockable<MyUnlockableHat>("crown_hat")!.Unlock();
        before.Settings.SetMusicVolume(1.7f);
        before.Settings.SetFPSCapEnabled(false);

        if (reloadInPlace)
            before.ReloadApp();
        else
            game.Restart();
        game.Step().WaitForMainMenu();

        Assert.NotSame(before, game.Model);
        Assert.Equal((@"back\slash", 70m), (game.Profile.Nickname, game.Coins));
        Assert.Equal(4, game.Profile.GetStatistics(EMyUnlockableArena.BoxingGym)!.GamesLost.Value);
        Assert.Equal(1, game.Profile.Statistics.HighestConsecutiveAIMatchWins.Value);
        Assert.Equal([EMyEmote.Heart], game.Profile.EmoteDeck.Deck);
        Assert.True(game.Model.UnlockablesManager.GetUnlockable<MyUnlockableHat>("crown_hat")!.IsUnlocked);
        // The volume of 1.7 was limited to 1. With the frame cap off the target is 60, where a
        // first run has 30.
        Assert.Equal((1f, 60), (game.Model.Settings.MusicVolume, Application.TargetFrameRate));
        // A reload in place must not leave the old sound view beside the new one.
        Assert.Single(Driver.FindAll<View.MySoundManagerView>());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_released_model_leaves_nothing_of_itself_subscribed_to_what_outlives_it()
    {
        using var game = Driver.AtMainMenu();
        // The second pass checks a model that came from a restart within the same process, not
        // only the first one.
        for (var boot = 1; boot <= 2; boot++)
        {
            var model = game.Model;
            model.Release();

            // Has to come before the next start, when a new model makes subscriptions of its own.
            Assert.Empty(Subscribers.Left(model, game.Platform, game.Loop));

            // As the model starts the game again, after its release.
            MySceneLoader.Clear();
            SceneManager.LoadFirst();
            game.Step().WaitForMainMenu();
            Assert.NotSame(model, game.Model);
        }
    }

    [Fact]
    public void Quitting_loses_nothing_while_the_window_is_away_or_in_any_frame_of_a_start()
    {
        using var game = Driver.AtMainMenu();
        // Pausing saves, so coins earned after it are not yet on disk, and only the quit can keep
        // them.
        game.Loop.SetPaused(true);
        game.Earn(EMyCurrencyType.Coins, 7);

        // Each pass interrupts a start that has come 0 to 12 frames far. The last one is not
        // interrupted, and its twelve frames must suffice to reach the main menu.
        for (var frames = 0; frames <= 12; frames++)
            game.Restart().Step(frames);

        Assert.Equal("MainMenu", Assert.Single(SceneManager.Loaded).Name);
        Assert.Equal(7, game.Coins);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Leaving_the_window_saves_and_a_damaged_save_falls_back_to_the_one_before()
    {
        using var game = Driver.AtMainMenu(coins: 5);
        var file = game.Model.StorageController.ProfileFile;
        game.Loop.SetPaused(true);
        game.Loop.SetPaused(false);
        // The first pause saved 5 coins. This one saves 6 and moves the 5 to the backup, which is
        // what the start must find once the newer file is spoilt.
        game.Earn(EMyCurrencyType.Coins, 1).Loop.SetPaused(true);

        File.WriteAllText(file.FilePath, "rubbish");

        Assert.Equal(5, game.KillAndRestart().WaitForMainMenu().Coins);
    }

    [Theory]
    [InlineData("ProfileData", "rubbish", "older rubbish")]
    [InlineData("ProfileData", "", "")]
    [InlineData("ProfileData", "rubbish", null)]
    [InlineData("P", "rubbish", "older rubbish")]
    public void A_save_with_no_whole_version_left_is_put_aside_and_named_once_on_the_menu(
        string tree, string damaged, string? damagedBackup)
    {
        using var game = Driver.AtMainMenu(coins: 5);
        game.Model.Settings.SetMusicVolume(0.5f);
        game.Model.SaveAllData();
        var folder = Path.Combine(game.Model.StorageController.StorageRootPath, tree);
        File.WriteAllText(Path.Combine(folder, "Data"), damaged);
        // The earlier saves may have left a whole backup, which would be loaded and hide the
        // damage.
        File.Delete(Path.Combine(folder, "Data.bak"));
        if (damagedBackup is not null)
            File.WriteAllText(Path.Combine(folder, "Data.bak"), damagedBackup);

        game.KillAndRestart().WaitForMainMenu().WaitForText("Your save was damaged").WaitForText(folder);
        var aside = Directory.GetFiles(folder, "*.damaged-*").Order().ToDictionary(path => Path.GetFileName(path), File.ReadAllText);
        // The driver's clock begins at a known time, so the stamp is known to the minute; the
        // seconds depend on how long the test has run and are left to the pattern.
        var stamp = Driver.StartOfTime.UtcDateTime.ToString("yyyyMMdd-HHmm", CultureInfo.InvariantCulture);
        Assert.All(aside.Keys, name => Assert.Matches($@"^Data(\.bak)?\.damaged-{stamp}\d\d$", name));
        // "Data.bak.damaged" sorts before "Data.damaged", so the backup's content comes first.
        Assert.Equal(damagedBackup is null ? [damaged] : [damagedBackup, damaged], aside.Values);
        // Only the damaged tree starts afresh. With "P" the 5 coins stay and the volume returns to
        // 0.25; with "ProfileData" the coins are gone and the volume stays at 0.5.
        Assert.Equal(tree == "P" ? (5, 0.25f) : (0, 0.5f), (game.Coins, game.Model.Settings.MusicVolume));

        game.Click("Close").Quit();
        // The damaged files still lie there under their new names, but must not be reported a
        // second time.
        game.Restart().WaitForMainMenu().Wait(1);
        Assert.False(Driver.Sees("Your save was damaged"));
    }

    [Fact]
    public void A_save_folder_that_cannot_be_entered_is_named_on_screen_and_left_alone()
    {
        using var game = Driver.AtMainMenu();
        var folder = game.Model.StorageController.ProfileFile.Folder;
        Directory.Delete(folder, recursive: true);
        // A plain file in the folder's place makes every access below it fail.
        File.WriteAllText(folder, "not a folder");

        AssertStopsWithoutSaving(game, folder);
    }

    [Fact]
    public void A_stored_value_of_the_wrong_kind_stops_the_start_and_is_left_alone()
    {
        using var game = Driver.AtMainMenu();
        var storage = game.Model.StorageController;
        var profile = storage.ProfileRoot.GetStorageDict(MyProfileData.StorageKey, registerIfNonExistent: true);
        // The file as such is whole and can be decoded; only this value has a type that the
        // profile does not expect. So it must not be treated as damage and put aside.
        profile.Set(MyProfileData.AdSysKey, "perhaps");
        storage.WriteDataToDisk();

        AssertStopsWithoutSaving(game, storage.StorageRootPath);
    }

    [Fact]
    public void Without_a_connection_the_start_says_so_and_goes_on_once_there_is_one()
    {
        using var game = new Driver().SaveAsTaught();
        Application.InternetReachable = false;

        // After ten seconds the text has to be there already, as no further time is allowed for
        // it.
        game.Wait(10).WaitForText("Waiting for a connection", seconds: 0);
        Assert.True(MyFirstBootstrapper.IsLoading);
        Application.InternetReachable = true;

        Assert.Empty(game.WaitForMainMenu().Errors);
        Assert.False(MyFirstBootstrapper.IsLoading);
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_told_once_with_the_reason_and_again_when_it_works()
    {
        using var game = Driver.AtMainMenu();
        // A directory with the name of the temporary file prevents that file from being written.
        var obstacle = Directory.CreateDirectory(game.Model.StorageController.ProfileFile.FilePath + ".tmp");

        // The first call returns false, so the second one runs too: two failed saves and two
        // errors, but only one popup to close below.
        Assert.False(game.Model.SaveAllData() || game.Model.SaveAllData());
        Assert.All(game.Errors, error => Assert.StartsWith("[MyModel]: Saving failed!", error));
        game.WaitForText("Your progress is not saved").WaitForText(obstacle.FullName).Click("Close").Wait(1);
        Assert.Null(game.Model.PopupManager.TopPopupRequest);

        obstacle.Delete();
        // Both calls succeed and both run, yet the good news must come only once.
        Assert.True(game.Model.SaveAllData() && game.Model.SaveAllData());
        game.WaitForText("Saved again").Click("Close").Wait(1);
        Assert.Null(game.Model.PopupManager.TopPopupRequest);
    }

    [Fact]
    public void Bad_content_is_shown_with_its_file_and_path()
    {
        // Reads the country list as an arena layout to get an error. This happens inside the
        // scene's factory, so it is raised when the scene is built during the start, not here.
        var scene =
            new SceneDefinition("Broken", () => [new(Assets.Read("countries.json", ContentRecords.Content.ArenaLayout).ToString())]);
        using var game = new Driver(new() { Scenes = _ => [StartUpScreens.ReportingBadContent(scene)] });

        game.WaitForText("content/countries.json: at $.AD");
    }

    private static void AssertStopsWithoutSaving(Driver game, string namedFolder)
    {
        // The path and the contents are taken before the kill, with the caller's damage already in
        // place.
        var root = game.Model.StorageController.StorageRootPath;
        var before = Files();

        // The line break after the folder makes sure that it is named itself, not merely as the
        // beginning of a longer path. Pausing, which normally saves, must write nothing here, and
        // neither must the quit below.
        game.KillAndRestart().WaitForText($"{namedFolder}\n").Wait(1).Loop.SetPaused(true);

        // The explanation stays up for as long as the player reads it, at the frame rate of any other screen.
        Assert.False(MyFirstBootstrapper.IsLoading);
        game.Quit();

        Assert.Equal(before, Files());

        // Compares names and bytes, so an added, removed or rewritten file shows alike.
        Dictionary<string, byte[]> Files() =>
            Directory.GetFiles(root, "*", SearchOption.AllDirectories).ToDictionary(path => path, File.ReadAllBytes);
    }
}
