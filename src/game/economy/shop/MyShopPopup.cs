/*
 * Shows one shop category at a time and turns clicks on its cards into purchases or exchanges.
 * Open and the tabs both lead to UpdateAllVisuals, which fills the recycler view with store
 * products or glove offers and hands it the matching click handler. A store product goes through
 * MyIAPStore, which answers later through OnPurchaseCompleted. A glove offer is settled here, by
 * checking the balance, asking the player, spending the gloves and then queueing the coins through
 * the GloveStoreManager.
 */
using XQ.Enums;
using XQ.Localization;
using XQ.Model;
using XQ.Properties;
using XQ.UserInterface;

namespace XQ.Popups;

/// <summary>The store's products and the exchange of gloves for coins, and all the talk that goes with buying them.</summary>
public sealed class MyShopPopup : MySelectorPopupBase
{
    /// <summary>
    /// Written only by UpdateAllVisuals, and compared only on tab clicks, so clicking the selected
    /// tab does nothing while Open refreshes even the same category.
    /// </summary>
    private EMyIAPCategory _currentCategory;

    public required MyShopPopupRecyclerView RecyclerView { get; init; }

    public required Template<MySelectorItem> CoinOfferTemplate { get; init; }

    public required SceneObject ShopUnavailableContainer { get; init; }

    public required IReadOnlyList<MyShopPopupTab> Tabs { get; init; }

    public required IReadOnlyList<MyHUDCurrencyBar> CurrencyBars { get; init; }

    private MyIAPStore Store => Model.IAPStore;

    public override void Initialize(MyModel model)
    {
        base.Initialize(model);
        model.RewardsManager.RewardCollectedEvent += OnRewardCollected;
        foreach (var (category, tab) in Tabs)
            tab.TabClickedEvent += _ => OnTabClicked(category);

        foreach (var bar in CurrencyBars)
            bar.Initialize(model.ProfileData, model.PopupManager);
    }

    public override void Release()
    {
        // The null check lets Release run when no Model has been set.
        Model?.RewardsManager.RewardCollectedEvent -= OnRewardCollected;
        base.Release();
    }

    public override void Open(MyPopupRequestBase request)
    {
        base.Open(request);
        // The request must be a MyShopPopupRequest, or the cast throws.
        UpdateAllVisuals(((MyShopPopupRequest)request).OpenCategory);
    }

    private void OnTabClicked(EMyIAPCategory category)
    {
        if (category != _currentCategory)
            UpdateAllVisuals(category);
    }

    /// <summary>
    /// Cards read ownership anew when they update, so a reward collected while the shop is open can
    /// change what they show.
    /// </summary>
    private void OnRewardCollected(MyReward reward) => RecyclerView.UpdateElementVisuals();

    private void UpdateAllVisuals(EMyIAPCategory category)
    {
        _currentCategory = category;
        foreach (var (linkedCategory, tab) in Tabs)
            tab.SetSelected(linkedCategory == category);

        // Coins are paid for with gloves, so this tab works without the store and never shows the
        // unavailable notice.
        var sellsCoins = category == EMyIAPCategory.SoftCurrencyNoIAP;
        ShopUnavailableContainer.SetActive(!sellsCoins && !Store.Initialized);
        // With neither offers nor an initialized store the shelf is released, which clears the
        // cards of the tab shown before.
        if (sellsCoins)
            RecyclerView.Initialize(CoinOfferTemplate, Model.GloveStoreManager.Products, OnGloveStoreProductClicked);
        else if (Store.Initialized)
            RecyclerView.Initialize(ItemTemplate, ProductsOf(category), OnStoreProductClicked, Store);
        else
            RecyclerView.Release();
    }

    private IReadOnlyList<MyStoreProduct> ProductsOf(EMyIAPCategory category) =>
        Store.FindProducts(category, onlyShownInShop: true);

    /// <summary>
    /// The order of the checks matters: being offline stops everything, an owned single purchase is
    /// refused before its pack details can open, and only a pack takes the detour through its info
    /// popup.
    /// </summary>
    private void OnStoreProductClicked(MyStoreProduct product)
    {
        if (!Application.InternetReachable)
        {
            OpenOnTop(MyGenericPopupRequest.Notice("store_offline", "store_offline_info"));
        }
        else if (Store.HasProductBeenPurchasedAndCanOnlyPurchaseOnce(product.FullIAPKey))
        {
            PlayClick();
            OpenOnTop(new MyGenericPopupRequest(MyLocalization.Key("already_purchased"),
                MyLocalization.Key("already_purchased_info"), MyLocalization.Key("close"), openAction: PlayClick));
        }
        else if (Store.IsPackIAP(product.FullIAPKey))
        {
            PlayClick();
            OpenOnTop(new MyPackInfoPopupRequest(product, StartPurchase));
        }
        else
        {
            StartPurchase();
        }

        // Captures the clicked product, so the pack popup can run it later without knowing the
        // store.
        void StartPurchase() => Store.StartPurchase(product.FullIAPKey, OnPurchaseCompleted);
    }

    /// <summary>
    /// Also runs with false straight away when the store refuses to start the purchase, not just
    /// when billing reports a failure.
    /// </summary>
    private void OnPurchaseCompleted(bool success, string productId)
    {
        RecyclerView.UpdateElementVisuals();
        if (success)
            Model.SoundManager.PlaySFX(EMyAudioClip.PurchaseSuccessful);
        else
            OpenOnTop(MyGenericPopupRequest.Notice("purchase_failed", "something_went_wrong_purchase"));
    }

    private void OnGloveStoreProductClicked(MyGloveStorePurchaseProperties offer)
    {
        PlayClick();
        var cost = new MyCurrency(EMyCurrencyType.BoxingGloves, (decimal)offer.GlovesCost);
        // Checked before the question is asked, so the player is not asked to confirm an exchange
        // they cannot pay for.
        if (!Model.ProfileData.CurrencyBalance.HasCurrency(cost))
        {
            OpenOnTop(new MyMissingCurrenciesPopupRequest(cost.CurrencyType));
            return;
        }

        var question = MyLocalization.Key("purchase_coins_confirm_info",
            MyLocalizedString.DoubleToInteger(offer.GlovesCost), MyLocalization.Key("currency_gloves"),
            MyLocalizedString.DoubleToInteger(offer.CoinsGain), MyLocalization.Key("currency_coins"));
        OpenOnTop(new MyGenericPopupRequest(MyLocalization.Key("purchase_coins_confirm_title"), question,
            MyLocalization.Key("yes"), () => Exchange(cost, offer), MyLocalization.Key("no")));
    }

    /// <summary>
    /// Runs on "yes". The balance may have changed since the click, so the result of SpendCurrency
    /// decides, and the coins are queued only once the gloves are gone.
    /// </summary>
    private void Exchange(MyCurrency cost, MyGloveStorePurchaseProperties offer)
    {
        if (Model.ProfileData.SpendCurrency(cost))
            Model.GloveStoreManager.ConfirmPurchase(offer);
        else
            OpenOnTop(new MyMissingCurrenciesPopupRequest(cost.CurrencyType));
    }

    private void PlayClick() => Model.SoundManager.PlayUI(EMyAudioClip.MenuButton2);
}
