namespace XQ.Desktop;

/// <summary>Lines every <paramref name="Size"/> pixels across the picture, the first of which pass through <paramref name="Phase"/>.</summary>
internal readonly record struct Grid(int Size, Xna.Point Phase)
{
    /// <summary>The picture's own pixels.</summary>
    public static Grid Pixels => new(1, Xna.Point.Zero);

    /// <summary>The crossing of lines at or above and left of the point.</summary>
    public Xna.Point Floor(Vector2 point) => new(Floor(point.X, Phase.X), Floor(point.Y, Phase.Y));

    /// <summary>The crossing of lines at or below and right of the point.</summary>
    public Xna.Point Ceiling(Vector2 point) => new(-Floor(-point.X, -Phase.X), -Floor(-point.Y, -Phase.Y));

    private int Floor(float value, int phase) => ((int)MathF.Floor((value - phase) / Size) * Size) + phase;
}
