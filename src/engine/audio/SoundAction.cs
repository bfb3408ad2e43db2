namespace XQ.Engine;

public enum SoundAction
{
    /// <summary>Play the clip once, over whatever else the source plays.</summary>
    PlayOnce,

    /// <summary>Play the clip over and over.</summary>
    Loop,

    /// <summary>Silence all that the source plays.</summary>
    Stop,

    /// <summary>The source's volume has changed, also for what it is playing.</summary>
    VolumeChanged,
}
