/*
 * Holds the music that MySoundClipCollections fetches, apart from the effects.
 */
using XQ.Enums;

namespace XQ.AssetCollections;

public sealed class MyMusicClipAssetCollection : MyAssetDictionaryBase<MyMusicClipAssetCollection, EMyMusicClip, AudioClip>;
