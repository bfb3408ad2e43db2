using XQ.Enums;

namespace XQ.Model.AIStates;

/// <summary>
/// For the blocking lesson: walks round to the front of the target and punches its guard, which it cannot miss. Gives up
/// if the guard drops, or is turned to the ropes.
/// </summary>
public sealed class MyAttackFromTheFrontStateWhilePlayerBlock(MyBout bout) : MyAIStateMachineStateBase(bout)
{
    private const float Leeway = 0.4f;

    private Vector2 Front => Bout.SpotBesideTarget(quarterTurns: 0);

    private bool HasRoomInFront => IsAtFront(Bout.Grid.Clamp(Front));

    // Around the target, but never stopped by it: the lesson cannot go on until he has arrived.
    public override void EnterState()
    {
        base.EnterState();
        if (HasRoomInFront && !IsAtFront(Fighter.Position))
            Bout.WalkTo(Bout.Grid.Clamp(Front), Bout.TilesUnderTarget, ignoringCollision: true);
    }

    public override void Run(float deltaTime)
    {
        if (!Target.Blocking || !HasRoomInFront)
            ExitState();
        else if (IsAtFront(Fighter.Position))
            Punch();
        else if (!Fighter.HasPath)
            ShuffleIntoPlace(deltaTime);
    }

    private bool IsAtFront(Vector2 position) => Vector2.Distance(position, Front) <= Leeway;

    // A path ends on a tile, from which the punch may fall short.
    private void ShuffleIntoPlace(float deltaTime) => Fighter.SetPosition(
        Fighter.Position.MoveTowards(Bout.Grid.Clamp(Front), Fighter.PlayerProperties.PlayerMovementSpeed * deltaTime));

    private void Punch()
    {
        Fighter.ClearPath();
        Fighter.SetOrientation(Target.Orientation.GetOppositeOrientation());
        Fighter.PerformAttack(EMyAttackType.Punch);
        ExitState();
    }
}
