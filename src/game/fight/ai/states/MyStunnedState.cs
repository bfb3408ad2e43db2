/*
 * Drops the fighter's guard and halts it on entry, then checks on each run whether the stun is
 * over and exits.
 */
namespace XQ.Model.AIStates;

/// <summary>Waits out a stun, wide open.</summary>
public sealed class MyStunnedState(MyBout bout) : MyAIStateMachineStateBase(bout)
{
    public override void EnterState()
    {
        base.EnterState();
        Fighter.EndBlock();
        Fighter.SetMovement(Vector2.Zero);
    }

    public override void Run(float deltaTime)
    {
        if (!Fighter.Stunned)
            ExitState();
    }
}
