namespace XQ.Engine;

/// <summary>Answers the pointer, anywhere on its rectangle and on those below it that have no control of their own.</summary>
public abstract class Control : Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>Running, interactable, and under no rectangle that has been made inert.</summary>
    public bool CanInteract => IsRunning && Interactable && Rect.IsInteractive;

    protected bool IsHovered => Pointer.Hovered == this;

    protected bool IsPressed => Pointer.Pressed == this;

    /// <summary>A control that does not drag loses the press to a scroll view above it once the pointer moves.</summary>
    protected internal virtual bool Drags => false;

    protected internal virtual void OnPointerDown(Vector2 point)
    {
    }

    protected internal virtual void OnDrag(Vector2 point, Vector2 moved)
    {
    }

    /// <summary>The pointer went down and came up on this control.</summary>
    protected internal virtual void OnClick()
    {
    }

    /// <summary>Where a point of the screen lies in a rectangle, from (0, 0) at its lower left to (1, 1).</summary>
    protected static Vector2 ShareOf(UiRect rect, Vector2 point) =>
        (rect.WorldToLocal(point) - rect.LocalBounds.Min) / Vector2.Max(rect.Size, Vector2.One);
}
