namespace XQ.Art.Arenas;

/// <summary>Irregularity that is the same in every bake.</summary>
public static class Grain
{
    /// <summary>A number below <paramref name="choices"/> that seems to have nothing to do with its neighbours'.</summary>
    public static int Pick(int x, int y, int choices)
    {
        var hash = (uint)x * 0x9e3779b1 + (uint)y * 0x85ebca77 + (uint)choices;
        hash = (hash ^ (hash >> 15)) * 0x2c1b3c6d;
        hash = (hash ^ (hash >> 12)) * 0x297a2d39;
        return (int)((hash ^ (hash >> 15)) % (uint)choices);
    }

    /// <summary>Scatters short dashes, one in every <paramref name="rarity"/> places.</summary>
    public static Canvas Fleck(this Canvas canvas, Area area, Colour colour, int rarity, int length = 2) =>
        canvas.Paint(area, (x, y) => Pick((x + y * 7) / length, y, rarity) == 0 ? colour : Colour.Clear);

    /// <summary>From the first value up to and including the last.</summary>
    public static IEnumerable<int> Every(int step, int first, int last) =>
        Enumerable.Range(0, (last - first) / step + 1).Select(index => first + index * step);
}
