/*
 * Builds new canvases by asking, for each target pixel, which source pixel belongs there. The
 * geometric operations go through Canvas.Generate, directly or by way of Cropped, and count on the
 * source reading clear outside its bounds. The new canvas starts clear, so translucent pixels
 * arrive unblended.
 */
namespace XQ.Art.Drawing;

/// <summary>Operations that leave a canvas as it is and return a changed copy.</summary>
public static class CanvasCopies
{
    public static Canvas Copy(this Canvas source) => source.Cropped(source.Bounds);

    /// <summary>
    /// The area may reach past the source, which is how Padded gets its margin: 10 by 6 with a
    /// margin of 2 gives 14 by 10.
    /// </summary>
    public static Canvas Cropped(this Canvas source, Area area) =>
        Canvas.Generate(area.Width, area.Height, (x, y) => source[area.X + x, area.Y + y]);

    public static Canvas Trimmed(this Canvas source) => source.Cropped(source.DrawnArea());

    public static Canvas Padded(this Canvas source, int margin) => source.Cropped(source.Bounds.Grown(margin));

    public static Canvas FlippedX(this Canvas source) =>
        Canvas.Generate(source.Width, source.Height, (x, y) => source[source.Width - 1 - x, y]);

    public static Canvas FlippedY(this Canvas source) =>
        Canvas.Generate(source.Width, source.Height, (x, y) => source[x, source.Height - 1 - y]);

    /// <summary>A quarter turn clockwise.</summary>
    public static Canvas Turned(this Canvas source) =>
        Canvas.Generate(source.Height, source.Width, (x, y) => source[y, source.Height - 1 - x]);

    /// <summary>
    /// Integer division repeats pixels: at factor 3, columns 0 to 2 all read source column 0.
    /// </summary>
    public static Canvas Scaled(this Canvas source, int factor) =>
        Canvas.Generate(source.Width * factor, source.Height * factor, (x, y) => source[x / factor, y / factor]);

    /// <summary>Changes every pixel that is not clear.</summary>
    public static Canvas Recoloured(this Canvas source, Func<Colour, Colour> change) =>
        Canvas.Generate(source.Width, source.Height, (x, y) => source[x, y].IsClear ? Colour.Clear : change(source[x, y]));

    /// <summary>
    /// Only exact matches change, alpha included; other colours stay.
    /// </summary>
    public static Canvas Recoloured(this Canvas source, Ramp from, Ramp to) =>
        source.Recoloured(colour => Array.IndexOf(from.Tones, colour) is >= 0 and var tone ? to.Tones[tone] : colour);

    /// <summary>Draws a line around the shapes. The size stays, so pad first a picture that touches its edges.</summary>
    public static Canvas Outlined(this Canvas source, Colour colour, bool corners = false)
    {
        bool Drawn(int x, int y) => !source[x, y].IsClear;
        bool Beside(int x, int y) => Drawn(x - 1, y) || Drawn(x + 1, y);
        bool Touches(int x, int y) =>
            Beside(x, y) || Drawn(x, y - 1) || Drawn(x, y + 1) || (corners && (Beside(x, y - 1) || Beside(x, y + 1)));

        // Tests read the source alone, so the new line cannot grow from itself.
        return Canvas.Generate(source.Width, source.Height, (x, y) => !Drawn(x, y) && Touches(x, y) ? colour : source[x, y]);
    }
}
