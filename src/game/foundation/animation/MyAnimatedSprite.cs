using XQ.Enums;

namespace XQ;

/// <summary>A frame animation on a sprite in the world.</summary>
public class MyAnimatedSprite : MyFlipBook
{
    public required SpriteRenderer SpriteRenderer { get; init; }

    public virtual Sprite? Current
    {
        get => SpriteRenderer.Sprite;
        set => SpriteRenderer.Sprite = value;
    }

    public Sprite? First => Frames.Count > 0 ? Frames[0] : null;

    /// <summary>Also shows the first frame, without going through <see cref="Current"/>.</summary>
    public override void SetAnimationFramesAndTimes(
        IReadOnlyList<Sprite> frames, float delayBetweenFrames, float delayAtEnd, bool pauseAtEnd, EMyAnimationMode? mode = null)
    {
        base.SetAnimationFramesAndTimes(frames, delayBetweenFrames, delayAtEnd, pauseAtEnd, mode);
        SpriteRenderer.Sprite = First;
    }

    protected override void UpdateSprite(Sprite frame) => Current = frame;
}
