/*
 * Plays whole games against a test deployment to check how the local save and the cloud copy are
 * brought together after a sign-in. `_world` prepares players, copies accounts between devices and
 * breaks chosen requests; a `Driver` then plays, restarts and answers the "Two saves" question.
 * While that question is open saving is refused, so the tests read the result of SaveAllData as
 * well as the profile. `AssertInStepWithTheCloud` closes the tests that must end without a
 * conflict.
 */
using XQ.Enums;
using XQ.Popups;
using XQ.Protocol;
using XQ.Testing;

namespace XQ.Tests;

public sealed class CloudSaveTests : IDisposable
{
    /// <summary>
    /// xUnit creates and disposes an instance of the class for each test case, so players and
    /// broken paths do not carry over. Games are declared with using inside the tests and so end
    /// before their deployment.
    /// </summary>
    private readonly Deployment _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_player_who_signs_in_wins_and_quits_comes_back_signed_in_with_no_conflict()
    {
        using var game = Driver.AtMainMenu(new() { EmbedsServer = true }).SignIn();
        var id = game.PlayFab.PlayFabID;
        game.EnterArena().KnockOut(game.Opponent).Settle();
        Assert.Empty(game.Model.GameServer.MatchAPI.UnsentMatchReports);

        game.Restart().WaitForMainMenu().Settle();

        Assert.Equal((id, 1), (game.PlayFab.PlayFabID, game.Profile.Statistics.GamesWon.Value));
        AssertInStepWithTheCloud(game);
    }

    /// <summary>
    /// The local side has 2 wins and the cloud 9. Expecting 2 after keeping the local data shows
    /// that the choice decides and not the higher count.
    /// </summary>
    [Theory]
    [InlineData("keep_local_data", "Newcomer", 2)]
    [InlineData("keep_cloud_data", "Veteran", 9)]
    public void On_a_second_device_either_choice_keeps_exactly_the_side_chosen(string choice, string nickname, int wins)
    {
        _world.CreatePlayer("first", "Veteran", wins: 9);
        // The second device signs in to the same account but has a save of its own, which is what
        // makes the conflict.
        _world.CopyAccount("first", "second");
        using var game = _world.Start("second", "Newcomer", wins: 2);

        game.SignIn().WaitForText("Veteran").WaitForText("Newcomer").WaitForText("Wins: 9");
        Assert.False(game.Model.SaveAllData());
        // Goes back once from the confirmation before choosing again, so a choice must not take
        // effect until "keep_it". The restart that follows shows that the answer was stored.
        game.Click(choice).Click("go_back").Click(choice).Click("keep_it").Wait(1).WaitForMainMenu().Settle();
        game.Restart().WaitForMainMenu().Settle();

        Assert.Equal((nickname, wins), (game.Profile.Nickname, game.Profile.Statistics.GamesWon.Value));
        // Both devices use one account, so there must be one row, and its wins must follow the
        // chosen side even when that lowers them from 9 to 2.
        var standing = Assert.Single(game.Model.LeaderboardsManager.GlobalEntries);
        Assert.Equal(wins, standing.TotalWins);
        AssertInStepWithTheCloud(game);
    }

    [Fact]
    public void A_damaged_save_is_told_of_once_also_when_the_cloud_copy_takes_its_place()
    {
        _world.CreatePlayer("device", "Veteran", wins: 9);
        using var game = _world.Start("device").Settle();
        var folder = game.Model.StorageController.ProfileFile.Folder;
        // The order matters: the files are spoiled after the pause, and the game is then killed,
        // so that no good save is written over the rubbish. The backup is spoiled too, or it could
        // stand in for the save.
        game.Loop.SetPaused(true);
        File.WriteAllText(Path.Combine(folder, "Data"), "rubbish");
        File.WriteAllText(Path.Combine(folder, "Data.bak"), "older rubbish");

        game.KillAndRestart().WaitForMainMenu().WaitForText("Two saves");
        game.Click("keep_cloud_data").Click("keep_it").WaitForReload();

        game.WaitForText("Your save was damaged").WaitForText(folder);
        Assert.Equal(9, game.Profile.Statistics.GamesWon.Value);
        game.Click("Close").Restart().WaitForMainMenu().Wait(1);
        Assert.False(Driver.Sees("Your save was damaged"));
    }

