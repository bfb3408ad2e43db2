namespace XQ.UserInterface;

/// <summary>A recycled list whose rows have a cell for each of several items.</summary>
public abstract class MyGridRecyclerView<T> : MyRecyclerView<T> where T : MyGridViewHolderBase
{
    /// <summary>As many as the row's template has cells.</summary>
    public int ItemsPerRow { get; set; } = 1;

    public sealed override int RowCount => RowOf(ItemCount);

    /// <summary>The cell that shows the item, if its row is on display.</summary>
    public MyGridViewHolderChildBase? GetChildWithIndex(int index) =>
        AttachedScrap.Select(row => row.GetChildWithIndex(index)).FirstOrDefault(cell => cell is not null);

    /// <summary>The last row's indices may go past the last item.</summary>
    protected abstract void OnBindViewHolder(T row, IReadOnlyList<int> indices);

    /// <summary>The first row that starts at or after the item.</summary>
    private protected sealed override int RowOf(int index) => (index + ItemsPerRow - 1) / ItemsPerRow;

    private protected sealed override void Bind(T row)
    {
        row.SetCurrentIndices([.. Enumerable.Range(row.CurrentIndex * ItemsPerRow, ItemsPerRow)]);
        OnBindViewHolder(row, row.CurrentIndices);
    }
}
