using XQ.Enums;

namespace XQ.AssetCollections;

/// <summary>The clips of the collections that are alive, for a sound manager that outlives them.</summary>
public sealed class MySoundClipCollections : IMySoundClips
{
    public AudioClip? Effect(EMyAudioClip clip) => MyAudioClipAssetCollection.GetAsset(clip);

    public AudioClip? Music(EMyMusicClip music) => MyMusicClipAssetCollection.GetAsset(music);
}
