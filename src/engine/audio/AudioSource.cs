namespace XQ.Engine;

/// <summary>A channel with a volume of its own, for overlapping effects or for one looping piece of music.</summary>
public sealed class AudioSource : Component
{
    private static readonly List<SoundCommand> _commands = [];

    /// <summary>What is looping now, if anything.</summary>
    public AudioClip? Clip { get; private set; }

    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            _commands.Add(new(SoundAction.VolumeChanged, this));
        }
    } = 1;

    public void PlayOneShot(AudioClip clip, float volume = 1) => _commands.Add(new(SoundAction.PlayOnce, this, clip, volume));

    /// <summary>Starts the clip from its beginning, in place of what was playing.</summary>
    public void PlayLooping(AudioClip clip)
    {
        Stop();
        Clip = clip;
        _commands.Add(new(SoundAction.Loop, this, clip));
    }

    public void Stop()
    {
        Clip = null;
        _commands.Add(new(SoundAction.Stop, this));
    }

    internal static void HandOver(List<SoundCommand> frame)
    {
        frame.Clear();
        frame.AddRange(_commands);
        _commands.Clear();
    }

    protected override void OnDisabled() => Stop();
}
