/*
 * Ties six sliders to the scale and offset multipliers in the settings. Each goes through Bind,
 * which shows the stored value and then passes every change to the matching setter. A toggle shows
 * or hides the slider objects together.
 */
using XQ.Localization;
using XQ.UserInterface;

namespace XQ.View;

/// <summary>The six sliders that size and place the two on-screen controls.</summary>
public sealed class MyEditUIView : Component
{
    /// <summary>
    /// What the toggle switches; a slider whose object is left out of this list stays visible.
    /// </summary>
    public required IReadOnlyList<SceneObject> AllSliderObjects { get; init; }

    public required Slider MovementScaleSlider { get; init; }

    public required Slider MovementXPositionSlider { get; init; }

    public required Slider MovementYPositionSlider { get; init; }

    public required Slider ActionScaleSlider { get; init; }

    public required Slider ActionXPositionSlider { get; init; }

    public required Slider ActionYPositionSlider { get; init; }

    public required MyToggleButton ToggleSlidersToggle { get; init; }

    /// <summary>
    /// Meant to be called once per view, since another call would subscribe each setter a second
    /// time.
    /// </summary>
    public void Initialize(MyGameSettings settings)
    {
        Bind(ActionScaleSlider, settings.ActionControlScaleMultiplier, settings.SetActionControlScaleMultiplier);
        Bind(ActionXPositionSlider, settings.ActionControlXOffsetMultiplier, settings.SetActionControlXOffsetMultiplier);
        Bind(ActionYPositionSlider, settings.ActionControlYOffsetMultiplier, settings.SetActionControlYOffsetMultiplier);
        Bind(MovementScaleSlider, settings.MovementControlScaleMultiplier, settings.SetMovementControlScaleMultiplier);
        Bind(MovementXPositionSlider, settings.MovementControlXOffsetMultiplier, settings.SetMovementControlXOffsetMultiplier);
        Bind(MovementYPositionSlider, settings.MovementControlYOffsetMultiplier, settings.SetMovementControlYOffsetMultiplier);
        ToggleSlidersToggle.Initialize(
            new MyToggleOnOffButtonBehaviour(SetSlidersVisible, on: true), MyLocalization.Key("toggle_sliders"));
    }

    private static void Bind(Slider slider, float value, Action<float> store)
    {
        // The value is set before subscribing, so that showing the stored value does not write it
        // back to the settings.
        slider.Value = value;
        slider.ValueChangedEvent += store;
    }

    private void SetSlidersVisible(bool visible)
    {
        foreach (var sliders in AllSliderObjects)
            sliders.SetActive(visible);
    }
}
