using XQ.Enums;

namespace XQ.Model.AIStates;

/// <summary>
/// For the blocking lesson: walks round to the front of the target and punches its guard, which it cannot miss. Gives up
/// if the guard drops, or is turned to the ropes.
/// </summary>
public sealed class MyAttackFromTheFrontStateWhilePlayerBlock(MyBout bout) : MyAIStateMachineStateBase(bout)
{
    private const float Leeway = 0.4f;

    /// <summary>Less than two bodies can be apart, so there is always room for one who already stands there.</summary>
    private const float MinGap = 1.5f;

    private Vector2 Front => Bout.Grid.Clamp(Bout.SpotBesideTarget(quarterTurns: 0));

    private bool HasRoomInFront => Vector2.Distance(Front, Target.Position) >= MinGap;

    private bool IsAtFront => Vector2.Distance(Front, Fighter.Position) <= Leeway;

    // Around the target, but never stopped by it: the lesson cannot go on until he has arrived.
    public override void EnterState()
    {
        base.EnterState();
        if (HasRoomInFront && !IsAtFront)
            Bout.WalkTo(Front, Bout.TilesUnderTarget, ignoringCollision: true);
    }

    public override void Run(float deltaTime)
    {
        if (!Target.Blocking || !HasRoomInFront)
            ExitState();
        else if (IsAtFront)
            Punch();
        else if (!Fighter.HasPath)
            ShuffleIntoPlace(deltaTime);
    }

    protected override void CleanUp() => Fighter.ClearPath();

    // A path ends on a tile, from which the punch may fall short.
    private void ShuffleIntoPlace(float deltaTime) =>
        Fighter.SetPosition(Fighter.Position.MoveTowards(Front, Fighter.PlayerProperties.PlayerMovementSpeed * deltaTime));

    private void Punch()
    {
        Fighter.SetOrientation(Target.Orientation.GetOppositeOrientation());
        Fighter.PerformAttack(EMyAttackType.Punch);
        ExitState();
    }
}
