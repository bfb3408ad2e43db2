/*
 * Counts time up to a limit that is fixed, drawn at random or infinite, and exits early when a
 * blow threatens.
 */
namespace XQ.Model.AIStates;

/// <summary>Stands still for a while, unless a blow is coming.</summary>
public sealed class MyIdleState(MyBout bout) : MyAIStateMachineStateBase(bout)
{
    private const float MaxIdleTimeSeconds = 5;

    private float _idleTimeTarget = MaxIdleTimeSeconds;
    private float _idleTimeTotal;

    public override void EnterState()
    {
        base.EnterState();
        Fighter.SetMovement(Vector2.Zero);
    }

    public void EnterState(float minSeconds, float maxSeconds)
    {
        // Must come after the previous idle has exited, since CleanUp puts the limit back to 5
        // seconds.
        OverrideIdleTime(minSeconds, maxSeconds);
        EnterState();
    }

    public void OverrideIdleTime(float minSeconds, float maxSeconds) => _idleTimeTarget = Rng.Range(minSeconds, maxSeconds);

    public void SetPermanentIdle(bool permanent) =>
        (_idleTimeTotal, _idleTimeTarget) = (0, permanent ? float.PositiveInfinity : MaxIdleTimeSeconds);

    public override void Run(float deltaTime)
    {
        _idleTimeTotal += deltaTime;
        // An infinite limit is never reached, yet an imminent blow ends even a permanent idle.
        if (_idleTimeTotal >= _idleTimeTarget || ImminentAttackDamage)
            ExitState();
    }

    /// <summary>
    /// Sets the clock to zero as well, so the next idle starts from the beginning.
    /// </summary>
    protected override void CleanUp() => SetPermanentIdle(false);
}
