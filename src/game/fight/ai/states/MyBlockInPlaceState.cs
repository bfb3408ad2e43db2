namespace XQ.Model.AIStates;

/// <summary>Blocks until it is told otherwise, and turns to the target only now and then, so that it can be outflanked.</summary>
public sealed class MyBlockInPlaceState(MyBout bout) : MyAIStateMachineStateBase(bout)
{
    private (float Min, float Max) _turnDelay;
    private float _secondsUntilTurn;

    public void EnterState(float minTurnDelay, float maxTurnDelay)
    {
        EnterState();
        _turnDelay = (minTurnDelay, maxTurnDelay);
        TurnToTarget();
        Fighter.StartBlock();
    }

    public override void Run(float deltaTime)
    {
        _secondsUntilTurn -= deltaTime;
        if (_secondsUntilTurn <= 0)
            TurnToTarget();
    }

    protected override void CleanUp() => Fighter.EndBlock();

    private void TurnToTarget()
    {
        _secondsUntilTurn = Rng.Range(_turnDelay.Min, _turnDelay.Max);
        Bout.UpdateOrientation();
    }
}
