/*
 * Plays the frames of an emote in a bubble. PlayEmote sets no end for the bubble, so its caller
 * must call StopEmote to hide it.
 */
using XQ.Model;
using XQ.Utils;

namespace XQ.View;

/// <summary>The speech bubble over a fighter.</summary>
public sealed class MyEmoteView : Component
{
    public required MyAnimatedSprite AnimatedSprite { get; init; }

    public required SceneObject Bubble { get; init; }

    public void PlayEmote(MyUnlockableEmote emote)
    {
        var record = emote.Properties;
        var pause = record.PauseAtEndSeconds;
        // A pause of zero also switches off the pause at the end.
        AnimatedSprite.SetAnimationFramesAndTimes(
            record.Frames, record.TimeBetweenFrames, pause, pause > 0, record.AnimationMode);
        Bubble.SetActive(true);
        Bubble.Pop(from: 0.3f);
        AnimatedSprite.Play();
    }

    public void StopEmote()
    {
        AnimatedSprite.Stop(reset: true);
        Bubble.SetActive(false);
    }

    /// <summary>
    /// Keeps the bubble hidden until the first emote.
    /// </summary>
    protected override void OnCreated() => StopEmote();
}
