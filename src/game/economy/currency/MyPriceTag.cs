/*
 * Puts a price on show, with the sprite looked up by currency type and the amount formatted as a
 * whole number. It keeps no link to the price, so a new one needs another call.
 */
using XQ.AssetCollections;
using XQ.Localization;
using XQ.Model;

namespace XQ.UserInterface;

/// <summary>An amount beside the icon of its currency.</summary>
public sealed class MyPriceTag : Component
{
    public required Image CurrencyIcon { get; init; }

    public required MyXQText PriceText { get; init; }

    public void Show(MyCurrency price)
    {
        CurrencyIcon.Sprite = MyCurrencySpriteAssetCollection.GetAsset(price.CurrencyType);
        PriceText.SetText(MyLocalizedString.DecimalToInteger(price.Value));
    }
}
