using XQ.Enums;

namespace XQ.AssetCollections;

public sealed class MyPlayerPortraitAssetCollection
    : MyAssetCollectionBase<MyPlayerPortraitAssetCollection, EMyPlayerPrefab, Sprite>;
