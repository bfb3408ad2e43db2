namespace XQ.UserInterface;

/// <summary>A recycled grid that is filled cell by cell.</summary>
public abstract class MyGridRecyclerAdapter<T> : MyGridRecyclerView<T> where T : MyGridViewHolderBase
{
    /// <summary>Fills a cell, which may have shown another item until now. Cells past the last item are hidden instead.</summary>
    protected abstract void OnBindCell(MyGridViewHolderChildBase cell, int index);

    protected abstract void OnItemClicked(int index);

    protected sealed override void OnBindViewHolder(T row, IReadOnlyList<int> indices)
    {
        foreach (var (cell, index) in row.ChildElements.Zip(indices))
        {
            cell.Release();
            cell.SetActive(index < ItemCount);
            if (index >= ItemCount)
                continue;

            cell.Initialize(index, OnItemClicked);
            OnBindCell(cell, index);
        }
    }
}
