using XQ.Enums;
using XQ.Model;
using XQ.Multiplayer;
using XQ.Properties;

namespace XQ.View;

/// <summary>
/// Draws the opponent where he most likely is by now, rather than where his last report had him half a round trip ago,
/// and shows our blows landing on him before his side confirms them. The model follows his reports unchanged, and the
/// drawing never shows him where the model would not let him go.
/// </summary>
public sealed class MyOpponentStaging : IMyFighterStaging
{
    /// <summary>How quickly the drawing takes up a correction: about a third of it each frame at 30 frames a second.</summary>
    private const float EaseSeconds = 0.08f;

    /// <summary>Further than this from where he must be, he is put there: he was placed anew, not corrected.</summary>
    private const float FarOff = 2 * MyEntityManagerBase.EntityDesyncTeleportThreshold;

    /// <summary>Closer than this to where he would be drawn ahead, he has not been held back.</summary>
    private const float CloseEnough = 0.001f;

    /// <summary>A resent ping measures the loss too, so the quickest of the last few stands for the delay.</summary>
    private const int RoundTripsKept = 10;

    /// <summary>
    /// Seconds that he must have walked the same way, by his reports, before he is drawn ahead. Drawn ahead, a fighter who
    /// turns is drawn on past the turn until its report comes, further off than his reports have him, and a player who
    /// weaves turns about every quarter of a second: so a walk is drawn as reported until it is clearly no weaving, even
    /// with a report of the turn or two lost.
    /// </summary>
    private const double SteadySeconds = 0.35;

    /// <summary>Beyond the round trip, how long a blow that we saw land waits for his side's word before it is withdrawn.</summary>
    private const double ConfirmationSlack = 0.1;

    private readonly MyNetworkedPlayerEntityModel _opponent;
    private readonly MyMultiplayerEntityManager _entityManager;
    private readonly MyNetworkClient _networkClient;
    private readonly MyImpactView _impactView;
    private readonly Queue<double> _roundTrips = [];
    private Vector2? _drawn;
    private Vector2 _lastModelPosition;
    private Vector2 _way;
    private double _steadySince;
    private bool _wasStunned;
    private double _pushedSince = double.NaN;
    private bool _isPushed;
    private float _pushSpeed;
    private Vector2 _pushWay;
    private Vector2 _pushedTo;
    private float _lastBlowPower;
    private double _flinchEnds = double.NegativeInfinity;
    private double _reportedAt = double.NegativeInfinity;
    private Vector2? _reportedPosition;
    private float _runOn;

    public MyOpponentStaging(
        MyNetworkedPlayerEntityModel opponent, MyMultiplayerEntityManager entityManager, MyNetworkClient networkClient,
        MyImpactView impactView)
    {
        (_opponent, _entityManager, _networkClient, _impactView) = (opponent, entityManager, networkClient, impactView);
        entityManager.UnconfirmedHitEvent += OnUnconfirmedHit;
        networkClient.MultiplayerGameEvents.RemoteEntityStateUpdateEvent += OnReport;
        networkClient.MultiplayerGameEvents.RemoteEntityPositionUpdateEvent += OnPositionReport;
        opponent.EntityDestroyEvent += OnDestroyed;
    }

    public bool IsFlinching => Time.UnscaledNow < _flinchEnds;

    /// <summary>
    /// How far behind the copy is: half the round trip that the pings tell, less the frame in which the copy was already
    /// moved on from the report that it had just taken.
    /// </summary>
    private float Delay => _roundTrips.Count > 0 ? MathF.Max(0, (float)(_roundTrips.Min() / 2000) - Time.Delta) : 0;

