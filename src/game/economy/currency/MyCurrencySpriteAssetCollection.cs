using XQ.Enums;

namespace XQ.AssetCollections;

public sealed class MyCurrencySpriteAssetCollection
    : MyAssetCollectionBase<MyCurrencySpriteAssetCollection, EMyCurrencyType, Sprite>;
