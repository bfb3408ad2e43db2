/*
 * Builds the movement pad and the action buttons as two groups in opposite corners, and gives
 * their views to one mobile input view, which Venue.Ring later passes on to the ring. Scaling and
 * hiding are kept apart: a scale watcher sits on each group, while the HUD regions sit on the pad
 * and on the single buttons, so that a lesson can hide or point at one button alone.
 */
using XQ.Enums;
using XQ.View;

namespace XQ.Scenes;

/// <summary>The pad and the three buttons. They stand in the lower corners, and grow away from them.</summary>
public static class TouchControls
{
    private const float Margin = 8;

    /// <summary>
    /// Row by row from the upper left, with idle in the middle at index 4. The sprites reach the
    /// view in this order and without names, so the position is what tells them apart: right, in
    /// the second row and third column, is 3 + 2 = 5.
    /// </summary>
    private static readonly string[] _padDirections =
        ["up_left", "up", "up_right", "left", "idle", "right", "down_left", "down", "down_right"];

    public static UiRect Build(out MyMobileInputView view)
    {
        var movement = Group(Pad(out var pad)).Sized(88, 88).At(Anchors.BottomLeft, Margin, Margin)
            .With(new MyTouchControlScaleWatcher { TouchControl = EMyTouchControl.Movement });
        // The buttons form a triangle within 100 by 96, with punch and kick at the lower corners
        // and block at the top centre. Punch becomes the primary attack and kick the secondary.
        var actions = Group(
                ActionButton("punch", EMyHUDRegion.PunchAttackButton, out var punch).At(Anchors.BottomLeft),
                ActionButton("kick", EMyHUDRegion.KickAttackButton, out var kick).At(Anchors.BottomRight),
                ActionButton("block", EMyHUDRegion.BlockButton, out var block).At(Anchors.Top))
            .Sized(100, 96).At(Anchors.BottomRight, -Margin, Margin)
            .With(new MyTouchControlScaleWatcher { TouchControl = EMyTouchControl.Action });

        return Group(movement, actions).Stretched().Named("TouchControls").With(out view, new MyMobileInputView
        {
            MovementControllerView = pad,
            PrimaryAttackButton = punch,
            SecondaryAttackButton = kick,
            BlockButton = block,
        });
    }

    private static UiRect Pad(out MyMovementControllerView view) =>
        Picture("ui/pad_idle", out var image).Named("pad").InRegion(EMyHUDRegion.MovementControls)
            .With(out view, new MyMovementControllerView
            {
                ControllerImage = image,
                DirectionSprites = [.. _padDirections.Select(direction => Assets.Sprite($"ui/pad_{direction}"))],
            });

    // The input manager reads the touch itself. The button is there to light up under the pointer.
    private static UiRect ActionButton(string action, EMyHUDRegion region, out MyActionButtonView view) =>
        Picture($"ui/action_{action}", out var image).Named(action).InRegion(region)
            .With(new Button { Target = image })
            .With(out view, new MyActionButtonView
            {
                Image = image,
                IdleSprite = Assets.Sprite($"ui/action_{action}"),
                PressedSprite = Assets.Sprite($"ui/action_{action}_pressed"),
            });
}
