/*
 * Carries out the sound commands of each call to Play. One with a clip starts an idle voice of
 * that clip, or a new one, while one without acts on the voices that have its source. The voices
 * are updated after that, and the first audio or file error turns later calls into no-ops.
 */
using Microsoft.Xna.Framework.Audio;

namespace XQ.Desktop;

/// <summary>Carries out the game's sound commands. When it cannot, it says so once, and the game goes on silently.</summary>
internal sealed class Speakers : IDisposable
{
    private const int MostVoices = 32;

    private readonly Dictionary<AudioClip, SoundEffect> _effects = [];
    private readonly List<Voice> _voices = [];
    private bool _silent;

    public void Play(List<SoundCommand> commands)
    {
        if (_silent)
            return;

        try
        {
            foreach (var command in commands)
                Carry(command);
            // Needed even when no command came: a loop queues only a few buffers ahead and is
            // refilled here.
            foreach (var voice in _voices)
                voice.Update();
        }
        catch (Exception error) when (error is NoAudioHardwareException or IOException or UnauthorizedAccessException)
        {
            _silent = true;
            Log.Warning($"[Speakers]: The game is silent. {error.Message}");
        }
    }

    public void Dispose()
    {
        _voices.ForEach(voice => voice.Dispose());
        foreach (var effect in _effects.Values)
            effect.Dispose();
    }

    private void Carry(SoundCommand command)
    {
        if (command.Clip is { } clip)
        {
            FreeVoice(clip, command.Action == SoundAction.Loop)?.Start(command.Source, command.Volume);
            return;
        }

        foreach (var voice in _voices)
        {
            if (voice.Source != command.Source)
                continue;

            if (command.Action == SoundAction.Stop)
                voice.Stop();
            else
                voice.FollowVolume();
        }
    }

    /// <summary>A voice belongs to one clip. An idle one is used again, so that a fight's sounds soon allocate nothing.</summary>
    private Voice? FreeVoice(AudioClip clip, bool loops)
    {
        var playing = 0;
        foreach (var voice in _voices)
        {
            if (voice.IsPlaying)
                playing++;
            else if (voice.Clip == clip && voice is MusicVoice == loops)
                return voice;
        }

        // Only playing voices count, so the list may grow longer than this. At 32 playing, null
        // makes the caller drop the sound.
        if (playing >= MostVoices)
            return null;

        _voices.Add(loops ? new MusicVoice(clip) : new Voice(clip, Effect(clip).CreateInstance()));
        return _voices[^1];
    }

    /// <summary>
    /// Reads the whole clip once, for its voices to share. A file that ends early throws
    /// EndOfStreamException, an IOException, which Play catches.
    /// </summary>
    private SoundEffect Effect(AudioClip clip)
    {
        if (_effects.TryGetValue(clip, out var effect))
            return effect;

        using var samples = clip.OpenSamples();
        var all = new byte[clip.SampleBytes];
        samples.ReadExactly(all);
        return _effects[clip] = new SoundEffect(all, clip.SampleRate, (AudioChannels)clip.Channels);
    }
}
