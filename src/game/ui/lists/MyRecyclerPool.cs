namespace XQ.UserInterface;

/// <summary>
/// Where rows go when they scroll out of range: first to a cache, untouched; from there to a pool, hidden; and when that
/// is full too, they are destroyed.
/// </summary>
internal sealed class MyRecyclerPool<T>(int cacheSize, int poolSize) where T : MyViewHolderBase
{
    private readonly List<T> _cache = [];
    private readonly Queue<T> _scrap = new();

    public IReadOnlyList<T> Cached => _cache;

    private bool IsFull => _scrap.Count >= poolSize;

    public void ThrowToCache(T row)
    {
        row.Status = ViewHolderStatus.Cache;
        _cache.Add(row);
        if (_cache.Count <= cacheSize)
            return;

        ThrowToPool(_cache[0]);
        _cache.RemoveAt(0);
    }

    /// <summary>Hands back the cached rows that show a position in the range.</summary>
    public void ReclaimCached(int first, int last, List<T> into)
    {
        for (var i = _cache.Count - 1; i >= 0; i--)
        {
            if (_cache[i].IsWithin(first, last))
            {
                _cache[i].Status = ViewHolderStatus.Scrap;
                into.Add(_cache[i]);
                _cache.RemoveAt(i);
            }
        }
    }

    public T? GetFromPool() => _scrap.TryDequeue(out var row) ? row : null;

    private void ThrowToPool(T row)
    {
        if (IsFull)
            GetFromPool()?.Owner.Destroy();

        row.Status = ViewHolderStatus.Recycled;
        row.Owner.SetActive(false);
        _scrap.Enqueue(row);
    }
}
