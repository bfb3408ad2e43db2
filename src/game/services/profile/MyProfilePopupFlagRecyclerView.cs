/*
 * Shows the regions it is given as clickable rows. Initialize sorts them into an array, which
 * ItemCount, binding and clicks share by index; calling it again replaces both the rows and the
 * action.
 */
using XQ.Localization;
using XQ.UserInterface;

namespace XQ.Popups;

/// <summary>Countries to choose from, in the order of their codes.</summary>
public sealed class MyProfilePopupFlagRecyclerView : MyRecyclerAdapter<MyFlagSelectorItem>
{
    private MyRegionInfo[] _regions = [];
    private Action<string>? _clickedAction;

    public required Template<MyFlagSelectorItem> RowTemplate { get; init; }

    public override int ItemCount => _regions.Length;

    /// <param name="clickedAction">Takes the code of the chosen country.</param>
    public void Initialize(IEnumerable<MyRegionInfo> regions, Action<string> clickedAction)
    {
        _regions = [.. regions.OrderBy(region => region.TwoLetterISORegionName, StringComparer.Ordinal)];
        _clickedAction = clickedAction;
        Initialize();
    }

    public override MyFlagSelectorItem OnCreateViewHolder(SceneObject parent)
    {
        var item = RowTemplate.Instantiate(parent);
        // Reads the index at the time of the click, because a recycled row can be bound to another
        // region after it was created.
        item.Initialize(row => _clickedAction?.Invoke(_regions[row.CurrentIndex].TwoLetterISORegionName));
        return item;
    }

    public override void OnBindViewHolder(MyFlagSelectorItem holder, int index) => holder.Show(_regions[index]);
}
