/*
 * Finds interface sprites by id, and gives null for one not listed.
 */
using XQ.Enums;

namespace XQ.AssetCollections;

public sealed class MyUISpriteAssetCollection : MyAssetDictionaryBase<MyUISpriteAssetCollection, EMyUISprite, Sprite>;
