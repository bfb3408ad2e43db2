using XQ.Enums;

namespace XQ;

/// <summary>Where the sound manager finds its clips. They are loaded with the views, which the model knows nothing of.</summary>
public interface IMySoundClips
{
    /// <summary>Null for a clip that there is not.</summary>
    AudioClip? Effect(EMyAudioClip clip);

    /// <inheritdoc cref="Effect"/>
    AudioClip? Music(EMyMusicClip music);
}
