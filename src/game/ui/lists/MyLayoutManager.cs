namespace XQ.UserInterface;

/// <summary>The geometry of a list: content that is as long as all the rows would be, and the place of each row on it.</summary>
internal class MyLayoutManager<T>(MyRecyclerViewBase list) where T : IMyViewHolderInfo
{
    private readonly int _axis = (int)list.ScrollOrientation;
    private readonly Vector2 _start = list.ScrollOrientation == Axis.Vertical
        ? (list.IsReverse ? Anchors.Bottom : Anchors.Top)
        : (list.IsReverse ? Anchors.Right : Anchors.Left);

    private float _rowLength;

    public UiRect GridTransform { get; } = new("Grid");

    public void Initialize()
    {
        SetPivot(GridTransform);
        list.Rect.Masks = true;
        list.Rect.Add(GridTransform);
        list.ScrollView.Content = GridTransform;
        (list.ScrollView.Axis, list.ScrollView.DecelerationRate) = (list.ScrollOrientation, list.DecelerationRate);
    }

    public void Release()
    {
        GridTransform.Destroy();
        list.ScrollView.Content = null;
    }

    /// <summary>The first row that starts at or after the item. That of the item count is the number of rows.</summary>
    public virtual int RowOf(int index) => index;

    /// <summary>The row nearest to the start of the viewport.</summary>
    public int GetFirstPosition() => Maths.RoundToInt(list.ScrollView.Offset / GetRowSize());

    /// <summary>Rows to a screen, since a list that is hidden may not know its own length yet.</summary>
    public int GetScreenListSize() =>
        (int)Math.Max(Screen.Size[_axis] / GetRowSize(), MathF.Ceiling(list.Rect.Size[_axis] / GetRowSize()));

    /// <summary>Takes every row to be as long as this one, and scrolls as close to it as the end of the list allows.</summary>
    public void OnDataChange(T sample)
    {
        var rect = sample.RectTransform;
        rect.UpdateLayout();
        _rowLength = (rect.Size * rect.LocalScale)[_axis];
        SetPositionViewHolder(sample);

        var length = GetRowSize() * RowOf(list.ItemCount) - list.Spacing;
        (GridTransform.Width, GridTransform.Height) = (length, length);
        GridTransform.UpdateLayout();
        list.ScrollView.StopMovement();
        list.ScrollView.Offset = sample.CurrentIndex * GetRowSize();
    }

    public void AttachToGrid(T row)
    {
        row.ViewObject.Name = NameOf(row);
        SetPivot(row.RectTransform);
        SetPositionViewHolder(row);
    }

    /// <summary>When the range shrinks, the scroll view itself notices only in its next update.</summary>
    public void ClampList() => list.ScrollView.Offset = MathF.Min(list.ScrollView.Offset, list.ScrollView.Range);

    protected virtual string NameOf(T row) => $"{row.CurrentIndex}";

    /// <summary>From one row to the next. Never 0, since offsets are divided by it.</summary>
    private float GetRowSize() => MathF.Max(1, _rowLength + list.Spacing);

    private void SetPositionViewHolder(T row) =>
        row.RectTransform.AnchoredPosition = (Anchors.Centre - _start) * 2 * row.CurrentIndex * GetRowSize();

    /// <summary>To the start of the parent, and stretched across it.</summary>
    private void SetPivot(UiRect rect)
    {
        var across = Anchors.Centre.WithElement(_axis, 0);
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (_start - across, _start + across, _start);
    }
}
