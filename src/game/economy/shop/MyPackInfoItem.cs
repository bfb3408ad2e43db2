/*
 * Fills a pack row from an unlockable, an amount or a store product, each reduced to the inherited
 * Initialize with a sprite and a text.
 */
using XQ.AssetCollections;
using XQ.Localization;
using XQ.Model;
using XQ.Properties;

namespace XQ.Popups;

/// <summary>One of the things in a pack.</summary>
public sealed class MyPackInfoItem : MyRewardItem
{
    public void Initialize(MyUnlockableBase unlockable) =>
        Initialize(unlockable.GetPreviewSprite(), MyLocalization.Key(unlockable.LocalizationKey));

    /// <summary>
    /// Shows the number without a currency name; the sprite alone tells the currency.
    /// </summary>
    public void Initialize(MyCurrency amount) => Initialize(
        MyLargeCurrencySpriteAssetCollection.GetAsset(amount.CurrencyType), MyLocalizedString.DecimalToInteger(amount.Value));

    public void Initialize(MyStoreProductMetaData product) =>
        Initialize(product.StoreImage, MyLocalization.Key(product.LocalizationKey));
}
