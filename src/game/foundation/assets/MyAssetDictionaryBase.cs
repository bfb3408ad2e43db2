namespace XQ.AssetCollections;

/// <summary>A collection whose table pairs each asset with its id.</summary>
public abstract class MyAssetDictionaryBase<TAssetCollection, TId, TAsset>
    : MyAssetCollectionBase<TAssetCollection, KeyValuePair<TId, TAsset>, TId, TAsset>
    where TAssetCollection : MyAssetDictionaryBase<TAssetCollection, TId, TAsset>
    where TId : notnull
{
    protected override (TId Id, TAsset Asset) GetAssetInternal(KeyValuePair<TId, TAsset> element) => (element.Key, element.Value);
}
