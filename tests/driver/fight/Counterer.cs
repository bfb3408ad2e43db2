using XQ.Enums;
using XQ.Model;

namespace XQ.Testing;

/// <summary>Waits behind its guard, and punishes: a stunned opponent, a slow kick, a block, or standing about.</summary>
public sealed class Counterer(int seed) : ScriptedPlayer(seed, reactionSeconds: 0.22f)
{
    private const float PunchRange = 2.7f;
    private const float KickRange = 3.5f;
    private const float GuardRange = 4.5f;

    private float _patience;

    protected override Intent Decide(MyPlayerEntityBaseModel me, Glimpse opponent)
    {
        _patience = me.HasActiveAttack ? Between(0.5f, 1.5f) : _patience - Time.UnscaledDelta;
        var isOpen = opponent.Is(EMyEntityState.Stunned) || opponent.Attack is MyKickAttack;
        if (opponent.Is(EMyEntityState.Hit))
            return Guard(me, opponent);
        if (isOpen || IsAhead(me, opponent.Position, PunchRange) && _patience <= 0 && !opponent.Is(EMyEntityState.Blocking))
            return Strike(me, opponent, EMyAttackType.Punch, PunchRange);
        if (opponent.Is(EMyEntityState.Blocking) || _patience <= 0)
            return Strike(me, opponent, EMyAttackType.Kick, KickRange);
        return Guard(me, opponent);
    }

    private static Intent Strike(MyPlayerEntityBaseModel me, Glimpse opponent, EMyAttackType attack, float range) =>
        IsAhead(me, opponent.Position, range) ? new(Attack: attack) : WalkTowards(me, opponent.Position);

    private static Intent Guard(MyPlayerEntityBaseModel me, Glimpse opponent) => Faces(me, opponent.Position)
        ? new(Block: Vector2.Distance(me.Position, opponent.Position) < GuardRange)
        : new(MainAxis(opponent.Position - me.Position));
}
