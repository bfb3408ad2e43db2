/*
 * Finds portraits by look, so home and guest versions need separate entries.
 */
using XQ.Enums;

namespace XQ.AssetCollections;

public sealed class MyPlayerPortraitAssetCollection
    : MyAssetDictionaryBase<MyPlayerPortraitAssetCollection, EMyPlayerPrefab, Sprite>;
