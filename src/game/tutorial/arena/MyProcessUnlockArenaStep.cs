using XQ.Enums;
using XQ.Model;
using XQ.Popups;

namespace XQ.Tutorial.PurchaseArenaTutorial;

public sealed class MyProcessUnlockArenaStep(MyModel model) : MyBaseTutorialStep
{
    public UiRect? UnlockableItemTransform { get; set; }

    public UiRect? UnlockWithCurrencyButtonTransform { get; set; }

    private MyPopupRequestBase? TopPopup => model.PopupManager.TopPopupRequest;

    public override IEnumerator<Wait> Progress()
    {
        yield return DisplayTextBox("open_arena_popup", showing: EMyHUDRegion.ArenaButton, Tap(EMyHUDRegion.ArenaButton));
        var arena = PutArenaOnSale();
        yield return Wait.Until(() => TopPopup is MyUnlockableSelectorPopupRequest && UnlockableItemTransform is not null);

        yield return DisplayTextBox("tap_this_arena", pointAt: Tap(UnlockableItemTransform!));
        yield return Wait.Until(() =>
            TopPopup is MyUnlockLockedUnlockablePopupRequest && UnlockWithCurrencyButtonTransform is not null);

        yield return DisplayTextBox("click_to_purchase", pointAt: Tap(UnlockWithCurrencyButtonTransform!));
        yield return Wait.Until(() => arena.IsUnlocked);
    }

    /// <summary>Whatever the player has done before, the arena is locked now, and they can afford it.</summary>
    private MyUnlockableArena PutArenaOnSale()
    {
        var arena = model.UnlockablesManager.Get(EMyUnlockableArena.Default)!;
        arena.Lock();

        var missing = arena.PurchaseCurrency.Value - model.ProfileData.CurrencyBalance.GetValue(EMyCurrencyType.BoxingGloves);
        if (missing > 0)
            model.ProfileData.EarnCurrency(new(EMyCurrencyType.BoxingGloves, missing));
        return arena;
    }
}
