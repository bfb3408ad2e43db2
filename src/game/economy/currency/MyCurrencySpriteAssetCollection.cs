/*
 * Gives the sprite for a currency type through the inherited GetAsset, as MyPriceTag uses it.
 */
using XQ.Enums;

namespace XQ.AssetCollections;

public sealed class MyCurrencySpriteAssetCollection
    : MyAssetDictionaryBase<MyCurrencySpriteAssetCollection, EMyCurrencyType, Sprite>;
