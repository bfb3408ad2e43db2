using XQ.Art.Arenas.Crowd;
using XQ.Art.Arenas.Hall;
using static XQ.Art.Arenas.Grain;
using static XQ.Art.Arenas.Props;
using static XQ.Art.Drawing.Palette;

namespace XQ.Art.Arenas;

/// <summary>
/// The main hall as seen from inside the ring. The ring has pixels of double size, like the fighter who stands in its
/// spotlight; the stands keep small ones, which puts them far away.
/// </summary>
public static class MenuBackdrop
{
    private const int Width = 640, Height = 360;

    private static readonly Area Spot = new(164, 244, 152, 48);

    public static void Bake(Oven oven)
    {
        var scene = Stands().Blit(NearRing().Scaled(2), 0, 0).Gloom(new Area(-10, 40, 560, 380), alpha: 130);
        Illuminate(scene);

        var atlas = new Atlas("menu");
        atlas.Add("backdrop", scene);
        oven.Atlas(atlas);
    }

    private static Canvas Stands()
    {
        var hall = new Canvas(Width, Height).Fill(Night);
        HallWall.Curtain(hall, new Area(0, 0, Width, 110));
        foreach (var (index, x) in Every(80, 40, Width).Index())
            hall.Lay(HallWall.Banner(index % 2 == 0 ? Reds : Blues, 66), x - 9, 0);

        var chair = new Chair(Facing.South, Purples);
        foreach (var (tier, y) in Every(16, 108, 204).Index())
        {
            hall.Rect(0, y - 12, Width, 16, Night);
            foreach (var x in Every(18, tier % 2 * 9, Width + 9))
                hall.Blit(new Seat(x, y, chair).Frames().ElementAt(Pick(x, y, 4)), x - Chair.Foot.X, y - Chair.Foot.Y);
        }

        hall.Blit(Block(Width, 3, 34, new Ramp(Ink, Night, Plum, Violet)), 0, 190);
        return hall.Recoloured(InHaze).Wash(hall.Bounds, Ink.WithAlpha(110), 4, (_, y) => 1.2 - y / 230.0);
    }

    /// <summary>A colour gives way to a purple as bright as itself, so that the stands do not fight the buttons.</summary>
    private static Colour InHaze(Colour colour)
    {
        Colour[] purples = [Night, Plum, Violet, Violet, Lilac, Lilac];
        return purples[(colour.R + 2 * colour.G + colour.B) * purples.Length / 1024].WithAlpha(180).Over(colour);
    }

    private static Canvas NearRing()
    {
        const int Edge = 112, Left = 26, Right = 294;
        var ring = new Canvas(Width / 2, Height / 2);
        var floor = new Area(0, Edge - 4, ring.Width, ring.Height);
        ring.Paint(floor, (x, y) => Math.Min(Math.Min(x - Left, Right - x) + y - Edge, y - Edge) switch
        {
            >= 1 => Lilac,
            0 => Orange,
            >= -4 when y == Edge - 4 => Lilac,
            >= -12 => Violet,
            _ => Night,
        }).Fleck(floor, Night.WithAlpha(26), rarity: 13, length: 4).Rect(floor, Plum.WithAlpha(120))
            .Pool(floor with { Y = Edge + 1 }, new Area(-30, 86, 300, 100), Mauve.WithAlpha(150));
        foreach (var x in Every(46, Left + 42, Right - 20))
            ring.Line(x, Edge + 1, 160 + (x - 160) * 3 / 2, ring.Height, Plum.WithAlpha(40));

        foreach (var (level, ramp) in MainHall.Ring.Ropes.Index())
        {
            int y = Edge - 11 - 9 * level, nearY = Edge + 15 - 15 * level;
            Ring.Rope(ring, Left, Right, y, ramp);
            foreach (var (row, tone) in new[] { ramp.Light, ramp.Mid, ramp.Dark, ramp.Outline }.Index())
                ring.Line(Left, y + row, 0, nearY + row, tone).Line(Right, y + row, ring.Width, nearY + row, tone);
        }

        return ring.Stand(Ring.Post(Reds), Left, Edge + 2).Stand(Ring.Post(Blues), Right, Edge + 2)
            .Stand(Get("stool"), 42, 126).Stand(Get("bucket"), 58, 124).Stand(Get("bottle"), 28, 130);
    }

    private static void Illuminate(Canvas scene)
    {
        foreach (var index in Every(1, 0, 13))
        {
            var (x, y) = (20 + index * 46 + Pick(index, 0, 24), 88 + Pick(index, 1, 70));
            scene.Pool(new Area(x, y, 1, 1).Grown(7), Ice.WithAlpha(50), bands: 2).Centre(Get("flash"), x, y);
        }

        scene.Beam((420, 12), new Area(450, 236, 130, 30), Sky.WithAlpha(30))
            .Beam((600, 12), new Area(340, 250, 130, 30), Pink.WithAlpha(28))
            .Beam((60, 12), Spot, Cream.WithAlpha(30)).Beam((240, 12), Spot, Cream.WithAlpha(24))
            .Ellipse(Spot, White.WithAlpha(60)).Ellipse(Spot.Grown(-5), Cream.WithAlpha(120));

        foreach (var x in Every(12, 0, Width)) scene.Line(x, 1, x + 6, 8, Charcoal).Line(x + 6, 8, x + 12, 1, Charcoal);
        scene.Rect(0, 0, Width, 2, Slate).Rect(0, 8, Width, 2, Slate);
        foreach (var x in Every(180, 60, 600))
            scene.Pool(new Area(x, 14, 0, 0).Grown(18), Cream.WithAlpha(50)).Centre(Get("lamp").Scaled(2), x, 12);
    }
}
