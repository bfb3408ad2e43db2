using XQ.Art.Arenas.Crowd;
using static XQ.Art.Arenas.Grain;
using static XQ.Art.Arenas.Props;
using static XQ.Art.Drawing.Palette;

namespace XQ.Art.Arenas.Hall;

/// <summary>The default arena: a lit ring in a dark hall, with stands on all four sides.</summary>
public static class MainHall
{
    private const int Middle = Stage.MiddleX;

    public static Ring Ring { get; } = new(new Ramp(Ink, Plum, Violet, Lilac), [Blues, Whites, Reds], Golds, "XQ BOXING");

    public static Arena Build()
    {
        var room = Stage.Blank();
        LayFloor(room);
        HallWall.Draw(room);
        Terraces.Draw(room);
        FurnishRingside(room);

        Layer[] layers = [new("room", room, Layer.Room), Ring.Back(PaintMat), new("light", Light(), Layer.Light), Ring.Front()];
        return new Arena("default", Camera: (0, 0), Trainer: (182, 216), Preview: (176, 84), layers, Terraces.Stands);
    }

    /// <summary>The round badge in the middle of the canvas.</summary>
    private static Canvas Emblem()
    {
        var badge = new Canvas(124, 78);
        var letters = Heading("XQ", Cream).Scaled(3).Padded(2);
        return badge.Ellipse(badge.Bounds, Violet).Ellipse(badge.Bounds.Grown(-2), Gold).Ellipse(badge.Bounds.Grown(-5), Violet)
            .Ellipse(badge.Bounds.Grown(-7), Lilac)
            .Centre(letters.Recoloured(_ => Violet), 64, 37).Centre(letters, 62, 35)
            .Centre(Small("B O X I N G", Cream), 62, 59)
            .Centre(Star(Gold), 19, 38).Centre(Star(Gold), 105, 38);
    }

    private static void PaintMat(Canvas ring)
    {
        var mat = Ring.Mat;
        ring.Rect(mat, Silver).Wash(mat, Violet.WithAlpha(110), 4, (x, y) => double.Hypot((x - Middle) / 130.0, (y - 208) / 84.0) * 1.3 - 0.65)
            .Centre(Emblem().Recoloured(colour => colour.WithAlpha(150)), Middle, mat.Y + mat.Height / 2 - 3)
            .Fleck(mat, White.WithAlpha(40), rarity: 17).Fleck(mat, Slate.WithAlpha(26), rarity: 23, length: 3);
        foreach (var seam in Every(52, mat.X + 52, mat.Right - 52))
            ring.Paint(new Area(seam, mat.Y, 1, mat.Height), (_, y) => Slate.WithAlpha(y % 4 == 0 ? 0 : 30));
    }

    private static void LayFloor(Canvas room)
    {
        room.Paint(room.Bounds, (x, y) => x % 24 == 0 || y % 16 == 0 ? Night : (x / 24 + y / 16) % 2 == 0 ? Plum : Charcoal)
            .Fleck(room.Bounds, Night.WithAlpha(90), rarity: 19);
        Carpet(room, new Area(-4, 130, 204, 16), Reds);
        Carpet(room, new Area(472, 292, 204, 16), Blues);
    }

    /// <summary>The way that a fighter walks to the corner.</summary>
    private static void Carpet(Canvas room, Area area, Ramp ramp) =>
        room.Rect(area, ramp.Dark).Frame(area, ramp.Outline).Frame(area.Grown(-2), Orange).Fleck(area.Grown(-3), ramp.Mid, rarity: 11);

    private static void FurnishRingside(Canvas room)
    {
        foreach (var step in Every(1, 0, 2))
        {
            room.Lay(Block(9, 16, 5 + 4 * step, Greys), 171 + 8 * step, 127 - 2 * step + 2)
                .Lay(Block(9, 16, 5 + 4 * step, Greys), 492 - 8 * step, 287 - 4 * step);
        }

        room.Stand(Get("stool"), 182, 168).Stand(Get("bucket"), 184, 182).Stand(Get("bottle"), 174, 178)
            .Stand(Get("stool"), 492, 272).Stand(Get("bucket"), 491, 256)
            .Stand(Get("camera"), 178, 312).Stand(Get("camera").FlippedX(), 496, 160);
        SeatJudges(room);
    }

    private static void SeatJudges(Canvas room)
    {
        room.Lay(Block(150, 12, 7, Browns), Middle - 75, 314).Blit(Get("bell"), Middle + 54, 311);
        foreach (var (x, judge) in Every(42, Middle - 50, Middle + 34).Zip([4, 22, 17]))
        {
            room.Blit(Get("monitor"), x + 8, 312).Blit(Get("papers"), x - 19, 316)
                .Blit(Spectator.All[judge].Frames(new Chair(Facing.North, Greys)).First(), x - Chair.Foot.X, 344 - Chair.Foot.Y);
        }
    }

    private static Canvas Light()
    {
        var light = Stage.Blank().Fill(Night.WithAlpha(50)).Gloom(new Area(146, 92, 380, 244), alpha: 150);
        foreach (var (x, y) in (Ring.Platform with { Height = Ring.Platform.Height + Ring.SkirtHeight }).Pixels())
            light[x, y] = Colour.Clear;
        return light.Beam((84, 0), new Area(220, 160, 170, 104), Cream.WithAlpha(16))
            .Beam((588, 0), new Area(282, 160, 170, 104), Cream.WithAlpha(16));
    }
}
