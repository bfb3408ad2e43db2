/*
 * Shows a pack's name, price and picture, with rows for what it would add. Open reads the product
 * from the request, and ListContents builds the rows from the rewards that the pack creates. The
 * purchase itself belongs to the request, whose action the button runs before closing. Closed
 * destroys the rows, so the next opening starts with none.
 */
using XQ.Enums;
using XQ.Localization;
using XQ.Model;
using XQ.Properties;
using XQ.UserInterface;

namespace XQ.Popups;

/// <summary>Lists what a pack would bring the player, before it is bought.</summary>
public sealed class MyPackInfoPopup : MyPopupBase
{
    public required MyXQText TitleText { get; init; }

    public required MyXQText PackBodyText { get; init; }

    public required Image PackImage { get; init; }

    public required Template<MyPackInfoItem> ItemTemplate { get; init; }

    public required SceneObject PackInfoContentTransform { get; init; }

    public required Button PurchaseButton { get; init; }

    public override void Initialize(MyModel model)
    {
        base.Initialize(model);
        PurchaseButton.ClickedEvent += OnPurchaseClicked;
    }

    public override void Open(MyPopupRequestBase request)
    {
        base.Open(request);
        var pack = ((MyPackInfoPopupRequest)request).PackStoreProduct;
        var name = MyLocalization.Key(pack.MetaData.LocalizationKey);
        TitleText.SetText(name);
        PackBodyText.SetText(MyLocalization.Key("pack_contains_body"), name, MyLocalizedString.Literal(pack.LocalizedPrice));
        PackImage.Sprite = pack.MetaData.StoreImage;
        ListContents(pack.MetaData);
    }

    protected override void Closed()
    {
        PackInfoContentTransform.DestroyChildren();
        base.Closed();
    }

    private void OnPurchaseClicked()
    {
        // Without a request of this type no purchase starts, and the click only closes the popup.
        GetRequest<MyPackInfoPopupRequest>()?.PurchaseClickedAction();
        Close(instant: false);
    }

    // Taken from the rewards themselves, so that the list cannot promise what the store does not give.
    private void ListContents(MyStoreProductMetaData pack)
    {
        // Currency and RemoveAds products open with no rows, while a type outside these four is
        // logged and closes the popup at once.
        if (pack.RewardType is EMyIAPReward.GlovesPackXXL or EMyIAPReward.StarterPack)
        {
            // Created without a purchase, these rewards are only read for display and are not
            // queued.
            ListUnowned(pack.CreateRewards());
        }
        else if (pack.RewardType is not (EMyIAPReward.Currency or EMyIAPReward.RemoveAds))
        {
            Log.Error($"[{nameof(MyPackInfoPopup)}]: Could not resolve pack contents for {pack.RewardType}!");
            Close(instant: true);
        }
    }

    private void ListUnowned(MyReward[] rewards)
    {
        // The row is filled from the separate store product, since the reward carries no name or
        // picture. It is left out when AdSys is already true or the store finds no such product.
        if (rewards.OfType<MyDisableAdsReward>().Any() && !Model.ProfileData.AdSys
            && Model.IAPStore.FindProductByMetaDataIAPKey("remove_ads") is { } removeAds)
        {
            AddItem().Initialize(removeAds.MetaData);
        }

        foreach (var amount in rewards.OfType<MyCurrencyReward>().SelectMany(reward => reward.Reward.All))
            AddItem().Initialize(amount);

        foreach (var identifier in rewards.OfType<MyCharacterReward>().Select(reward => reward.CharacterStringIdentifier))
        {
            // The pattern fails on null too, so an unknown identifier is passed over like an
            // unlocked character.
            if (Model.UnlockablesManager.GetUnlockable<MyUnlockableCharacter>(identifier) is { IsUnlocked: false } character)
                AddItem().Initialize(character);
        }
    }

    private MyPackInfoItem AddItem() => ItemTemplate.Instantiate(PackInfoContentTransform);
}
