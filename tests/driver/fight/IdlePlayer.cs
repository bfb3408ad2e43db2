using XQ.Model;

namespace XQ.Testing;

/// <summary>Has gone to make tea.</summary>
public sealed class IdlePlayer() : ScriptedPlayer(seed: 0, reactionSeconds: 0)
{
    protected override Intent Decide(MyPlayerEntityBaseModel me, Glimpse opponent) => default;
}
