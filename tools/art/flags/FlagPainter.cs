using System.Globalization;
using static XQ.Art.Drawing.Palette;

namespace XQ.Art.Flags;

/// <summary>
/// Paints a flag from steps such as <c>h RWB, star Y 3 2</c>. A step is a figure, its colours as letters, and its
/// numbers. An emblem takes any number of positions, and stands in the middle if it has none.
/// </summary>
public static class FlagPainter
{
    // Odd, so that crosses and emblems have a middle pixel to stand on.
    private const int Width = 15, Height = 11;

    private static readonly Legend Dyes = new Legend("RCMOYU", Red, Crimson, Maroon, Orange, Gold, Oak)
        .With("NBASTGLP", Navy, Cobalt, Blue, Sky, Teal, Forest, Green, Violet)
        .With("WEK", White, Steel, Ink);

    private static readonly Canvas Jack = Dyes.Draw("""
        WNWRWNW
        NWWRWWN
        RRRRRRR
        NWWRWWN
        WNWRWNW
        """);

    /// <summary>The flag, with one more column where its flying edge turns into the shade.</summary>
    public static Canvas Paint(string description)
    {
        var cloth = new Canvas(Width, Height);
        foreach (var words in description.Split(", ").Select(step => step.Split(' ')))
        {
            var colours = Dyes.Draw(words.ElementAtOrDefault(1) ?? ".").Pixels.ToArray();
            Apply(cloth, words[0], colours, [.. words.Skip(2).Select(word => double.Parse(word, CultureInfo.InvariantCulture))]);
        }

        return Canvas.Generate(Width + 1, Height, (x, y) => x < Width ? cloth[x, y] : Darker(cloth[x - 1, y]));
    }

    private static Canvas Apply(Canvas cloth, string figure, Colour[] colours, double[] numbers)
    {
        Canvas Where(Func<int, int, bool> inside) => cloth.Paint(cloth.Bounds, (x, y) => inside(x, y) ? colours[0] : default);
        Colour Stripe(int at, int size) => colours[(2 * at + 1) * colours.Length / (2 * size)];

        return (figure, numbers) switch
        {
            ("h", []) => cloth.Paint(cloth.Bounds, (_, y) => Stripe(y, Height)),
            ("v", []) => cloth.Paint(cloth.Bounds, (x, _) => Stripe(x, Width)),
            ("border", []) => cloth.Frame(cloth.Bounds, colours[0]),
            ("jack", []) => cloth.Blit(Jack, 0, 0),
            ("ensign", []) => cloth.Fill(colours[0]).Blit(Jack, 0, 0),
            ("rect", [var x, var y, var width, var height]) => cloth.Rect((int)x, (int)y, (int)width, (int)height, colours[0]),
            ("disc", [var x, var y, var size]) => cloth.Ellipse(new Area((int)x, (int)y, 1, 1).Grown((int)size / 2), colours[0]),
            ("cross", [var column, var size]) => Where((x, y) => InBand(x - column, size) || InBand(y - Height / 2, size)),
            ("fall", [var size]) => Where((x, y) => OnDiagonal(x, y, size)),
            ("rise", [var size]) => Where((x, y) => OnDiagonal(x, Height - 1 - y, size)),
            ("saltire", [var size]) => Where((x, y) => OnDiagonal(x, y, size) || OnDiagonal(x, Height - 1 - y, size)),
            ("wedge", [var depth]) => Where((x, y) => InPolygon(x, y, [0, 0, depth, Height / 2.0, 0, Height])),
            ("shape", _) => Where((x, y) => InPolygon(x, y, numbers)),
            (_, []) => Apply(cloth, figure, colours, [Width / 2, Height / 2]),
            _ => Stamp(cloth, Emblems.Draw(figure, colours[0], colours[^1]), numbers),
        };
    }

    private static Canvas Stamp(Canvas cloth, Canvas emblem, double[] positions)
    {
        foreach (var at in positions.Chunk(2)) cloth.Blit(emblem, (int)at[0] - emblem.Width / 2, (int)at[1] - emblem.Height / 2);
        return cloth;
    }

    private static bool InBand(double offset, double size) => offset >= -size / 2 && offset < size / 2;

    private static bool OnDiagonal(int x, int y, double size) => InBand(y + 0.5 - (x + 0.5) * Height / Width, size);

    // A pixel is inside when a ray from its centre to the right crosses an odd number of edges.
    private static bool InPolygon(int x, int y, double[] coordinates)
    {
        var corners = coordinates.Chunk(2).Select(pair => (X: pair[0] - x - 0.5, Y: pair[1] - y - 0.5)).ToList();
        var edges = corners.Zip(corners.Skip(1).Append(corners[0]), (from, to) => (From: from, To: to));
        return edges.Count(edge => edge.From.Y > 0 != edge.To.Y > 0
            && edge.From.X - edge.From.Y * (edge.To.X - edge.From.X) / (edge.To.Y - edge.From.Y) > 0) % 2 == 1;
    }
}
