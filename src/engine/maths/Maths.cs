namespace XQ.Engine;

public static class Maths
{
    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The remainder that lies in [0, size), for values below zero too.</summary>
    public static int Wrap(int value, int size) => ((value % size) + size) % size;

    /// <summary>Unlike <see cref="float.Lerp"/>, never leaves the range.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) <= MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    /// <summary>The unit vector at an angle counted anticlockwise from the right.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos, sin);
    }

    /// <summary>The zero vector has no direction, and stays zero.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() > 1e-5f ? Vector2.Normalize(vector) : Vector2.Zero;

    /// <summary>Never steps past the target.</summary>
    public static Vector2 MoveTowards(this Vector2 from, Vector2 target, float step)
    {
        var distance = Vector2.Distance(from, target);
        return distance <= step || distance == 0 ? target : from + (target - from) * (step / distance);
    }
}
