/*
 * Holds one row's item indices beside its cells, matched by place. Binding must set the current
 * indices before InitChildren, which reads them to hand out the items.
 */
namespace XQ.UserInterface;

/// <summary>The root of one row of a recycled grid.</summary>
public class MyGridViewHolderBase : MyViewHolderBase, IMyGridViewHolderInfo
{
    public required IReadOnlyList<IMyGridViewHolderChild> ChildElements { get; init; }

    public IReadOnlyList<int> CurrentIndices { get; private set; } = [];

    public IReadOnlyList<int> LastIndices { get; private set; } = [];

    public int FirstIndex => ChildCount > 0 ? CurrentIndices[0] : 0;

    /// <summary>
    /// Counts indices, not cells, so it is 0 until the first binding, which is how
    /// MyGridRecyclerView knows that there are no last indices yet.
    /// </summary>
    public int ChildCount => CurrentIndices.Count;

    public void SetCurrentIndices(IReadOnlyList<int> indices) => CurrentIndices = indices;

    public void SetLastIndices(IReadOnlyList<int> indices) => LastIndices = indices;

    /// <summary>Tells each cell its item, and what a click on it does.</summary>
    public void InitChildren(Action<IMyGridViewHolderChild> clickedAction)
    {
        foreach (var (cell, index) in ChildElements.Zip(CurrentIndices))
            cell.Initialize(index, clickedAction);
    }

    public void SetChildActive(int cell, bool active) => ChildElements.ElementAtOrDefault(cell)?.SetActive(active);

    /// <summary>
    /// Released cells hold -1, so without the check a search for -1 would find one of them.
    /// </summary>
    public IMyGridViewHolderChild? GetChildWithIndex(int index) =>
        ChildElements.FirstOrDefault(cell => index >= 0 && cell.CurrentIndex == index);

    public override void UpdateVisuals()
    {
        foreach (var cell in ChildElements.Where(cell => cell.CurrentIndex >= 0))
            cell.UpdateVisuals();
    }
}
