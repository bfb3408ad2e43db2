namespace XQ.Engine;

/// <summary>Something that the player did. Positions are on the <see cref="Screen"/>.</summary>
public readonly record struct InputEvent(InputKind Kind)
{
    public Vector2 Position { get; private init; }

    /// <summary>Clicks of the wheel; away from the player is positive.</summary>
    public float Notches { get; private init; }

    public Key Key { get; private init; }

    public char Letter { get; private init; }

    public static InputEvent PointerMoved(Vector2 position) => new(InputKind.PointerMoved) { Position = position };

    public static InputEvent PointerDown(Vector2 position) => new(InputKind.PointerDown) { Position = position };

    public static InputEvent PointerUp(Vector2 position) => new(InputKind.PointerUp) { Position = position };

    public static InputEvent Wheel(float notches) => new(InputKind.Wheel) { Notches = notches };

    public static InputEvent KeyDown(Key key) => new(InputKind.KeyDown) { Key = key };

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp) { Key = key };

    public static InputEvent Typed(char letter) => new(InputKind.Typed) { Letter = letter };
}
