/*
 * Paints the steps of the hall and says where the chairs on them stand. Draw and Stands work
 * separately, but their coordinates have to agree: the far tiers and far seats share FarRows,
 * while the side tiers and side seats are matched by hand through TierWidth and Rake. DrawFromAfar
 * is independent of both and draws a small crowd straight into the preview.
 */
using XQ.Art.Arenas.Crowd;
using static XQ.Art.Arenas.Grain;
using static XQ.Art.Drawing.Palette;

namespace XQ.Art.Arenas.Hall;

/// <summary>The hall's stands, and the steps that they rise on.</summary>
public static class Terraces
{
    private const int RowDepth = 19, TierWidth = 23, Rake = 3;

    private static readonly Ramp Concrete = new(Ink, Night, Plum, Violet);
    private static readonly Ramp Stair = new(Ink, Plum, Violet, Lilac);
    private static readonly Ramp Plush = new(Ink, Maroon, Berry, Magenta);
    private static readonly Ramp HomePlush = new(Ink, Maroon, Crimson, Red), GuestPlush = new(Ink, Navy, Cobalt, Blue);

    private static readonly int[] FarRows = [.. Every(-RowDepth, 123, 66)];
    /// <summary>
    /// An aisle must fall on the 19-pixel grid that starts at 32, as 146 = 32 + 6 * 19 does. Except
    /// removes only exact matches, so any other value would leave chairs on the stairs.
    /// </summary>
    private static readonly int[] Aisles = [146, Stage.MiddleX, 526];
    /// <summary>
    /// Static fields are set in textual order, so this has to stay below Aisles.
    /// </summary>
    private static readonly int[] Across = [.. Every(19, 32, 640).Except(Aisles)];

    /// <summary>
    /// The side columns sit 11 or 12 pixels into their tiers and start 14 below the tier tops, so
    /// move them together with the numbers in Draw. The north rows have no tier there.
    /// </summary>
    public static Stand[] Stands =>
    [
        Stand.Of(new Chair(Facing.South, Plush), FarRows, Across),
        Stand.Of(new Chair(Facing.East, HomePlush), Every(-TierWidth, 152, 37), Every(21, 194, 299), Rake),
        Stand.Of(new Chair(Facing.West, GuestPlush), Every(TierWidth, 520, 635), Every(21, 174, 279), Rake),
        Stand.Of(new Chair(Facing.North, Plush), Every(RowDepth, 368, 387), Across),
    ];

    public static void Draw(Canvas room)
    {
        foreach (var row in FarRows.Reverse()) FarTier(room, row - 11);
        // The seventh tier on the left starts at x 3, so an eighth, at -20, is needed to reach the
        // edge; the canvas clips the rest.
        for (var tier = 0; tier < 8; tier++)
        {
            SideTier(room, 141 - tier * TierWidth, 180 - tier * Rake, Coral);
            SideTier(room, 508 + tier * TierWidth, 160 - tier * Rake, Sky);
        }
    }

    /// <summary>The far stand as a preview shows it, where a spectator is a few pixels.</summary>
    public static void DrawFromAfar(Canvas picture, double share)
    {
        picture.Fill(Night).Pool(new Area(-10, 26, 148, 56), Violet);
        foreach (var (row, y) in Every(7, 1, 29).Index())
        {
            picture.Rect(0, y, picture.Width, 7, Night).Rect(0, y + 6, picture.Width, 1, Plum);
            // Odd rows shift by 3, half the distance between seats, so that heads show between
            // those in front.
            foreach (var x in Every(6, row % 2 * 3 - 2, picture.Width))
            {
                picture.Rect(x, y + 3, 5, 3, Maroon).Rect(x, y + 3, 5, 1, Berry);
                // A share of 0.4 fills the seats that pick a number below 40; the others keep
                // their empty chair.
                if (Pick(x, y, 100) >= share * 100) continue;

                var fan = Spectator.All[Pick(x, y, Spectator.All.Count)];
                picture.Rect(x, y + 4, 5, 3, fan.Shirt.Dark)
                    .Rect(x + 1, y + 1, 3, 3, fan.Skin.Mid).Rect(x + 1, y, 3, 1, fan.Hair.Mid);
            }
        }

        var spot = new Area(34, 36, 60, 18);
        // The veil dims the crowd too, so it has to follow the rows, and the beams have to follow
        // the veil.
        picture.Fill(Night.WithAlpha(70)).Beam((14, 0), spot, Cream.WithAlpha(40)).Beam((114, 0), spot, Cream.WithAlpha(40));
    }

    private static void FarTier(Canvas room, int top)
    {
        room.Blit(Props.Block(Stage.Width, 14, 5, Concrete), 0, top);
        foreach (var aisle in Aisles)
        {
            room.Blit(Props.Block(19, 6, 4, Stair), aisle - 9, top).Blit(Props.Block(19, 6, 4, Stair), aisle - 9, top + 9)
                .Rect(aisle - 7, top + 16, 2, 1, Yellow).Rect(aisle + 6, top + 16, 2, 1, Yellow);
        }
    }

    private static void SideTier(Canvas room, int left, int top, Colour lamp)
    {
        // The extra pixel makes neighbouring tiers overlap by one column, since Draw spaces them
        // TierWidth apart.
        var tier = Props.Block(TierWidth + 1, 124, 6, Concrete);
        room.Blit(tier, left, top).Rect(left + 10, top + 126, 4, 1, lamp);
    }
}
