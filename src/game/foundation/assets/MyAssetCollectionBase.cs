namespace XQ.AssetCollections;

/// <summary>Assets by id. The collection that was created last of each kind can be reached from anywhere.</summary>
public abstract class MyAssetCollectionBase<TAssetCollection, TAssetsData, TAssetIdentifier, TAssetType> : Component
    where TAssetCollection : MyAssetCollectionBase<TAssetCollection, TAssetsData, TAssetIdentifier, TAssetType>
    where TAssetIdentifier : notnull
{
    private static TAssetCollection? _instance;

    private readonly Dictionary<TAssetIdentifier, TAssetType> _assetsDictionary = [];

    public static TAssetCollection? Instance
    {
        get
        {
            if (_instance is null)
                Log.Error($"There is no asset collection of type {typeof(TAssetCollection).Name} in the scene!");
            return _instance;
        }
    }

    public static bool HasInstance => _instance is not null;

    public required IEnumerable<TAssetsData> Table { get; init; }

    /// <summary>An id that the table lacks gives nothing, and the caller goes without its picture or sound.</summary>
    public static TAssetType? GetAsset(TAssetIdentifier id) => Instance is { } live ? live.GetAssetFromInstance(id) : default;

    public TAssetType? GetAssetFromInstance(TAssetIdentifier id)
    {
        if (_assetsDictionary.Count == 0)
            InitializeAssetDict();
        return _assetsDictionary.GetValueOrDefault(id);
    }

    protected abstract (TAssetIdentifier Id, TAssetType Asset) GetAssetInternal(TAssetsData element);

    protected override void OnCreated()
    {
        _instance = (TAssetCollection)this;
        InitializeAssetDict();
    }

    /// <summary>A collection made again while this one lived has taken its place, and keeps it.</summary>
    protected override void OnDestroyed()
    {
        if (_instance == this)
            _instance = null;
    }

    /// <remarks>
    /// A plain loop, because a query here would be compiled afresh for every kind of id, which are value types.
    /// </remarks>
    private void InitializeAssetDict()
    {
        _assetsDictionary.Clear();
        foreach (var element in Table)
        {
            var (id, asset) = GetAssetInternal(element);
            _assetsDictionary.Add(id, asset);
        }
    }
}
