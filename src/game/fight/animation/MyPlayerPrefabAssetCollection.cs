using XQ.Enums;
using XQ.View;

namespace XQ.AssetCollections;

public sealed class MyPlayerPrefabAssetCollection
    : MyAssetCollectionBase<MyPlayerPrefabAssetCollection, EMyPlayerPrefab, MyFighterTemplate>;
