using XQ.Enums;

namespace XQ.AssetCollections;

public sealed class MyMusicClipAssetCollection : MyAssetCollectionBase<MyMusicClipAssetCollection, EMyMusicClip, AudioClip>;
