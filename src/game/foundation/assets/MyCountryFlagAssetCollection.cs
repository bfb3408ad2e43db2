namespace XQ.AssetCollections;

/// <summary>Flags by the names of their sprites, which are two-letter country codes in lower case.</summary>
public sealed class MyCountryFlagAssetCollection : MyAssetCollectionBase<MyCountryFlagAssetCollection, Sprite, string, Sprite>
{
    protected override (string Id, Sprite Asset) GetAssetInternal(Sprite element) => (element.Name, element);
}
