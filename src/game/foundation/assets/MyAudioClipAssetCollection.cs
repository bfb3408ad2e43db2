using XQ.Enums;

namespace XQ.AssetCollections;

public sealed class MyAudioClipAssetCollection : MyAssetCollectionBase<MyAudioClipAssetCollection, EMyAudioClip, AudioClip>;
