namespace XQ.UserInterface;

/// <summary>Hidden rows that wait to be used again. When it is full, the oldest is destroyed to make room.</summary>
internal class MyRecyclerPool<T>(IMyRecyclerAdapter<T> adapter, int poolSize) where T : class, IMyViewHolderInfo
{
    private readonly Queue<T> _scrap = new();

    private bool IsFull => _scrap.Count >= poolSize;

    /// <summary>A row that is filled for the position: a spare one, or else a new one under the given parent.</summary>
    public T GetFromPool(int position, SceneObject parent)
    {
        var isSpare = _scrap.TryDequeue(out var row);
        row ??= adapter.OnCreateViewHolder(parent);
        (row.LastIndex, row.CurrentIndex) = (isSpare ? row.CurrentIndex : position, position);
        row.Status = ViewHolderStatus.Scrap;
        row.ViewObject.SetActive(true);
        adapter.OnBindViewHolder(row, position);
        return row;
    }

    public virtual void Throw(T row)
    {
        if (IsFull && _scrap.TryDequeue(out var oldest))
            oldest.Destroy();

        row.Status = ViewHolderStatus.Recycled;
        row.ViewObject.SetActive(false);
        _scrap.Enqueue(row);
    }
}
