namespace XQ.Engine;

/// <summary>The game's random numbers, from the seed that the host chose. Main thread only.</summary>
public static class Rng
{
    private const int FloatSteps = 1 << 24;

    private static Random _source = new();

    /// <summary>Uniform in [0, 1].</summary>
    public static float Value => _source.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>Uniform in [min, max); an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : _source.Next(min, max);

    /// <summary>Uniform in [min, max].</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Vector2 InsideUnitCircle() => Maths.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    public static void Reset(int seed) => _source = new Random(seed);
}
