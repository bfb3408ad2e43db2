using Microsoft.Xna.Framework.Audio;

namespace XQ.Desktop;

/// <summary>Streams a clip from its file, round and round. The device sees one endless signal, so there is no gap.</summary>
internal sealed class MusicVoice(AudioClip clip)
    : Voice(clip, new DynamicSoundEffectInstance(clip.SampleRate, (AudioChannels)clip.Channels))
{
    // About three seconds ahead, which outlasts any slow frame.
    private const int BuffersAhead = 3;

    private readonly byte[] _buffer = new byte[64 * 1024];
    private readonly Stream _samples = clip.OpenSamples();
    private int _played;

    private DynamicSoundEffectInstance Queue => (DynamicSoundEffectInstance)Instance;

    public override void Start(AudioSource source, float volume)
    {
        Rewind();
        Fill();
        base.Start(source, volume);
    }

    public override void Update()
    {
        if (IsPlaying)
            Fill();
    }

    public override void Dispose()
    {
        _samples.Dispose();
        base.Dispose();
    }

    private void Fill()
    {
        while (Queue.PendingBufferCount < BuffersAhead)
        {
            var count = Math.Min(_buffer.Length, Clip.SampleBytes - _played);
            _samples.ReadExactly(_buffer, 0, count);
            Queue.SubmitBuffer(_buffer, 0, count);
            if ((_played += count) == Clip.SampleBytes)
                Rewind();
        }
    }

    private void Rewind()
    {
        _samples.Position -= _played;
        _played = 0;
    }
}
