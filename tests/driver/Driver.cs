using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using XQ.Platform;
using XQ.SceneLoading;
using XQ.Server;

namespace XQ.Testing;

/// <summary>
/// Hosts the real game without a window, on a manual clock and a seed. An exception that the game logs is thrown from
/// the frame in which it happened, unless <see cref="ExpectsExceptions"/> is set.
/// </summary>
public sealed partial class Driver : IDisposable
{
    private static readonly TimeSpan RealPatience = TimeSpan.FromMinutes(2);

    private readonly DriverOptions _options;
    private readonly ConcurrentQueue<LogEntry> _log = new();
    private readonly ConcurrentQueue<LogEntry> _exceptions = new();

    public Driver(DriverOptions? options = null)
    {
        _options = options ?? new();
        Clock = new(_options.StartsAt ?? StartOfTime);
        DataFolder = _options.DataFolder is { } folder
            ? Directory.CreateDirectory(folder).FullName
            : Directory.CreateTempSubdirectory("xq-").FullName;
        if (_options.EmbedsServer)
            Server = StartServer();
        Engine.Log.WrittenEvent += OnLogged;
        Launch();
    }

    public static DateTimeOffset StartOfTime { get; } = new(2030, 6, 1, 12, 0, 0, TimeSpan.Zero);

    public string DataFolder { get; }

    /// <summary>Every frame moves it on. Advance it to let hours pass at once.</summary>
    public FakeTimeProvider Clock { get; }

    public MemoryShell Shell { get; } = new();

    public ServerHost? Server { get; }

    public PlatformServices Platform { get; private set; } = null!;

    public GameLoop Loop { get; private set; } = null!;

    public bool ExpectsExceptions { get; set; }

    public IEnumerable<LogEntry> Log => _log;

    public IEnumerable<string> Errors => _log.Where(entry => entry.Level >= LogLevel.Error).Select(entry => entry.Message);

    /// <summary>The names of the clips that have been played, oldest first.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>The length of all the frames so far, across restarts.</summary>
    public TimeSpan Played { get; private set; }

    /// <summary>An engine with nothing but these objects in it, one frame after their creation.</summary>
    public static Driver Showing(params SceneObject[] roots) =>
        new Driver(new() { Scenes = _ => [new SceneDefinition("Test", () => roots)] }).Step();

    /// <summary>Every component of a kind in the loaded scenes and among the persistent objects, active or not.</summary>
    public static IEnumerable<T> FindAll<T>() => SceneManager.Loaded.Append(SceneManager.Persistent)
        .SelectMany(scene => scene.Roots).Where(root => !root.IsDestroyed).SelectMany(root => root.GetAllBelow<T>());

    public Driver Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            RunFrame();
        return this;
    }

    public Driver Wait(float seconds) => Step((int)MathF.Ceiling(seconds * _options.FrameRate));

    /// <summary>Plays on until the condition holds. The time-out is in the game's seconds, and says what was on screen.</summary>
    public Driver WaitUntil(
        Func<bool> condition, float seconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Time.UnscaledNow + seconds; !condition(); RunFrame())
        {
            if (Time.UnscaledNow > deadline)
                throw Failure($"Waited {seconds} s in vain for {what}.");
        }

        return this;
    }

    /// <summary>Runs frames in which no time passes, for what another thread brings: a datagram or a push message.</summary>
    public Driver HoldClockUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var start = Stopwatch.GetTimestamp(); !condition(); RunFrame(seconds: 0))
        {
            if (Stopwatch.GetElapsedTime(start) > RealPatience)
                throw Failure($"Held the clock in vain for {what}.");
            Thread.Sleep(1);
        }

        return this;
    }

    /// <summary>Waits until the scene is the only one, which means that the switch to it is over.</summary>
    public Driver WaitForScene(string name, float seconds = 20) =>
        WaitUntil(() => SceneManager.Loaded is [var only] && only.Name == name, seconds, $"the scene {name}");

    /// <summary>Closes the game as a player would, and starts it again on the same folder and clock.</summary>
    public Driver Restart()
    {
        Quit();
        return KillAndRestart();
    }

    /// <summary>Ends the game with no chance to save, and starts it again.</summary>
    public Driver KillAndRestart()
    {
        Loop.Dispose();
        Platform.Dispose();
        Launch();
        return this;
    }

    /// <summary>Drops the log and the sounds heard, which would pass for a leak of the game's.</summary>
    public void Forget()
    {
        _log.Clear();
        Heard.Clear();
        Heard.TrimExcess();
    }

    public void Quit()
    {
        Loop.Quit();
        Platform.WaitForRequests(TimeSpan.FromSeconds(2));
        ThrowWhatTheGameThrew();
    }

    /// <summary>Quits too, so that every test shows that the game can save and end from wherever it was left.</summary>
    public void Dispose()
    {
        try
        {
            Quit();
        }
        finally
        {
            Loop.Dispose();
            Platform.Dispose();
            Server?.Dispose();
            Engine.Log.WrittenEvent -= OnLogged;
            if (_options.DataFolder is null)
                Directory.Delete(DataFolder, recursive: true);
        }
    }

    private ServerHost StartServer() => ServerHost.Start(new(Path.Combine(DataFolder, "Server"))
    {
        Time = Clock,
        LatestVersion = _options.LatestVersion,
        DownloadPage = _options.LatestVersion is null ? null : new("https://example.org/download"),
    });

    private void Launch()
    {
        // A new process would not remember the last one's model.
        MySceneLoader.Clear();
        var options = new PlatformOptions(DataFolder, _options.Settings, Server?.Address ?? _options.Server)
        {
            Time = Clock,
            OpenLink = Shell.Open,
        };
        Platform = new(options with { RequestTimeout = _options.RequestTimeout ?? options.RequestTimeout });
        Loop = new(new()
        {
            Scenes = _options.Scenes(Platform),
            DataFolder = DataFolder,
            Shell = Shell,
            Clock = Clock,
            Seed = _options.Seed,
        });
    }

    private void RunFrame()
    {
        _options.BeforeFrame?.Invoke();
        if (_options.WaitsForServer && Platform.HasRequestsInFlight)
            Platform.WaitForRequests(RealPatience);
        Clock.Advance(TimeSpan.FromSeconds(1.0 / _options.FrameRate));
        RunFrame(1f / _options.FrameRate);
    }

    private void RunFrame(float seconds)
    {
        Played += TimeSpan.FromSeconds(seconds);
        if (Time.Frame % _options.FramesPerDelivery == 0)
            Platform.Update();
        Loop.RunFrame(seconds);
        foreach (var sound in Loop.Sounds)
        {
            if (sound.Clip is { } clip)
                Heard.Add(clip.Name);
        }

        ThrowWhatTheGameThrew();
    }

    private void OnLogged(LogEntry entry)
    {
        _log.Enqueue(entry);
        if (entry.Level == LogLevel.Exception)
            _exceptions.Enqueue(entry);
    }

    private void ThrowWhatTheGameThrew()
    {
        if (_exceptions.TryDequeue(out var thrown) && !ExpectsExceptions)
            throw Failure($"The game threw {thrown.Message}\n{thrown.StackTrace}");
    }

    internal DriverException Failure(string problem)
    {
        var lastLines = string.Join('\n', _log.TakeLast(8).Select(entry => entry.Message));
        return new($"{problem}\n{Sight.Summary}\nLast lines of the log:\n{lastLines}");
    }
}
