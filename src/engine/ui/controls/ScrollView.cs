namespace XQ.Engine;

/// <summary>Moves its content along one axis, by dragging and by the wheel. Its own rectangle is the viewport.</summary>
public sealed class ScrollView : Control
{
    public const float UsualDecelerationRate = 0.05f;

    private const float LinesPerNotch = 3;
    private const float RestingSpeed = 4;
    private const float SpeedSmoothing = 20;

    private float _velocity;
    private float _dragged;
    private Vector2 _reportedPosition;

    /// <summary>Raised once in a frame in which the content has moved, whoever moved it.</summary>
    public event Action? ScrolledEvent;

    /// <summary>Its anchors and its pivot are at one end of the viewport.</summary>
    public UiRect? Content { get; set; }

    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>By how much the content is longer than the viewport.</summary>
    public float Range => Content is null ? 0 : MathF.Max(0, (Content.Size - Rect.Size)[(int)Axis]);

    /// <summary>How far the content has been scrolled from the end at which it is anchored, up to <see cref="Range"/>.</summary>
    public float Offset
    {
        get => Vector2.Dot(Content?.AnchoredPosition ?? default, Forwards);
        set => Content?.AnchoredPosition = Forwards * Math.Clamp(value, 0, Range);
    }

    /// <summary>Whether there is more than fits.</summary>
    public bool CanScroll => Range > 0;

    /// <summary>The offset as a share of the range.</summary>
    public float ScrollPercentage
    {
        get => CanScroll ? Offset / Range : 0;
        set => Offset = value * Range;
    }

    /// <summary>The share of its speed that flung content has left after a second.</summary>
    public float DecelerationRate { get; set; } = UsualDecelerationRate;

    /// <summary>Pixels to a line of the wheel.</summary>
    public float Sensitivity { get; set; } = 10;

    protected internal override bool Drags => true;

    private Vector2 Along => Axis == Axis.Vertical ? Vector2.UnitY : Vector2.UnitX;

    private Vector2 Forwards => Content?.Pivot[(int)Axis] > 0.5f ? Along : -Along;

    public void StopMovement() => _velocity = 0;

    internal void OnWheel(float notches)
    {
        StopMovement();
        Move(notches * LinesPerNotch * Sensitivity * (Axis == Axis.Vertical ? -1 : 1));
    }

    protected internal override void OnPointerDown(Vector2 point) => StopMovement();

    protected internal override void OnDrag(Vector2 point, Vector2 moved)
    {
        _dragged += moved[(int)Axis];
        Move(moved[(int)Axis]);
    }

    protected override void OnUpdate()
    {
        var seconds = Time.UnscaledDelta;
        if (IsPressed && seconds > 0)
            _velocity = Maths.Lerp(_velocity, _dragged / seconds, seconds * SpeedSmoothing);
        else
            Coast(seconds);
        _dragged = 0;

        if (Content is null || Content.AnchoredPosition == _reportedPosition)
            return;

        _reportedPosition = Content.AnchoredPosition;
        ScrolledEvent?.Invoke();
    }

    protected override void OnDisabled() => StopMovement();

    private void Coast(float seconds)
    {
        _velocity *= MathF.Pow(DecelerationRate, seconds);
        if (MathF.Abs(_velocity) < RestingSpeed)
            StopMovement();
        Move(_velocity * seconds);
    }

    private void Move(float distance) => Offset += Vector2.Dot(Along * distance, Forwards);
}
