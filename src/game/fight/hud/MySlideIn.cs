namespace XQ.View;

/// <summary>Brings its rectangle to its place from a distance, whenever it is activated.</summary>
public sealed class MySlideIn : Component
{
    private const float Seconds = 0.35f;

    private Vector2 _place;
    private Tween? _tween;

    public required Vector2 From { get; init; }

    protected override void OnCreated() => _place = Rect.AnchoredPosition;

    protected override void OnEnabled()
    {
        Rect.AnchoredPosition = _place + From;
        _tween = Rect.TweenAnchoredPosition(_place, Seconds).WithEase(Ease.Overshoot);
    }

    protected override void OnDisabled() => _tween?.Kill();
}
