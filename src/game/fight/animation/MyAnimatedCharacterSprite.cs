namespace XQ.View;

/// <summary>Plays a fighter's animations, and tells with every frame where its head is.</summary>
public sealed class MyAnimatedCharacterSprite : MyAnimatedSprite
{
    private MyCharacterAnimationBase? _animationData;

    public event Action<Vector2>? AnimatedCharacterSpriteUpdatedEvent;

    public override Sprite? Current
    {
        set
        {
            base.Current = value;
            AnimatedCharacterSpriteUpdatedEvent?.Invoke(CurrentHeadAttachedObjectOffset);
        }
    }

    public Vector2 CurrentHeadAttachedObjectOffset =>
        _animationData?.GetHeadOffset(CurrentFrame, SpriteRenderer.FlipX) ?? Vector2.Zero;

    public Sprite? RaisedGloves => _animationData?.GloveFrames.ElementAtOrDefault(CurrentFrame);

    /// <summary>Shows the animation's first frame, but does not start it.</summary>
    public void SetAnimationFramesTimesAndOffsets(MyCharacterAnimationBase animation, float? timeBetweenFrames = null)
    {
        _animationData = animation;
        var ownPace = animation.TimeBetweenSprites;
        SetAnimationFramesAndTimes(animation.Frames, timeBetweenFrames ?? ownPace, delayAtEnd: ownPace, animation.PauseAtEnd);

        // Or a hat would stay where the last animation left it until the second frame.
        Current = First;
    }
}
