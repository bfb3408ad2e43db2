/*
 * Wraps one sound instance for an audio source: starting it remembers the source and a volume, and
 * the loudness can be worked out again from both while it plays.
 */
using Microsoft.Xna.Framework.Audio;

namespace XQ.Desktop;

/// <summary>Plays one clip, as often as it is started.</summary>
internal class Voice(AudioClip clip, SoundEffectInstance instance) : IDisposable
{
    private float _volume;

    public AudioClip Clip => clip;

    public AudioSource? Source { get; private set; }

    public bool IsPlaying => instance.State != SoundState.Stopped;

    protected SoundEffectInstance Instance => instance;

    public virtual void Start(AudioSource source, float volume)
    {
        (Source, _volume) = (source, volume);
        FollowVolume();
        instance.Play();
    }

    public virtual void Update()
    {
    }

    /// <summary>
    /// Needs a Start before it, since Source is null until then. A volume of 0.5 on a source at 0.5
    /// plays at 0.25.
    /// </summary>
    public void FollowVolume() => instance.Volume = Maths.Clamp01(_volume * Source!.Volume);

    public void Stop() => instance.Stop();

    public virtual void Dispose() => instance.Dispose();
}
