/*
 * Lets a lesson dictate the fighter's behaviour by overriding how the base machine attacks and how
 * it reacts to blows.
 */
using XQ.Enums;

namespace XQ.Model;

/// <summary>The sparring partner, whom the lessons put into one state after another.</summary>
public sealed class MyTutorialAIStateMachine(MyBout bout) : MyAIStateMachine(bout)
{
    private EMyAttackType? _forceAttack;

    public void SetForcedAttack(EMyAttackType type) => _forceAttack = type;

    public void ClearForcedAttack() => _forceAttack = null;

    /// <summary>
    /// Replaces the type whoever asked for the attack, even the random one from EnterState.
    /// </summary>
    public override void EnterAttackState(EMyAttackType type) => base.EnterAttackState(_forceAttack ?? type);

    protected override void OnBecameStunned() => EnterState(EMyAIState.Idle);

    /// <summary>
    /// Losing all health does not enter None here; Update still does so once the fighter is Dead.
    /// </summary>
    protected override void OnEntityHealthChanged(int oldHealth, int newHealth)
    {
        Fighter.SetMovement(Vector2.Zero);
        Bout.UpdateOrientation();
    }
}
