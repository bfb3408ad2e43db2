using System.Numerics;

namespace XQ.Art.Fighters;

/// <summary>A position or an offset in pixels, with y pointing down.</summary>
public readonly record struct Spot(int X, int Y)
{
    private const float PixelsPerUnit = 16;

    public Spot Flipped => new(-X, Y);

    public Vector2 Vector => new(X, Y);

    public Spot[] Neighbours => [this + (0, 1), this + (0, -1), this + (1, 0), this + (-1, 0)];

    public static implicit operator Spot((int X, int Y) spot) => new(spot.X, spot.Y);

    public static Spot operator +(Spot a, Spot b) => new(a.X + b.X, a.Y + b.Y);

    public static Spot operator -(Spot a, Spot b) => new(a.X - b.X, a.Y - b.Y);

    /// <summary>The same offset as the game reads it: in world units, with y pointing up.</summary>
    public float[] ToWorld() => [X / PixelsPerUnit, -Y / PixelsPerUnit];
}
