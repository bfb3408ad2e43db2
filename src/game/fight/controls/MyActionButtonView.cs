namespace XQ.View;

/// <summary>The punch, kick or block button. It goes down for its key as it does for the pointer.</summary>
public sealed class MyActionButtonView : Component
{
    // An attack key counts for a single frame, which is too short to be seen.
    private const float ShortestPressSeconds = 0.1f;

    private Func<bool>? _isPressed;
    private double _downUntil;

    public required Image Image { get; init; }

    public required Sprite IdleSprite { get; init; }

    public required Sprite PressedSprite { get; init; }

    public void Initialize(Func<bool> isPressed) => _isPressed = isPressed;

    protected override void OnUpdate()
    {
        if (_isPressed?.Invoke() == true)
            _downUntil = Time.UnscaledNow + ShortestPressSeconds;
        Image.Sprite = Time.UnscaledNow < _downUntil ? PressedSprite : IdleSprite;
    }
}
