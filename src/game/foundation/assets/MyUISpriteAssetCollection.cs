using XQ.Enums;

namespace XQ.AssetCollections;

public sealed class MyUISpriteAssetCollection : MyAssetCollectionBase<MyUISpriteAssetCollection, EMyUISprite, Sprite>;
