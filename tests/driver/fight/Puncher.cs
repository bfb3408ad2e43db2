using XQ.Enums;
using XQ.Model;

namespace XQ.Testing;

/// <summary>Only walks forward and punches.</summary>
public class Puncher(int seed, float reactionSeconds = ScriptedPlayer.UsualReactionSeconds) : ScriptedPlayer(seed, reactionSeconds)
{
    protected override Intent Decide(MyPlayerEntityBaseModel me, Glimpse opponent) =>
        WalkTowards(me, opponent.Position) with { Attack = IsAhead(me, opponent.Position, 2.9f) ? EMyAttackType.Punch : null };
}
