namespace XQ.Model.AIStates;

/// <summary>One thing that the computer can be doing. A state is entered again and again, and starts afresh each time.</summary>
public abstract class MyAIStateMachineStateBase(MyBout bout)
{
    /// <summary>A state sees a blow as larger than it is, so that it is over in time for the machine to answer.</summary>
    private const float ThreatScale = 1.5f;

    public event Action? StateExitEvent;

    protected MyBout Bout => bout;

    protected MyAIPlayerModel Fighter => bout.Fighter;

    protected MyPlayerEntityBaseModel Target => bout.Target;

    protected bool ImminentAttackDamage => Target.ActiveAttack is { } incoming && Target.WouldHit(Fighter, incoming, ThreatScale);

    public virtual void EnterState()
    {
    }

    public abstract void Run(float deltaTime);

    public void ExitState()
    {
        CleanUp();
        StateExitEvent?.Invoke();
    }

    protected virtual void CleanUp()
    {
    }
}