    [Fact]
    public void A_push_that_was_lost_is_a_conflict_that_comes_back_until_it_is_answered()
    {
        using var game = _world.Start("device").SignIn().Restart().WaitForMainMenu();
        // The game is in step up to here. From now on uploads fail, so the next start finds a
        // local save that is newer than the cloud copy.
        _world.Line.Breaks = Operations.UpdateUserData.Path;
        game.Restart().WaitForMainMenu().WaitForText("Two saves");
        Assert.Equal(EMyCloudConflictType.LocalStorageNewer, game.Model.GameServer.CloudStorageManager.CurrentConflict);

        // Closing the popup is not an answer, so one second later exactly one new request must be
        // open.
        game.Model.PopupManager.TryCloseOpenPopups(instant: true);
        game.Wait(1);

        Assert.IsType<MyCloudSaveConflictPopupRequest>(Assert.Single(game.Model.PopupManager.OpenPopupRequests));
    }

    [Fact]
    public void A_conflict_found_during_a_match_waits_for_the_main_menu()
    {
        _world.CreatePlayer("first", "Veteran", wins: 9);
        _world.CopyAccount("first", "second");
        // With the download broken the sign-in cannot notice the conflict, which lets the match
        // begin. It is found once the line works again.
        _world.Line.Breaks = Operations.GetUserData.Path;
        using var game = _world.Start("second").SignIn().EnterArena();

        _world.Line.Breaks = null;
        game.WaitUntil(() => game.Model.GameServer.CloudStorageManager.HasConflict).Wait(1);
        Assert.False(Driver.Sees("Two saves"));

        game.Model.GoBackToMainMenu();
        game.WaitForMainMenu().WaitForText("Two saves");
    }

    /// <summary>
    /// In the first case the foreign account is noticed during the start, in the second only after
    /// the first download has failed and the line is restored.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Progress_of_another_account_is_cleared_and_never_uploaded(bool foundByTheRetry)
    {
        _world.CreatePlayer("ann", "Ann", wins: 7);
        _world.CreatePlayer("bob", "Bob", wins: 3);
        _world.CopyAccount("bob", "ann");
        _world.Line.Breaks = foundByTheRetry ? Operations.GetUserData.Path : null;

        using var game = _world.Start("ann");
        // Saving must be refused in both cases, even before the cloud data could be read.
        Assert.False(game.Model.SaveAllData());
        _world.Line.Breaks = null;
        // Ann's 7 wins already show as 0 beside Bob's 3: her progress is cleared before the
        // question is asked, so neither answer can upload it to Bob's account.
        game.WaitForText("Two saves").WaitForText("Wins: 0").WaitForText("Wins: 3");
        game.Click("keep_cloud_data").Click("keep_it").WaitForReload().Settle();

        Assert.Equal(("Bob", 3), (game.Profile.Nickname, game.Profile.Statistics.GamesWon.Value));
        AssertInStepWithTheCloud(game);
    }

    [Fact]
    public void Progress_of_another_account_that_is_found_out_during_a_match_ends_the_match()
    {
        _world.CreatePlayer("ann", "Ann", wins: 7);
        _world.CreatePlayer("bob", "Bob", wins: 3);
        _world.CopyAccount("bob", "ann");
        _world.Line.Breaks = Operations.GetUserData.Path;
        using var game = _world.Start("ann").EnterArena().WaitForStatus(EMyGameStatus.Playing);

        _world.Line.Breaks = null;

        // Nothing here asks for the main menu, unlike in the test of an ordinary conflict, so the
        // discovery itself must have ended the match.
        game.WaitForText("Two saves").WaitForText("Wins: 0");
    }

    [Theory]
    [InlineData("")]
    [InlineData("not base64!")]
    [InlineData("bm90IGEgdHJlZQ==")]
    public void An_unusable_cloud_save_is_asked_about_and_never_applied(string profileRoot)
    {
        _world.CreatePlayer("device", "Ann", wins: 7);
        using var game = _world.Start("device").Settle();
        // The bad value goes out over the game's own connection and replaces only the cloud copy.
        // The local save keeps its 7 wins, which must still be in use while the question is open.
        var damage = new UpdateUserDataRequest(new Dictionary<string, string> { ["ProfileRoot"] = profileRoot });
        game.PlayFab.Backend.Send(Operations.UpdateUserData, damage, null, null);

        game.Settle().KillAndRestart().WaitForMainMenu().WaitForText("Two saves");

        Assert.Equal(7, game.Profile.Statistics.GamesWon.Value);
    }

    private static void AssertInStepWithTheCloud(Driver game)
    {
        Assert.True(game.PlayFab.PlayFabAuthenticated);
        Assert.False(Driver.Sees("Two saves"));
        // Takes the last of these lines because a game that was restarted can have logged earlier
        // ones.
        Assert.Contains(
            "No cloudsave conflicts",
            game.Log.Last(entry => entry.Message.StartsWith("[MyFirstBoot", StringComparison.Ordinal)).Message);
        Assert.True(game.Model.SaveAllData());
    }
}
