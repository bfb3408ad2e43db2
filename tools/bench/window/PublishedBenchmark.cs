using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using XQ.Desktop;
using XQ.Engine;
using XQ.Testing;

namespace XQ.Bench;

/// <summary>The game as a player gets it, against the bare window published in the same way. Needs a display and xdotool.</summary>
internal static class PublishedBenchmark
{
    private const int Launches = 7;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Long enough for the profile cards, the countdown and the first blows.</summary>
    private static readonly TimeSpan IntoTheFight = TimeSpan.FromSeconds(12);

    private static readonly Lazy<string> Game = new(() => Publish("src/desktop", "xq-boxing"));
    private static readonly Lazy<string> Bare = new(() => Publish("tools/bench/bare", "bare-window"));

    /// <summary>From launch to a usable main menu, against the bare window's first frame.</summary>
    public static Result Launch()
    {
        using var save = new Save();
        _ = (Game.Value, Bare.Value);
        var rounds = Enumerable.Range(0, Launches).Select(_ => (Ours: Time(save.LaunchToMenu), Theirs: Time(LaunchBare))).ToList();
        var (ours, theirs) = (rounds.Min(round => round.Ours), rounds.Min(round => round.Theirs));
        return new Result(ours / theirs, Limit: 3, $"{ours:0.00} s against {theirs:0.00} s");
    }

    /// <summary>Resident memory in a fight, with the embedded server running.</summary>
    public static Result Memory()
    {
        using var save = new Save();
        var ours = MegabytesAfter(save.LaunchIntoMatch());
        var theirs = MegabytesAfter(LaunchBare());
        return new Result(ours / theirs, Limit: 1.5, $"{ours:0} MB against {theirs:0} MB");
    }

    private static double Time(Func<Process> launch)
    {
        var start = Stopwatch.GetTimestamp();
        var process = launch();
        var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        End(process);
        return seconds;
    }

    private static double MegabytesAfter(Process process)
    {
        Thread.Sleep(IntoTheFight);
        process.Refresh();
        var megabytes = process.WorkingSet64 / 1e6;
        End(process);
        return megabytes;
    }

    private static Process LaunchBare()
    {
        var process = Process.Start(new ProcessStartInfo(Bare.Value) { RedirectStandardOutput = true })!;
        _ = process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The bare window drew nothing.");
        return process;
    }

    private static void End(Process process)
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static string Publish(string project, string program)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "XQBoxing.slnx")))
            root = root.Parent ?? throw new InvalidOperationException("The benchmarks must run inside the repository.");

        var output = Path.Combine(root.FullName, "artifacts", "bench", program);
        var runtime = RuntimeInformation.RuntimeIdentifier;
        Run("dotnet", "publish", Path.Combine(root.FullName, project), "--self-contained", "-r", runtime, "-o", output, "-v", "quiet");
        return Path.Combine(output, program);
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} ended with code {process.ExitCode}.");
    }

    /// <summary>The data folder of a player who is through with the tutorials.</summary>
    private sealed class Save : IDisposable
    {
        private readonly string _folder = Directory.CreateTempSubdirectory("xq-bench-").FullName;
        private readonly System.Numerics.Vector2 _playButton;

        public Save()
        {
            using var game = Driver.AtMainMenu(new() { DataFolder = _folder });
            _playButton = Sight.PointToClick("play_now")!.Value;
        }

        private string LogPath => Path.Combine(_folder, DataFolder.LogFileName);

        public Process LaunchToMenu()
        {
            File.Delete(LogPath);
            var process = Process.Start(Game.Value, ["--data-dir", _folder]);
            WaitForSceneSwitches(1);
            return process;
        }

        public Process LaunchIntoMatch()
        {
            var process = LaunchToMenu();
            var (x, y) = (Pixels(_playButton.X), Pixels(Screen.Height - _playButton.Y));
            Run("xdotool", "search", "--name", "^XQ Boxing$", "mousemove", "--window", "%1", x, y, "click", "1");
            WaitForSceneSwitches(2);
            return process;

            static string Pixels(float onScreen) => ((int)(onScreen * 2)).ToString(CultureInfo.InvariantCulture);
        }

        public void Dispose() => Directory.Delete(_folder, recursive: true);

        private void WaitForSceneSwitches(int count)
        {
            for (var start = Stopwatch.GetTimestamp(); ReadLog().AsSpan().Count("Unloaded Loader") < count; Thread.Sleep(5))
            {
                if (Stopwatch.GetElapsedTime(start) > Patience)
                    throw new TimeoutException($"The game did not get there:\n{ReadLog()}");
            }
        }

        private string ReadLog()
        {
            if (!File.Exists(LogPath))
                return "";

            using var log = new StreamReader(new FileStream(LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return log.ReadToEnd();
        }
    }
}
