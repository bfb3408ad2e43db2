using XQ.Model;

namespace XQ.Testing;

/// <summary>Has found out that kicks reach farther and cannot be blocked, and does nothing else.</summary>
public sealed class Kicker(int seed) : ScriptedPlayer(seed)
{
    protected override Intent Decide(MyPlayerEntityBaseModel me, Glimpse opponent) => Strike(me, opponent, me.KickAttack);
}
