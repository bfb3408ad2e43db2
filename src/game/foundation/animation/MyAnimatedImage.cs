/*
 * Puts the frames timed by MyFlipBook on an image, and passes its hooks on as events.
 */
namespace XQ;

/// <summary>A frame animation on an image of the user interface.</summary>
public sealed class MyAnimatedImage : MyFlipBook
{
    public event Action? SingleAnimationCompletedEvent;

    public event Action<Sprite>? SpriteUpdatedEvent;

    public event Action? LoopAnimationLoopedEvent;

    public required Image Image { get; init; }

    protected override void UpdateSprite(Sprite frame)
    {
        // Assigned first, so that listeners find the new frame on the image.
        Image.Sprite = frame;
        SpriteUpdatedEvent?.Invoke(frame);
    }

    protected override void OnLooped() => LoopAnimationLoopedEvent?.Invoke();

    /// <summary>
    /// Reached only when a run of Once plays out, not through Stop.
    /// </summary>
    protected override void OnCompleted() => SingleAnimationCompletedEvent?.Invoke();
}
