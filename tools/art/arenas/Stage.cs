namespace XQ.Art.Arenas;

/// <summary>The canvas that every arena is drawn on: the whole view, and a margin for the camera to shake in.</summary>
public static class Stage
{
    public const int Width = 672, Height = 392, MiddleX = Width / 2, MiddleY = Height / 2;
    public const int PixelsPerUnit = 16;

    public static Area WholeView => new(16, 16, 640, 360);

    public static Area ZoomedView => new(123, 76, 427, 240);

    public static Canvas Blank() => new(Width, Height);
}
