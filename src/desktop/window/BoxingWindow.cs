using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace XQ.Desktop;

/// <summary>Hosts the game loop in a native window, until it is closed or the process is asked to end.</summary>
internal sealed class BoxingWindow : Xna.Game
{
    private readonly Task<GameSession> _starting;
    private readonly FramePacer _pacer = new();
    private readonly Speakers _speakers = new();
    private readonly PosixSignalRegistration[] _signals;
    private GameSession? _session;
    private WindowEvents? _events;
    private Renderer? _renderer;
    private bool _askedToUnload;
    private volatile bool _askedToEnd;

    private BoxingWindow(Task<GameSession> starting)
    {
        _starting = starting;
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
    public static BoxingWindow Open(Task<GameSession> starting)
    {
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        if (!Sdl.HasDisplay())
            throw new LaunchException("There is no display to open a window on.");

        try
        {
            var window = new BoxingWindow(starting);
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
        Assets.UnloadRequestedEvent += () => _askedToUnload = true;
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
    // goes by the clock.
    protected override void EndDraw()
    {
        base.EndDraw();
        if (_askedToUnload)
            Unload();
        if (SceneManager.IsSwitching)
            _pacer.Skip();
        else
            _pacer.Sleep(Application.TargetFrameRate);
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

    // After drawing, because decoding the new scene's pictures is what leaves the most garbage.
    private void Unload()
    {
        _askedToUnload = false;
        _renderer!.KeepOnlyTexturesOf(_session!.Loop.DrawList);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBackFreed();
    }

    private PosixSignalRegistration EndOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = _askedToEnd = true);
}
