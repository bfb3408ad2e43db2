namespace XQ.Art.Ui;

/// <summary>The flat shapes that the interface is cut from.</summary>
public static class Shapes
{
    public static Canvas Rounded(int width, int height, int radius, Colour colour)
    {
        bool Inside(int x, int y) =>
            x >= radius || y >= radius || (radius - x) * (radius - x) + (radius - y) * (radius - y) <= radius * (radius + 0.4);

        return Canvas.Generate(width, height, (x, y) =>
            Inside(Math.Min(x, width - 1 - x), Math.Min(y, height - 1 - y)) ? colour : Colour.Clear);
    }

    public static Canvas Oval(int width, int height, Colour colour) =>
        new Canvas(width, height).Ellipse(0, 0, width, height, colour);

    public static Canvas Disc(int size, Colour colour) => Oval(size, size, colour);

    public static Canvas Ring(int width, int height, int thickness, Colour colour)
    {
        var oval = Oval(width, height, colour);
        return oval.Repainted((x, y) => oval.Bounds.Grown(-thickness).EllipseContains(x, y) ? Colour.Clear : colour);
    }

    /// <summary>A filled outline through pixel corners, on a canvas that just holds it.</summary>
    public static Canvas Polygon(Colour colour, params (double X, double Y)[] corners)
    {
        var edges = corners.Zip(corners.Skip(1).Append(corners[0]), (from, to) => (From: from, To: to)).ToList();
        int Crossings(double x, double y) => edges.Count(edge => edge.From.Y > y != edge.To.Y > y
            && x < edge.From.X + (y - edge.From.Y) / (edge.To.Y - edge.From.Y) * (edge.To.X - edge.From.X));

        int width = (int)Math.Ceiling(corners.Max(at => at.X)), height = (int)Math.Ceiling(corners.Max(at => at.Y));
        return Canvas.Generate(width, height, (x, y) => Crossings(x + 0.5, y + 0.5) % 2 == 1 ? colour : Colour.Clear);
    }

    /// <summary>A star with one tip straight up. <paramref name="waist"/> is how far out its notches lie, from 0 to 1.</summary>
    public static Canvas Star(int size, int tips, double waist, Colour colour) =>
        Polygon(colour, [.. Enumerable.Range(0, 2 * tips).Select(corner =>
        {
            var (sin, cos) = double.SinCosPi(corner / (double)tips);
            var reach = corner % 2 == 0 ? 1 : waist;
            return (Math.Round(size * (1 + sin * reach) / 2, 3), Math.Round(size * (1 - cos * reach) / 2, 3));
        })]).Trimmed();

    /// <summary>Twelve spokes of light that thin out in steps towards their ends.</summary>
    /// <param name="turn">How far each has wheeled towards the next, from 0 to 1.</param>
    public static Canvas Rays(int size, Colour colour, double turn = 0) => Disc(size, colour).Repainted((x, y) =>
    {
        const int Steps = 7;
        double across = x + 0.5 - size / 2.0, down = y + 0.5 - size / 2.0;
        var lit = (int)Math.Floor(double.Atan2Pi(down, across) * 12 + 24.5 - 2 * turn) % 2 == 0;
        var nearness = Math.Ceiling(Steps * (1 - double.Hypot(across, down) * 2 / size)) / Steps;
        return colour.WithAlpha((int)(colour.A * (lit ? nearness : nearness * nearness * nearness * 0.6)));
    });
}
