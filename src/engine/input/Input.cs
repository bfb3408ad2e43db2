namespace XQ.Engine;

/// <summary>
/// The keys and the touch as they are in this frame. A key or the touch changes at most once in a frame, and what
/// comes after waits for the next, so even the quickest tap is seen.
/// </summary>
public static class Input
{
    private static readonly Queue<InputEvent> _events = new();
    private static readonly Touch[] _touch = new Touch[1];
    private static ulong _held;
    private static ulong _changed;
    private static bool _touching;
    private static bool _touchChanged;

    /// <summary>While set, the game reads no keys and no touch. The user interface still works.</summary>
    public static bool Suspended { get; set; }

    /// <summary>A mouse makes one touch at most. In the frame that it ends, it is still listed.</summary>
    public static ReadOnlySpan<Touch> Touches => (_touching || _touchChanged) && !Suspended ? _touch : [];

    public static bool IsHeld(Key key) => !Suspended && (_held & Bit(key)) != 0;

    /// <summary>True only in the frame in which the key went down.</summary>
    public static bool WasPressed(Key key) => IsHeld(key) && (_changed & Bit(key)) != 0;

    /// <summary>For the host: queues what the player did for the coming frames.</summary>
    public static void Post(InputEvent input) => _events.Enqueue(input);

    internal static void BeginFrame()
    {
        (_changed, _touchChanged) = (0, false);
        while (_events.TryPeek(out var next) && !WouldHideAChange(next))
            Guard.Run(_events.Dequeue(), Apply);

        var phase = !_touching ? TouchPhase.Ended : _touchChanged ? TouchPhase.Began : TouchPhase.Held;
        _touch[0] = new(Pointer.Position, phase);
        Pointer.UpdateHover();
    }

    internal static void Reset()
    {
        _events.Clear();
        (_held, _changed, _touching, _touchChanged, Suspended) = (0, 0, false, false, false);
        Pointer.Reset();
    }

    private static ulong Bit(Key key) => 1UL << (int)key;

    // A field takes the keys as they come. Let through one a frame, fourteen BackSpaces would lag half a second behind the
    // screen, and a popup that opened or closed meanwhile would part them: some spent before it, the rest after.
    private static bool WouldHideAChange(InputEvent input) => input.Kind switch
    {
        InputKind.PointerMoved or InputKind.PointerDown or InputKind.PointerUp => _touchChanged,
        InputKind.KeyDown or InputKind.KeyUp => InputField.Focused is null && (_changed & Bit(input.Key)) != 0,
        _ => false,
    };

    private static void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerMoved:
                Pointer.Move(input.Position);
                break;
            case InputKind.PointerDown when !_touching:
                _touching = _touchChanged = true;
                Pointer.Press(input.Position);
                break;
            case InputKind.PointerUp when _touching:
                (_touching, _touchChanged) = (false, true);
                Pointer.Release(input.Position);
                break;
            case InputKind.Wheel:
                Pointer.Scroll(input.Notches);
                break;
            case InputKind.KeyDown:
                SetHeld(_held | Bit(input.Key));
                InputField.Focused?.Press(input.Key);
                break;
            case InputKind.KeyUp:
                SetHeld(_held & ~Bit(input.Key));
                break;
            case InputKind.Typed:
                InputField.Focused?.Insert(input.Letter.ToString());
                break;
        }
    }

    private static void SetHeld(ulong held)
    {
        _changed |= held ^ _held;
        _held = held;
    }
}
