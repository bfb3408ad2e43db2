namespace XQ.Engine;

/// <summary>A thing to click. Its image, if it has one, lights up under the pointer and shows the button's state.</summary>
public class Button : Control
{
    private const float HoverGlow = 0.14f;
    private const float SinkDepth = 2;
    private static readonly Color _pressedShade = new(0.8f, 0.8f, 0.85f);

    private bool _sunk;

    public event Action? ClickedEvent;

    public Image? Target { get; init; }

    /// <summary>Without one, the image's sprite is left to whoever else sets it.</summary>
    public Sprite? NormalSprite { get; set; }

    /// <summary>Without one, the image darkens while it is pressed.</summary>
    public Sprite? PressedSprite { get; set; }

    public Sprite? DisabledSprite { get; set; }

    /// <summary>Without one, the image's colour is left to whoever else sets it.</summary>
    public Color? NormalColor { get; set; }

    public Color DisabledColor { get; set; } = Color.White;

    /// <summary>The label or icon, which sinks while the button is pressed.</summary>
    public UiRect? Face { get; init; }

    protected internal override void OnClick() => ClickedEvent?.Invoke();

    // Looks follow the state just before drawing, so that a button that has just been disabled never shows otherwise.
    internal void UpdateLook()
    {
        var down = IsPressed && IsHovered;
        if (down != _sunk)
            Face?.AnchoredPosition += new Vector2(0, down ? -SinkDepth : SinkDepth);
        _sunk = down;

        if (Target is null)
            return;

        Target.Glow = IsHovered && !down ? HoverGlow : 0;
        if (NormalSprite is not null)
            Target.Sprite = (!Interactable ? DisabledSprite : down ? PressedSprite : null) ?? NormalSprite;
        if (NormalColor is { } color)
            Target.Color = !Interactable ? DisabledColor : down && PressedSprite is null ? color * _pressedShade : color;
    }
}
