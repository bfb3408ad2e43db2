using XQ.Enums;

namespace XQ.Model;

/// <summary>The fight as the computer sees it, whichever mind drives it: its own fighter, its target and the ring.</summary>
public sealed record MyBout(MyAIPlayerModel Fighter, MyPlayerEntityBaseModel Target, MyEntityManagerBase EntityManager)
{
    public MyArenaGrid Grid => EntityManager.Grid;

    public MyRoutineRunner Runner => EntityManager.RoutineRunner;

    public MyGameProperties Properties => EntityManager.GameProperties;

    public float Distance => Fighter.DistanceTo(Target);

    /// <summary>The distance at which the two hit boxes could just touch, corner to corner.</summary>
    public float HitBoxSpan =>
        Fighter.InflatedCollisionBounds.HalfSize.Length() + Target.InflatedCollisionBounds.HalfSize.Length();

    /// <summary>Good until the next path is searched.</summary>
    public ReadOnlySpan<MyGridPoint> TilesUnderTarget => EntityManager.ExportObstaclesToGridPoints(except: Fighter);

    /// <summary>The spot a kick's reach from the target: in front of it, or so many quarter turns clockwise from there.</summary>
    public Vector2 SpotBesideTarget(int quarterTurns) =>
        Target.Position + Target.Orientation.DisplacedOrientationVector(quarterTurns) * Fighter.KickAttack.AttackReach;

    public void WalkTo(
        Vector2 destination, ReadOnlySpan<MyGridPoint> obstacles, bool ignoringCollision = false, float? speed = null)
    {
        var path = Grid.CalculatePathInWorld(Fighter.Position, destination, obstacles);
        Fighter.SetPath(path, speed ?? Fighter.PlayerProperties.PlayerMovementSpeed, ignoringCollision);
    }

    /// <summary>A blocked punch stuns whoever threw it. True if that was the computer.</summary>
    public bool StunBlocked(MyPlayerEntityBaseModel attacker)
    {
        attacker.SetStunned(attacker.PlayerProperties.StunTimeAfterBlockSeconds);
        return attacker == Fighter;
    }

    public static EMyAttackType RandomAttack() => Rng.Range(0, 2) == 0 ? EMyAttackType.Punch : EMyAttackType.Kick;
}
