/*
 * Runs the built game as a separate process and judges it by its error text, exit code, window
 * colours, log and saved files. The refusal tests start it without a display and expect it to end
 * by itself, while the explicit ones drive a real window. The match test also hosts the game
 * inside the test process through Driver, first to prepare the save and find where to click and
 * look, and afterwards to read the result back from the same folder.
 */
using System.Diagnostics;
using XQ.Enums;
using XQ.Platform;
using XQ.Scenes;

namespace XQ.Desktop.Tests;

/// <summary>The program itself. The explicit tests open its window: <c>xvfb-run dotnet test --explicit on</c>.</summary>
public sealed class ProgramTests : IDisposable
{
    /// <summary>The build beside the tests, or the one that players get, published elsewhere.</summary>
    private static readonly string Program =
        Environment.GetEnvironmentVariable("XQ_BOXING_PROGRAM") ?? Path.Combine(AppContext.BaseDirectory, "xq-boxing");

    private readonly string _folder = Directory.CreateTempSubdirectory("xq-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void What_keeps_the_game_from_starting_is_said_in_one_line()
    {
        // A path below a plain file cannot become a folder, whatever rights the tests run with.
        var file = Path.Combine(_folder, "file");
        File.WriteAllText(file, "");
        AssertRefused("Cannot write to the data folder", "--data-dir", Path.Combine(file, "below"));
        AssertRefused("is not a host name", "--data-dir", _folder, "--server", "no such/host");
        // The claim is held in this process while the program starts on the same folder.
        using (DataFolder.Claim(_folder))
            AssertRefused("Another copy of the game", "--data-dir", _folder);
        if (OperatingSystem.IsLinux())
            AssertRefused("no display", "--data-dir", _folder);
    }

    [Fact]
    public void The_data_folder_is_its_owners_alone_and_one_that_the_game_never_used_keeps_its_mode()
    {
        if (OperatingSystem.IsWindows())
            return;

        const UnixFileMode open = (UnixFileMode)0b111_101_101;
        var (fresh, older, foreign) = (Path.Combine(_folder, "fresh"), Path.Combine(_folder, "older"), Path.Combine(_folder, "foreign"));
        Directory.CreateDirectory(older, open);
        // This file is all that sets older apart from foreign: its presence marks a folder that
        // the game has used, though it is empty.
        File.WriteAllText(Path.Combine(older, Engine.Application.DeviceIdFileName), "");
        Directory.CreateDirectory(foreign, open);

        foreach (var folder in new[] { fresh, older, foreign })
            DataFolder.Claim(folder).Dispose();

        Assert.Equal(
            [(UnixFileMode)0b111_000_000, (UnixFileMode)0b111_000_000, open],
            new[] { fresh, older, foreign }.Select(File.GetUnixFileMode));
    }

    [Theory(Explicit = true)]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_first_launch_draws_the_menu_and_saves_when_it_is_told_to_end(string signal)
    {
        // The line that says so comes once the menu is on screen, which is where a launch is timed to.
        using var game = new WindowedGame(Program, _folder).WaitUntilShown("MainMenu");
        Assert.True(game.CountColours() > 40, "The menu's picture was not on screen.");

        Assert.Equal(0, game.End(signal));
        Assert.NotEmpty(game.Read("Storage/P/Data"));
        Assert.NotEmpty(game.Read("Storage/ProfileData/Data"));
    }

    [Fact(Explicit = true)]
    public void A_match_is_played_to_its_end_with_the_real_mouse_and_keys()
    {
        // Both helpers dispose of their hosted game before the program starts, so the save is on
        // disk by then. The pad is looked up in a game with a temporary folder of its own, which
        // leaves this save alone.
        var (play, upOnThePad) = (PrepareSave(), FindUpOnThePad());
        using (var game = new WindowedGame(Program, _folder))
        {
            game.WaitForSceneSwitches(1).Click(play).WaitForSceneSwitches(2);
            game.Send("keydown", "w").WaitUntil(() => game.ColourAt(upOnThePad) == Colors.Gold, "the pad to light up");
            game.Send("keyup", "w").WaitUntil(HasEndedAfterAPunch, "the end of the match");

            Assert.Equal(0, game.End("TERM"));
            Assert.DoesNotMatch(" (Error|Exception) ", game.Log);

            // Each poll also acts: it presses z, sleeps half a second, and only then looks for the
            // end of the match in the analytics log.
            bool HasEndedAfterAPunch() =>
                game.Send("key", "z", "sleep", "0.5").Read(AnalyticsLog.FileName).Contains("match_played_end");
        }

        using var restarted = Driver.AtMainMenu(new() { DataFolder = _folder });
        Assert.Equal(1, restarted.Profile.Statistics.AIMatchesPlayed.Value);
    }

    private static void AssertRefused(string reason, params string[] arguments)
    {
        var start = new ProcessStartInfo(Program, arguments) { RedirectStandardError = true };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var process = Process.Start(start)!;
        // Reading until the error stream closes comes before waiting for the exit, since a program
        // blocked on a full pipe would never end.
        var lines = process.StandardError.ReadToEnd().Trim().Split('\n');
        process.WaitForExit();

        Assert.Contains(reason, Assert.Single(lines), StringComparison.Ordinal);
        Assert.Equal(1, process.ExitCode);
    }

    private static Vector2 FindUpOnThePad()
    {
        using var game = Driver.AtMainMenu().EnterArena().WaitForStatus(EMyGameStatus.Playing);
        return Sight.Named("pad").Single().ScreenBounds.Centre + new Vector2(-7, 22);
    }

    /// <summary>Skips the tutorials, and sees where the play button is.</summary>
    private Vector2 PrepareSave()
    {
        // Disposing of the driver quits the game, and a folder that came with the options is not
        // deleted.
        using var game = Driver.AtMainMenu(new() { DataFolder = _folder });
        return Sight.PointToClick("play_now")!.Value;
    }
}
