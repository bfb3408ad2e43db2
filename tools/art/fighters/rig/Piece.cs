namespace XQ.Art.Fighters;

/// <summary>Part of a figure, not yet coloured: material symbols around a pivot. Every operation returns a new piece.</summary>
public sealed class Piece
{
    /// <summary>Cuts away what lies under it, so that a hairstyle can also reshape the jaw.</summary>
    private const char Eraser = 'x';

    private readonly Dictionary<Spot, char> _symbols = [];

    /// <summary>Where two pixels fall on one spot, the later one is kept.</summary>
    public Piece(IEnumerable<(Spot At, char Symbol)> pixels)
    {
        foreach (var (at, symbol) in pixels) _symbols[at] = symbol;
    }

    public static Piece Empty { get; } = new([]);

    private IEnumerable<(Spot At, char Symbol)> Pixels => _symbols.Select(pixel => (pixel.Key, pixel.Value));

    /// <summary>Lays pieces on each other, from back to front.</summary>
    public static Piece Stack(params IEnumerable<Piece> layers)
    {
        var stack = new Piece([]);
        foreach (var (at, symbol) in layers.SelectMany(layer => layer._symbols))
        {
            if (symbol == Eraser) stack._symbols.Remove(at);
            else stack._symbols[at] = symbol;
        }

        return stack;
    }

    public Piece Moved(Spot by) => Rearranged(at => at + by);

    public Piece FlippedIf(bool flip) => flip ? Rearranged(at => (-1 - at.X, at.Y)) : this;

    /// <summary>A quarter turn clockwise.</summary>
    public Piece Turned() => Rearranged(at => (-1 - at.Y, at.X));

    /// <summary>Slides the rows above the pivot sideways, by the full <paramref name="lean"/> at the given height.</summary>
    public Piece Leant(int lean, int height) =>
        Rearranged(at => at + ((int)Math.Round(lean * Math.Clamp(-at.Y / (double)height, 0, 1)), 0));

    /// <summary>Lowers whatever sticks out to the right of a column, as a ponytail does.</summary>
    public Piece Trailing(int drop, int beyond) => Rearranged(at => at.X >= beyond ? at + (0, drop) : at);

    public Piece Shaded() => new(Pixels.Select(pixel => (pixel.At, Material.ShadeOf(pixel.Symbol))));

    public Piece Where(Func<Spot, char, bool> keep) => new(Pixels.Where(pixel => keep(pixel.At, pixel.Symbol)));

    /// <summary>The line around the piece, each stretch in the outline tone of the material that it touches.</summary>
    public Piece Outline() => new(
        from pixel in Pixels.OrderBy(pixel => pixel.At.Y).ThenBy(pixel => pixel.At.X)
        from beside in pixel.At.Neighbours
        where !Covers(beside)
        select (beside, Material.OutlineOf(pixel.Symbol)));

    public Piece Outlined() => Stack(Outline(), this);

    public bool Covers(Spot at) => _symbols.ContainsKey(at);

    /// <summary>Colours the piece onto a canvas, with its pivot at the given pixel corner.</summary>
    public Canvas PaintOn(Canvas canvas, Spot pivot, Wardrobe wardrobe)
    {
        var legend = wardrobe.Legend;
        foreach (var (at, symbol) in Pixels) canvas.Dot(pivot.X + at.X, pivot.Y + at.Y, legend[symbol]);
        return canvas;
    }

    private Piece Rearranged(Func<Spot, Spot> move) => new(Pixels.Select(pixel => (move(pixel.At), pixel.Symbol)));
}
