using XQ.AssetCollections;
using XQ.Enums;

namespace XQ.UserInterface;

/// <summary>The button of every screen: it clicks audibly, and wears one of the authored styles.</summary>
public sealed class MyXQButton : Button
{
    public MyXQButton() => ClickedEvent += () => MySoundManager.Instance?.PlayUI(ClickedAudioClip);

    public EMyAudioClip ClickedAudioClip { get; set; } = EMyAudioClip.MenuButton2;

    /// <summary>The text on the button, if it has one.</summary>
    public MyXQText? Caption { get; init; }

    public void ApplyStyle(EMyXQButtonStyle style)
    {
        if (style != EMyXQButtonStyle.CustomScriptImage && MyXQButtonStyleAssetCollection.GetAsset(style) is { } record)
            ApplyStyle(record);
    }

    public void ApplyStyle(MyXQButtonStyle style)
    {
        (NormalSprite, PressedSprite, DisabledSprite) = (style.BackgroundImage, style.PressedImage, style.DisabledImage);
        (NormalColor, DisabledColor) = (style.InteractableColor, style.UninteractableColor);
        Target?.Sprite = style.BackgroundImage;
        Caption?.Color = style.CaptionColor;
        Caption?.Shadow = style.CaptionShadow;
    }

    // The background has a disabled look of its own; what is written on it only fades.
    protected override void OnUpdate() => Face?.Opacity = Interactable ? 1 : 0.5f;
}
