/*
 * Finds an arena's preview picture by id, through the inherited lookup.
 */
using XQ.Enums;

namespace XQ.AssetCollections;

public sealed class MyArenaPreviewSpriteAssetCollection
    : MyAssetDictionaryBase<MyArenaPreviewSpriteAssetCollection, EMyUnlockableArena, Sprite>;
