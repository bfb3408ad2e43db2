namespace XQ.UserInterface;

/// <summary>One row of a recycled grid. Its <see cref="MyViewHolderBase.CurrentIndex"/> counts rows, not items.</summary>
public class MyGridViewHolderBase : MyViewHolderBase
{
    public required IReadOnlyList<MyGridViewHolderChildBase> ChildElements { get; init; }

    public override void UpdateVisuals()
    {
        foreach (var cell in ChildElements.Where(cell => cell.CurrentIndex >= 0))
            cell.UpdateVisuals();
    }
}
