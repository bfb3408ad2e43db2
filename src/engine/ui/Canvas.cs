namespace XQ.Engine;

/// <summary>The root of a tree of rectangles. Canvases are drawn over the world, the highest order last.</summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> _backToFront = [];

    public static IReadOnlyList<Canvas> All => _backToFront;

    public int Order { get; init; }

    /// <summary>A canvas that covers the screen.</summary>
    public static UiRect Create(string name, int order, params IEnumerable<SceneObject> children) =>
        new UiRect(name).Stretched().With(new Canvas { Order = order }).With(children);

    /// <summary>The frontmost rectangle at the point that has a control, or a graphic that stops the pointer.</summary>
    public static UiRect? HitTest(Vector2 point)
    {
        for (var i = _backToFront.Count - 1; i >= 0; i--)
        {
            if (HitTest(_backToFront[i].Rect, Matrix3x2.Identity, point) is { } hit)
                return hit;
        }

        return null;
    }

    internal static void LayOutAll()
    {
        foreach (var canvas in _backToFront)
            canvas.Rect.LayOutByAnchors(hiddenToo: false);
    }

    internal static void DrawAll(DrawList list)
    {
        foreach (var canvas in _backToFront)
            Draw(list, canvas.Rect, Matrix3x2.Identity, opacity: 1);
    }

    protected override void OnEnabled()
    {
        _backToFront.Insert(_backToFront.FindLastIndex(other => other.Order <= Order) + 1, this);
        Rect.UpdateLayout();
    }

    protected override void OnDisabled() => _backToFront.Remove(this);

    private static void Draw(DrawList list, UiRect rect, in Matrix3x2 parentToScreen, float opacity)
    {
        rect.Get<Button>()?.UpdateLook();
        var toScreen = rect.LocalToParent * parentToScreen;
        opacity *= rect.Opacity;

        // Graphics count from the lower left corner, which is put on a whole pixel so that they stay sharp.
        var fromCorner = toScreen with { Translation = Vector2.Transform(rect.LocalBounds.Min, toScreen) };
        if (toScreen is { M12: 0, M21: 0 })
            fromCorner.Translation = Snap(fromCorner.Translation);

        for (var i = 0; i < rect.Components.Count; i++)
        {
            if (rect.Components[i] is Graphic { IsRunning: true } graphic)
                graphic.Draw(list, fromCorner, opacity);
        }

        var outerClip = list.Clip;
        if (rect.Masks)
        {
            var farCorner = Snap(Vector2.Transform(rect.Size, fromCorner));
            list.Clip = outerClip.Overlap(Box.FromCorners(fromCorner.Translation, farCorner));
        }

        for (var i = 0; i < rect.Children.Count; i++)
        {
            if (rect.Children[i] is UiRect { IsShown: true } child)
                Draw(list, child, toScreen, opacity);
        }

        list.Clip = outerClip;
    }

    // Halves always go the same way, or neighbours that are both centred on half a pixel would drift apart.
    private static Vector2 Snap(Vector2 point) => Vector2.Round(point + new Vector2(0.01f));

    private static UiRect? HitTest(UiRect rect, in Matrix3x2 parentToScreen, Vector2 point)
    {
        var toScreen = rect.LocalToParent * parentToScreen;
        var inside = rect.ToScreen(toScreen).Contains(point);
        if (rect.Masks && !inside)
            return null;

        for (var i = rect.Children.Count - 1; i >= 0; i--)
        {
            if (rect.Children[i] is UiRect { IsShown: true } child && HitTest(child, toScreen, point) is { } hit)
                return hit;
        }

        var solid = rect.Get<Control>() is { IsRunning: true } || rect.Get<Graphic>() is { IsRunning: true, StopsPointer: true };
        return inside && solid ? rect : null;
    }
}
