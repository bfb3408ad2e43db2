/*
 * Describes an emote: its pictures and how they are timed and played.
 */
using XQ.Enums;

namespace XQ.Properties;

public sealed record MyUnlockableEmoteProperties : MyUnlockableBaseProperties
{
    public required EMyEmote EmoteID { get; init; }

    /// <summary>
    /// The first one also serves as the preview, so the array must not be empty.
    /// </summary>
    public required Sprite[] Frames { get; init; }

    public required float DurationSeconds { get; init; }

    public float TimeBetweenFrames { get; set; } = 0.7f;

    public float PauseAtEndSeconds { get; set; } = 0.8f;

    public EMyAnimationMode AnimationMode { get; set; } = EMyAnimationMode.Loop;
}
