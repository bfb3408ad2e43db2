namespace XQ.Art.Drawing;

/// <summary>
/// A picture being drawn, with y pointing down. Drawing blends, is clipped at the edges and returns the same canvas;
/// the operations of <see cref="CanvasCopies"/> return a new one.
/// </summary>
public sealed class Canvas(int width, int height)
{
    private readonly Colour[] _pixels = new Colour[width * height];

    public int Width => width;

    public int Height => height;

    public Area Bounds => new(0, 0, width, height);

    public ReadOnlySpan<Colour> Pixels => _pixels;

    /// <summary>Reads clear outside the canvas. Writing replaces the pixel without blending, so it can erase.</summary>
    public Colour this[int x, int y]
    {
        get => Bounds.Contains(x, y) ? _pixels[y * width + x] : Colour.Clear;
        set
        {
            if (Bounds.Contains(x, y)) _pixels[y * width + x] = value;
        }
    }

    public static Canvas Generate(int width, int height, Func<int, int, Colour> colourAt) =>
        new Canvas(width, height).Paint(new Area(0, 0, width, height), colourAt);

    public Canvas Dot(int x, int y, Colour colour)
    {
        this[x, y] = colour.Over(this[x, y]);
        return this;
    }

    /// <summary>Asks for the colour of each pixel of an area, by its position on the canvas.</summary>
    public Canvas Paint(Area area, Func<int, int, Colour> colourAt)
    {
        foreach (var (x, y) in area.Pixels()) Dot(x, y, colourAt(x, y));
        return this;
    }

    public Canvas Fill(Colour colour) => Rect(Bounds, colour);

    public Canvas Rect(Area area, Colour colour) => Paint(area, (_, _) => colour);

    public Canvas Rect(int x, int y, int width, int height, Colour colour) => Rect(new Area(x, y, width, height), colour);

    /// <summary>The outermost pixels of a rectangle.</summary>
    public Canvas Frame(Area area, Colour colour) =>
        Paint(area, (x, y) => area.Grown(-1).Contains(x, y) ? Colour.Clear : colour);

    public Canvas Ellipse(Area area, Colour colour) => Paint(area, (x, y) => area.EllipseContains(x, y) ? colour : Colour.Clear);

    /// <summary>Fills the ellipse inside the given rectangle.</summary>
    public Canvas Ellipse(int x, int y, int width, int height, Colour colour) => Ellipse(new Area(x, y, width, height), colour);

    /// <summary>A line that includes both its ends.</summary>
    public Canvas Line(int x0, int y0, int x1, int y1, Colour colour)
    {
        var steps = Math.Max(Math.Abs(x1 - x0), Math.Abs(y1 - y0));
        int Along(int from, int to, int step) => from + (int)Math.Floor((to - from) * step / (double)Math.Max(steps, 1) + 0.5);
        for (var step = 0; step <= steps; step++) Dot(Along(x0, x1, step), Along(y0, y1, step), colour);
        return this;
    }

    /// <summary>Draws another picture with its upper left at the given pixel.</summary>
    public Canvas Blit(Canvas picture, int x, int y) =>
        Paint(new Area(x, y, picture.Width, picture.Height), (atX, atY) => picture[atX - x, atY - y]);

    /// <summary>The smallest area that holds everything drawn; one pixel for an empty canvas.</summary>
    public Area DrawnArea()
    {
        int left = width, top = height, right = -1, bottom = -1;
        foreach (var (x, y) in Bounds.Pixels().Where(at => !this[at.X, at.Y].IsClear))
            (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
        return right < 0 ? new Area(0, 0, 1, 1) : new Area(left, top, right - left + 1, bottom - top + 1);
    }

    public bool LooksLike(Canvas other) => width == other.Width && Pixels.SequenceEqual(other.Pixels);
}
