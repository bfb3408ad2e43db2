namespace XQ.UserInterface;

/// <summary>
/// Shows any number of rows with about a screenful of objects. A row that scrolls out of range goes to a small cache,
/// untouched, and from there to the pool, which binds it anew for the other end. Derive from
/// <see cref="MyRecyclerAdapter{T}"/> or <see cref="MyGridRecyclerAdapter{T}"/>.
/// </summary>
public abstract class MyRecyclerView<T> : MyRecyclerViewBase, IMyRecyclerAdapter<T> where T : class, IMyViewHolderInfo
{
    private readonly List<T> _attachedScrap = [];
    private readonly List<T> _cache = [];
    private MyRecyclerPool<T>? _pool;
    private MyLayoutManager<T>? _layoutManager;

    /// <summary>The rows on display, in order.</summary>
    public IReadOnlyList<T> AttachedScrap => _attachedScrap;

    public int RowCount => _layoutManager?.RowOf(ItemCount) ?? 0;

    public abstract T OnCreateViewHolder(SceneObject parent);

    public abstract void OnBindViewHolder(T holder, int index);

    /// <summary>Builds the rows afresh from the first item. Store the data first.</summary>
    public void Initialize() => OnDataChange(0);

    public void NotifyDatasetChanged() => OnDataChange(0);

    /// <summary>Builds the rows afresh, with the item at the start, or as close to it as the end of the list allows.</summary>
    public void ScrollTo(int index)
    {
        OnDataChange(index);
        if (Owner.ActiveInHierarchy)
            StartRoutine(SettleAfterJump());
    }

    /// <summary>Also reaches the cached rows, which come back without being bound again.</summary>
    public void UpdateElementVisuals()
    {
        foreach (var row in _attachedScrap.Concat(_cache))
            row.UpdateVisuals();
    }

    public override void Release() => Clear();

    private protected virtual MyLayoutManager<T> CreateLayoutManager() => new(this);

    private protected virtual MyRecyclerPool<T> CreatePool() => new(this, PoolSize);

    private static bool IsWithin(T row, int first, int last) => first <= row.CurrentIndex && row.CurrentIndex <= last;

    private void OnDataChange(int index)
    {
        if (index != 0 && (index < 0 || index >= ItemCount))
            return;

        Clear();
        if (ItemCount == 0)
            return;

        (_layoutManager, _pool) = (CreateLayoutManager(), CreatePool());
        _layoutManager.Initialize();
        AddToAttachedScrap(0, Math.Min(_layoutManager.RowOf(index), RowCount - 1));
        _layoutManager.OnDataChange(_attachedScrap[0]);
        ScrollView.ScrolledEvent += OnScroll;
        OnScroll();
    }

    // Whoever jumps is often still arranging the screen, and the viewport has its true length only when the frame is laid out.
    private IEnumerator<Wait> SettleAfterJump()
    {
        yield return Wait.EndOfFrame;
        OnScroll();
    }

    private void Clear()
    {
        ScrollView.ScrolledEvent -= OnScroll;
        _layoutManager?.Release();
        (_layoutManager, _pool) = (null, null);
        _attachedScrap.Clear();
        _cache.Clear();
    }

    private void OnScroll()
    {
        if (_layoutManager is not { } layout)
            return;

        layout.ClampList();
        var position = layout.GetFirstPosition();
        UpdateScrap(Math.Max(0, position - 1), Math.Min(RowCount - 1, position + layout.GetScreenListSize()));
    }

    // Rows leave before others come, so that however far the list has jumped, it gets by with the rows that it has.
    private void UpdateScrap(int first, int last)
    {
        TakeBackFromCache(first, last);
        ThrowAttachedScrapToCache(first, last);
        _attachedScrap.Sort(static (a, b) => a.CurrentIndex - b.CurrentIndex);
        for (var i = 0; i <= last - first; i++)
        {
            if (i == _attachedScrap.Count || _attachedScrap[i].CurrentIndex != first + i)
                AddToAttachedScrap(i, first + i);
        }
    }

    private void AddToAttachedScrap(int slot, int position)
    {
        var row = _pool!.GetFromPool(position, _layoutManager!.GridTransform);
        _layoutManager.AttachToGrid(row);
        _attachedScrap.Insert(slot, row);
    }

    private void TakeBackFromCache(int first, int last)
    {
        for (var i = _cache.Count - 1; i >= 0; i--)
        {
            if (IsWithin(_cache[i], first, last))
            {
                _cache[i].Status = ViewHolderStatus.Scrap;
                _attachedScrap.Add(_cache[i]);
                _cache.RemoveAt(i);
            }
        }
    }

    private void ThrowAttachedScrapToCache(int first, int last)
    {
        for (var i = 0; i < _attachedScrap.Count; i++)
        {
            if (!IsWithin(_attachedScrap[i], first, last))
            {
                ThrowToCache(_attachedScrap[i]);
                _attachedScrap.RemoveAt(i--);
            }
        }
    }

    private void ThrowToCache(T row)
    {
        row.Status = ViewHolderStatus.Cache;
        _cache.Add(row);
        if (_cache.Count <= CacheSize)
            return;

        _pool!.Throw(_cache[0]);
        _cache.RemoveAt(0);
    }
}
