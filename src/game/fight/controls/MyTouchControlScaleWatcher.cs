/*
 * Turns the player's saved multipliers into the scale and anchored position of one control.
 * Initialize remembers the laid-out position, subscribes to the settings and applies them once;
 * after that, each change event for this control recomputes the value from the settings. Movement
 * has its own multipliers, and any other control uses the action ones.
 */
using XQ.Enums;
using XQ.Properties;

namespace XQ.View;

/// <summary>Keeps one on-screen control at the size and place that the player has set.</summary>
public sealed class MyTouchControlScaleWatcher : Component
{
    private MyGameSettings _gameSettings = null!;
    private MyGeneralProperties _properties = null!;
    /// <summary>
    /// Offsets are added to this and not to the current position, so repeated changes do not pile
    /// up.
    /// </summary>
    private Vector2 _initialLocalPosition;

    public required EMyTouchControl TouchControl { get; init; }

    private bool IsMovement => TouchControl == EMyTouchControl.Movement;

    public void Initialize(MyGameSettings gameSettings, MyGeneralProperties properties)
    {
        (_gameSettings, _properties, _initialLocalPosition) = (gameSettings, properties, Rect.AnchoredPosition);
        gameSettings.TouchControlScaleChangedEvent += OnTouchControlScaleChanged;
        gameSettings.TouchControlOffsetChangedEvent += OnTouchControlOffsetChanged;
        // The events tell only of later changes, so the values already stored are applied here.
        OnTouchControlScaleChanged(TouchControl);
        OnTouchControlOffsetChanged(TouchControl);
    }

    protected override void OnDestroyed()
    {
        // The settings are still null if the component is destroyed before Initialize.
        _gameSettings?.TouchControlScaleChangedEvent -= OnTouchControlScaleChanged;
        _gameSettings?.TouchControlOffsetChangedEvent -= OnTouchControlOffsetChanged;
    }

    /// <summary>Nothing at one half; at 0 the range's first value, and at 1 its second.</summary>
    private static float Travel(float multiplier, Vector2 range) =>
        MathF.Abs(2 * multiplier - 1) * (multiplier <= 0.5f ? range.X : range.Y);

    private void OnTouchControlScaleChanged(EMyTouchControl control)
    {
        if (control != TouchControl)
            return;

        var multiplier = IsMovement ? _gameSettings.MovementControlScaleMultiplier : _gameSettings.ActionControlScaleMultiplier;
        Owner.LocalScale = new(GetClampedControlScaleProperties(multiplier));
    }

    private void OnTouchControlOffsetChanged(EMyTouchControl control)
    {
        if (control != TouchControl)
            return;

        var settings = _gameSettings;
        // For an action control and an x range of (-100, 300), a multiplier of 0 mirrors to 1 and
        // moves it 300 to the left; 1 moves it 100 to the right.
        Rect.AnchoredPosition = _initialLocalPosition + (IsMovement
            ? GetOffsetWithMultiplier(settings.MovementControlXOffsetMultiplier, settings.MovementControlYOffsetMultiplier)
            : GetOffsetWithMirroredXMultiplier(settings.ActionControlXOffsetMultiplier, settings.ActionControlYOffsetMultiplier));
    }

    /// <summary>
    /// With limits of 0.5 and 1.5, a multiplier of 0.25 gives a scale of 0.75.
    /// </summary>
    private float GetClampedControlScaleProperties(float multiplier) =>
        Maths.Lerp(_properties.MinMaxGameControlScaleMultiplier.X, _properties.MinMaxGameControlScaleMultiplier.Y, multiplier);

    /// <summary>
    /// For an x range of (-100, 300), 0.75 gives 0.5 * 300 = 150, and 0.25 gives 0.5 * -100 = -50.
    /// </summary>
    private Vector2 GetOffsetWithMultiplier(float x, float y) =>
        new(Travel(x, _properties.MinMaxGameControlXOffset), Travel(y, _properties.MinMaxGameControlYOffset));

    // The action buttons stand at the other edge, so their long way is to the left.
    private Vector2 GetOffsetWithMirroredXMultiplier(float x, float y) => GetOffsetWithMultiplier(1 - x, y) * new Vector2(-1, 1);
}
