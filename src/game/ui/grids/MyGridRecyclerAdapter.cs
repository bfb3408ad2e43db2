namespace XQ.UserInterface;

/// <summary>A recycled grid that is filled cell by cell.</summary>
public abstract class MyGridRecyclerAdapter<T> : MyGridRecyclerView<T> where T : MyGridViewHolderBase
{
    public sealed override void OnBindViewHolder(T row, IReadOnlyList<int> indices)
    {
        row.InitChildren(cell => OnItemClicked(cell.CurrentIndex));
        foreach (var (place, index) in indices.Index())
        {
            row.SetChildActive(place, index < ItemCount);
            if (index < ItemCount)
                OnBindCell(row.ChildElements[place], index);
            else
                row.ChildElements[place].Release();
        }
    }

    /// <summary>Fills a cell, which may have shown another item until now. Cells past the last item are hidden instead.</summary>
    protected abstract void OnBindCell(IMyGridViewHolderChild cell, int index);

    protected abstract void OnItemClicked(int index);
}
