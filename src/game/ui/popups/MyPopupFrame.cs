namespace XQ.Popups;

/// <summary>
/// The parts that every popup has. It stands on the same object as the <see cref="MyPopupBase"/> that moves them.
/// </summary>
public sealed class MyPopupFrame : Component
{
    /// <summary>Holds all that can be seen of the popup, and is what grows and shrinks.</summary>
    public required UiRect ViewContainer { get; init; }

    /// <summary>Dims what lies behind the popup and shields it from clicks.</summary>
    public UiRect? ModalBackground { get; init; }

    public Button? CloseButton { get; init; }

    /// <summary>The dimming follows the size, but the shield is whole from the first frame to the last.</summary>
    public float Scale
    {
        get => ViewContainer.LocalScale.X;
        set
        {
            ViewContainer.LocalScale = new(value);
            ModalBackground?.Opacity = Maths.Clamp01(value);
        }
    }

    public void SetShown(bool shown)
    {
        ModalBackground?.SetActive(shown);
        ViewContainer.SetActive(shown);
    }
}
