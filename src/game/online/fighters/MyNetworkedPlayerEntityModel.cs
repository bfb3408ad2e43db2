using XQ.Enums;
using XQ.Multiplayer;

namespace XQ.Model;

/// <summary>
/// A fighter in an online match. Both players simulate it, but only its owner decides whether it was hit: a hit counts when
/// the owner saw it and the attacker reported the same kind of blow at nearly the same match time.
/// </summary>
public sealed class MyNetworkedPlayerEntityModel(
    MyMultiplayerEntityManager entityManager, MyNetworkClient client, long entityId, int ownerClientID, MyFighterSpawn spawn)
    : MyPlayerEntityBaseModel(entityManager, entityId, spawn)
{
    /// <summary>Seconds of disagreement allowed for each sixtieth of a second of ping.</summary>
    public const float TimeDiffError = 0.15f;

    private float _lastBlockStartStamp;
    private float _lastBlockEndStamp;
    private Sighting? _lastHitLocal;
    private Sighting? _lastHitRemote;

    public int OwnerClientID => ownerClientID;

    /// <summary>However short the ping, the two sides' frames and clocks differ, so it counts as at least a frame.</summary>
    public double MaxTimeDiffError => client.Ping > 0 ? Math.Max(client.Ping / 1000 * 60, 1) * TimeDiffError : 0;

    public void StartBlock(float matchTime)
    {
        _lastBlockStartStamp = matchTime;
        StartBlock();
    }

    public void EndBlock(float matchTime)
    {
        _lastBlockEndStamp = matchTime;
        EndBlock();
    }

    /// <summary>This side saw a blow touch its own fighter.</summary>
    public void RegisterLocalHit(float matchTime, MyAttackBase attack, MyPlayerEntityBaseModel attacker) =>
        RegisterHit(ref _lastHitLocal, matchTime, attack, attacker);

    /// <summary>The attacker's side saw it.</summary>
    public void RegisterRemoteHit(float matchTime, MyAttackBase attack, MyPlayerEntityBaseModel attacker) =>
        RegisterHit(ref _lastHitRemote, matchTime, attack, attacker);

    private void RegisterHit(ref Sighting? sighting, float matchTime, MyAttackBase attack, MyPlayerEntityBaseModel attacker)
    {
        if (CouldBlock(attack, attacker) && WasBlockingAtUnscaledMatchTime(matchTime))
        {
            FirePlayerEntityAttackBlockedEvent(attacker);
        }
        else if (!IsInvulnerable)
        {
            sighting = new Sighting(matchTime, attack.AttackType);
            CheckAttackStamps(attack, attacker);
        }
    }

    /// <summary>A report arrives late, so the block that has just ended counts too.</summary>
    private bool WasBlockingAtUnscaledMatchTime(float matchTime) => Blocking
        || (_lastBlockEndStamp > _lastBlockStartStamp && matchTime >= _lastBlockStartStamp && matchTime <= _lastBlockEndStamp);

    private void CheckAttackStamps(MyAttackBase attack, MyPlayerEntityBaseModel attacker)
    {
        if (_lastHitLocal is not { MatchTime: > 0 } local || _lastHitRemote is not { MatchTime: > 0 } remote) return;
        if (local.Type != remote.Type || MathF.Abs(remote.MatchTime - local.MatchTime) >= MaxTimeDiffError) return;

        _lastHitLocal = _lastHitRemote = null;
        OnAcknowledgeHit(attack, attacker);
    }

    private readonly record struct Sighting(float MatchTime, EMyAttackType Type);
}
