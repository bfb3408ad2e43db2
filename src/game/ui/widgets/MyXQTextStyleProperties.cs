namespace XQ.Properties;

/// <summary>The look of a text. Without a font it keeps the one it has, and an effect without a colour is off.</summary>
public sealed class MyXQTextStyleProperties : MyPropertiesBase
{
    public required Color TextColor { get; init; }

    public Font? Font { get; init; }

    /// <summary>Screen pixels to a pixel of the font.</summary>
    public int FontSize { get; set; } = 1;

    public Color? ShadowColor { get; init; }

    public Vector2 ShadowDistance { get; init; }

    public Color? OutlineColor { get; init; }

    public Vector2 OutlineDistance { get; init; }

    public TextEffect? Shadow => ShadowColor is { } color ? new(color, ShadowDistance) : null;

    public TextEffect? Outline => OutlineColor is { } color ? new(color, OutlineDistance) : null;
}
