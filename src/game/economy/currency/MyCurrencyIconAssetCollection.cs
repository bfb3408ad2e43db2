/*
 * Ties currency types to icon sprites, with all its behaviour inherited from the collection base.
 */
using XQ.Enums;

namespace XQ.AssetCollections;

public sealed class MyCurrencyIconAssetCollection : MyAssetCollectionBase<MyCurrencyIconAssetCollection, EMyCurrencyType, Sprite>;
