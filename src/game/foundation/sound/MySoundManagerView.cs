namespace XQ.View;

/// <summary>Plays what the sound manager asks for. Its object lives across scenes.</summary>
public sealed class MySoundManagerView : Component
{
    private MySoundManager? _soundManager;

    public required AudioSource AudioSource { get; init; }

    public required AudioSource MusicAudioSource { get; init; }

    public void Initialize(MySoundManager soundManager)
    {
        _soundManager = soundManager;
        soundManager.SoundPlayOneShotEvent += AudioSource.PlayOneShot;
        soundManager.SoundPlayMusicEvent += PlayMusic;
        soundManager.MusicVolumeUpdatedEvent += SetMusicVolume;
        soundManager.SFXVolumeUpdatedEvent += SetSFXVolume;

        // The end of a mute sets the source to this volume, so effects must sound the same before the first one.
        SetSFXVolume(soundManager.SFXVolume);
        if (soundManager.MusicClip is { } clip)
            PlayMusic(clip, soundManager.MusicVolume);
    }

    protected override void OnDestroyed()
    {
        if (_soundManager is null)
            return;

        _soundManager.SoundPlayOneShotEvent -= AudioSource.PlayOneShot;
        _soundManager.SoundPlayMusicEvent -= PlayMusic;
        _soundManager.MusicVolumeUpdatedEvent -= SetMusicVolume;
        _soundManager.SFXVolumeUpdatedEvent -= SetSFXVolume;
        _soundManager = null;
    }

    private void PlayMusic(AudioClip? clip, float volume)
    {
        if (clip is null)
        {
            MusicAudioSource.Stop();
            return;
        }

        SetMusicVolume(volume);
        MusicAudioSource.PlayLooping(clip);
    }

    private void SetMusicVolume(float volume) => MusicAudioSource.Volume = volume;

    private void SetSFXVolume(float volume) => AudioSource.Volume = volume;
}
