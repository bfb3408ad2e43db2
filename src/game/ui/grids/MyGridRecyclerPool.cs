namespace XQ.UserInterface;

/// <summary>Also releases the cells, so that one that somebody still holds no longer passes for its old item.</summary>
internal sealed class MyGridRecyclerPool<T>(IMyGridRecyclerAdapter<T> adapter, int poolSize)
    : MyRecyclerPool<T>(adapter, poolSize) where T : class, IMyGridViewHolderInfo
{
    public override void Throw(T row)
    {
        foreach (var cell in row.ChildElements)
            cell.Release();
        base.Throw(row);
    }
}
