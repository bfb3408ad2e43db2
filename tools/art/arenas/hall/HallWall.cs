/*
 * Draws the backdrop of the hall. Draw paints a curtain and hangs banners on it, while Ribbon
 * returns its strip as a canvas of its own for the caller to place. RibbonTop ties the two
 * together: the banners start eight rows below it, so a ribbon placed there, 15 high, covers their
 * tops.
 */
using static XQ.Art.Arenas.Grain;
using static XQ.Art.Arenas.Props;
using static XQ.Art.Drawing.Palette;

namespace XQ.Art.Arenas.Hall;

/// <summary>The wall above the far stand: curtains, banners and a ribbon of lights.</summary>
public static class HallWall
{
    public const int RibbonTop = 19;

    private static readonly string[] Slogans = ["FIGHT NIGHT", "MAIN EVENT", "XQ BOXING", "MAIN EVENT", "FIGHT NIGHT"];

    public static void Draw(Canvas room)
    {
        Curtain(room, new Area(0, 0, Stage.Width, 56));
        // Banner pads its 17 columns to 19, so x - 9 centres it on x.
        foreach (var x in Every(56, 28, Stage.Width))
            room.Lay(Banner(x < Stage.MiddleX ? Reds : Blues, 24), x - 9, RibbonTop + 8);
    }

    public static void Curtain(Canvas canvas, Area area) =>
        canvas.Paint(area, (x, _) => (x % 14) switch { < 2 => Ink, < 7 => Night, < 11 => Plum, _ => Night });

    /// <summary>A swallow-tailed banner.</summary>
    public static Canvas Banner(Ramp cloth, int length) =>
        Canvas.Generate(17, length, (x, y) => (length - y - (8 - Math.Abs(x - 8)) / 2) switch
        {
            <= 0 => Colour.Clear,
            <= 2 => Orange,
            _ => x is 1 or 15 ? Orange : x > 10 ? cloth.Dark : cloth.Mid,
        }).Centre(Star(Yellow), 8, length - 12).Padded(1).Outlined(Ink);

    /// <summary>It shines by itself, so it is drawn over the gloom.</summary>
    public static Canvas Ribbon()
    {
        const int Width = Stage.Width;
        var ribbon = new Canvas(Width, 15).Fill(Ink).Rect(0, 0, Width, 1, Lilac).Rect(0, 14, Width, 1, Violet)
            .Paint(new Area(0, 2, Width, 11), (x, y) => (x + y) % 2 == 0 ? Night : Plum);
        // 672 / 5 gives 134, so the slogans centre on 67, 201 and so on, with stars around each
        // multiple of 134.
        var spacing = Width / Slogans.Length;
        foreach (var (index, slogan) in Slogans.Index())
        {
            ribbon.Centre(Small(slogan, index % 2 == 0 ? Yellow : Aqua), index * spacing + spacing / 2, 7);
            foreach (var offset in Every(11, -11, 11)) ribbon.Centre(Star(Pink), index * spacing + offset, 7);
        }

        return ribbon;
    }
}
