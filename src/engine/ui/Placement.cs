namespace XQ.Engine;

/// <summary>Sets rectangles up in one expression: <c>Icon("coin").At(Anchors.TopLeft, 4, -4).Hidden()</c>.</summary>
public static class Placement
{
    /// <summary>Puts a point of the rectangle on the same point of its parent, and moves it by x (right) and y (up).</summary>
    public static UiRect At(this UiRect rect, Vector2 point, float x = 0, float y = 0)
    {
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = point;
        rect.AnchoredPosition = new(x, y);
        rect.IgnoresLayout = true;
        return rect;
    }

    /// <summary>Covers the parent, but for a margin.</summary>
    public static UiRect Stretched(this UiRect rect, Insets margin = default)
    {
        (rect.AnchorMin, rect.AnchorMax, rect.Margin) = (Anchors.BottomLeft, Anchors.TopRight, margin);
        rect.IgnoresLayout = true;
        return rect;
    }

    public static UiRect Sized(this UiRect rect, float? width = null, float? height = null)
    {
        (rect.Width, rect.Height) = (width ?? rect.Width, height ?? rect.Height);
        return rect;
    }

    public static UiRect Growing(this UiRect rect, float share = 1)
    {
        rect.Grow = share;
        return rect;
    }

    public static T Hidden<T>(this T target) where T : SceneObject
    {
        target.SetActive(false);
        return target;
    }

    public static T Named<T>(this T target, string name) where T : SceneObject
    {
        target.Name = name;
        return target;
    }

    /// <summary>Hands the object out of the middle of an outline.</summary>
    public static T As<T>(this T target, out T handle) where T : SceneObject => handle = target;

    public static T With<T>(this T target, Component component) where T : SceneObject
    {
        target.Add(component);
        return target;
    }

    public static T With<T>(this T target, params IEnumerable<SceneObject> children) where T : SceneObject
    {
        foreach (var child in children)
            target.Add(child);
        return target;
    }
}
