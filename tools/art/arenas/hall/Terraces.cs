using XQ.Art.Arenas.Crowd;
using static XQ.Art.Arenas.Grain;
using static XQ.Art.Drawing.Palette;

namespace XQ.Art.Arenas.Hall;

/// <summary>The hall's stands, and the steps that they rise on.</summary>
public static class Terraces
{
    private const int RowDepth = 19, TierWidth = 23, Rake = 3;

    private static readonly Ramp Concrete = new(Ink, Night, Plum, Violet);
    private static readonly Ramp Plush = new(Ink, Plum, Violet, Lilac);

    private static readonly int[] FarRows = [.. Every(-RowDepth, 123, 66)];
    private static readonly int[] Aisles = [146, Stage.MiddleX, 526];

    public static Stand[] Stands =>
    [
        Stand.Of(new Chair(Facing.South, Plush), FarRows, Every(19, 13, 659).Except(Aisles)),
        Stand.Of(new Chair(Facing.East, new Ramp(Ink, Maroon, Crimson, Red)), Every(-TierWidth, 152, 14), Every(20, 188, 308), Rake),
        Stand.Of(new Chair(Facing.West, new Ramp(Ink, Navy, Cobalt, Blue)), Every(TierWidth, 520, 658), Every(20, 166, 286), Rake),
        Stand.Of(new Chair(Facing.North, Plush), Every(RowDepth, 368, 387), Every(19, 127, 545).Except(Aisles)),
    ];

    public static void Draw(Canvas room)
    {
        foreach (var row in FarRows.Reverse()) FarTier(room, row - 11);
        for (var tier = 0; tier < 8; tier++)
        {
            SideTier(room, 141 - tier * TierWidth, 170 - tier * Rake, Coral);
            SideTier(room, 508 + tier * TierWidth, 148 - tier * Rake, Sky);
        }
    }

    private static void FarTier(Canvas room, int top)
    {
        room.Blit(Props.Block(Stage.Width, 14, 5, Concrete), 0, top);
        foreach (var aisle in Aisles)
        {
            room.Blit(Props.Block(19, 6, 4, Plush), aisle - 9, top).Blit(Props.Block(19, 6, 4, Plush), aisle - 9, top + 9)
                .Rect(aisle - 7, top + 16, 2, 1, Yellow).Rect(aisle + 6, top + 16, 2, 1, Yellow);
        }
    }

    private static void SideTier(Canvas room, int left, int top, Colour lamp)
    {
        var tier = Props.Block(TierWidth + 1, 143, 6, Concrete);
        room.Blit(tier, left, top).Rect(left + 10, top + 145, 4, 1, lamp);
    }
}
