namespace XQ.AssetCollections;

/// <summary>A table of assets by id. The one that was created last of each kind can be reached from anywhere.</summary>
public abstract class MyAssetCollectionBase<TCollection, TId, TAsset> : Component
    where TCollection : MyAssetCollectionBase<TCollection, TId, TAsset>
    where TId : notnull
{
    private static TCollection? _instance;

    public required IReadOnlyDictionary<TId, TAsset> Table { get; init; }

    public static bool HasInstance => _instance is not null;

    /// <summary>An id that the table lacks gives nothing, and the caller goes without its picture or sound.</summary>
    public static TAsset? GetAsset(TId id)
    {
        if (_instance is not null)
            return _instance.Table.GetValueOrDefault(id);

        Log.Error($"There is no asset collection of type {typeof(TCollection).Name} in the scene!");
        return default;
    }

    protected override void OnCreated() => _instance = (TCollection)this;

    protected override void OnDestroyed() => _instance = null;
}
