using System.Diagnostics;
using System.Globalization;

namespace XQ.Testing;

/// <summary>The real program in a real window, played from outside. Needs an X display, xdotool and ImageMagick.</summary>
public sealed class WindowedGame : IDisposable
{
    private const int WindowScale = 2;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly string _dataFolder;

    public WindowedGame(string program, string dataFolder)
    {
        _dataFolder = dataFolder;
        File.Delete(Path.Combine(dataFolder, "game.log"));

        // Whatever a script starts in the background inherits that it ignores Ctrl-C.
        Process = Process.Start("env", ["--default-signal=INT", program, "--data-dir", dataFolder]);
    }

    public Process Process { get; }

    public string Log => Read("game.log");

    private string Window => field ??= Run("xdotool", "search", "--sync", "--onlyvisible", "--name", "^XQ Boxing$");

    /// <summary>Runs a program to its end, and gives what it printed.</summary>
    public static string Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.Trim() : throw new DriverException($"{program} failed:\n{output}");
    }

    /// <summary>A file of the data folder, as far as the game has written it.</summary>
    public string Read(string file)
    {
        var path = Path.Combine(_dataFolder, file);
        if (!File.Exists(path))
            return "";

        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    public WindowedGame WaitUntil(Func<bool> condition, string what)
    {
        for (var start = Stopwatch.GetTimestamp(); !condition(); Thread.Sleep(5))
        {
            if (Process.HasExited || Stopwatch.GetElapsedTime(start) > Patience)
                throw new DriverException($"Waited in vain for {what}.\n{Log}");
        }

        return this;
    }

    /// <summary>The first switch is the one to the main menu.</summary>
    public WindowedGame WaitForSceneSwitches(int count) =>
        WaitUntil(() => Log.AsSpan().Count("Unloaded Loader") >= count, $"scene switch {count}");

    /// <summary>Waits until the first frame that shows the scene, with no loading over it, has been presented.</summary>
    public WindowedGame WaitUntilShown(string scene) =>
        WaitUntil(() => Log.Contains($"Showed {scene}.", StringComparison.Ordinal), $"the first frame of {scene}");

    public WindowedGame Click(Vector2 onScreen) => Send("mousemove", "--window", Window, X(onScreen), Y(onScreen), "click", "1");

    /// <summary>Takes the words of xdotool, such as "keydown", "w".</summary>
    public WindowedGame Send(params string[] commands)
    {
        Run("xdotool", ["windowfocus", Window, .. commands]);
        return this;
    }

    public Color ColourAt(Vector2 onScreen) => Color.Parse(Look($"#%[hex:p{{{X(onScreen)},{Y(onScreen)}}}]"));

    public int CountColours() => int.Parse(Look("%k"), CultureInfo.InvariantCulture);

    /// <returns>The exit code.</returns>
    public int End(string signal)
    {
        Run("sh", "-c", $"kill -{signal} {Process.Id}");
        return Process.WaitForExit(Patience) ? Process.ExitCode : throw new DriverException($"The game ignored SIG{signal}.");
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }

    private static string X(Vector2 onScreen) => $"{(int)(onScreen.X * WindowScale)}";

    private static string Y(Vector2 onScreen) => $"{(int)((Screen.Height - onScreen.Y) * WindowScale)}";

    private string Look(string format) => Run("import", "-window", Window, "-depth", "8", "-format", format, "info:");
}
