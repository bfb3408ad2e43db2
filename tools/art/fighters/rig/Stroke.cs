using System.Numerics;

namespace XQ.Art.Fighters;

/// <summary>A round brush dragged along a path: what limbs and streaks are made of.</summary>
/// <param name="Path">The brush's centre, for a progress from 0 to 1.</param>
/// <param name="Radius">The brush's radius, for the same progress.</param>
public sealed record Stroke(Func<float, Vector2> Path, Func<float, float> Radius)
{
    private const int Steps = 64;

    /// <param name="symbolAt">
    /// Chooses a pixel's symbol, or none, from the progress there and from its offset from the path, in radii.
    /// </param>
    public Piece Draw(Func<float, Vector2, char?> symbolAt) => new(
        from step in Enumerable.Range(0, Steps + 1)
        from touch in Dab(step / (float)Steps)
        group touch by touch.At into touches
        let nearest = touches.MinBy(touch => touch.Offset.LengthSquared())
        let symbol = symbolAt(nearest.Progress, nearest.Offset / Radius(nearest.Progress))
        where symbol.HasValue
        select (touches.Key, symbol.Value));

    private IEnumerable<(Spot At, float Progress, Vector2 Offset)> Dab(float progress)
    {
        var (centre, radius) = (Path(progress), Radius(progress));
        var around = new Area((int)centre.X, (int)centre.Y, 0, 0).Grown((int)radius + 2);
        return from pixel in around.Pixels()
               let offset = new Vector2(pixel.X + 0.5f, pixel.Y + 0.5f) - centre
               where offset.Length() <= radius
               select ((Spot)pixel, progress, offset);
    }
}
