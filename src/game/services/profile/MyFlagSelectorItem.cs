/*
 * Fills one row of the flag list: the lower-cased country code is the key of the sprite, so "DE"
 * looks up "de", and the region's display name goes in as literal text.
 */
using XQ.AssetCollections;
using XQ.Localization;
using XQ.UserInterface;

namespace XQ.Popups;

public sealed class MyFlagSelectorItem : MySelectorItem
{
    public required MyXQText CountryName { get; init; }

    public void Show(MyRegionInfo region)
    {
        SelectorImage.Sprite = MyCountryFlagAssetCollection.GetAsset(region.TwoLetterISORegionName.ToLowerInvariant());
        CountryName.SetText(MyLocalizedString.Literal(region.DisplayName));
    }
}
