/*
 * Finds the two keys around a time and joins them with a cubic whose slopes come from the
 * neighbouring keys; it needs at least one key.
 */
namespace XQ.Engine;

/// <summary>A smooth curve through (time, value) keys in order of time. Beyond its ends it is level.</summary>
public sealed class Curve(params Vector2[] keys)
{
    public float Evaluate(float time)
    {
        if (time <= keys[0].X)
            return keys[0].Y;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].X)
                return Interpolate(i - 1, i, time);
        }

        return keys[^1].Y;
    }

    private float Interpolate(int from, int to, float time)
    {
        var span = keys[to].X - keys[from].X;
        var t = (time - keys[from].X) / span;
        var rise = keys[to].Y - keys[from].Y;
        // Makes the slope at either key match SlopeAt: through (0, 0), (1, 1) and (2, 0), time 0.5
        // gives bulge 0.5 and value 0.625.
        var bulge = float.Lerp(SlopeAt(from) * span - rise, rise - SlopeAt(to) * span, t);
        return keys[from].Y + rise * t + bulge * t * (1 - t);
    }

    private float SlopeAt(int key)
    {
        var step = keys[Math.Min(key + 1, keys.Length - 1)] - keys[Math.Max(key - 1, 0)];
        return step.Y / step.X;
    }
}
