using XQ.Enums;

namespace XQ.Model.AIStates;

/// <summary>One thing that the computer can be doing. A state is entered again and again, and starts afresh each time.</summary>
public abstract class MyAIStateMachineStateBase(MyBout bout)
{
    public event Action? StateExitEvent;

    /// <summary>The state was cut short from outside, and has yet to exit.</summary>
    public event Action? StateTerminatedEvent;

    public EMyExecutionState ExecutionState { get; private set; }

    protected MyBout Bout => bout;

    protected MyAIPlayerModel Fighter => bout.Fighter;

    protected MyPlayerEntityBaseModel Target => bout.Target;

    protected bool ImminentAttackDamage =>
        Target.ActiveAttack is { } incoming && WouldHitOpponentWithAttack(incoming, Target, Fighter);

    public virtual void EnterState() => ExecutionState = EMyExecutionState.Running;

    public abstract void Run(float deltaTime);

    public void TerminateState()
    {
        ExecutionState = EMyExecutionState.Terminated;
        StateTerminatedEvent?.Invoke();
    }

    public void ExitState()
    {
        CleanUp();
        ExecutionState = EMyExecutionState.Completed;
        StateExitEvent?.Invoke();
    }

    /// <summary>A state sees a blow as larger than it is, so that it is over in time for the machine to answer.</summary>
    protected static bool WouldHitOpponentWithAttack(
        MyAttackBase attack, MyPlayerEntityBaseModel attacker, MyPlayerEntityBaseModel opponent, bool extendedRange = false) =>
        attacker.WouldHit(opponent, attack, scale: extendedRange ? 2 : 1.5f);

    protected virtual void CleanUp()
    {
    }
}
