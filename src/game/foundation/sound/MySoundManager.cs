using XQ.Enums;

namespace XQ;

/// <summary>Turns requests for sounds into clips and volumes, which <see cref="View.MySoundManagerView"/> plays.</summary>
public sealed class MySoundManager
{
    private readonly IMySoundClips _clips;
    private MyGameSettings? _gameSettings;
    private int _muteRequests;

    public MySoundManager(MyGameSettings gameSettings, IMySoundClips clips)
    {
        Instance = this;
        _clips = clips;
        _gameSettings = gameSettings;
        gameSettings.MusicVolumeChangedEvent += OnMusicVolumeChanged;
        gameSettings.SFXVolumeChangedEvent += OnSFXVolumeChanged;
    }

    public event Action<AudioClip, float>? SoundPlayOneShotEvent;

    /// <summary>Without a clip, the music is to stop.</summary>
    public event Action<AudioClip?, float>? SoundPlayMusicEvent;

    public event Action<float>? MusicVolumeUpdatedEvent;

    public event Action<float>? SFXVolumeUpdatedEvent;

    /// <summary>For the widgets, buttons and popups, which are made without managers; the rest is handed the manager.</summary>
    public static MySoundManager? Instance { get; private set; }

    public AudioClip? MusicClip { get; private set; }

    public float MusicVolume => _gameSettings?.MusicVolume ?? 0;

    public float SFXVolume => _gameSettings?.SFXVolume ?? 0;

    /// <summary>Seconds; 0 for a clip that there is not.</summary>
    public float GetClipLength(EMyAudioClip clip) => _clips.Effect(clip)?.Length ?? 0;

    public void Release()
    {
        _gameSettings?.MusicVolumeChangedEvent -= OnMusicVolumeChanged;
        _gameSettings?.SFXVolumeChangedEvent -= OnSFXVolumeChanged;
        _gameSettings = null;
        Instance = null;
    }

    public void PlaySFX(EMyAudioClip clip, float volumeModifier = 1)
    {
        if (clip != EMyAudioClip.None && _gameSettings is not null && _clips.Effect(clip) is { } found)
            SoundPlayOneShotEvent?.Invoke(found, SFXVolume * Maths.Clamp01(volumeModifier));
    }

    public void PlayUI(EMyAudioClip clip) => PlaySFX(clip);

    /// <summary>Starts the music from its beginning; <see cref="EMyMusicClip.None"/> stops it.</summary>
    public void PlayMusic(EMyMusicClip music, float? volume = null)
    {
        if (_gameSettings is null)
            return;

        var stop = music == EMyMusicClip.None;
        MusicClip = stop ? null : _clips.Music(music);
        if (stop || MusicClip is not null)
            SoundPlayMusicEvent?.Invoke(MusicClip, volume ?? MusicVolume);
    }

    /// <summary>Silences everything until each request has been withdrawn.</summary>
    public void RequestMute() => SetMuteRequests(_muteRequests + 1);

    public void RequestUnmute() => SetMuteRequests(Math.Max(0, _muteRequests - 1));

    private void SetMuteRequests(int count)
    {
        _muteRequests = count;
        MusicVolumeUpdatedEvent?.Invoke(count > 0 ? 0 : MusicVolume);
        SFXVolumeUpdatedEvent?.Invoke(count > 0 ? 0 : SFXVolume);
    }

    private void OnMusicVolumeChanged() => MusicVolumeUpdatedEvent?.Invoke(MusicVolume);

    private void OnSFXVolumeChanged() => SFXVolumeUpdatedEvent?.Invoke(SFXVolume);
}
