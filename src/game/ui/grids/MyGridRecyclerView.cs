namespace XQ.UserInterface;

/// <summary>A recycled list whose rows have a cell for each of several items.</summary>
public abstract class MyGridRecyclerView<T> : MyRecyclerView<T>, IMyGridRecyclerAdapter<T> where T : class, IMyGridViewHolderInfo
{
    public int ItemsPerRow { get; set; } = 1;

    /// <summary>The cell that shows the item, if its row is on display.</summary>
    public IMyGridViewHolderChild? GetChildWithIndex(int index) =>
        AttachedScrap.Select(row => row.GetChildWithIndex(index)).FirstOrDefault(cell => cell is not null);

    public abstract void OnBindViewHolder(T row, IReadOnlyList<int> indices);

    public sealed override void OnBindViewHolder(T holder, int index)
    {
        int[] indices = [.. Enumerable.Range(index * ItemsPerRow, ItemsPerRow)];
        holder.SetLastIndices(holder.ChildCount > 0 ? holder.CurrentIndices : indices);
        holder.SetCurrentIndices(indices);
        OnBindViewHolder(holder, indices);
    }

    private protected sealed override MyLayoutManager<T> CreateLayoutManager() => new MyGridLayoutManager<T>(this, this);

    private protected sealed override MyRecyclerPool<T> CreatePool() => new MyGridRecyclerPool<T>(this, PoolSize);
}
