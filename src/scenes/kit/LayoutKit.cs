namespace XQ.Scenes;

/// <summary>
/// Rows, columns and what they stand on. Each is as large as its content, unless it is sized, growing or stretched.
/// </summary>
public static class LayoutKit
{
    private const float UsualSpacing = 6;

    /// <summary>From the top down. Children without a width of their own are as wide as the column.</summary>
    public static UiRect Column(params IEnumerable<SceneObject> children) => new UiRect("Column")
        .With(new StackLayout { Axis = Axis.Vertical, Spacing = UsualSpacing, Across = Align.Stretch }).With(children);

    /// <summary>From left to right, centred both ways. A text in a row wraps or is cut short only if it is growing.</summary>
    public static UiRect Row(params IEnumerable<SceneObject> children) => new UiRect("Row")
        .With(new StackLayout { Axis = Axis.Horizontal, Spacing = UsualSpacing }).With(children);

    /// <summary>No layout and no size of its own: the children place themselves with <c>At</c> or <c>Stretched</c>.</summary>
    public static UiRect Group(params IEnumerable<SceneObject> children) => new UiRect("Group").With(children);

    /// <summary>Takes up the room that its siblings leave.</summary>
    public static UiRect Spacer() => new UiRect("Spacer").Growing();

    public static UiRect Divider() => Picture("ui/divider");

    /// <summary>A sunken column, which sets a part of a panel apart.</summary>
    public static UiRect Well(params IEnumerable<SceneObject> children) => Column(children).Padded(8).On("ui/well");

    /// <summary>A dark strip that keeps a line of the HUD readable over any picture.</summary>
    public static UiRect Plate(params IEnumerable<SceneObject> children) =>
        Row(children).Spaced(4).Padded(6, 0).On("ui/plate").Sized(height: 20);

    public static UiRect Spaced(this UiRect stack, float spacing) =>
        stack.Change<StackLayout>(layout => layout.Spacing = spacing);

    public static UiRect Padded(this UiRect stack, float all) => stack.Padded(new Insets(all));

    public static UiRect Padded(this UiRect stack, float horizontal, float vertical) =>
        stack.Padded(new Insets(horizontal, vertical));

    public static UiRect Padded(this UiRect stack, Insets padding) =>
        stack.Change<StackLayout>(layout => layout.Padding = padding);

    public static UiRect Aligned(this UiRect stack, Align? along = null, Align? across = null) =>
        stack.Change<StackLayout>(layout => (layout.Along, layout.Across) = (along ?? layout.Along, across ?? layout.Across));

    /// <summary>Moves it by x (right) and y (up) from where its parent puts it.</summary>
    public static UiRect Nudged(this UiRect rect, float x, float y)
    {
        rect.AnchoredPosition += new Vector2(x, y);
        return rect;
    }

    /// <summary>Adds a component, and hands it out of the middle of an outline.</summary>
    public static UiRect With<T>(this UiRect rect, out T handle, T component) where T : Component =>
        rect.With(handle = component);

    /// <summary>Sets whatever the kit has no word for: <c>Picture("ui/coin").Change&lt;Image&gt;(i => i.Zoom = 2)</c>.</summary>
    public static UiRect Change<T>(this UiRect rect, Action<T> change) where T : Component
    {
        change(rect.GetAllBelow<T>().First());
        return rect;
    }
}
