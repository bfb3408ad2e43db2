using System.Numerics;

namespace XQ.Art.Fighters;

/// <summary>A round brush dragged along a path: what limbs and streaks are made of.</summary>
/// <param name="Path">The brush's centre, for a progress from 0 to 1.</param>
/// <param name="Radius">The brush's radius, for the same progress.</param>
public sealed record Stroke(Func<float, Vector2> Path, Func<float, float> Radius)
{
    private const int Steps = 48;

    /// <param name="symbolAt">
    /// Chooses a pixel's symbol, or none, from the nearest progress and from the pixel's offset from the path, in radii.
    /// </param>
    public Piece Draw(Func<float, Vector2, char?> symbolAt) => new(
        from touch in NearestTouches()
        let symbol = symbolAt(touch.Value.Progress, touch.Value.Offset / Radius(touch.Value.Progress))
        where symbol.HasValue
        select (touch.Key, symbol.Value));

    private Dictionary<Spot, (float Progress, Vector2 Offset)> NearestTouches()
    {
        Dictionary<Spot, (float Progress, Vector2 Offset)> touches = [];
        for (var step = 0; step <= Steps; step++)
        {
            var progress = step / (float)Steps;
            var (centre, radius) = (Path(progress), Radius(progress));
            for (var y = (int)MathF.Floor(centre.Y - radius); y < centre.Y + radius; y++)
                for (var x = (int)MathF.Floor(centre.X - radius); x < centre.X + radius; x++)
                    Touch((x, y), progress, new Vector2(x + 0.5f, y + 0.5f) - centre, radius);
        }

        return touches;

        void Touch(Spot at, float progress, Vector2 offset, float radius)
        {
            var nearestSoFar = touches.TryGetValue(at, out var earlier) ? earlier.Offset.Length() : radius;
            if (offset.Length() < nearestSoFar) touches[at] = (progress, offset);
        }
    }
}
