namespace XQ.Art.Arenas;

/// <summary>Light and shade in flat bands with chequered edges, never in smooth gradients.</summary>
public static class Lighting
{
    /// <summary>Lays a translucent colour on in steps, as thickly as a strength between 0 and 1 asks.</summary>
    public static Canvas Wash(this Canvas canvas, Area area, Colour colour, int bands, Func<int, int, double> strength) =>
        canvas.Paint(area, (x, y) =>
        {
            var band = (int)Math.Clamp(strength(x, y) * bands + ((x + y) % 2 == 0 ? 0.42 : 0.58), 0, bands);
            return colour.WithAlpha(colour.A * band / bands);
        });

    /// <summary>An oval of light that is brightest in its middle.</summary>
    public static Canvas Pool(this Canvas canvas, Area area, Colour colour, int bands = 3) =>
        canvas.Wash(area, colour, bands, (x, y) => (1 - Reach(area, x, y)) * 2);

    /// <summary>The piece of a wider pool that falls on a floor.</summary>
    public static Canvas Pool(this Canvas canvas, Area floor, Area pool, Colour colour) =>
        canvas.Wash(floor, colour, 4, (x, y) => (1 - Reach(pool, x, y)) * 1.8);

    /// <summary>Darkens everything outside an oval, more with every step away from it.</summary>
    public static Canvas Gloom(this Canvas canvas, Area lit, int alpha) =>
        canvas.Wash(canvas.Bounds, Palette.Ink.WithAlpha(alpha), 5, (x, y) => Reach(lit, x, y) - 1);

    /// <summary>A cone from a lamp down to the oval that it lights.</summary>
    public static Canvas Beam(this Canvas canvas, (int X, int Y) lamp, Area target, Colour colour) =>
        canvas.Paint(canvas.Bounds, (x, y) =>
        {
            var along = (y - lamp.Y) / (target.Y + target.Height / 2.0 - lamp.Y);
            var middle = lamp.X + along * (target.X + target.Width / 2.0 - lamp.X);
            var inCone = along is >= 0 and <= 1 && Math.Abs(x + 0.5 - middle) < 4 + along * (target.Width / 2.0 - 4);
            return inCone || target.EllipseContains(x, y) ? colour : Colour.Clear;
        });

    /// <summary>0 in the middle of an oval and 1 on its edge.</summary>
    private static double Reach(Area oval, int x, int y) =>
        double.Hypot((2.0 * (x - oval.X) + 1) / oval.Width - 1, (2.0 * (y - oval.Y) + 1) / oval.Height - 1);
}
