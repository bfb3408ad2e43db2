/*
 * Draws a store product's card in one of three states. InitializeData stores the product and the
 * store, and UpdateVisuals derives everything from them, so the card can be refreshed later
 * without new data. Ownership is settled first, and only an unowned card is checked for a sale.
 */
using XQ.Localization;
using XQ.Model;
using XQ.UserInterface;

namespace XQ.Popups;

/// <summary>The card of a product of the store: at its price, on sale, or owned.</summary>
public sealed class MyShopSelectorItem : MySelectorItem
{
    private const string SaleProductKey = "starter_pack_sale";
    /// <summary>
    /// A fixed label, not worked out from the two prices, so it must be kept in step with what the
    /// store charges.
    /// </summary>
    private const int SalePercent = -50;

    /// <summary>
    /// Unset until InitializeData runs, which must come before any UpdateVisuals.
    /// </summary>
    private MyStoreProduct _storeProduct = null!;
    private MyIAPStore _store = null!;

    public required MyXQText Title { get; init; }

    /// <summary>A lock and a word, in place of the price.</summary>
    public required SceneObject AlreadyPurchasedText { get; init; }

    public required SceneObject PriceContainer { get; init; }

    public required MyXQText PriceText { get; init; }

    /// <summary>Struck out beside the price during a sale.</summary>
    public required MyXQText DiscountedPriceOriginalPrice { get; init; }

    public required SceneObject SaleBadge { get; init; }

    public required MyXQText SaleBadgeText { get; init; }

    public void InitializeData(MyStoreProduct product, MyIAPStore store)
    {
        (_storeProduct, _store) = (product, store);
        UpdateVisuals();
    }

    public override void UpdateVisuals()
    {
        Title.SetText(MyLocalizedString.Literal(_storeProduct.MetaData.TranslatedName));
        SelectorImage.Sprite = _storeProduct.MetaData.StoreImage;
        PriceText.SetText(MyLocalizedString.Literal(_storeProduct.LocalizedPrice));

        var owned = _store.HasProductBeenPurchasedAndCanOnlyPurchaseOnce(_storeProduct.FullIAPKey);
        AlreadyPurchasedText.SetActive(owned);
        PriceContainer.SetActive(!owned);
        // Passing null hides the badge and the struck-out price, so an owned card shows no sale.
        ShowSale(owned ? null : FindFullPriceProduct());
    }

    private void ShowSale(MyStoreProduct? atFullPrice)
    {
        SaleBadge.SetActive(atFullPrice is not null);
        SaleBadgeText.SetText(MyLocalization.Key("value_percent"), MyLocalizedString.Integer(SalePercent));
        DiscountedPriceOriginalPrice.Owner.SetActive(atFullPrice is not null);
        DiscountedPriceOriginalPrice.SetText(MyLocalizedString.Literal(atFullPrice?.LocalizedPrice));
    }

    /// <summary>
    /// A sale is recognised by its metadata key, and the full-price twin is sought in the same
    /// catalogue version. For example, "3_starter_pack_sale" yields 3 and looks up
    /// "3_starter_pack". A prefix that is not a number, or a twin the store does not offer, gives
    /// null and so no sale display.
    /// </summary>
    private MyStoreProduct? FindFullPriceProduct() =>
        _storeProduct.MetaData.IAPKey == SaleProductKey && int.TryParse(_storeProduct.FullIAPKey.Split('_')[0], out var version)
            ? _store.FindProduct($"{version}_starter_pack")
            : null;
}
