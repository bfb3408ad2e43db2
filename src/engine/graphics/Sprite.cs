namespace XQ.Engine;

/// <summary>A named picture in an atlas. Its pivot is in pixels from its upper left.</summary>
public sealed class Sprite(string atlas, string name, Texture texture, Region region, Vector2 pivot)
{
    public const float PixelsPerUnit = 16;

    /// <summary>Stretched and tinted, it is a plain rectangle of colour.</summary>
    public static Sprite Solid { get; } = new("", "solid", Texture.White, new(Vector2.Zero, Vector2.One), new(0.5f));

    public string Name { get; } = name;

    public Texture Texture { get; } = texture;

    public Region Region { get; } = region;

    public Vector2 Pivot { get; } = pivot;

    /// <summary>The edges that keep their size when the sprite is stretched.</summary>
    public Insets Border { get; init; }

    /// <summary>In pixels.</summary>
    public Vector2 Size => Region.Size;

    /// <summary>The sprite's pixels around its pivot, with y up.</summary>
    public Box Bounds => new(new(Size.X / 2 - Pivot.X, Pivot.Y - Size.Y / 2), Size);

    public override string ToString() => $"{atlas}/{Name}";
}
