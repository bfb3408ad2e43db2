using static XQ.Art.Arenas.Grain;
using static XQ.Art.Arenas.Props;
using static XQ.Art.Drawing.Palette;

namespace XQ.Art.Arenas.Hall;

/// <summary>The wall above the far stand: curtains, banners and a ribbon of lights.</summary>
public static class HallWall
{
    private static readonly string[] Slogans = ["FIGHT NIGHT", "MAIN EVENT", "XQ BOXING", "MAIN EVENT", "FIGHT NIGHT"];

    public static void Draw(Canvas room)
    {
        Curtain(room, new Area(0, 0, Stage.Width, 56));
        foreach (var (index, x) in Every(56, 28, Stage.Width).Index()) room.Lay(Banner(index < 6 ? Reds : Blues), x - 9, -4);
        room.Blit(Ribbon(Stage.Width), 0, 30);
    }

    public static void Curtain(Canvas canvas, Area area) =>
        canvas.Paint(area, (x, _) => (x % 14) switch { < 2 => Ink, < 7 => Night, < 11 => Plum, _ => Night });

    /// <summary>A swallow-tailed banner.</summary>
    public static Canvas Banner(Ramp cloth, int length = 32) =>
        Canvas.Generate(17, length, (x, y) => (length - y - (8 - Math.Abs(x - 8)) / 2) switch
        {
            <= 0 => Colour.Clear,
            <= 2 => Orange,
            _ => x is 1 or 15 ? Orange : x > 10 ? cloth.Dark : cloth.Mid,
        }).Centre(Star(Yellow), 8, length - 12).Padded(1).Outlined(Ink);

    public static Canvas Ribbon(int width)
    {
        var ribbon = new Canvas(width, 15).Fill(Ink).Rect(0, 0, width, 1, Lilac).Rect(0, 14, width, 1, Violet)
            .Paint(new Area(0, 2, width, 11), (x, y) => (x + y) % 2 == 0 ? Night : Plum);
        var spacing = width / Slogans.Length;
        foreach (var (index, slogan) in Slogans.Index())
        {
            ribbon.Centre(Small(slogan, index % 2 == 0 ? Yellow : Aqua), index * spacing + spacing / 2, 7);
            foreach (var offset in Every(11, -11, 11)) ribbon.Centre(Star(Pink), index * spacing + offset, 7);
        }

        return ribbon;
    }
}
