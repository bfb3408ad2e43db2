namespace XQ.AssetCollections;

/// <summary>Flags by their two-letter country code in lower case.</summary>
public sealed class MyCountryFlagAssetCollection : MyAssetCollectionBase<MyCountryFlagAssetCollection, string, Sprite>;
