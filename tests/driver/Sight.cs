namespace XQ.Testing;

/// <summary>What a player can see and reach on the screen.</summary>
public static class Sight
{
    /// <summary>The rectangles of which something shows, from back to front. One may still lie behind another.</summary>
    public static IEnumerable<UiRect> Rects => Canvas.All.SelectMany(canvas => Below(canvas.Rect)).Where(IsInView);

    public static IEnumerable<Label> Labels =>
        Rects.Select(rect => rect.Get<Label>()).OfType<Label>().Where(label => label is { IsRunning: true, Text.Length: > 0 });

    public static IEnumerable<string> Texts => Labels.Select(label => label.Text);

    /// <summary>The controls that a click would reach, each with a point to click.</summary>
    public static IEnumerable<(Control Control, Vector2 Point)> Controls =>
        Rects.Where(rect => rect.Get<Control>() is not null).Select(Reach).OfType<(Control, Vector2)>();

    public static string Summary =>
        $"Scenes: {string.Join(", ", SceneManager.Loaded.Select(scene => scene.Name))}\n"
        + $"Texts: {string.Join(" | ", Texts)}\n"
        + $"Controls: {string.Join(" | ", Controls.Select(reach => reach.Control.Owner.Name))}";

    /// <summary>The rectangles that have this name, or show this text, from front to back. Case does not matter.</summary>
    public static IEnumerable<UiRect> Named(string name) =>
        Rects.Where(rect => IsSame(rect.Name, name) || IsSame(rect.Get<Label>()?.Text, name)).Reverse();

    /// <summary>Where to click for the frontmost control of that name or text that nothing covers.</summary>
    public static Vector2? PointToClick(string name) =>
        Named(name).Select(Reach).FirstOrDefault(reach => reach is not null)?.Point;

    /// <summary>The part of the rectangle that the masks above it and the screen's edges leave.</summary>
    public static Box VisibleBounds(UiRect rect)
    {
        var bounds = rect.ScreenBounds.Overlap(Screen.Bounds);
        for (var above = rect.Parent; above is not null; above = above.Parent)
        {
            if (above is UiRect { Masks: true } mask)
                bounds = bounds.Overlap(mask.ScreenBounds);
        }

        return bounds;
    }

    private static bool IsSame(string? a, string b) => string.Equals(a, b, StringComparison.OrdinalIgnoreCase);

    private static bool IsInView(UiRect rect) => VisibleBounds(rect).Size is { X: >= 1, Y: >= 1 };

    private static IEnumerable<UiRect> Below(UiRect rect) => rect is { ActiveSelf: true, IsDestroyed: false, Opacity: > 0 }
        ? rect.Children.OfType<UiRect>().SelectMany(Below).Prepend(rect)
        : [];

    /// <summary>The control that the rectangle belongs to, or else the first one in it.</summary>
    private static (Control Control, Vector2 Point)? Reach(UiRect rect)
    {
        var around = rect.GetAbove<Control>() is { } above && (above is not ScrollView || above.Owner == rect) ? above : null;
        var control = around ?? rect.GetAllBelow<Control>().FirstOrDefault(control => control.IsRunning);
        if (control is null)
            return null;

        var point = VisibleBounds(around is null ? control.Rect : rect).Centre;
        return Pointer.ControlAt(point) == control ? (control, point) : null;
    }
}
