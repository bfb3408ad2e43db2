/*
 * Fills a shop card from one offer, with the coins gained as its title, the gloves asked as its
 * price and the offer's own image.
 */
using XQ.Localization;
using XQ.Properties;
using XQ.UserInterface;

namespace XQ.Popups;

/// <summary>The card of an offer of coins for gloves.</summary>
public sealed class MyShopCoinsSelectorItem : MySelectorItem
{
    public required MyXQText Title { get; init; }

    public required MyXQText PriceText { get; init; }

    public void InitializeData(MyGloveStorePurchaseProperties offer)
    {
        // The "key_val" text takes the amount first and the currency's name second.
        Title.SetText(MyLocalization.Key("key_val"),
            MyLocalizedString.DoubleToInteger(offer.CoinsGain), MyLocalization.Key("currency_coins"));
        PriceText.SetText(MyLocalizedString.DoubleToInteger(offer.GlovesCost));
        SelectorImage.Sprite = offer.StoreImage;
    }
}
