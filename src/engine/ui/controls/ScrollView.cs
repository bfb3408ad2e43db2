namespace XQ.Engine;

/// <summary>Moves its content along one axis, by dragging and by the wheel. Its own rectangle is the viewport.</summary>
public sealed class ScrollView : Control
{
    private const float LinesPerNotch = 3;
    private const float RestingSpeed = 4;
    private const float SpeedSmoothing = 20;

    private float _velocity;
    private float _dragged;
    private Vector2 _reportedPosition;

    /// <summary>Raised once in a frame in which the content has moved, whoever moved it.</summary>
    public event Action? ScrolledEvent;

    public UiRect? Content { get; set; }

    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>Keeps the viewport covered by the content. When clear, the owner has to set the limits.</summary>
    public bool Clamps { get; set; } = true;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed that flung content has left after a second.</summary>
    public float DecelerationRate { get; set; } = 0.05f;

    /// <summary>Pixels to a line of the wheel.</summary>
    public float Sensitivity { get; set; } = 10;

    protected internal override bool Drags => true;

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
        if (!Inertia || MathF.Abs(_velocity) < RestingSpeed)
            StopMovement();
        Move(_velocity * seconds);
    }

    private void Move(float distance)
    {
        if (Content is null)
            return;

        if (Clamps)
            distance = Limit(Content, distance);
        Content.AnchoredPosition += (Axis == Axis.Vertical ? Vector2.UnitY : Vector2.UnitX) * distance;
    }

    private float Limit(UiRect content, float distance)
    {
        var (axis, viewport) = ((int)Axis, Rect.LocalBounds);
        var toMin = (viewport.Min - content.LocalPosition - content.LocalBounds.Min)[axis];
        var toMax = (viewport.Max - content.LocalPosition - content.LocalBounds.Max)[axis];

        // Content that is shorter than the viewport rests where its anchors put it.
        return toMax < toMin ? Math.Clamp(distance, toMax, toMin) : -content.AnchoredPosition[axis];
    }
}
