using Microsoft.Xna.Framework.Audio;

namespace XQ.Desktop;

/// <summary>Carries out the game's sound commands. Without a sound device it says so once, and stays silent.</summary>
internal sealed class Speakers : IDisposable
{
    private const int MostVoices = 32;

    private readonly Dictionary<AudioClip, SoundEffect> _loaded = [];
    private readonly List<Voice> _voices = [];
    private bool _silent;

    public void Play(List<SoundCommand> commands)
    {
        try
        {
            for (var i = 0; i < commands.Count && !_silent; i++)
                Carry(commands[i]);
        }
        catch (NoAudioHardwareException)
        {
            _silent = true;
            Log.Warning("[Speakers]: There is no sound device, so the game is silent.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // Samples are read at their first playing, and their file may have gone since the start.
            Log.Warning($"[Speakers]: A sound cannot be played: {error.Message}");
        }
    }

    public void Dispose()
    {
        _voices.ForEach(voice => voice.Instance.Dispose());
        foreach (var effect in _loaded.Values)
            effect.Dispose();
    }

    private void Carry(SoundCommand command)
    {
        if (command.Clip is { } clip)
        {
            FreeVoice(clip)?.Start(command);
            return;
        }

        foreach (var voice in _voices)
        {
            if (voice.Source != command.Source)
                continue;

            if (command.Action == SoundAction.Stop)
                voice.Instance.Stop();
            else
                voice.FollowVolume();
        }
    }

    /// <summary>A voice belongs to one clip. An idle one is used again, so that a fight's sounds soon allocate nothing.</summary>
    private Voice? FreeVoice(AudioClip clip)
    {
        var playing = 0;
        foreach (var voice in _voices)
        {
            if (voice.Instance.State != SoundState.Stopped)
                playing++;
            else if (voice.Clip == clip)
                return voice;
        }

        if (playing >= MostVoices)
            return null;

        if (!_loaded.TryGetValue(clip, out var effect))
            _loaded[clip] = effect = new SoundEffect(clip.ReadSamples(), clip.SampleRate, (AudioChannels)clip.Channels);
        _voices.Add(new Voice(clip, effect.CreateInstance()));
        return _voices[^1];
    }

    private sealed class Voice(AudioClip clip, SoundEffectInstance instance)
    {
        private float _volume;

        public AudioClip Clip => clip;

        public SoundEffectInstance Instance => instance;

        public AudioSource? Source { get; private set; }

        // The whole clip lies in one buffer, which the device loops without a gap.
        public void Start(SoundCommand command)
        {
            (Source, _volume) = (command.Source, command.Volume);
            instance.IsLooped = command.Action == SoundAction.Loop;
            FollowVolume();
            instance.Play();
        }

        public void FollowVolume() => instance.Volume = Maths.Clamp01(_volume * Source!.Volume);
    }
}
