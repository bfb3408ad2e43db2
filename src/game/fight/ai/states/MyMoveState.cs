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
        ToWorldPosition,
        ToPlayerPosition,
        ToFleePosition,
    }

    private bool IsInterrupted =>
        ImminentAttackDamage || Bout.Distance <= Bout.Properties.AIPlayerProperties.TargetPositionErrorThreshold;

    private bool HasLostTarget =>
        Fighter.EndTargetPosition is { } end && Vector2.Distance(end, Target.Position) >= LostTargetDistance;

    public void EnterState(Vector2 destination) => SetOff(EMyMoveType.ToWorldPosition, destination, Bout.TilesUnderTarget);

    /// <summary>Nothing stops a flight, not even the target's body. Walled in by it, the fighter barges straight through.</summary>
    public void EnterStateFleeToMiddle()
    {
        var middle = Bout.Grid.GetRandomPosInCenter(FleeRadius);
        SetOff(EMyMoveType.ToFleePosition, middle, Bout.TilesUnderTarget, barge: true);
        if (Fighter.EndTargetPosition == Fighter.Position)
            Bout.WalkTo(middle, obstacles: [], ignoringCollision: true);
    }

    public void EnterStateTowardsTarget(bool ignoreObstacles)
    {
        // Beside the ropes, the target's whole hit box would leave no way round it.
        var isEdgeDanger = Bout.Grid.GetClosestEdgeGridPoint(Target.Position).Distance <= EdgeDangerDistance;
        var obstacles = isEdgeDanger ? Bout.EntityManager.ExportSingleTileObstaclesToGridPoints(Fighter) : Bout.TilesUnderTarget;
        var destination = isEdgeDanger ? RoomiestAttackPosition() : RandomAttackPosition();
        SetOff(EMyMoveType.ToPlayerPosition, destination, ignoreObstacles ? [] : obstacles, barge: ignoreObstacles);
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
        Fighter.ClearPath();
        Fighter.PathNavigationFinishedEvent -= ExitState;
    }

    private void SetOff(EMyMoveType type, Vector2 destination, ReadOnlySpan<MyGridPoint> obstacles, bool barge = false)
    {
        _moveType = type;
        Fighter.PathNavigationFinishedEvent += ExitState;
        Bout.WalkTo(destination, obstacles, ignoringCollision: barge);
        Bout.UpdateOrientation();
    }

    /// <summary>One time in six the target itself, or else one of its sides; four quarter turns make the front twice as likely.</summary>
    private Vector2 RandomAttackPosition() => Rng.Range(0, 6) is var turns and < 5 ? Bout.SpotBesideTarget(turns) : Target.Position;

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
}
