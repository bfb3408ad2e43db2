namespace XQ.Art.Fonts;

/// <param name="X">Where the picture starts, right of the pen.</param>
/// <param name="Y">Where the picture starts, below the top of the capitals.</param>
public sealed record Glyph(Canvas Picture, int X, int Y, int Advance)
{
    /// <summary>Takes a shape that was drawn from the top of the capitals, and leaves a pixel before the next letter.</summary>
    public static Glyph From(Canvas shape)
    {
        var drawn = shape.DrawnArea();
        return new Glyph(shape.Cropped(drawn), drawn.X, drawn.Y, shape.Width + 1);
    }

    public static Glyph Blank(int advance) => new(new Canvas(1, 1), 0, 0, advance);

    /// <summary>This glyph with another picture added, placed as the glyph itself is.</summary>
    public Glyph With(Canvas mark, int x, int y)
    {
        int left = Math.Min(X, x), top = Math.Min(Y, y);
        int right = Math.Max(X + Picture.Width, x + mark.Width), bottom = Math.Max(Y + Picture.Height, y + mark.Height);
        var both = new Canvas(right - left, bottom - top).Blit(Picture, X - left, Y - top).Blit(mark, x - left, y - top);
        return new Glyph(both, left, top, Advance);
    }
}
