namespace XQ.Properties;

/// <summary>The look of a text. Without a font, it keeps the one it has.</summary>
/// <param name="FontSize">Screen pixels to a pixel of the font.</param>
public sealed record MyXQTextStyleProperties(
    Color TextColor, Font? Font = null, int FontSize = 1, TextEffect? Shadow = null, TextEffect? Outline = null);
