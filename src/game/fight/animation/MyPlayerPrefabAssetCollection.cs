/*
 * Maps each prefab id to the fighter template that builds it.
 */
using XQ.Enums;
using XQ.View;

namespace XQ.AssetCollections;

public sealed class MyPlayerPrefabAssetCollection
    : MyAssetDictionaryBase<MyPlayerPrefabAssetCollection, EMyPlayerPrefab, MyFighterTemplate>;
