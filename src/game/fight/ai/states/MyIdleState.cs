namespace XQ.Model.AIStates;

/// <summary>Stands still for a while, unless a blow is coming.</summary>
public sealed class MyIdleState(MyBout bout) : MyAIStateMachineStateBase(bout)
{
    private const float MaxIdleTimeSeconds = 5;

    private float _secondsLeft;

    public override void EnterState() => EnterState(MaxIdleTimeSeconds);

    public void EnterState(float seconds)
    {
        _secondsLeft = seconds;
        Fighter.SetMovement(Vector2.Zero);
    }

    public override void Run(float deltaTime)
    {
        _secondsLeft -= deltaTime;
        if (_secondsLeft <= 0 || ImminentAttackDamage)
            ExitState();
    }
}
