using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using XQ.Testing;

namespace XQ.Bench;

/// <summary>The game as a player gets it, against the bare window published alike. Needs a display and xdotool.</summary>
internal static class PublishedBenchmark
{
    private const int Launches = 7;

    /// <summary>Long enough for the profile cards, the countdown and the first blows.</summary>
    private static readonly TimeSpan IntoTheFight = TimeSpan.FromSeconds(12);

    private static readonly Lazy<string> Game = new(() => Publish("src/desktop", "xq-boxing"));
    private static readonly Lazy<string> Bare = new(() => Publish("tools/bench/bare", "bare-window"));

    /// <summary>From launch to a usable main menu, against the bare window's first frame.</summary>
    public static Result Launch() => WithSave((folder, _) =>
    {
        var (ours, theirs) = (double.MaxValue, double.MaxValue);
        for (var i = 0; i < Launches; i++)
        {
            var clock = Stopwatch.StartNew();
            using (new WindowedGame(Game.Value, folder).WaitForSceneSwitches(1))
                ours = Math.Min(ours, clock.Elapsed.TotalSeconds);

            clock.Restart();
            theirs = Math.Min(theirs, WithBareWindow(_ => clock.Elapsed.TotalSeconds));
        }

        return new Result(ours / theirs, Limit: 2, $"{ours:0.00} s against {theirs:0.00} s");
    });

    /// <summary>Resident memory in a fight, with the embedded server running.</summary>
    public static Result Memory() => WithSave((folder, playButton) =>
    {
        var theirs = WithBareWindow(SettledMegabytes);
        using var game = new WindowedGame(Game.Value, folder).WaitForSceneSwitches(1).Click(playButton).WaitForSceneSwitches(2);
        var ours = SettledMegabytes(game.Process);
        return new Result(ours / theirs, Limit: 1.3, $"{ours:0} MB against {theirs:0} MB");
    });

    private static double SettledMegabytes(Process process)
    {
        Thread.Sleep(IntoTheFight);
        process.Refresh();
        return process.WorkingSet64 / 1e6;
    }

    /// <summary>Measures with the data folder of a player who is through with the tutorials.</summary>
    private static Result WithSave(Func<string, Vector2, Result> measure)
    {
        _ = (Game.Value, Bare.Value);
        var folder = Directory.CreateTempSubdirectory("xq-bench-").FullName;
        try
        {
            Vector2 playButton;
            using (Driver.AtMainMenu(new() { DataFolder = folder }))
                playButton = Sight.PointToClick("play_now")!.Value;
            return measure(folder, playButton);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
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
