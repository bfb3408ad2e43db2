/*
 * Turns native SDL events into posts to the game's input queue, and keeps track of whether the
 * player is away. SDL calls a static function with a handle, which leads back to the instance that
 * sorts the event by type. Typed characters take another way, through the window's own text event.
 * Disposing ends the native watch.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace XQ.Desktop;

/// <summary>Passes on what the player does, event by event. Polling once a frame would miss quick clicks and taps.</summary>
internal sealed unsafe class WindowEvents : IDisposable
{
    private static readonly delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> Watcher = &OnEvent;

    private readonly Xna.GameWindow _window;
    /// <summary>
    /// Native code cannot hold a managed reference. The handle gives it a stable value to pass
    /// back, and keeps this object from being collected while SDL may still call.
    /// </summary>
    private GCHandle<WindowEvents> _self;

    public WindowEvents(Xna.GameWindow window)
    {
        _window = window;
        _self = new(this);
        Sdl.AddEventWatch(Watcher, GCHandle<WindowEvents>.ToIntPtr(_self));
        window.TextInput += (_, typed) => Input.Post(InputEvent.Typed(typed.Character));
    }

    /// <summary>The window has lost the focus, or been minimised.</summary>
    public bool IsAway { get; private set; }

    public void Dispose()
    {
        // The watch goes first: an event arriving after the handle was freed would look up a
        // target that is gone.
        Sdl.DelEventWatch(Watcher, GCHandle<WindowEvents>.ToIntPtr(_self));
        _self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnEvent(nint self, SdlEvent* e)
    {
        GCHandle<WindowEvents>.FromIntPtr(self).Target.Handle(*e);
        // SDL ignores what a watcher returns, so the event still reaches MonoGame's own queue.
        return 0;
    }

    /// <summary>
    /// Relies on Key listing its letters in alphabetical order: 'c' is 2 past 'a' and gives Key.A +
    /// 2. By place, a Cyrillic key where A sits has scancode 4, so 4 - 4 = 0 gives Key.A. F1, with
    /// scancode 58, gives 54 and falls through to None.
    /// </summary>
    private static Key KeyOf(in SdlEvent e) => e.Keycode switch
    {
        >= 'a' and <= 'z' => Key.A + (e.Keycode - 'a'),
        '\b' => Key.Backspace,
        '\r' or SdlEvent.KeypadEnter => Key.Enter,
        '\x7f' => Key.Delete,
        SdlEvent.LeftArrow => Key.Left,
        SdlEvent.RightArrow => Key.Right,
        SdlEvent.Home => Key.Home,
        SdlEvent.End => Key.End,

        // On a keyboard without Latin letters, the keys count by their place.
        > '\x7f' when e.Scancode - SdlEvent.ScancodeA is >= 0 and < 26 and var letter => Key.A + letter,
        _ => Key.None,
    };

    private void Handle(in SdlEvent e)
    {
        switch (e.Type)
        {
            case SdlEvent.MouseMotion:
                Input.Post(InputEvent.PointerMoved(OnScreen(e)));
                break;
            case SdlEvent.MouseButtonDown when e.Button == SdlEvent.LeftButton:
                Input.Post(InputEvent.PointerDown(OnScreen(e)));
                break;
            case SdlEvent.MouseButtonUp when e.Button == SdlEvent.LeftButton:
                Input.Post(InputEvent.PointerUp(OnScreen(e)));
                break;
            case SdlEvent.MouseWheel:
                // Vertical movement wins. A purely sideways step of 2 is posted as -2.
                Input.Post(InputEvent.Wheel(e.WheelY != 0 ? e.WheelY : -e.WheelX));
                break;
            // Must stay ahead of the plain key case, which would also match. The command is
            // released at once, because the later release of the key is reported as the letter and
            // not as the command.
            case SdlEvent.KeyDown when KeyOf(e) is Key.V or Key.A && (e.Modifiers & SdlEvent.ControlOrCommand) != 0:
                var command = KeyOf(e) == Key.V ? Key.Paste : Key.SelectAll;
                Input.Post(InputEvent.KeyDown(command));
                Input.Post(InputEvent.KeyUp(command));
                break;
            case SdlEvent.KeyDown or SdlEvent.KeyUp when KeyOf(e) is not Key.None and var key:
                Input.Post(e.Type == SdlEvent.KeyDown ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
                break;
            // Other window events, such as a move, leave the state as it was.
            case SdlEvent.Window when e.WindowEvent is SdlEvent.FocusLost or SdlEvent.Minimized or SdlEvent.FocusGained:
                IsAway = e.WindowEvent != SdlEvent.FocusGained;
                break;
        }
    }

    /// <summary>
    /// Measures the window anew for each event, since the player can resize it at any time.
    /// </summary>
    private Vector2 OnScreen(in SdlEvent e) => new Letterbox(_window.ClientBounds.Size).ToScreen(e.MouseX, e.MouseY);
}
