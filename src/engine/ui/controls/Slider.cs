namespace XQ.Engine;

/// <summary>Chooses a value from 0 to 1, from left to right.</summary>
public sealed class Slider : Control
{
    /// <summary>Raised only when the value differs, whoever set it.</summary>
    public event Action<float>? ValueChangedEvent;

    /// <summary>Its centre travels the width of its parent.</summary>
    public required UiRect Handle { get; init; }

    /// <summary>Stretched from the left of its parent to the value.</summary>
    public UiRect? Fill { get; init; }

    public float Value
    {
        get;
        set
        {
            value = Maths.Clamp01(value);
            if (field == value)
                return;

            field = value;
            PlaceParts();
            ValueChangedEvent?.Invoke(value);
        }
    }

    protected internal override bool Drags => true;

    protected internal override void OnPointerDown(Vector2 point) => Value = ShareOf((UiRect)Handle.Parent!, point).X;

    protected internal override void OnDrag(Vector2 point, Vector2 moved) => OnPointerDown(point);

    protected override void OnCreated() => PlaceParts();

    private void PlaceParts()
    {
        Handle.AnchorMin = Handle.AnchorMax = new(Value, 0.5f);
        Fill?.AnchorMax = Fill.AnchorMax with { X = Value };
        Fill?.SetActive(Value > 0);
    }
}
