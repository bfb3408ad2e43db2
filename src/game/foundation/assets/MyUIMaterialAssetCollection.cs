/*
 * Finds shadings by id; an id listed twice throws while the table loads.
 */
using XQ.Enums;

namespace XQ.AssetCollections;

public sealed class MyUIMaterialAssetCollection : MyAssetDictionaryBase<MyUIMaterialAssetCollection, EMyUIMaterial, Shading>;
