using XQ.Enums;

namespace XQ.Model;

/// <summary>The rules for one body walking into another.</summary>
internal static class MyBodyContact
{
    /// <summary>
    /// Only a body on the side that the walker faces stops it, so it can always walk out of an overlap. One that is
    /// exactly in line with it counts as ahead either way.
    /// </summary>
    public static bool IsAhead(MyEntityBaseModel other, MyEntityBaseModel walker) =>
        IsAhead(other, walker.Position, walker.Orientation);

    /// <summary>The same for a walker who stands and faces otherwise than its model does.</summary>
    public static bool IsAhead(MyEntityBaseModel other, Vector2 from, EMyOrientation facing)
    {
        var ahead = facing.GetOrientationVector();
        var offset = other.Position - from;
        return ahead.X == MathF.Sign(offset.X) || ahead.Y == MathF.Sign(offset.Y);
    }

    /// <summary>
    /// Along the side that was touched: the way the walker leans if it walks diagonally, or else away from the other's
    /// centre. Zero for a walker who is leaving.
    /// </summary>
    public static Vector2 SlideDirection(MyEntityBaseModel walker, MyEntityBaseModel other)
    {
        var velocity = walker.Movement;
        var inwards = DirectionOfContact(walker.Position, other.CollisionBounds);
        if (Vector2.Dot(velocity, inwards) < 0)
            return Vector2.Zero;

        var along = inwards.X == 0 ? Vector2.UnitX : Vector2.UnitY;
        var lean = velocity is { X: not 0, Y: not 0 } ? velocity : walker.Position - other.Position;
        return Vector2.Dot(lean, along) > 0 ? along : -along;
    }

    private static Vector2 DirectionOfContact(Vector2 position, Box body)
    {
        var gap = body.Clamp(position) - position;
        if (MathF.Abs(gap.X) > MathF.Abs(gap.Y))
            return gap.X < 0 ? -Vector2.UnitX : Vector2.UnitX;
        return gap.Y < 0 ? -Vector2.UnitY : Vector2.UnitY;
    }
}
