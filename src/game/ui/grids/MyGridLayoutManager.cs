namespace XQ.UserInterface;

/// <summary>The geometry of a list with several items to a row.</summary>
internal sealed class MyGridLayoutManager<T>(MyRecyclerViewBase grid, IMyGridRecyclerAdapter<T> adapter)
    : MyLayoutManager<T>(grid) where T : IMyGridViewHolderInfo
{
    public override int RowOf(int index) => (index + adapter.ItemsPerRow - 1) / adapter.ItemsPerRow;

    protected override string NameOf(T row) => string.Join(',', row.CurrentIndices);
}