    /// <summary>
    /// How far ahead of the copy he is drawn, along his walk. He overshoots a stop by the lead and by how far the copy runs on
    /// past it, so the lead is cut where the copy has either:
    /// - The copy walks on from his last report until the next comes; when a report is lost, the one that says he stopped
    ///   among them, it walks on past where he stood. So the lead shrinks by as long as the copy has walked on beyond the
    ///   frames that usually pass between two reports that he walks, of his state or of his place.
    /// - A report of his place that comes early, or the copy's walking a little further than his, leaves the copy ahead of
    ///   his reports, as far as the model lets it be, for the rest of the walk: it lags him by that much less and stops that
    ///   much past where he stood. Drawn ahead by the whole delay on top, he would overshoot by more than the copy ever lags
    ///   him; so the lead is cut by twice that run-on, and he is drawn as far behind as the copy is ahead.
    /// </summary>
    private float Lead(MyPlayerEntityBaseModel fighter)
    {
        // Reports come about as often as frames: at 30 frames a second each frame has one, at 60 every other.
        var usual = Time.Delta > 0
            ? Time.Delta * MathF.Floor(MyMultiplayerEntityManager.SecondsBetweenStateUpdates / Time.Delta)
            : 0;
        var overdue = MathF.Max(0, (float)(Time.UnscaledNow - _reportedAt) - usual);
        return MathF.Max(0, (fighter.Movement.Length() * MathF.Max(0, Delay - overdue)) - (2 * _runOn));
    }

    /// <summary>A round trip as the pings tell it, in seconds; the whole hit window until one is known.</summary>
    private double RoundTrip => _roundTrips.Count > 0 ? _roundTrips.Min() / 1000 : _opponent.MaxTimeDiffError;

    /// <summary>
    /// Ahead of the model's copy as far as he can walk in the delay, and only while he walks steadily. Where he is drawn
    /// towards, and each step of the drawing, are held short of the ropes and of our fighter's body, as his steps are.
    /// </summary>
    public Vector2 Place(MyPlayerEntityBaseModel fighter)
    {
        WatchPing();
        EndFlinch();
        ShowReportedBlock();
        var modelStep = fighter.Position - _lastModelPosition;
        _lastModelPosition = fighter.Position;
        var ahead = WalksSteadily(fighter) ? Vector2.Normalize(fighter.Movement) * Lead(fighter) : Vector2.Zero;
        var target = _entityManager.Reach(
            fighter, fighter.Position, fighter.Position + ahead, fighter.Movement.Length() * Time.Delta);
        var isHeldBack = Vector2.Distance(target, fighter.Position + ahead) > CloseEnough;
        if (_drawn is not { } last || Vector2.Distance(last, target) >= FarOff)
            _drawn = target;
        else if (Push(fighter) is { } push)
            _drawn = _entityManager.Reach(fighter, last, last + push, push.Length());
        else
            _drawn = _entityManager.Reach(
                fighter, last, last + Ease(target - last, modelStep, fighter, ahead != Vector2.Zero && !isHeldBack));
        return _drawn.Value;
    }

