/*
 * Holds the sound effects that MySoundClipCollections fetches by id.
 */
using XQ.Enums;

namespace XQ.AssetCollections;

public sealed class MyAudioClipAssetCollection : MyAssetDictionaryBase<MyAudioClipAssetCollection, EMyAudioClip, AudioClip>;
