/*
 * Assembles the gym from a room canvas, a ring in two layers, a layer of light and two stands of
 * seats. Build paints the room in place, first boards, then wall, then gear, so the order of its
 * calls decides what covers what. PaintMat is handed to the ring, which calls it before marking
 * the corners and stringing the ropes. DrawFromAfar reuses the floor code for the preview picture.
 */
using XQ.Art.Arenas.Crowd;
using static XQ.Art.Arenas.Grain;
using static XQ.Art.Arenas.Props;
using static XQ.Art.Drawing.Palette;

namespace XQ.Art.Arenas.Gym;

/// <summary>An old club in the afternoon sun: a patched ring on a wooden floor, with the gear standing around it.</summary>
public static class BoxingGym
{
    private static readonly Colour Cloth = Teal.WithAlpha(110).Over(Silver);
    /// <summary>
    /// Must stay above Ring, whose initialiser reads it; static fields are set in textual order.
    /// </summary>
    private static readonly Ramp Hemp = new(Brown, Tan, Sand, Cream);
    private static readonly Ring Ring =
        new(new Ramp(Ink, Pine, Teal, Aqua), [Hemp, Hemp, Reds], Hemp, ("KEEP YOUR", "GUARD UP"));

    /// <summary>
    /// Stand.Of takes rows first and places second, so the numbers swap meaning: 124 is the y of
    /// the row that faces south, while 523 and 545 are the x of two columns that face west, towards
    /// the ring.
    /// </summary>
    private static Stand[] Stands =>
    [
        Stand.Of(new Chair(Facing.South, Blues), [124], Every(21, 231, 441)),
        Stand.Of(new Chair(Facing.West, Blues), [523, 545], Every(21, 176, 281)),
    ];

    public static Arena Build()
    {
        var room = Stage.Blank();
        LayBoards(room);
        GymWall.Draw(room);
        FurnishWall(room);
        FurnishLeft(room);
        FurnishRight(room);
        FurnishFront(room);

        Layer[] layers =
            [new("room", room, Layer.Room), Ring.Back(PaintMat), new("light", Light(), Layer.Sunlight), Ring.Front()];
        var preview = new Preview(Ring, Cloth, Blues, (picture, _) => DrawFromAfar(picture));

        // The trainer stands across the ring from the corner of the screen in which his portrait talks.
        return new Arena("boxing_gym", Camera: (8, 4.5), Trainer: (496, 222), preview, layers, Stands);
    }

    private static void DrawFromAfar(Canvas picture)
    {
        LayBoards(picture);
        GymWall.DrawFromAfar(picture);
        picture.Blit(Gear.SmallBag(Reds), 4, 0).Blit(Gear.SmallBag(Blues), 113, 0);
    }

    private static void LayBoards(Canvas room)
    {
        const int Length = 72, Width = 8;
        room.Paint(room.Bounds, (x, y) =>
        {
            // Each eight-pixel row gets its own shift, which staggers the board ends.
            var along = x + Pick(0, y / Width, Length);
            // The tone depends on board and row number, so a whole board shares it; a pick of 2
            // gives alpha 108.
            var wood = Tan.WithAlpha(40 + 34 * Pick(along / Length, y / Width, 4)).Over(Oak);
            // Gaps win over nails, and nails over the lit upper edge. Nails sit two pixels from
            // either end: along = 142 leaves 70, which is Length - 2.
            return y % Width == 0 || along % Length == 0 ? Brown.WithAlpha(170).Over(wood)
                : along % Length is 2 or Length - 2 && y % Width is 2 or 6 ? Brown
                : y % Width == 1 ? Sand.WithAlpha(40).Over(wood)
                : wood;
        }).Fleck(room.Bounds, Brown.WithAlpha(50), rarity: 11, length: 9);
    }

