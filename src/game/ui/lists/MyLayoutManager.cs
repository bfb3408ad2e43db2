namespace XQ.UserInterface;

/// <summary>The geometry of a list: content that is as long as all the rows would be, and the place of each row on it.</summary>
internal sealed class MyLayoutManager
{
    private readonly MyRecyclerViewBase _list;
    private readonly int _axis;
    private readonly Vector2 _start;
    private float _pitch = 1;

    public MyLayoutManager(MyRecyclerViewBase list)
    {
        (_list, _axis) = (list, (int)list.ScrollOrientation);
        _start = list.ScrollOrientation == Axis.Vertical
            ? (list.IsReverse ? Anchors.Bottom : Anchors.Top)
            : (list.IsReverse ? Anchors.Right : Anchors.Left);

        SetPivot(GridTransform);
        list.Rect.Masks = true;
        list.Rect.Add(GridTransform);
        (list.ScrollView.Content, list.ScrollView.Axis) = (GridTransform, list.ScrollOrientation);
    }

    public UiRect GridTransform { get; } = new("Grid");

    /// <summary>The row nearest to the start of the viewport.</summary>
    public int GetFirstPosition() => Maths.RoundToInt(_list.ScrollView.Offset / _pitch);

    /// <summary>Rows to a screen, since a list that is hidden may not know its own length yet.</summary>
    public int GetScreenListSize() =>
        (int)Math.Max(Screen.Size[_axis] / _pitch, MathF.Ceiling(_list.Rect.Size[_axis] / _pitch));

    /// <summary>Takes every row to be as long as this one, and scrolls as close as it can to the given row.</summary>
    public void OnDataChange(UiRect sample, int rowCount, int firstRow)
    {
        SetPivot(sample);
        sample.UpdateLayout();
        _pitch = MathF.Max(1, (sample.Size * sample.LocalScale)[_axis] + _list.Spacing);

        var length = _pitch * rowCount - _list.Spacing;
        (GridTransform.Width, GridTransform.Height) = (length, length);
        GridTransform.UpdateLayout();
        _list.ScrollView.StopMovement();
        _list.ScrollView.Offset = firstRow * _pitch;
    }

    public void SetPositionViewHolder(UiRect row, int position)
    {
        SetPivot(row);
        row.AnchoredPosition = (Anchors.Centre - _start) * 2 * position * _pitch;
    }

    public void Release()
    {
        GridTransform.Destroy();
        _list.ScrollView.Content = null;
    }

    /// <summary>To the start of the parent, and stretched across it.</summary>
    private void SetPivot(UiRect rect)
    {
        var across = Anchors.Centre.WithElement(_axis, 0);
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (_start - across, _start + across, _start);
    }
}
