namespace XQ.UserInterface;

/// <summary>What a particular grid supplies beyond what a list does.</summary>
public interface IMyGridRecyclerAdapter<T> : IMyRecyclerAdapter<T> where T : IMyGridViewHolderInfo
{
    /// <summary>As many as the row's template has cells.</summary>
    int ItemsPerRow { get; }

    /// <summary>Fills a row with these items, one to a cell.</summary>
    void OnBindViewHolder(T row, IReadOnlyList<int> indices);
}
