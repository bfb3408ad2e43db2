using XQ.Enums;

namespace XQ.AssetCollections;

/// <summary>The currencies drawn large, for where an amount is the subject and not a price.</summary>
public sealed class MyLargeCurrencySpriteAssetCollection
    : MyAssetDictionaryBase<MyLargeCurrencySpriteAssetCollection, EMyCurrencyType, Sprite>;
