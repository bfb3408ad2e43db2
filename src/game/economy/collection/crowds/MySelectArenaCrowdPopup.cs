/*
 * Offers a button for each crowd that the manager lists for the arena. A click on an unlocked
 * crowd writes it to the profile and closes the popup, while a locked one opens the unlock popup
 * on top and leaves this one waiting. On closing, the request's callback learns whether a choice
 * was made.
 */
using XQ.Localization;
using XQ.Model;
using XQ.UserInterface;

namespace XQ.Popups;

/// <summary>Asks who is to watch in an arena. The player leaves it only by choosing.</summary>
public sealed class MySelectArenaCrowdPopup : MyPopupBase
{
    private bool _crowdWasSelected;

    public required Image ArenaIcon { get; init; }

    public required MyXQText ArenaNameText { get; init; }

    public required SceneObject CrowdSizeButtonContainer { get; init; }

    public required Template<MySelectArenaCrowdButton> ButtonTemplate { get; init; }

    public override void Open(MyPopupRequestBase request)
    {
        base.Open(request);
        // Reset at every opening, or a choice made in an earlier one would be reported again.
        _crowdWasSelected = false;
        var arena = ((MySelectArenaCrowdPopupRequest)request).Arena;
        ArenaIcon.Sprite = arena.PreviewFor(Model.ProfileData, Model.UnlockablesManager);
        ArenaNameText.SetText(MyLocalization.Key(arena.LocalizationKey));
        foreach (var crowd in Model.UnlockablesManager.GetUnlockableCrowdsForArena(arena))
            ButtonTemplate.Instantiate(CrowdSizeButtonContainer).Initialize(crowd, OnCrowdClicked, Model.ProfileData);
    }

    protected override void Closed()
    {
        // Open adds buttons without clearing the container, so the old ones have to go here.
        CrowdSizeButtonContainer.DestroyChildren();
        GetRequest<MySelectArenaCrowdPopupRequest>()?.CustomCloseAction(_crowdWasSelected);
        base.Closed();
    }

    private void OnCrowdClicked(MyUnlockableCrowd crowd)
    {
        if (!crowd.IsUnlocked)
        {
            OpenOnTop(new MyUnlockLockedUnlockablePopupRequest(crowd, selectorItem: null));
            return;
        }

        Model.ProfileData.CrowdStringIdentifier = crowd.StringIdentifier;
        // Set before Close, because Closed hands this flag to the callback.
        _crowdWasSelected = true;
        Close(instant: false);
    }
}
