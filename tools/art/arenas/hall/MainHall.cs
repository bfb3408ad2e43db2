/*
 * Paints the default arena and bundles it as an Arena. Build draws the still scenery on one canvas
 * in the order floor, wall, terraces and ringside, so later parts cover earlier ones. The light
 * and the two halves of the ring become layers of their own, and the ring's back is handed
 * PaintMat, which finds the mat through the shared Ring. Terraces supplies both the painted steps
 * and the seats, and the preview draws its stand through a separate method.
 */
using XQ.Art.Arenas.Crowd;
using static XQ.Art.Arenas.Grain;
using static XQ.Art.Arenas.Props;
using static XQ.Art.Drawing.Palette;

namespace XQ.Art.Arenas.Hall;

/// <summary>The default arena: a lit ring in a dark hall, with stands on all four sides.</summary>
public static class MainHall
{
    private const int Middle = Stage.MiddleX;

    public static Ring Ring { get; } =
        new(new Ramp(Ink, Plum, Violet, Lilac), [Blues, Whites, Reds], Golds, ("XQ BOXING", "MAIN EVENT"));

    public static Arena Build()
    {
        var room = Stage.Blank();
        LayFloor(room);
        HallWall.Draw(room);
        Terraces.Draw(room);
        FurnishRingside(room);

        Layer[] layers = [new("room", room, Layer.Room), new("light", Light(), Layer.Gloom), Ring.Back(PaintMat), Ring.Front()];
        var preview = new Preview(Ring, Silver, Reds, Terraces.DrawFromAfar);
        return new Arena("default", Camera: (0, 0), Trainer: (180, 232), preview, layers, Terraces.Stands);
    }

    /// <summary>The round badge in the middle of the canvas.</summary>
    private static Canvas Emblem()
    {
        var badge = new Canvas(124, 78);
        var letters = Heading("XQ", Cream).Scaled(3).Padded(2);
        // Nested ellipses leave rims 2, 3 and 2 pixels wide, as each covers all but the edge of
        // the last. The violet copy of the letters goes first, two pixels right and down, to be
        // their shadow.
        return badge.Ellipse(badge.Bounds, Violet).Ellipse(badge.Bounds.Grown(-2), Gold).Ellipse(badge.Bounds.Grown(-5), Violet)
            .Ellipse(badge.Bounds.Grown(-7), Lilac)
            .Centre(letters.Recoloured(_ => Violet), 64, 37).Centre(letters, 62, 35)
            .Centre(Small("B O X I N G", Cream), 62, 59)
            .Centre(Star(Gold), 19, 38).Centre(Star(Gold), 105, 38);
    }

    private static void PaintMat(Canvas ring)
    {
        var mat = Ring.Mat;
        // Recoloured skips clear pixels, so only the badge itself turns translucent and the mat
        // shows through it.
        ring.Rect(mat, Violet.WithAlpha(90).Over(Silver)).Pool(mat, new Area(176, 110, 320, 196), Mist.WithAlpha(110))
            .Centre(Emblem().Recoloured(colour => colour.WithAlpha(125)), Middle, mat.Y + mat.Height / 2 - 3)
            .Fleck(mat, White.WithAlpha(40), rarity: 17).Fleck(mat, Slate.WithAlpha(26), rarity: 23, length: 3);
        // Every fourth pixel gets alpha 0 and stays untouched, which breaks the seam into stitches
        // three pixels long.
        foreach (var seam in Every(52, mat.X + 52, mat.Right - 52))
            ring.Paint(new Area(seam, mat.Y, 1, mat.Height), (_, y) => Slate.WithAlpha(y % 4 == 0 ? 0 : 30));
    }

    private static void LayFloor(Canvas room)
    {
        // Tiles of 24 by 16 alternate: at (30, 5) the sum 1 + 0 is odd and gives navy at alpha
        // 110, at (30, 20) the sum 1 + 1 gives alpha 0, which leaves plain plum.
        room.Paint(room.Bounds, (x, y) =>
                x % 24 == 0 || y % 16 == 0 ? Night : Navy.WithAlpha((x / 24 + y / 16) % 2 * 110).Over(Plum))
            .Fleck(room.Bounds, Night.WithAlpha(90), rarity: 19);
        // Starting at -4 clips the left edges of both frames, so the carpet seems to come from
        // outside the picture.
        Carpet(room, new Area(-4, 134, 204, 16), Reds);
        Carpet(room, new Area(472, 292, 204, 16), Blues);
    }

    /// <summary>The way that a fighter walks to the corner.</summary>
    private static void Carpet(Canvas room, Area area, Ramp ramp) =>
        room.Rect(area, ramp.Dark).Frame(area, ramp.Outline).Frame(area.Grown(-2), Orange)
            .Fleck(area.Grown(-3), ramp.Mid, rarity: 11);

    private static void FurnishRingside(Canvas room)
    {
        // Both stairs climb inwards: each tread moves 8 pixels towards the ring and 4 up, and its
        // block grows by the same 4.
        foreach (var step in Every(1, 0, 2))
        {
            var tread = Block(9, 16, 4 + 4 * step, Greys);
            room.Lay(tread, 171 + 8 * step, 132 - 4 * step).Lay(tread, 492 - 8 * step, 288 - 4 * step);
        }

        room.Stand(Get("stool"), 182, 168).Stand(Get("bucket"), 184, 182).Stand(Get("bottle"), 174, 178)
            .Stand(Get("stool"), 492, 272).Stand(Get("bucket"), 491, 256)
            .Stand(Get("camera"), 178, 312).Stand(Get("camera").FlippedX(), 496, 160);
        // The speakers are mirrored pairs: 44 + 628, 68 + 604 and 222 + 450 all make 672.
        foreach (var x in new[] { 44, 68, 222, 450, 604, 628 }) room.Stand(Speaker(), x, 342);
        SeatJudges(room);
    }

    private static Canvas Speaker() =>
        Block(22, 6, 20, new Ramp(Ink, Charcoal, Slate, Steel))
            .Ellipse(4, 9, 14, 14, Steel).Ellipse(5, 10, 12, 12, Ink).Ellipse(8, 13, 6, 6, Slate).Dot(19, 8, Lime);

    private static void SeatJudges(Canvas room)
    {
        room.Lay(Block(150, 12, 7, Browns), Middle - 75, 314).Blit(Get("bell"), Middle + 54, 311);
        // The numbers pick the judges from Spectator.All, which therefore needs at least 23
        // entries. Only the first frame is used, since the judges are baked into the room and do
        // not move.
        foreach (var (x, judge) in Every(42, Middle - 50, Middle + 34).Zip([4, 22, 17]))
        {
            room.Blit(Get("monitor"), x + 8, 312).Blit(Get("papers"), x - 19, 316)
                .Blit(Spectator.All[judge].Frames(new Chair(Facing.North, Greys)).First(), x - Chair.Foot.X, 344 - Chair.Foot.Y);
        }
    }

    /// <summary>
    /// The ribbon and the beams come after the gloom, so it does not dim them. The areas the beams
    /// aim at overlap from x 282 to 389.
    /// </summary>
    private static Canvas Light() =>
        Stage.Blank().Fill(Plum.WithAlpha(50)).Gloom(new Area(136, 86, 400, 250), alpha: 130)
            .Blit(HallWall.Ribbon(), 0, HallWall.RibbonTop)
            .Beam((84, 0), new Area(220, 160, 170, 104), Cream.WithAlpha(24))
            .Beam((588, 0), new Area(282, 160, 170, 104), Cream.WithAlpha(24));
}