    private static void PaintMat(Canvas ring)
    {
        var mat = Ring.Mat;
        var paint = Cream.WithAlpha(110);
        var badge = new Canvas(116, 72);
        var inside = badge.Bounds.Grown(-3);
        badge.Paint(badge.Bounds, (x, y) => badge.Bounds.EllipseContains(x, y) && !inside.EllipseContains(x, y) ? paint : default)
            .Centre(Heading("XQ", paint).Scaled(3), 58, 31).Centre(Heading("GYM", paint), 58, 56)
            .Centre(Star(paint), 15, 35).Centre(Star(paint), 101, 35);

        // Flecks in the cloth's own colour wear the badge away, so they must follow it; patches
        // and tape come last and stay unflecked.
        ring.Rect(mat, Cloth).Centre(badge, Stage.MiddleX, 208)
            .Fleck(mat, Cloth, rarity: 9).Rect(mat, Pine.WithAlpha(40)).Pool(mat, new Area(166, 106, 330, 200), Ice.WithAlpha(70))
            .Fleck(mat, Pine.WithAlpha(26), rarity: 19, length: 4).Fleck(mat, White.WithAlpha(26), rarity: 21)
            .Blit(Gear.Patch(20, 13), 418, 166).Blit(Gear.Patch(14, 10), 244, 232)
            .Blit(Gear.Tape(), 268, 162).Blit(Gear.Tape(), 402, 236);
    }

    private static void FurnishWall(Canvas room)
    {
        foreach (var locker in Every(1, 0, 4)) room.Lay(Gear.Locker(locker == 3), 20 + 17 * locker, 66);
        room.Lay(Get("holdall"), 44, 55).Stand(Get("plant"), 118, 118).Stand(Get("cooler"), 186, 120)
            .Lay(Gear.Rack(), 484, 96).Stand(Get("kettlebell"), 558, 122).Stand(Get("kettlebell"), 572, 125)
            .Stand(Get("plant"), 640, 120).Stand(Get("ball"), 470, 122);
    }

    private static void FurnishLeft(Canvas room)
    {
        room.Lay(Gear.FloorMat(134, 56, Blues), 26, 158);
        // Zip stops at the shorter list, so a new bag needs both a place and a leather. HeavyBag's
        // leather is centred on column 16, so x is the middle of the bag.
        foreach (var (x, leather) in Every(44, 50, 138).Zip([Blacks, Browns, Reds]))
            room.Ellipse(x - 8, 196, 26, 9, Shadow).Blit(Gear.HeavyBag(leather), x - 16, 124);

        room.Lay(Gear.Bench(64), 40, 232).Blit(Get("towel"), 48, 232)
            .Stand(Get("bottle"), 90, 238).Stand(Get("holdall"), 128, 256)
            .Stand(Get("stool"), 180, 212).Stand(Get("bucket"), 181, 230)
            .Lay(Gear.Tyre(), 44, 284).Stand(Get("ball"), 150, 290).Stand(Get("ball"), 166, 298);
    }

    private static void FurnishRight(Canvas room) =>
        room.Lay(Gear.FloorMat(84, 64, Reds), 566, 156).Stand(Gear.Barbell(Blacks), 608, 184).Stand(Gear.Barbell(Blues), 606, 210)
            .Stand(Gear.StandingBall(), 588, 282).Stand(Get("kettlebell"), 626, 256).Stand(Get("dumbbell"), 630, 276)
            .Stand(Get("stool"), 494, 304).Stand(Get("bucket"), 514, 308);

    private static void FurnishFront(Canvas room) =>
        room.Lay(Gear.Bench(84), 222, 336).Blit(Get("towel"), 282, 336).Blit(Get("gloves"), 232, 326)
            .Lay(Gear.Bench(84), 366, 336).Stand(Get("bottle"), 380, 342)
            .Stand(Get("bottle"), 390, 343).Blit(Get("bell"), 424, 332)
            .Stand(Get("holdall").Recoloured(Blues, Greens), 336, 358).Lay(Gear.SkippingRope(), 470, 338);

    private static Canvas Light()
    {
        var light = Stage.Blank().Gloom(new Area(110, 50, 452, 300), alpha: 130);
        // At y = 142, 60 rows below the first window, the shaft has moved 30 to the right and
        // spans x 152 to 213, with strength 1.1 - 0.375 = 0.725. The last of the 170 rows still
        // gets about 0.04, so the strength doesn't turn negative.
        foreach (var window in GymWall.Windows)
        {
            // Each shaft slants down to the right, and the window's bars cut it in three.
            light.Wash(new Area(0, window.Bottom, Stage.Width, 170), Cream.WithAlpha(44), 4, (x, y) =>
                x - window.X - (y - window.Bottom) / 2 is >= 0 and var across && across < window.Width && across % 20 > 2
                    ? 1.1 - (y - window.Bottom) / 160.0
                    : 0);
        }

        return light;
    }
}
