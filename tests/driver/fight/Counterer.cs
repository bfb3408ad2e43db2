/*
 * Guards by default, punches at an opening, and attacks unprovoked once its patience has run out.
 */
using XQ.Enums;
using XQ.Model;

namespace XQ.Testing;

/// <summary>Waits behind its guard, and punishes: a stunned opponent, a slow kick, a block, or standing about.</summary>
public sealed class Counterer(int seed) : ScriptedPlayer(seed)
{
    private float _patience;

    protected override Intent Decide(MyPlayerEntityBaseModel me, Glimpse opponent)
    {
        // Redrawn for as long as its own attack is active, so the countdown starts only
        // afterwards.
        _patience = me.HasActiveAttack ? Between(0.5f, 1.5f) : _patience - Time.UnscaledDelta;
        var isOpen = opponent.Is(EMyEntityState.Stunned) || opponent.Attack is MyKickAttack;
        var isInReach = IsAhead(me, opponent.Position, RangeOf(me.PunchAttack));
        if (opponent.Is(EMyEntityState.Hit))
            return Guard(me, opponent);
        if (isOpen || (isInReach && _patience <= 0 && !opponent.Is(EMyEntityState.Blocking)))
            return Strike(me, opponent, me.PunchAttack);
        // Reached with no patience left only if the opponent is blocking or beyond punching range.
        if (opponent.Is(EMyEntityState.Blocking) || _patience <= 0)
            return Strike(me, opponent, me.KickAttack);
        return Guard(me, opponent);
    }
}
