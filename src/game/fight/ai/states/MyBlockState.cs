/*
 * Holds the guard by renewing it on every Run, while a timer, set back by each attack of the
 * target, decides when it may drop.
 */
namespace XQ.Model.AIStates;

/// <summary>Keeps its guard up and turned to the target for as long as the punches keep coming. A kick ends it.</summary>
public sealed class MyBlockState(MyBout bout) : MyAIStateMachineStateBase(bout)
{
    private const float MinBlockTime = 0.5f;

    private float _currentBlockTime;

    private bool IsSafeToLowerGuard => !Target.HasActiveAttack && _currentBlockTime >= MinBlockTime;

    public override void EnterState()
    {
        base.EnterState();
        _currentBlockTime = 0;
        Target.PlayerEntityAttackPerformedEvent += OnTargetAttacked;
        HoldGuard();
    }

    public override void Run(float deltaTime)
    {
        // Tested before the time is added: with frames of 0.25 seconds and no attack, the third
        // Run exits. Leaving on a kick frees the machine to answer it with a punch or a dodge.
        if (IsSafeToLowerGuard || Target.ActiveAttack is MyKickAttack)
        {
            ExitState();
            return;
        }

        HoldGuard();
        _currentBlockTime += deltaTime;
    }

    protected override void CleanUp()
    {
        Target.PlayerEntityAttackPerformedEvent -= OnTargetAttacked;
        Fighter.EndBlock();
    }

    private void HoldGuard()
    {
        Fighter.SetMovement(Vector2.Zero);
        Bout.UpdateOrientation();
        Fighter.StartBlock();
    }

    /// <summary>
    /// The minimum time thus counts from the target's latest attack, not from the entry.
    /// </summary>
    private void OnTargetAttacked(MyAttackBase attack) => _currentBlockTime = 0;
}
