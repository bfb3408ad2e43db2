/*
 * Shows a locked item, either with the items that must be unlocked before it or with its criteria
 * and price, and sells it on a click. Initialize hooks up the purchase button, and each Open then
 * stores the item from the request and redraws the popup from it. The click handler works on that
 * stored item, so it relies on Open having run. The base class opens and closes the locker of the
 * item's tile around all this.
 */
using XQ.Enums;
using XQ.Localization;
using XQ.Model;
using XQ.Properties;
using XQ.Tutorial;
using XQ.UserInterface;

namespace XQ.Popups;

/// <summary>Says what it takes to unlock a hat, an arena, a crowd or an emote, and sells it if it has a price.</summary>
public sealed class MyUnlockLockedUnlockablePopup : MyTilePopupBase
{
    private MyUnlockableBase _currentUnlockable = null!;

    public required MyXQText TitleText { get; init; }

    /// <summary>Moves only for an emote.</summary>
    public required MyAnimatedImage UnlockableAnimatedPreviewImage { get; init; }

    public required SceneObject RequirementsContainer { get; init; }

    public required SceneObject UnlockCriteriaContainerObject { get; init; }

    public required MyXQText RequirementsText { get; init; }

    public required Button PurchaseButton { get; init; }

    public required MyPriceTag Price { get; init; }

    public required SceneObject UnlockDependenciesContainer { get; init; }

    public required MyXQText UnlockDependenciesText { get; init; }

    public override void Initialize(MyModel model)
    {
        base.Initialize(model);
        PurchaseButton.ClickedEvent += OnPurchaseWithCurrencyClicked;
    }

    public override void Open(MyPopupRequestBase request)
    {
        base.Open(request);
        var item = _currentUnlockable = ((MyUnlockLockedUnlockablePopupRequest)request).Unlockable;
        TitleText.SetText(MyLocalization.Key(item.LocalizationKey));
        ShowPreview(item);

        // The two containers exclude each other: while the item has dependencies, its criteria and
        // price are not even filled in.
        UnlockDependenciesContainer.SetActive(item.HasUnlockDependencies);
        RequirementsContainer.SetActive(!item.HasUnlockDependencies);
        if (item.HasUnlockDependencies)
            UnlockDependenciesText.SetText(item.GetUnlockableDependencies().ListNames());
        else
            ShowRequirements(item);
    }

    private void ShowPreview(MyUnlockableBase item)
    {
        // Turned off first because one popup serves many items: an emote shown earlier must not go
        // on animating over a still picture.
        UnlockableAnimatedPreviewImage.Enabled = false;
        UnlockableAnimatedPreviewImage.Image.Sprite = item.PreviewFor(Model.ProfileData, Model.UnlockablesManager);
        if (item is not MyUnlockableEmote { Properties: var emote })
            return;

        UnlockableAnimatedPreviewImage.SetAnimationFramesAndTimes(
            emote.Frames, emote.TimeBetweenFrames, emote.PauseAtEndSeconds, pauseAtEnd: false, emote.AnimationMode);
        UnlockableAnimatedPreviewImage.Enabled = true;
    }

    private void ShowRequirements(MyUnlockableBase item)
    {
        var criteria = item.BaseProperties.UnlockCriteria;
        UnlockCriteriaContainerObject.SetActive(criteria.Count > 0);
        RequirementsText.SetText(MyLocalizedString.Literal(string.Join('\n', criteria.Select(ProgressLine))));
        PurchaseButton.Owner.SetActive(item.CanBePurchasedWithCurrency);
        Price.Show(item.PurchaseCurrency);

        // In this tutorial the default arena is shown without a close button, and the tutorial
        // receives the rectangle of the price text.
        if (Model.TutorialManager.ActiveTutorial is MyPurchaseArenaTutorial tutorial
            && item is MyUnlockableArena { ArenaType: EMyUnlockableArena.Default })
        {
            ShowCloseButton(false);
            tutorial.RegisterPurchaseArenaWithCurrencyButton(Price.PriceText.Rect);
        }
    }

    /// <summary>
    /// A statistic that does not resolve counts as 0. With a value of 3 and a minimum of 10, the
    /// text gets the statistic's name, 3 and 10.
    /// </summary>
    private string ProgressLine(MyUnlockableUnlockCriteriaBaseProperties criterion) =>
        MyLocalization.Key("stat_progress_line").TranslateFormatted(
            MyEnumLocalization.Get(criterion.Statistic),
            MyLocalizedString.Integer(criterion.Resolve(Model.ProfileData)?.Value ?? 0),
            MyLocalizedString.Double(criterion.MinimumValue));

    private void OnPurchaseWithCurrencyClicked()
    {
        // TryBuy also returns true for an item that is already unlocked, so a second click closes
        // the popup without paying again.
        if (_currentUnlockable.TryBuy(Model.ProfileData))
            Close(instant: false);
        else
            OpenOnTop(new MyMissingCurrenciesPopupRequest(_currentUnlockable.PurchaseCurrency.CurrencyType));
    }
}
