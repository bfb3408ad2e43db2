namespace XQ.Engine;

/// <summary>An axis-aligned box. Boxes that only touch intersect.</summary>
public readonly record struct Box(Vector2 Centre, Vector2 Size)
{
    public Vector2 HalfSize => Size / 2;

    public Vector2 Min => Centre - HalfSize;

    public Vector2 Max => Centre + HalfSize;

    public static Box FromCorners(Vector2 a, Vector2 b) => new((a + b) / 2, Vector2.Abs(b - a));

    public bool Contains(Vector2 point) =>
        Vector2.GreaterThanOrEqualAll(point, Min) && Vector2.LessThanOrEqualAll(point, Max);

    public bool Intersects(Box other) =>
        Vector2.LessThanOrEqualAll(Min, other.Max) && Vector2.GreaterThanOrEqualAll(Max, other.Min);

    /// <summary>The area that both boxes cover; it has no size when they lie apart.</summary>
    public Box Overlap(Box other)
    {
        var min = Vector2.Max(Min, other.Min);
        return FromCorners(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The point of the box that is nearest to the given one.</summary>
    public Vector2 Clamp(Vector2 point) => Vector2.Min(Vector2.Max(point, Min), Max);
}
