using XQ.Enums;
using XQ.Model;

namespace XQ.Testing;

/// <summary>Only walks forward and punches.</summary>
public class Puncher(int seed, float reactionSeconds = ScriptedPlayer.UsualReactionSeconds)
    : ScriptedPlayer(seed, reactionSeconds)
{
    protected override Intent Decide(MyPlayerEntityBaseModel me, Glimpse opponent)
    {
        // Eager: it swings a little before it is in reach.
        var swings = IsAhead(me, opponent.Position, RangeOf(me.PunchAttack) + 0.25f);
        return WalkTowards(me, opponent.Position) with { Attack = swings ? EMyAttackType.Punch : null };
    }
}
