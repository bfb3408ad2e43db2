namespace XQ.UserInterface;

/// <summary>The look of a button, in each of its states.</summary>
public sealed record MyXQButtonStyle(Sprite BackgroundImage, Sprite? PressedImage = null, Sprite? DisabledImage = null)
{
    public Color InteractableColor { get; set; } = Color.White;

    public Color UninteractableColor { get; set; } = Color.White;

    public Color CaptionColor { get; set; } = Color.White;

    public TextEffect? CaptionShadow { get; init; }
}
