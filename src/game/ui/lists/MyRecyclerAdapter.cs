namespace XQ.UserInterface;

/// <summary>A recycled list, with one item to a row.</summary>
public abstract class MyRecyclerAdapter<T> : MyRecyclerView<T> where T : MyViewHolderBase
{
    public sealed override int RowCount => ItemCount;

    /// <summary>Fills a row, which may have shown another item until now.</summary>
    protected abstract void OnBindViewHolder(T holder, int index);

    private protected sealed override int RowOf(int index) => index;

    private protected sealed override void Bind(T row) => OnBindViewHolder(row, row.CurrentIndex);
}
