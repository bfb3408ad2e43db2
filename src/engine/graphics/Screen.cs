namespace XQ.Engine;

/// <summary>The canvas that the game draws on, whatever the size of the window. Its origin is the lower left.</summary>
public static class Screen
{
    public const int Width = 640;
    public const int Height = 360;

    public static Vector2 Size => new(Width, Height);

    public static Box Bounds => new(Size / 2, Size);
}
