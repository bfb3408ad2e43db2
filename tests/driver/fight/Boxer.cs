/*
 * Draws a random plan every 0.6 to 1.5 seconds, lets the opponent's state overrule it, and turns
 * the result into an intent through Strike, Guard or Circle.
 */
using XQ.Enums;
using XQ.Model;

namespace XQ.Testing;

/// <summary>A fair player: changes plan every second or so, and keeps clear of an opponent who cannot be hurt.</summary>
public sealed class Boxer(int seed) : ScriptedPlayer(seed)
{
    private const float SafeDistance = 5;

    private static readonly Plan[] _plans = [Plan.Punch, Plan.Kick, Plan.Guard, Plan.Circle];

    private Plan _plan;
    private float _secondsLeft;

    private enum Plan
    {
        Punch,
        Kick,
        Guard,
        Circle,
    }

    protected override Intent Decide(MyPlayerEntityBaseModel me, Glimpse opponent)
    {
        _secondsLeft -= Time.UnscaledDelta;
        if (_secondsLeft <= 0)
            (_plan, _secondsLeft) = (OneOf(_plans), Between(0.6f, 1.5f));

        // The first match wins, so an opponent in the Hit state is circled even if another case
        // applies too. _plan itself is left alone, and takes over again once no case matches.
        var plan = opponent.Is(EMyEntityState.Hit) ? Plan.Circle
            : opponent.Is(EMyEntityState.Stunned) || opponent.Attack is MyKickAttack ? Plan.Punch
            : opponent.Is(EMyEntityState.Blocking) ? Plan.Kick
            : _plan;
        return plan switch
        {
            Plan.Punch => Strike(me, opponent, me.PunchAttack),
            Plan.Kick => Strike(me, opponent, me.KickAttack),
            Plan.Guard => Guard(me, opponent),
            _ => Circle(me, opponent),
        };
    }

    /// <summary>Backwards and sideways, or along the ropes once they are near.</summary>
    private static Intent Circle(MyPlayerEntityBaseModel me, Glimpse opponent)
    {
        var away = me.Position - opponent.Position;
        if (away.Length() > SafeDistance)
            return default;

        var back = MainAxis(away).Normalized();
        var side = new Vector2(-back.Y, back.X);
        // With back at (1, 0), side is (0, 1): it tries the diagonal (1, 1), then (0, 1) along the
        // ropes, and otherwise turns the other way, to (0, -1).
        return new(HasRoom(back + side) ? back + side : HasRoom(side) ? side : -side);

        bool HasRoom(Vector2 step) => opponent.Ring.Contains(me.Position + step);
    }
}