    /// <summary>
    /// Drawn ahead on a free way, he goes along with his own walking, and never back against his way. Otherwise he moves
    /// as the model's copy does, back too: held back by the ropes or a body, or turning, he may have been drawn a little
    /// beyond where he stops. He never goes on past where he is drawn towards, and what is left of a correction is taken
    /// up over a few frames while he walks, and straight away once he stands; so that no step looks like a jump, none is
    /// more than twice a walking one, and in a knock-back none is quicker than the knock-back itself.
    /// </summary>
    private static Vector2 Ease(Vector2 towardsTarget, Vector2 modelStep, MyPlayerEntityBaseModel fighter, bool isDrawnAhead)
    {
        var (velocity, seconds) = (fighter.Movement, Time.Delta);
        var way = velocity == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(velocity);
        var (room, forward) = (MathF.Max(0, Vector2.Dot(towardsTarget, way)), Vector2.Dot(modelStep, way));
        var along = isDrawnAhead
            ? way * Math.Clamp(forward, 0, MathF.Min(velocity.Length() * seconds, room))
            : modelStep - way * MathF.Max(0, forward - room);
        // Once his report says that he stands, where he stopped is known: he goes straight back there, at the pace of the
        // longest step, rather than slide back ever more slowly in his standing pose.
        var correction = velocity == Vector2.Zero
            ? towardsTarget - along
            : (towardsTarget - along) * (1 - MathF.Exp(-seconds / EaseSeconds));

        // Catching up with a walk, he goes at twice his pace until he is there, rather than ever more slowly.
        var rest = Vector2.Dot(towardsTarget - along, way);
        if (isDrawnAhead && rest > 0)
            correction += way * MathF.Max(0, MathF.Min(rest, velocity.Length() * seconds) - Vector2.Dot(correction, way));
        var step = along + correction;

        var longest = fighter.HasState(EMyEntityState.KnockedBack)
            ? velocity.Length() * seconds
            : 2 * MathF.Max(velocity.Length(), fighter.PlayerProperties.PlayerMovementSpeed) * seconds;
        if (step.Length() > longest)
            step *= longest / step.Length();
        if (isDrawnAhead && Vector2.Dot(step, way) < 0)
            step -= way * Vector2.Dot(step, way);
        return step;
    }

    /// <summary>A knock-back, a stun or a fresh turn is drawn as reported, like a walk that has only just begun.</summary>
    private bool WalksSteadily(MyPlayerEntityBaseModel fighter)
    {
        var walks = fighter.Movement != Vector2.Zero && !fighter.Stunned && !fighter.HasState(EMyEntityState.KnockedBack);
        var way = walks ? Vector2.Normalize(fighter.Movement) : Vector2.Zero;
        if (Vector2.DistanceSquared(way, _way) > 1e-6f)
            (_way, _steadySince) = (way, Time.UnscaledNow);
        return walks && Time.UnscaledNow - _steadySince >= SteadySeconds;
    }

    /// <summary>
    /// A knock-back is drawn as his own side plays it: one push, at the push of the blow that we saw land, fading away over
    /// the knock-back's time. The copy can only follow the reports of its speed, and with one of them lost it falls behind
    /// and then jumps; with an old one come late, it runs ahead. So the push is timed by the speeds that its reports tell,
    /// not by when they came, and it goes on from wherever his reports have had him furthest.
    /// </summary>
    /// <returns>None once he is no longer pushed back.</returns>
    private Vector2? Push(MyPlayerEntityBaseModel fighter)
    {
        var (now, properties) = (Time.UnscaledNow, fighter.PlayerProperties);
        var seconds = properties.KnockBackTimeSeconds;
        var flies = fighter.HasState(EMyEntityState.KnockedBack) && fighter.Movement != Vector2.Zero && !fighter.IsKnockedOut;
        var starts = !_isPushed && flies && IsNewKnockBack(properties);
        if (starts)
        {
            _pushSpeed = MathF.Max(_lastBlowPower, fighter.Movement.Length());
            (_pushWay, _pushedTo, _pushedSince) = (Vector2.Normalize(fighter.Movement), fighter.Position, double.PositiveInfinity);
            (_isPushed, _lastBlowPower) = (true, 0);
        }

        if (!_isPushed)
            return null;

        // The speed fades evenly from the blow's push, so each report of it tells how long he has flown; one that comes late
        // tells less than he has, and the freshest tells the most.
        if (flies)
            _pushedSince = Math.Min(_pushedSince, now - ((1 - (fighter.Movement.Length() / _pushSpeed)) * seconds));
        var since = (float)(now - _pushedSince);
        if (!starts)
        {
            // While he reels nothing that he does can end the push, so a report that says otherwise is older than it.
            var ended = fighter.IsKnockedOut || (!flies && since >= properties.MinKnockBackTimeSeconds);
            _isPushed = !ended && since < seconds;
            _pushedTo += _pushWay * (_pushSpeed * MathF.Max(0, 1 - (since / seconds)) * Time.Delta);
        }

        // His flight only goes one way, so a report of his place that comes late has him nearer than a fresh one.
        if (_reportedPosition is { } reported)
            _pushedTo += _pushWay * MathF.Max(0, Vector2.Dot(reported - _pushedTo, _pushWay));
        if (!_isPushed || _drawn is not { } drawn)
            return null;

        // Behind where the flight has got to, he catches up at no more than the blow's own speed.
        var behind = MathF.Max(0, Vector2.Dot(_pushedTo - drawn, _pushWay));
        return _pushWay * MathF.Min(behind, _pushSpeed * Time.Delta);
    }

