using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using XQ.Bootstrapper;
using XQ.SceneLoading;

namespace XQ.Desktop;

/// <summary>Hosts the game loop in a native window, until it is closed or the process is asked to end.</summary>
internal sealed class BoxingWindow : Xna.Game
{
    private const int StartUpFrameRate = 240;

    private readonly Task<GameSession> _starting;
    private readonly MemoryUpkeep _memory;
    private readonly FramePacer _pacer = new();
    private readonly Speakers _speakers = new();
    private readonly PosixSignalRegistration[] _signals;
    private GameSession? _session;
    private WindowEvents? _events;
    private Renderer? _renderer;
    private Scene? _onScreen;
    private volatile bool _askedToEnd;

    private BoxingWindow(Task<GameSession> starting, MemoryUpkeep memory)
    {
        (_starting, _memory) = (starting, memory);
        _signals = [EndOn(PosixSignal.SIGINT), EndOn(PosixSignal.SIGTERM)];
        _ = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Screen.Width * 2,
            PreferredBackBufferHeight = Screen.Height * 2,
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = false,
        };

        // The framework's own pacing spins, and slows down without the focus, which a fight online cannot afford.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = "XQ Boxing";
    }

    /// <param name="starting">What the window shows, which its first frame waits for.</param>
    public static BoxingWindow Open(Task<GameSession> starting, MemoryUpkeep memory)
    {
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        if (!Sdl.HasDisplay())
            throw new LaunchException("There is no display to open a window on.");

        try
        {
            var window = new BoxingWindow(starting, memory);
            _ = window.GraphicsDevice;
            return window;
        }
        catch (Exception error) when (error is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new LaunchException($"Cannot open a window with OpenGL: {error.Message}", error);
        }
    }

    protected override void LoadContent()
    {
        _renderer = new Renderer(GraphicsDevice);
        _events = new WindowEvents(Window);
        WindowIcon.Set(Window, GraphicsDevice, Path.Combine(Assets.Folder, "icon.png"));
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        // Fails as the session did, if it did.
        var (loop, platform) = _session ??= _starting.GetAwaiter().GetResult();
        if (_askedToEnd || loop.HasQuit)
            Exit();

        loop.SetPaused(_events!.IsAway);
        platform.Update();
        loop.RunFrame(_pacer.StartFrame());
        _speakers.Play(loop.Sounds);
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        if (_session is { Loop: var loop })
            _renderer!.Present(loop.DrawList, new(Window.ClientBounds.Size));
    }

    // Sleeping last means that the input which arrives meanwhile is read just before the next frame uses it. While scenes
    // are switched behind the loading curtain, the frames follow one another at once: only the spinner moves, and it
    // goes by the clock. Each step of the start-up waits a frame for the one before, or for the server's answer, which the
    // server inside the game gives in a millisecond or two, so there the frames come four times as often. Not at once: a
    // distant or silent server can keep the start-up waiting for seconds, and a spinner should not take a core so long.
    protected override void EndDraw()
    {
        base.EndDraw();
        SayWhenShown();
        if (_session is { Loop: var loop })
            _memory.AfterDrawing(_renderer!, loop.DrawList);
        if (SceneManager.IsSwitching)
            _pacer.Skip();
        else
            _pacer.Sleep(MyFirstBootstrapper.IsLoading ? StartUpFrameRate : Application.TargetFrameRate);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _events?.Dispose();
            _renderer?.Dispose();
            _speakers.Dispose();
            Array.ForEach(_signals, signal => signal.Dispose());
        }

        base.Dispose(disposing);
    }

    // The line comes once the frame has been presented, so that a launch can be timed to the first picture of the menu that a
    // player sees, rather than to the switch that starts drawing it.
    private void SayWhenShown()
    {
        if (SceneManager.Loaded is not [var scene] || scene == _onScreen || MySceneLoader.LoadingInProgress)
            return;

        _onScreen = scene;
        Log.Info($"[BoxingWindow]: Showed {scene.Name}.");
    }

    private PosixSignalRegistration EndOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = _askedToEnd = true);
}
