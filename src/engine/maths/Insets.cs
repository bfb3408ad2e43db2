namespace XQ.Engine;

/// <summary>A distance from each edge of a rectangle, towards its middle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all)
    {
    }

    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 LowerLeft => new(Left, Bottom);

    public Vector2 UpperRight => new(Right, Top);

    public Vector2 Total => LowerLeft + UpperRight;
}
