namespace XQ.Engine;

/// <summary>A handle that shows how far something is scrolled, and can be dragged to scroll it.</summary>
public sealed class ScrollBar : Control
{
    /// <summary>The player dragged the handle to this value. Setting <see cref="Value"/> raises nothing.</summary>
    public event Action<float>? DraggedEvent;

    /// <summary>It keeps its own size, and travels from one end of its parent to the other.</summary>
    public required UiRect Handle { get; init; }

    public ScrollDirection Direction { get; set; } = ScrollDirection.TopToBottom;

    public float Value
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            var share = IsReversed ? 1 - field : field;
            Handle.AnchorMin = Handle.AnchorMax = Handle.Pivot = AxisIndex == 0 ? new(share, 0.5f) : new(0.5f, share);
        }
    }

    protected internal override bool Drags => true;

    private int AxisIndex => Direction is ScrollDirection.LeftToRight or ScrollDirection.RightToLeft ? 0 : 1;

    private bool IsReversed => Direction is ScrollDirection.RightToLeft or ScrollDirection.TopToBottom;

    protected internal override void OnPointerDown(Vector2 point)
    {
        var track = (UiRect)Handle.Parent!;
        var (length, handle) = (track.Size[AxisIndex], Handle.Size[AxisIndex]);
        var share = (ShareOf(track, point)[AxisIndex] * length - handle / 2) / MathF.Max(1, length - handle);
        Value = IsReversed ? 1 - share : share;
        DraggedEvent?.Invoke(Value);
    }

    protected internal override void OnDrag(Vector2 point, Vector2 moved) => OnPointerDown(point);
}