    /// <summary>
    /// A second blow cannot land until the first one's invulnerability has run out, so a knock-back is new only if we saw a
    /// blow of ours land since the last, or if the last began longer ago than that.
    /// </summary>
    private bool IsNewKnockBack(MyPlayerProperties properties) => _lastBlowPower > 0
        || double.IsNaN(_pushedSince)
        || Time.UnscaledNow - _pushedSince >= properties.MinSecondsInvulnerableAfterHit;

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

    /// <summary>
    /// Our fighter is stunned only when his side reports a block. Where we saw the blow land, his guard came up too late for
    /// its report to reach us first; either way the blow is shown meeting the guard, as his own screen shows it.
    /// </summary>
    private void ShowReportedBlock()
    {
        var own = _entityManager.LocallyControlledPlayerEntity;
        var stunned = own is { Stunned: true };
        if (stunned && !_wasStunned)
            _impactView.ShowReportedBlock(own!);
        _wasStunned = stunned;
    }

    /// <summary>
    /// His side's word takes a round trip, a little longer with a resent datagram; a blow with no word by then missed him
    /// there, and the flinch is withdrawn rather than left blinking for the whole hit window.
    /// </summary>
    private void OnUnconfirmedHit(MyPlayerEntityBaseModel victim, MyPlayerEntityBaseModel attacker, MyAttackBase attack)
    {
        if (victim != _opponent)
            return;

        var window = _opponent.MaxTimeDiffError;
        _flinchEnds = Time.UnscaledNow + Math.Min(window, RoundTrip + ConfirmationSlack);
        _lastBlowPower = attack.KnockBackPower;
        _impactView.ShowUnconfirmedHit(attacker, window);
    }

    private void OnReport(MyEntityStateUpdateNetworkedUpdate update, int sender)
    {
        if (update.EntityID == _opponent.EntityID && sender == _opponent.OwnerClientID)
            _reportedAt = Time.UnscaledNow;
    }

    /// <summary>
    /// A report of where he is tells that he walks on only if it has him elsewhere than the last did: one that has him where
    /// he was may follow a lost report that he stopped. The model has taken it up by now, so what is left between the two
    /// is how far the copy is ahead of him along his walk.
    /// </summary>
    private void OnPositionReport(MyEntityPositionUpdateNetworkedUpdate update, int sender)
    {
        if (update.EntityID != _opponent.EntityID || sender != _opponent.OwnerClientID)
            return;

        if (_reportedPosition is { } last && Vector2.Distance(last, update.Position) > CloseEnough)
            _reportedAt = Time.UnscaledNow;
        _reportedPosition = update.Position;
        var way = _opponent.Movement == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(_opponent.Movement);
        _runOn = MathF.Max(0, Vector2.Dot(_opponent.Position - update.Position, way));
    }

    private void OnDestroyed(MyEntityBaseModel entity)
    {
        _entityManager.UnconfirmedHitEvent -= OnUnconfirmedHit;
        _networkClient.MultiplayerGameEvents.RemoteEntityStateUpdateEvent -= OnReport;
        _networkClient.MultiplayerGameEvents.RemoteEntityPositionUpdateEvent -= OnPositionReport;
        _opponent.EntityDestroyEvent -= OnDestroyed;
    }
}
