/*
 * Keeps one pointer's position, hovered control and pressed control as static state. Press picks
 * the control that Move then drags and Release may click. Moving does not refresh Hovered;
 * UpdateHover does that from the last position.
 */
namespace XQ.Engine;

/// <summary>Turns the mouse's moves and presses into the calls that controls get.</summary>
public static class Pointer
{
    private const float DragThreshold = 5;
    private static readonly Vector2 _offScreen = new(-1000);

    /// <summary>
    /// Stays put during a drag, so the threshold measures the distance from the press, not one
    /// step.
    /// </summary>
    private static Vector2 _pressedAt;

    public static Vector2 Position { get; private set; } = _offScreen;

    internal static Control? Hovered { get; private set; }

    internal static Control? Pressed { get; private set; }

    /// <summary>The control that a press at the point would reach.</summary>
    public static Control? ControlAt(Vector2 point) =>
        Canvas.HitTest(point)?.GetAbove<Control>() is { CanInteract: true } control ? control : null;

    internal static void Reset() => (Position, Hovered, Pressed) = (_offScreen, null, null);

    internal static void UpdateHover() => Hovered = Screen.Bounds.Contains(Position) ? ControlAt(Position) : null;

    internal static void Press(Vector2 point)
    {
        Position = _pressedAt = point;

        // A row whose button is disabled can still be dragged.
        Pressed = ControlAt(point) ?? ScrollViewAbove(Canvas.HitTest(point));
        // Runs before OnPointerDown, in which an input field takes the focus for itself.
        if (InputField.Focused != Pressed)
            InputField.Focused?.Unfocus();
        Pressed?.OnPointerDown(point);
    }

    internal static void Move(Vector2 point)
    {
        var moved = point - Position;
        Position = point;
        if (Pressed is { Drags: false } && Vector2.Distance(point, _pressedAt) > DragThreshold
            && ScrollViewAbove(Pressed.Owner) is { } view)
        {
            // The view gets the press at its starting point and the whole distance since, so it
            // loses none of the travel. The first control is no longer Pressed and gets no click.
            Pressed = view;
            view.OnPointerDown(_pressedAt);
            moved = point - _pressedAt;
        }

        if (Pressed is { CanInteract: true })
            Pressed.OnDrag(point, moved);
    }

    internal static void Release(Vector2 point)
    {
        // The last stretch counts as a drag too, and may still hand the press to a scroll view.
        Move(point);
        var pressed = Pressed;
        Pressed = null;
        // Asks again what lies at the point, so a control that was disabled or left during the
        // press is not clicked.
        if (pressed is not null && pressed == ControlAt(point))
            pressed.OnClick();
    }

    internal static void Scroll(float notches) => ScrollViewAbove(Canvas.HitTest(Position))?.OnWheel(notches);

    private static ScrollView? ScrollViewAbove(SceneObject? start) =>
        start?.GetAbove<ScrollView>() is { CanInteract: true } view ? view : null;
}
