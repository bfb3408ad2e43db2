namespace XQ.UserInterface;

/// <summary>A recycled list whose rows have a cell for each of several items.</summary>
public abstract class MyGridRecyclerAdapter<T> : MyRecyclerView<T> where T : MyGridViewHolderBase
{
    /// <summary>As many as the row's template has cells.</summary>
    public required int ItemsPerRow { get; init; }

    public sealed override int RowCount => RowOf(ItemCount);

    /// <summary>The cell that shows the item, if its row is on display.</summary>
    public MyGridViewHolderChildBase? GetChildWithIndex(int index) =>
        AttachedScrap.SelectMany(row => row.ChildElements).FirstOrDefault(cell => index >= 0 && cell.CurrentIndex == index);

    /// <summary>Fills a cell, which may have shown another item until now. Cells past the last item are hidden instead.</summary>
    protected abstract void OnBindCell(MyGridViewHolderChildBase cell, int index);

    protected abstract void OnItemClicked(int index);

    /// <summary>The first row that starts at or after the item.</summary>
    private protected sealed override int RowOf(int index) => (index + ItemsPerRow - 1) / ItemsPerRow;

    private protected sealed override void Bind(T row)
    {
        var index = row.CurrentIndex * ItemsPerRow;
        foreach (var cell in row.ChildElements)
        {
            cell.Owner.SetActive(index < ItemCount);
            if (index < ItemCount)
            {
                cell.Initialize(index, OnItemClicked);
                OnBindCell(cell, index++);
            }
            else
            {
                cell.Release();
            }
        }
    }
}
