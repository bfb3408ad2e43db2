namespace XQ.UserInterface;

/// <summary>
/// Shows any number of rows with about a screenful of objects: a row that scrolls out at one end is bound anew and comes
/// in at the other. Derive from <see cref="MyRecyclerAdapter{T}"/> or <see cref="MyGridRecyclerAdapter{T}"/>.
/// </summary>
public abstract class MyRecyclerView<T> : MyRecyclerViewBase where T : MyViewHolderBase
{
    private readonly List<T> _attachedScrap = [];
    private MyRecyclerPool<T> _pool = new(0, 0);
    private MyLayoutManager? _layoutManager;

    /// <summary>The rows on display, in order.</summary>
    public IReadOnlyList<T> AttachedScrap => _attachedScrap;

    public abstract int RowCount { get; }

    /// <summary>Builds the rows afresh from the first item. Store the data first.</summary>
    public void Initialize() => ScrollTo(0);

    public void NotifyDatasetChanged() => ScrollTo(0);

    /// <summary>Builds the rows afresh, with the item at the start, or as close to it as the end of the list allows.</summary>
    public void ScrollTo(int index)
    {
        if (index != 0 && (index < 0 || index >= ItemCount))
            return;

        Clear();
        if (RowCount == 0)
            return;

        var position = Math.Min(RowOf(index), RowCount - 1);
        _layoutManager = new(this);
        _attachedScrap.Add(GetViewHolderForPosition(_layoutManager, position));
        _layoutManager.OnDataChange(_attachedScrap[0].Rect, RowCount, position);
        _layoutManager.SetPositionViewHolder(_attachedScrap[0].Rect, position);
        ScrollView.ScrolledEvent += UpdateScrap;
        UpdateScrap();
    }

    /// <summary>Also reaches the cached rows, which come back without being bound again.</summary>
    public void UpdateElementVisuals()
    {
        foreach (var row in _attachedScrap.Concat(_pool.Cached))
            row.UpdateVisuals();
    }

    public override void Release() => Clear();

    /// <summary>Makes a row from its template, under the given parent.</summary>
    protected abstract T OnCreateViewHolder(SceneObject parent);

    private protected abstract int RowOf(int index);

    private protected abstract void Bind(T row);

    private void Clear()
    {
        ScrollView.ScrolledEvent -= UpdateScrap;
        _layoutManager?.Release();
        _layoutManager = null;
        _attachedScrap.Clear();
        _pool = new(CacheSize, PoolSize);
    }

    // Rows leave before others come, so that however far the list has jumped, it gets by with the rows that it has.
    private void UpdateScrap()
    {
        if (_layoutManager is not { } layout)
            return;

        var first = Math.Max(0, layout.GetFirstPosition() - 1);
        var last = Math.Min(RowCount - 1, layout.GetFirstPosition() + layout.GetScreenListSize());
        _pool.ReclaimCached(first, last, _attachedScrap);
        ThrowAttachedScrapToCache(first, last);

        _attachedScrap.Sort(static (a, b) => a.CurrentIndex - b.CurrentIndex);
        for (var i = 0; i <= last - first; i++)
        {
            if (i == _attachedScrap.Count || _attachedScrap[i].CurrentIndex != first + i)
                _attachedScrap.Insert(i, GetViewHolderForPosition(layout, first + i));
        }
    }

    private void ThrowAttachedScrapToCache(int first, int last)
    {
        for (var i = 0; i < _attachedScrap.Count; i++)
        {
            if (!_attachedScrap[i].IsWithin(first, last))
            {
                _pool.ThrowToCache(_attachedScrap[i]);
                _attachedScrap.RemoveAt(i--);
            }
        }
    }

    private T GetViewHolderForPosition(MyLayoutManager layout, int position)
    {
        var row = _pool.GetFromPool() ?? OnCreateViewHolder(layout.GridTransform);
        row.Assign(position);
        row.Owner.SetActive(true);
        layout.SetPositionViewHolder(row.Rect, position);
        Bind(row);
        return row;
    }
}
