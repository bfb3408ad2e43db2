using XQ.Enums;

namespace XQ.AssetCollections;

public sealed class MyUIMaterialAssetCollection : MyAssetCollectionBase<MyUIMaterialAssetCollection, EMyUIMaterial, Shading>;
