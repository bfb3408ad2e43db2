namespace XQ.Engine;

public enum InputKind
{
    PointerMoved,
    PointerDown,
    PointerUp,
    Wheel,

    /// <summary>Also sent again and again while a key repeats.</summary>
    KeyDown,
    KeyUp,
    Typed,
}
