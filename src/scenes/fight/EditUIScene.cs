/*
 * Builds the scene in which the player moves and scales the touch controls and tries them in the
 * default arena. The HUD is built first and gets the editor view, which holds both sets of
 * sliders; the venue, the regions and the bootstrapper that ties them together follow.
 */
using XQ.Bootstrapper;
using XQ.Enums;
using XQ.SceneLoading;
using XQ.View;

namespace XQ.Scenes;

/// <summary>The control-layout editor: the sliders along the top, the ring to try things in, and the controls below.</summary>
public static class EditUIScene
{
    public static SceneDefinition Definition { get; } = new(MyEditUISceneLoadRequest.EditUISceneName, Build);

    private static SceneObject[] Build()
    {
        var hud = OnLayer(Layer.Hud,
            TouchControls.Build(out var controls),
            Sliders("movement_control", out var movement).At(Anchors.TopLeft, 4, -4).As(out var movementPanel),
            Sliders("action_control", out var action).At(Anchors.TopRight, -4, -4).As(out var actionPanel),
            Column(Toggle(out var toggle), MainButton("main_menu", out var mainMenu))
                .Padded(14, 12).On("ui/panel").Sized(170).At(Anchors.Top, 0, -4));
        var editor = hud.Add(new MyEditUIView
        {
            AllSliderObjects = [movementPanel, actionPanel],
            MovementScaleSlider = movement.Scale,
            MovementXPositionSlider = movement.X,
            MovementYPositionSlider = movement.Y,
            ActionScaleSlider = action.Scale,
            ActionXPositionSlider = action.X,
            ActionYPositionSlider = action.Y,
            ToggleSlidersToggle = toggle,
        });

        // The elements are evaluated from top to bottom, so the venue, which assigns ring, and
        // RegionsOf, which assigns regions, must stay above the bootstrapper that reads both. The
        // camera and the crowd are not needed here and are discarded.
        return
        [
            Venue.Build(ArenaLayout.Read(EMyUnlockableArena.Default), out _, out _).With(Venue.Ring(controls, out var ring)),
            hud,
            RegionsOf(out var regions, hud),
            new("Bootstrapper")
            {
                new MyEditUISceneBootstrapper
                {
                    Ring = ring,
                    EditUIView = editor,
                    HudRegionManagerView = regions,
                    MainMenuButton = mainMenu,
                },
            },
        ];
    }

    /// <summary>
    /// Each SliderRow assigns one field of the tuple, and together they fill it before the method
    /// returns. The caller can then pass Scale, X and Y to the view separately.
    /// </summary>
    private static UiRect Sliders(string titleKey, out (Slider Scale, Slider X, Slider Y) sliders) => Column(
            Text(titleKey).Accented(),
            SliderRow("control_size", out sliders.Scale),
            SliderRow("control_horizontal", out sliders.X),
            SliderRow("control_vertical", out sliders.Y))
        .Spaced(0).Padded(14, 10).On("ui/panel").Sized(200);
}
