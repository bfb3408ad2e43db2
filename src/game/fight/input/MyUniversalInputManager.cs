namespace XQ.Model;

/// <summary>Turns the on-screen controls, or else the keys, into what the player asks of their fighter in this frame.</summary>
public sealed class MyUniversalInputManager
{
    /// <summary>Both as a share of the pad's width.</summary>
    private const float LeftRightDeadZonePercentage = 0.1f;
    private const float UpDownDeadZonePercentage = 0.1f;

    private readonly MyRoutineRunner _routineRunner;
    private (UiRect Pad, UiRect Punch, UiRect Kick, UiRect Block)? _controls;
    private (bool Punch, bool Kick, bool Block, bool Movement) _keysEnabled = (true, true, true, true);
    private float _movementRectScale = 1;
    private Vector2 _lastMovement;

    public MyUniversalInputManager(MyRoutineRunner routineRunner)
    {
        _routineRunner = routineRunner;
        routineRunner.UpdateTickEvent += OnUpdateTick;
    }

    /// <summary>-1, 0 or 1 on each axis, so a diagonal is longer than a straight direction.</summary>
    public Vector2 Direction { get; private set; }

    public bool MovementUp => Direction.Y > 0;

    public bool MovementDown => Direction.Y < 0;

    public bool MovementLeft => Direction.X < 0;

    public bool MovementRight => Direction.X > 0;

    /// <summary>The punch. At most one of the two attacks and the block is set.</summary>
    public bool PrimaryAttack { get; private set; }

    /// <summary>The kick.</summary>
    public bool SecondaryAttack { get; private set; }

    public bool Block { get; private set; }

    public void Release() => _routineRunner.UpdateTickEvent -= OnUpdateTick;

    public void SetMobileInputRectsInfo(UiRect pad, UiRect punch, UiRect kick, UiRect block)
    {
        _controls = (pad, punch, kick, block);
        _movementRectScale = pad.LocalScale.X;
    }

    public void ReleaseMobileInputRects() => _controls = null;

    /// <summary>For the keys only; an on-screen control is switched off by hiding it.</summary>
    public void SetInputsEnabled(bool punch, bool kick, bool block, bool movement) =>
        _keysEnabled = (punch, kick, block, movement);

    public void ResetInputsEnabled() => SetInputsEnabled(punch: true, kick: true, block: true, movement: true);

    private static bool IsTouched(UiRect button)
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase != TouchPhase.Ended && button.ActiveInHierarchy && button.Contains(touch.Position))
                return true;
        }

        return false;
    }

    private static float KeyAxis(Key winner, Key loser) => Input.IsHeld(winner) ? 1 : Input.IsHeld(loser) ? -1 : 0;

    private void OnUpdateTick(float deltaTime)
    {
        Direction = ReadPad() is { } pad ? new(MathF.Sign(pad.X), MathF.Sign(pad.Y)) : ReadMovementKeys();
        if (!TryReadButtons())
            ReadAttackKeys();
    }

    /// <summary>Null unless a finger is on the pad, or has slid off it without lifting.</summary>
    private Vector2? ReadPad()
    {
        if (_controls is not { Pad: { ActiveInHierarchy: true } pad })
            return null;

        var (sum, fingersOnPad, released) = (Vector2.Zero, 0, Input.Touches.IsEmpty);
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Ended)
                released = true;
            else if (pad.Contains(touch.Position))
                (sum, fingersOnPad) = (sum + DirectionOnPad(pad, touch.Position), fingersOnPad + 1);
        }

        if (fingersOnPad > 0)
            return _lastMovement = sum / fingersOnPad;
        if (released)
            _lastMovement = Vector2.Zero;
        return _lastMovement == Vector2.Zero ? null : _lastMovement;
    }

    /// <summary>Near the middle, where both axes are in their dead zones, the larger one still counts.</summary>
    private Vector2 DirectionOnPad(UiRect pad, Vector2 screenPoint)
    {
        var offset = (pad.WorldToLocal(screenPoint) - pad.LocalBounds.Centre) / (pad.Size.X * _movementRectScale);
        var size = Vector2.Abs(offset);
        if (size is { X: >= LeftRightDeadZonePercentage, Y: >= UpDownDeadZonePercentage })
            return offset;
        return size.Y > size.X ? offset with { X = 0 } : offset with { Y = 0 };
    }

    private Vector2 ReadMovementKeys() =>
        _keysEnabled.Movement ? new(-KeyAxis(Key.A, Key.D), KeyAxis(Key.W, Key.S)) : Vector2.Zero;

    /// <summary>A button that is held attacks again and again.</summary>
    private bool TryReadButtons()
    {
        if (_controls is not var (_, punch, kick, block))
            return false;

        Block = IsTouched(block);
        PrimaryAttack = !Block && IsTouched(punch);
        SecondaryAttack = !Block && !PrimaryAttack && IsTouched(kick);
        return Block || PrimaryAttack || SecondaryAttack;
    }

    /// <summary>A key that is held attacks once.</summary>
    private void ReadAttackKeys()
    {
        PrimaryAttack = _keysEnabled.Punch && (Input.WasPressed(Key.Z) || Input.WasPressed(Key.I));
        SecondaryAttack = _keysEnabled.Kick && !PrimaryAttack && (Input.WasPressed(Key.X) || Input.WasPressed(Key.O));
        Block = _keysEnabled.Block && !PrimaryAttack && !SecondaryAttack && (Input.IsHeld(Key.C) || Input.IsHeld(Key.P));
    }
}
