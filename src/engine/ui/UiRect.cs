namespace XQ.Engine;

/// <summary>
/// A rectangle of the user interface, in screen pixels with y up. Along an axis on which its anchors lie apart it
/// stretches between them; otherwise it has its <see cref="Width"/> or <see cref="Height"/>, or without one the size
/// of its content. A parent with a <see cref="StackLayout"/> places it instead of the anchors.
/// </summary>
public class UiRect(string name) : SceneObject(name)
{
    /// <summary>A share of the parent's rectangle, from its lower left (0, 0) to its upper right (1, 1).</summary>
    public Vector2 AnchorMin { get; set; } = Anchors.Centre;

    public Vector2 AnchorMax { get; set; } = Anchors.Centre;

    /// <summary>The point of this rectangle that is put on the anchors, and that it scales and turns around.</summary>
    public Vector2 Pivot { get; set; } = Anchors.Centre;

    /// <summary>How far the pivot lies from where the anchors, or the parent's layout, put it.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Kept free inside the anchors.</summary>
    public Insets Margin { get; set; }

    public float? Width { get; set; }

    public float? Height { get; set; }

    /// <summary>Above zero: in a layout, it takes this share of the room that the others leave.</summary>
    public float Grow { get; set; }

    /// <summary>Follows its anchors even under a parent with a layout.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>What is drawn below this rectangle is cut off at its edges, and cannot be clicked beyond them.</summary>
    public bool Masks { get; set; }

    /// <summary>Applies to everything below it too.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>When clear, no control below it answers the pointer, though they still shield what lies behind.</summary>
    public bool Interactive { get; set; } = true;

    /// <summary>As of the last layout, which follows every frame's updates; see <see cref="UpdateLayout"/>.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The rectangle around its own pivot.</summary>
    public Box LocalBounds => new((Anchors.Centre - Pivot) * Size, Size);

    public Box ScreenBounds => ToScreen(LocalToWorld);

    public override Vector2 LocalPosition
    {
        get => RestingPosition + AnchoredPosition;
        set => AnchoredPosition = value - RestingPosition;
    }

    internal bool IsInteractive => Interactive && Parent is not UiRect { IsInteractive: false };

    /// <summary>Where the parent's layout has put the lower left corner, if it has one.</summary>
    private Vector2? Slot { get; set; }

    private Vector2 RestingPosition => Slot is { } slot ? slot + Pivot * Size : Span.Min + Pivot * Span.Size;

    /// <summary>What lies between the anchors, less the margin, around the parent's pivot.</summary>
    private Box Span
    {
        get
        {
            var parent = Parent is UiRect rect ? rect.LocalBounds : Screen.Bounds;
            var min = parent.Min + AnchorMin * parent.Size + Margin.LowerLeft;
            var max = parent.Min + AnchorMax * parent.Size - Margin.UpperRight;
            return new((min + max) / 2, max - min);
        }
    }

    public bool Contains(Vector2 screenPoint) => ScreenBounds.Contains(screenPoint);

    /// <summary>Lays out now the whole tree that this belongs to, hidden parts too, so that sizes can be read at once.</summary>
    public void UpdateLayout()
    {
        if (Parent is UiRect parent)
            parent.UpdateLayout();
        else
            LayOutByAnchors(hiddenToo: true);
    }

    internal Box ToScreen(in Matrix3x2 transform) =>
        Box.FromCorners(Vector2.Transform(LocalBounds.Min, transform), Vector2.Transform(LocalBounds.Max, transform));

    internal float MeasureWidth() => Width ?? Content?.MeasureWidth() ?? 0;

    internal float MeasureHeight(float width) => Height ?? Content?.MeasureHeight(width) ?? 0;

    internal void LayOutByAnchors(bool hiddenToo)
    {
        var span = Span.Size;
        var width = AnchorMin.X == AnchorMax.X ? MeasureWidth() : span.X;
        var height = AnchorMin.Y == AnchorMax.Y ? MeasureHeight(width) : span.Y;
        LayOut(slot: null, new(width, height), hiddenToo);
    }

    internal void LayOut(Vector2? slot, Vector2 size, bool hiddenToo)
    {
        (Slot, Size) = (slot, Vector2.Max(size, Vector2.Zero));
        var layout = Get<StackLayout>();
        layout?.Arrange(hiddenToo);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is UiRect child && (child.IsShown || hiddenToo) && (layout is null || child.IgnoresLayout))
                child.LayOutByAnchors(hiddenToo);
        }
    }

    // A layout holds over the picture behind it.
    private IMeasurable? Content => Get<StackLayout>() ?? Get<IMeasurable>();
}
