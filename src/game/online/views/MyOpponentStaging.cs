using XQ.Enums;
using XQ.Model;
using XQ.Multiplayer;

namespace XQ.View;

/// <summary>
/// Draws the opponent where he most likely is by now, rather than where his last report had him half a round trip ago,
/// and shows our blows landing on him before his side confirms them. The model follows his reports unchanged.
/// </summary>
public sealed class MyOpponentStaging : IMyFighterStaging
{
    /// <summary>How quickly the drawing takes up a correction: about a third of it each frame at 30 frames a second.</summary>
    private const float EaseSeconds = 0.08f;

    /// <summary>Further than this from where he must be, he is put there: he was placed anew, not corrected.</summary>
    private const float FarOff = 2 * MyEntityManagerBase.EntityDesyncTeleportThreshold;

    /// <summary>A resent ping measures the loss too, so the quickest of the last few stands for the delay.</summary>
    private const int RoundTripsKept = 10;

    private readonly MyNetworkedPlayerEntityModel _opponent;
    private readonly MyMultiplayerEntityManager _entityManager;
    private readonly MyNetworkClient _networkClient;
    private readonly MyImpactView _impactView;
    private readonly Queue<double> _roundTrips = [];
    private Vector2? _drawn;
    private Vector2 _lastModelPosition;
    private double _flinchEnds = double.NegativeInfinity;

    public MyOpponentStaging(
        MyNetworkedPlayerEntityModel opponent, MyMultiplayerEntityManager entityManager, MyNetworkClient networkClient,
        MyImpactView impactView)
    {
        (_opponent, _entityManager, _networkClient, _impactView) = (opponent, entityManager, networkClient, impactView);
        entityManager.UnconfirmedHitEvent += OnUnconfirmedHit;
        opponent.EntityDestroyEvent += OnDestroyed;
    }

    public bool IsFlinching => Time.UnscaledNow < _flinchEnds;

    /// <summary>
    /// How far behind the copy is: half the round trip that the pings tell, less the frame in which the copy was already
    /// moved on from the report that it had just taken.
    /// </summary>
    private float Delay => _roundTrips.Count > 0 ? MathF.Max(0, (float)(_roundTrips.Min() / 2000) - Time.Delta) : 0;

    public Vector2 Place(MyPlayerEntityBaseModel fighter)
    {
        WatchPing();
        EndFlinch();
        var target = _entityManager.Grid.Clamp(fighter.Position + fighter.Movement * Delay);
        var modelStep = fighter.Position - _lastModelPosition;
        _lastModelPosition = fighter.Position;
        _drawn = _drawn is { } drawn && Vector2.Distance(drawn, target) < FarOff
            ? drawn + Ease(target - drawn, modelStep, fighter)
            : target;
        return _drawn.Value;
    }

    /// <summary>
    /// Goes along with the fighter's own walking, and takes up a correction over a few frames. So that no step looks like
    /// a jump, none is more than twice a walking one; and while he walks, none goes back against his way.
    /// </summary>
    private static Vector2 Ease(Vector2 towardsTarget, Vector2 modelStep, MyPlayerEntityBaseModel fighter)
    {
        var (velocity, seconds) = (fighter.Movement, Time.Delta);
        var way = velocity == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(velocity);
        var along = way * Math.Clamp(Vector2.Dot(modelStep, way), 0, velocity.Length() * seconds);
        var step = along + (towardsTarget - along) * (1 - MathF.Exp(-seconds / EaseSeconds));

        var longest = 2 * MathF.Max(velocity.Length(), fighter.PlayerProperties.PlayerMovementSpeed) * seconds;
        if (step.Length() > longest)
            step *= longest / step.Length();
        if (Vector2.Dot(step, way) < 0)
            step -= way * Vector2.Dot(step, way);
        return step;
    }

    private void WatchPing()
    {
        var ping = _networkClient.Ping;
        if (ping <= 0 || (_roundTrips.Count > 0 && _roundTrips.Last() == ping))
            return;

        _roundTrips.Enqueue(ping);
        if (_roundTrips.Count > RoundTripsKept)
            _roundTrips.Dequeue();
    }

    /// <summary>His side confirms the blow with the fighter's own flinch, or refuses it by stunning ours for a block.</summary>
    private void EndFlinch()
    {
        var answered = _opponent.HasState(EMyEntityState.Hit) || _entityManager.LocallyControlledPlayerEntity is { Stunned: true };
        if (IsFlinching && answered)
            _flinchEnds = double.NegativeInfinity;
    }

    private void OnUnconfirmedHit(MyPlayerEntityBaseModel victim, MyPlayerEntityBaseModel attacker, MyAttackBase attack)
    {
        if (victim != _opponent)
            return;

        _flinchEnds = Time.UnscaledNow + _opponent.MaxTimeDiffError;
        _impactView.ShowUnconfirmedHit(attacker, _opponent.MaxTimeDiffError);
    }

    private void OnDestroyed(MyEntityBaseModel entity)
    {
        _entityManager.UnconfirmedHitEvent -= OnUnconfirmedHit;
        _opponent.EntityDestroyEvent -= OnDestroyed;
    }
}
