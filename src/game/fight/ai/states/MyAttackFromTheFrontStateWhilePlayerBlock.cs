using XQ.Enums;

namespace XQ.Model.AIStates;

/// <summary>For the blocking lesson: walks in front of the target and punches its guard. Gives up if the guard drops.</summary>
public sealed class MyAttackFromTheFrontStateWhilePlayerBlock(MyBout bout) : MyAIStateMachineStateBase(bout)
{
    private bool IsWithinPunchRange => Bout.Distance <= Fighter.PunchAttack.AttackReach + Bout.HitBoxSpan;

    public override void EnterState()
    {
        base.EnterState();
        WalkToFront();
    }

    public override void Run(float deltaTime)
    {
        if (!Target.Blocking)
            ExitState();
        else if (!Fighter.HasPath)
            OnArrived();
    }

    private void WalkToFront() => Bout.WalkTo(Bout.SpotBesideTarget(quarterTurns: 0), obstacles: []);

    private void OnArrived()
    {
        if (!IsWithinPunchRange)
        {
            WalkToFront();
            return;
        }

        Bout.UpdateOrientation();
        Fighter.PerformAttack(EMyAttackType.Punch);
        ExitState();
    }
}
