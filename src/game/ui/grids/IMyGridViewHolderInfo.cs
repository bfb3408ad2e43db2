namespace XQ.UserInterface;

/// <summary>A row with a cell for each of several items. Its <see cref="IMyViewHolderInfo.CurrentIndex"/> counts rows.</summary>
public interface IMyGridViewHolderInfo : IMyViewHolderInfo
{
    /// <summary>The items of the row, one for each cell. In the last row they may go past the last item.</summary>
    IReadOnlyList<int> CurrentIndices { get; }

    /// <summary>The items that the row showed before it was reused.</summary>
    IReadOnlyList<int> LastIndices { get; }

    int FirstIndex { get; }

    int ChildCount { get; }

    IReadOnlyList<IMyGridViewHolderChild> ChildElements { get; }

    void SetCurrentIndices(IReadOnlyList<int> indices);

    void SetLastIndices(IReadOnlyList<int> indices);

    void SetChildActive(int cell, bool active);

    IMyGridViewHolderChild? GetChildWithIndex(int index);
}
