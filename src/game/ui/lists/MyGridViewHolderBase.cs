namespace XQ.UserInterface;

/// <summary>One row of a recycled grid. Its <see cref="MyViewHolderBase.CurrentIndex"/> counts rows, not items.</summary>
public class MyGridViewHolderBase : MyViewHolderBase
{
    public required IReadOnlyList<MyGridViewHolderChildBase> ChildElements { get; init; }

    /// <summary>The items of the row, one for each cell.</summary>
    public IReadOnlyList<int> CurrentIndices { get; private set; } = [];

    /// <summary>The items that the row showed before it was reused.</summary>
    public IReadOnlyList<int> LastIndices { get; private set; } = [];

    public int FirstIndex => ChildCount > 0 ? CurrentIndices[0] : 0;

    public int ChildCount => CurrentIndices.Count;

    public MyGridViewHolderChildBase? GetChildWithIndex(int index) =>
        ChildElements.FirstOrDefault(cell => index >= 0 && cell.CurrentIndex == index);

    public void SetChildActive(int cell, bool active) => ChildElements.ElementAtOrDefault(cell)?.SetActive(active);

    public override void UpdateVisuals()
    {
        foreach (var cell in ChildElements.Where(cell => cell.CurrentIndex >= 0))
            cell.UpdateVisuals();
    }

    internal void SetCurrentIndices(int[] indices)
    {
        (LastIndices, CurrentIndices) = (ChildCount > 0 ? CurrentIndices : indices, indices);
        Owner.Name = string.Join(',', indices);
    }
}
