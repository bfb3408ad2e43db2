namespace XQ.Art.Drawing;

/// <summary>A rectangle of pixels. <see cref="Right"/> and <see cref="Bottom"/> lie just outside it.</summary>
public readonly record struct Area(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;

    public Area Grown(int by) => new(X - by, Y - by, Width + 2 * by, Height + 2 * by);

    public bool Contains(int x, int y) => x >= X && x < Right && y >= Y && y < Bottom;

    /// <summary>Whether a pixel's centre lies in the ellipse that fills this rectangle.</summary>
    public bool EllipseContains(int x, int y)
    {
        double across = (2.0 * (x - X) + 1) / Width - 1, down = (2.0 * (y - Y) + 1) / Height - 1;
        return across * across + down * down <= 1;
    }

    public IEnumerable<(int X, int Y)> Pixels()
    {
        for (var y = Y; y < Bottom; y++)
            for (var x = X; x < Right; x++)
                yield return (x, y);
    }
}
