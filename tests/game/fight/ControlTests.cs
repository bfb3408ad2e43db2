/*
 * Checks how keys and on-screen controls turn into a fighter's movement, facing and attacks. Each
 * test builds its own Ring, takes a steered player from it, posts input and lets frames run before
 * it reads the result. Touch tests first call ShowControls, which puts four rectangles on a canvas
 * and hands them to the input manager.
 */
using XQ.Enums;
using XQ.Model;

namespace XQ.Tests.Fight;

public sealed class ControlTests
{
    private static readonly Vector2 _padCentre = new(100, 100);
    private static readonly Vector2 _punchCentre = new(400, 100);

    /// <summary>
    /// Of two opposite keys, W beats S and A beats D. The axes are not normalised, so W with D
    /// gives (1, 1) times the speed, about 1.41 times as fast as one key. Holding C, the punch key,
    /// cancels the walk, and the facing is then East, not North.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.D }, 1, 0, EMyOrientation.East)]
    [InlineData(new[] { Key.W, Key.S }, 0, 1, EMyOrientation.North)]
    [InlineData(new[] { Key.A, Key.D }, -1, 0, EMyOrientation.West)]
    [InlineData(new[] { Key.W, Key.D }, 1, 1, EMyOrientation.North)]
    [InlineData(new[] { Key.S, Key.D }, 1, -1, EMyOrientation.East)]
    [InlineData(new[] { Key.S, Key.A }, -1, -1, EMyOrientation.South)]
    [InlineData(new[] { Key.W, Key.A }, -1, 1, EMyOrientation.West)]
    [InlineData(new[] { Key.W, Key.C }, 0, 0, EMyOrientation.East)]
    public void The_keys_walk_at_full_speed_on_each_axis(Key[] keys, int x, int y, EMyOrientation facing)
    {
        using var ring = new Ring();
        var fighter = ring.SteeredPlayer(0, 0, out _);
        foreach (var key in keys)
            Input.Post(InputEvent.KeyDown(key));
        ring.Game.Step();

        Assert.Equal(new Vector2(x, y) * fighter.PlayerProperties.PlayerMovementSpeed, fighter.Movement);
        Assert.Equal(facing, fighter.Orientation);
    }

    [Fact]
    public void A_held_key_punches_once_and_a_held_button_again_and_again()
    {
        using var ring = new Ring();
        var fighter = ring.SteeredPlayer(0, 0, out var input);
        ShowControls(ring, input);
        var punches = 0;
        fighter.PlayerEntityAttackPerformedEvent += _ => punches++;

        ring.Game.Hold(Key.C).Hold(Key.Z);
        Assert.False(fighter.Blocking);
        ring.Game.Wait(1).Release(Key.Z).Release(Key.C);
        Assert.Equal(1, punches);

        // Three more punches start within 2.5 durations, at 0, 1 and 2, which makes 4 with the one
        // from the key.
        ring.Game.Post(InputEvent.PointerDown(_punchCentre)).Wait(2.5f * fighter.PunchAttack.AttackDuration);
        Assert.Equal(4, punches);
    }

    [Fact]
    public void Keys_that_a_lesson_has_switched_off_do_nothing()
    {
        using var ring = new Ring();
        var fighter = ring.SteeredPlayer(0, 0, out var input);
        input.SetInputsEnabled(punch: false, kick: true, block: false, movement: false);

        ring.Game.Hold(Key.D).Hold(Key.C).Press(Key.Z);
        Assert.False(fighter.HasActiveAttack || fighter.Blocking || fighter.Movement != Vector2.Zero);
        ring.Game.Press(Key.O);
        Assert.IsType<MyKickAttack>(fighter.ActiveAttack);
    }

    /// <summary>
    /// The pad is 100 units wide, so an offset in units equals a percentage. The dead zone depends
    /// on both axes: 5 on x is dropped beside 20 on y, yet gives 1 beside 3.
    /// </summary>
    [Theory]
    [InlineData(5, 20, 0, 1)]
    [InlineData(5, 3, 1, 0)]
    [InlineData(-30, -15, -1, -1)]
    [InlineData(0, 0, 0, 0)]
    public void The_pad_has_dead_zones_and_keeps_its_direction_until_the_finger_lifts(int percentX, int percentY, int x, int y)
    {
        using var ring = new Ring();
        ring.SteeredPlayer(0, 0, out var input);
        ShowControls(ring, input);
        // Outside all four controls, so the direction can only come from where the finger went
        // down.
        var farOff = new Vector2(250, 300);

        ring.Game.Post(InputEvent.PointerDown(_padCentre + new Vector2(percentX, percentY)));
        Assert.Equal(new(x, y), input.Direction);
        ring.Game.Post(InputEvent.PointerMoved(farOff));
        Assert.Equal(new(x, y), input.Direction);
        ring.Game.Post(InputEvent.PointerUp(farOff));
        Assert.Equal(Vector2.Zero, input.Direction);
    }

    private static void ShowControls(Ring ring, MyUniversalInputManager input)
    {
        var (pad, punch, kick, block) = (At(_padCentre), At(_punchCentre), At(new(550, 100)), At(new(550, 250)));
        SceneManager.Spawn(Canvas.Create("Controls", 0, pad, punch, kick, block));
        input.SetMobileInputRectsInfo(pad, punch, kick, block);
        // Runs one frame with the canvas in place before the caller posts its first touch.
        ring.Game.Step();

        static UiRect At(Vector2 centre) =>
            new UiRect("Control") { AnchorMin = default, AnchorMax = default, AnchoredPosition = centre }.Sized(100, 100);
    }
}
