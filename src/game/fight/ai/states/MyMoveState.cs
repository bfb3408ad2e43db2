namespace XQ.Model.AIStates;

/// <summary>Walks a path: to a place, up to the target, or off the ropes.</summary>
public sealed class MyMoveState(MyBout bout) : MyAIStateMachineStateBase(bout)
{
    private const float EdgeDangerDistance = 1.5f;
    private const float FleeRadius = 1;

    /// <summary>A target who is this far from where the path ends has got away.</summary>
    private const float LostTargetDistance = 7;

    private EMyMoveType _moveType;

    private enum EMyMoveType
    {
        None,
        ToWorldPosition,
        ToPlayerPosition,
        ToFleePosition,
    }

    private bool IsInterrupted =>
        ImminentAttackDamage || Bout.Distance <= Bout.Properties.AIPlayerProperties.TargetPositionErrorThreshold;

    private bool HasLostTarget =>
        Fighter.EndTargetPosition is { } end && Vector2.Distance(end, Target.Position) >= LostTargetDistance;

    public void EnterState(PathFindParameters walk) => SetOff(EMyMoveType.ToWorldPosition, walk);

    /// <summary>Up to the target: from a random side, or from the open side if it is near the ropes.</summary>
    public void EnterState(bool ignoreObstacles, float? speed = null)
    {
        var isEdgeDanger = Bout.Grid.GetClosestEdgeGridPoint(Target.Position).Distance <= EdgeDangerDistance;
        var destination = isEdgeDanger ? RoomiestAttackPosition() : RandomAttackPosition();
        SetOff(EMyMoveType.ToPlayerPosition, new(destination, ignoreObstacles, speed, isEdgeDanger));
    }

    /// <summary>The target's body does not stop a flight. Walled in by it, the fighter barges straight through.</summary>
    public void EnterStateFleeToMiddle()
    {
        var flight = new PathFindParameters(Bout.Grid.GetRandomPosInCenter(FleeRadius));
        SetOff(EMyMoveType.ToFleePosition, flight);
        if (Fighter.EndTargetPosition == Fighter.Position)
            OverrideMovement(flight with { IgnoreObstacles = true });
    }

    public void OverrideMovement(PathFindParameters walk)
    {
        var ignoringCollision = walk.IgnoreObstacles || _moveType == EMyMoveType.ToFleePosition;
        Bout.WalkTo(walk.TargetPosition, ObstaclesFor(walk), ignoringCollision, walk.OverrideMovementSpeed);
        Bout.UpdateOrientation();
    }

    public override void Run(float deltaTime)
    {
        var givesUp = _moveType switch
        {
            EMyMoveType.ToWorldPosition => IsInterrupted,
            EMyMoveType.ToPlayerPosition => IsInterrupted || HasLostTarget,
            _ => false,
        };
        if (givesUp || !Fighter.HasPath)
            ExitState();
    }

    protected override void CleanUp()
    {
        _moveType = EMyMoveType.None;
        Fighter.ClearPath();
        Fighter.PathNavigationFinishedEvent -= OnNavPathFinished;
    }

    private void SetOff(EMyMoveType type, PathFindParameters walk)
    {
        EnterState();
        _moveType = type;
        Fighter.PathNavigationFinishedEvent += OnNavPathFinished;
        OverrideMovement(walk);
    }

    private void OnNavPathFinished() => ExitState();

    private ReadOnlySpan<MyGridPoint> ObstaclesFor(PathFindParameters walk) => walk switch
    {
        { IgnoreObstacles: true } => [],
        { IsEdgeDanger: true } => Bout.EntityManager.ExportSingleTileObstaclesToGridPoints(except: Fighter),
        _ => Bout.TilesUnderTarget,
    };

    /// <summary>One time in six the target itself, or else one of its sides; the front is twice as likely.</summary>
    private Vector2 RandomAttackPosition() =>
        Rng.Range(0, 6) is var turns and < 5 ? Bout.SpotBesideTarget(turns) : Target.Position;

    /// <summary>The side of the target that is farthest from the ropes.</summary>
    private Vector2 RoomiestAttackPosition()
    {
        var best = Bout.SpotBesideTarget(quarterTurns: 0);
        for (var turns = 1; turns < 4; turns++)
        {
            var spot = Bout.SpotBesideTarget(turns);
            if (RoomAt(spot) > RoomAt(best))
                best = spot;
        }

        return best;
    }

    private float RoomAt(Vector2 spot) =>
        Vector2.Distance(spot, Bout.Grid.GridPointToWorldPos(Bout.Grid.GetClosestEdgeGridPoint(spot).Point));

    /// <param name="IsEdgeDanger">The target is so near the ropes that its whole hit box would leave no way round it.</param>
    public readonly record struct PathFindParameters(
        Vector2 TargetPosition, bool IgnoreObstacles = false, float? OverrideMovementSpeed = null, bool IsEdgeDanger = false);
}
