using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using XQ.Platform;

namespace XQ.Desktop;

/// <summary>Hosts the game loop in a native window, until it is closed or the process is asked to end.</summary>
internal sealed class BoxingWindow : Xna.Game
{
    private readonly GameLoop _loop;
    private readonly PlatformServices _platform;
    private readonly FramePacer _pacer = new();
    private readonly Speakers _speakers = new();
    private readonly PosixSignalRegistration[] _signals;
    private WindowEvents? _events;
    private Renderer? _renderer;
    private bool _askedToUnload;
    private volatile bool _askedToEnd;

    private BoxingWindow(GameLoop loop, PlatformServices platform)
    {
        (_loop, _platform) = (loop, platform);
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

    public static BoxingWindow Open(GameLoop loop, PlatformServices platform)
    {
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        if (!Sdl.HasDisplay())
            throw new LaunchException("There is no display to open a window on.");

        try
        {
            var window = new BoxingWindow(loop, platform);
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
        if (_askedToEnd || _loop.HasQuit)
            Exit();

        _loop.SetPaused(_events!.IsAway);
        _platform.Update();
        _loop.RunFrame(_pacer.StartFrame());
        _speakers.Play(_loop.Sounds);
    }

    protected override void Draw(Xna.GameTime gameTime) => _renderer!.Present(_loop.DrawList, new(Window.ClientBounds.Size));

    // Sleeping last means that the input which arrives meanwhile is read just before the next frame uses it.
    protected override void EndDraw()
    {
        base.EndDraw();
        if (_askedToUnload)
            Unload();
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
        _renderer!.KeepOnlyTexturesOf(_loop.DrawList);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private PosixSignalRegistration EndOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = _askedToEnd = true);
}
