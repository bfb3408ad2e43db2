/*
 * Ends through the attack's own event and not through Run, which has nothing to do.
 */
using XQ.Enums;

namespace XQ.Model.AIStates;

/// <summary>Turns to the target and throws one blow.</summary>
public sealed class MyAttackState(MyBout bout) : MyAIStateMachineStateBase(bout)
{
    private MyAttackBase? _activeAttack;

    public void EnterState(EMyAttackType type)
    {
        EnterState();
        _activeAttack = Fighter.GetAttackFromType(type);
        // Subscribed before the blow is thrown, so that its end cannot be missed.
        _activeAttack?.AttackBecameInactiveEvent += OnAttackBecameInactive;
        Bout.UpdateOrientation();
        Fighter.PerformAttack(type);
    }

    public override void Run(float deltaTime)
    {
    }

    /// <summary>
    /// Otherwise a later end of the same attack would exit whichever state is active by then.
    /// </summary>
    protected override void CleanUp() => _activeAttack?.AttackBecameInactiveEvent -= OnAttackBecameInactive;

    private void OnAttackBecameInactive(MyAttackBase attack) => ExitState();
}
