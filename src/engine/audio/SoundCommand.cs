namespace XQ.Engine;

/// <summary>One thing for the speakers to do. A clip is as loud as <paramref name="Volume"/> times its source's volume.</summary>
public readonly record struct SoundCommand(SoundAction Action, AudioSource Source, AudioClip? Clip = null, float Volume = 1);
