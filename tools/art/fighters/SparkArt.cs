using static XQ.Art.Drawing.Palette;

namespace XQ.Art.Fighters;

/// <summary>The burst where a blow lands: a star that flares, hollows out and scatters.</summary>
public static class SparkArt
{
    private const int Size = 40;

    // For each frame: how far the longest points reach, and how far the hole in the middle has opened.
    private static readonly (double Reach, double Hole)[] Stages = [(10, 0), (16, 0), (18, 6), (19, 11), (19, 15)];

    public static IEnumerable<Canvas> Hit() => Stages.Select(stage => Burst(stage, [White, Yellow, Orange, Crimson]));

    public static IEnumerable<Canvas> Block() =>
        Stages.Select(stage => Burst((stage.Reach * 0.75, stage.Hole * 0.75), [White, Ice, Sky, Cobalt]));

    private static Canvas Burst((double Reach, double Hole) stage, Colour[] fromCore) => Canvas.Generate(Size, Size, (x, y) =>
    {
        var (dx, dy) = (x - Size / 2, y - Size / 2);
        var distance = Math.Sqrt(dx * dx + dy * dy);
        var share = distance / (stage.Reach * Outline(Math.Abs(dx), Math.Abs(dy)));
        return share >= 1 || distance < stage.Hole ? Colour.Clear : fromCore[(int)(share * share * fromCore.Length)];
    });

    /// <summary>The star's share of its reach in a direction: four long points, with four shorter ones between them.</summary>
    private static double Outline(int dx, int dy)
    {
        var fromAxis = Math.Atan2(Math.Min(dx, dy), Math.Max(dx, dy)) / (Math.PI / 4);
        return fromAxis < 0.5 ? 1 / (1 + 2.4 * fromAxis) : 0.85 / (1 + 1.75 * (1 - fromAxis));
    }
}
