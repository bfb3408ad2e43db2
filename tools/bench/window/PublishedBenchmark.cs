using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using XQ.SceneLoading;
using XQ.Testing;

namespace XQ.Bench;

/// <summary>
/// The game as a player gets it, against the bare window. Both are published self-contained for this machine, but not alike:
/// the game is trimmed and precompiled into one image with the runtime, while the bare window keeps all of the framework and
/// of MonoGame, and is precompiled assembly by assembly as every program of this repository is. Needs a display and xdotool.
/// </summary>
internal static class PublishedBenchmark
{
    private const int Launches = 7;

    /// <summary>Long enough for the profile cards, the countdown and the first blows.</summary>
    private static readonly TimeSpan IntoTheFight = TimeSpan.FromSeconds(12);

    private static readonly Lazy<string> Game = new(() => Publish("src/desktop", "xq-boxing"));
    private static readonly Lazy<string> Bare = new(() => Publish("tools/bench/bare", "bare-window"));

    /// <summary>
    /// From launch to the first presented frame of the main menu, against the bare window's first presented frame.
    /// A signed-in player's game signs in and pulls the cloud save before it shows the menu.
    /// </summary>
    public static Result Launch(bool signedIn) => WithSave(signedIn, (folder, _) =>
    {
        var (ours, theirs) = (double.MaxValue, double.MaxValue);
        for (var i = 0; i < Launches; i++)
        {
            var clock = Stopwatch.StartNew();
            using (new WindowedGame(Game.Value, folder).WaitUntilShown(MyMainMenuSceneLoadRequest.MainMenuSceneName))
                ours = Math.Min(ours, clock.Elapsed.TotalSeconds);

            clock.Restart();
            theirs = Math.Min(theirs, WithBareWindow(_ => clock.Elapsed.TotalSeconds));
        }

        return new Result(ours / theirs, Limit: 2, $"{ours:0.00} s against {theirs:0.00} s");
    });

    /// <summary>
    /// Resident memory in a fight, with the embedded server running. Play now finds a signed-in player no opponent here, so
    /// after the search he fights the computer.
    /// </summary>
    public static Result Memory(bool signedIn) => WithSave(signedIn, (folder, playButton) =>
    {
        var theirs = WithBareWindow(SettledMegabytes);
        using var game = new WindowedGame(Game.Value, folder)
            .WaitUntilShown(MyMainMenuSceneLoadRequest.MainMenuSceneName).Click(playButton).WaitForSceneSwitches(2);
        var ours = SettledMegabytes(game.Process);
        return new Result(ours / theirs, Limit: 1.3, $"{ours:0} MB against {theirs:0} MB");
    });

    private static double SettledMegabytes(Process process)
    {
        Thread.Sleep(IntoTheFight);
        process.Refresh();
        return process.WorkingSet64 / 1e6;
    }

    /// <summary>
    /// Measures with the data folder of a player who is through with the tutorials, and has either never signed in or signed
    /// in and played. The embedded server's database is in the folder, as the game keeps it.
    /// </summary>
    private static Result WithSave(bool signedIn, Func<string, Vector2, Result> measure)
    {
        _ = (Game.Value, Bare.Value);
        var folder = Directory.CreateTempSubdirectory("xq-bench-").FullName;
        try
        {
            Vector2 playButton;
            var options = new DriverOptions { DataFolder = folder, EmbedsServer = signedIn, StartsAt = DateTimeOffset.UtcNow };
            using (var game = Driver.AtMainMenu(options))
            {
                if (signedIn)
                    PlayTwiceAndSignIn(game);
                playButton = Sight.PointToClick("play_now")!.Value;
            }

            return measure(folder, playButton);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>As a player leaves it who signed in when Play now first looked for a person to fight.</summary>
    private static void PlayTwiceAndSignIn(Driver game)
    {
        var pupil = new Pupil(game);
        pupil.PlayMatch();
        pupil.PlayMatch();
        if (!game.Profile.PublicMatchmakingEnabled)
            throw new InvalidOperationException("Two matches did not make Play now look for a person.");
        game.SignIn().Settle();
        if (!game.PlayFab.IsSocialAuthenticated)
            throw new InvalidOperationException("The player could not sign in.");
    }

    /// <summary>Measures once the window has drawn its first frame.</summary>
    private static double WithBareWindow(Func<Process, double> measure)
    {
        using var process = Process.Start(new ProcessStartInfo(Bare.Value) { RedirectStandardOutput = true })!;
        _ = process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The bare window drew nothing.");
        var figure = measure(process);
        process.Kill();
        process.WaitForExit();
        return figure;
    }

    private static string Publish(string project, string program)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "XQBoxing.slnx")))
            root = root.Parent ?? throw new InvalidOperationException("The benchmarks must run inside the repository.");

        var (source, output) = (Path.Combine(root.FullName, project), Path.Combine(root.FullName, "artifacts", "bench", program));
        var runtime = RuntimeInformation.RuntimeIdentifier;
        WindowedGame.Run("dotnet", "publish", source, "--self-contained", "-r", runtime, "-o", output);
        return Path.Combine(output, program);
    }
}
