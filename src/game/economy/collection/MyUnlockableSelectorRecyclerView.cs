/*
 * Feeds the collection's items to a recycling grid. Initialize takes the page's layout, the list
 * and the click handler, and the grid then asks back by index to create rows, bind tiles and
 * report clicks. The position in the list is the link between an item and its tile, in both
 * directions.
 */
using XQ.Model;
using XQ.UserInterface;

namespace XQ.Popups;

/// <summary>The collection's grid of tiles.</summary>
public sealed class MyUnlockableSelectorRecyclerView : MyGridRecyclerAdapter<MyUnlockableSelectorRow>
{
    private List<MyUnlockableBase> _unlockables = [];
    private Template<MyUnlockableSelectorRow> _rowTemplate = null!;
    private Action<MyUnlockableBase> _clickedAction = null!;
    private MyProfileData _profileData = null!;
    private MyUnlockablesManager _unlockablesManager = null!;

    public override int ItemCount => _unlockables.Count;

    public void Initialize(
        MyUnlockableSelectorPage page,
        List<MyUnlockableBase> unlockables,
        Action<MyUnlockableBase> clickedAction,
        MyProfileData profileData,
        MyUnlockablesManager unlockablesManager)
    {
        (_rowTemplate, ItemsPerRow) = (page.RowTemplate, page.ItemsPerRow);
        (_clickedAction, _profileData, _unlockablesManager) = (clickedAction, profileData, unlockablesManager);
        // Comes last because it makes the grid rebuild, and that needs the template, the row size
        // and the profile set above.
        SetUnlockablesList(unlockables);
    }

    public void SetUnlockablesList(List<MyUnlockableBase> unlockables)
    {
        // The list is kept, not copied. Whoever changes it afterwards must have the grid notified,
        // or indexes and tiles no longer agree.
        _unlockables = unlockables;
        NotifyDatasetChanged();
    }

    /// <summary>None for an item whose row is not on display.</summary>
    public MyUnlockableSelectorItem? GetSelectorItemFromUnlockable(MyUnlockableBase unlockable) =>
        GetChildWithIndex(_unlockables.IndexOf(unlockable)) as MyUnlockableSelectorItem;

    public override MyUnlockableSelectorRow OnCreateViewHolder(SceneObject parent) => _rowTemplate.Instantiate(parent);

    protected override void OnBindCell(IMyGridViewHolderChild cell, int index) =>
        ((MyUnlockableSelectorItem)cell).InitializeData(_unlockables[index], _profileData, _unlockablesManager);

    protected override void OnItemClicked(int index) => _clickedAction(_unlockables[index]);
}
