using XQ.Enums;
using XQ.Properties;
using static XQ.Model.MyBaseAIOpponentBehaviour.AIBaseState;

namespace XQ.Model;

/// <summary>The repertoire of the legacy opponent: how each state is entered. When to enter which is up to a subclass.</summary>
public abstract class MyBaseAIOpponentBehaviour(MyBout bout, float difficultyMultiplier)
{
    private const float StrollDistance = 10;

    private Routine? _positionFindRoutine;
    private bool _forceAggressor;

    public enum AIBaseState
    {
        Blocking,
        Repositioning,

        /// <summary>Backing off, and not to be tempted into an attack on the way.</summary>
        RepositioningScared,
        MovingForAttack,
        WaitingToAttack,
        Attacking,
        AttackingOutOfRange,
        Idle,
        Dead,
        Pausing,

        /// <summary>Still looking for a place to go to.</summary>
        CalculatingPath,
    }

    public AIBaseState State { get; protected set; } = Idle;

    /// <summary>Up to 2. It scales the will to attack, to block and to kick.</summary>
    public float DifficultyMultiplier { get; private set; } = difficultyMultiplier;

    protected MyBout Bout => bout;

    protected MyAIPlayerModel Fighter => bout.Fighter;

    protected MyPlayerEntityBaseModel Target => bout.Target;

    protected MyLegacyAIPlayerProperties Tuning => bout.Properties.LegacyAIPlayerProperties;

    /// <summary>Seconds left of a pause, or of the wait before an attack.</summary>
    protected float? PauseTimeLeft { get; set; }

    protected virtual bool IgnoreObstaclesInPath => false;

    protected bool IsInRangeForAttack =>
        WouldHitOpponentWithAttack(Fighter.KickAttack) || WouldHitOpponentWithAttack(Fighter.PunchAttack);

    private bool IsBusy => Fighter.Stunned
        || Fighter.HasState(EMyEntityState.KnockedBack)
        || Fighter.HasActiveAttack
        || (Fighter.Blocking && Target.HasActiveAttack);

    public virtual void Release() => _positionFindRoutine?.Stop();

    public void OverrideDifficulty(float multiplier) => DifficultyMultiplier = multiplier;

    public void ForceAggressor(bool force) => _forceAggressor = force;

    /// <summary>A busy fighter refuses, and the next frame will ask again.</summary>
    public virtual void UpdateState(AIBaseState next)
    {
        if (IsBusy)
            return;

        DropPlansUselessIn(next);
        State = next;
        BeginState();
    }

    protected bool CheckAggressor() => _forceAggressor || (State != RepositioningScared && CheckSkill(Tuning.AggressorChance));

    /// <summary>The aggressor check of a frame, in which it is rolled for as long as it fails.</summary>
    protected bool CheckAggressorOver(float deltaTime) =>
        _forceAggressor || (State != RepositioningScared && CheckSkillOver(Tuning.AggressorChance, deltaTime));

    /// <summary>A chance that grows with the difficulty.</summary>
    protected bool CheckSkill(float chance) => MyChance.Check(chance * DifficultyMultiplier);

    /// <summary>The same, rolled in every frame.</summary>
    protected bool CheckSkillOver(float chance, float deltaTime) => MyChance.CheckOver(chance * DifficultyMultiplier, deltaTime);

    /// <summary>A chance that shrinks with the difficulty.</summary>
    protected bool CheckSloth(float chance) => MyChance.Check(chance * (2 - DifficultyMultiplier));

    /// <summary>A standing fighter turns north or south to the target if it can, and only otherwise east or west.</summary>
    protected void UpdateOrientation()
    {
        if (Fighter.TryFaceAlongMovement())
            return;

        var offset = Target.Position - Fighter.Position;
        if (MathF.Abs(offset.Y) > MyAIPlayerModel.OrientationDeterminationThreshold)
            Fighter.FaceAlong(offset with { X = 0 });
        else if (MathF.Abs(offset.X) > MyAIPlayerModel.OrientationDeterminationThreshold)
            Fighter.FaceAlong(offset with { Y = 0 });
    }

    protected void SetAITargetPosition(Vector2 destination)
    {
        bout.WalkTo(destination, IgnoreObstaclesInPath ? [] : bout.TilesUnderTarget);
        UpdateOrientation();
    }

    /// <summary>Half of the time straight at the target, or else to one of its sides; the front is twice as likely.</summary>
    protected Vector2 CalculateTacticalAttackPosition() =>
        Rng.Range(0, 10) is var turns and <= 4 ? bout.SpotBesideTarget(turns) : Target.Position;

    /// <summary>Looks for a random place nearby, one try in a frame, and sets off for it in the given state.</summary>
    protected void PickRandomTargetPosition(float maxDistance, AIBaseState walkingState)
    {
        State = CalculatingPath;
        if (_positionFindRoutine is not { IsRunning: true })
            bout.Runner.StartRoutine(FindPosition(maxDistance, walkingState), out _positionFindRoutine);
    }

    private IEnumerator<Wait> FindPosition(float maxDistance, AIBaseState walkingState)
    {
        Vector2 position;
        while (Vector2.Distance(position = bout.Grid.GetRandomPos(), Fighter.Position) > maxDistance)
            yield return Wait.Frame;

        SetAITargetPosition(position);
        State = walkingState;
    }

    private void DropPlansUselessIn(AIBaseState next)
    {
        if (next is not (Repositioning or RepositioningScared or MovingForAttack))
            Fighter.ClearPath();
        if (next is not (WaitingToAttack or Pausing))
            PauseTimeLeft = null;
    }

    private void BeginState()
    {
        switch (State)
        {
            case Blocking:
                Fighter.StartBlock();
                break;
            case Repositioning or RepositioningScared when !Fighter.HasPath:
                PickRandomTargetPosition(StrollDistance, State);
                break;
            case MovingForAttack:
                SetAITargetPosition(CalculateTacticalAttackPosition());
                break;
            case WaitingToAttack:
                PauseTimeLeft ??= RandomWaitBeforeAttack();
                break;
            case Pausing:
                PauseTimeLeft ??= RandomPause();
                break;
            case Attacking when CheckAggressor():
                if (MyChance.Check(Tuning.ChanceForAttackWhileOutOfRange))
                    State = AttackingOutOfRange;
                PerformBestAttack();
                break;
        }
    }

    private float RandomWaitBeforeAttack() => Rng.Range(
        0, MyChance.Check(Tuning.ChanceForLongWaitUntilAttack) ? Tuning.MaxTimeUntilAttackLong : Tuning.MaxTimeUntilAttackNormal);

    private float RandomPause() => Rng.Range(
        Tuning.MinPauseTime, MyChance.Check(Tuning.ChanceForLongPause) ? Tuning.MaxPauseTimeLong : Tuning.MaxPauseTimeNormal);

    private void PerformBestAttack()
    {
        if (ChooseAttack() is { } attack)
            Fighter.PerformAttack(attack);
        else
            UpdateState(MovingForAttack);
    }

    private EMyAttackType? ChooseAttack()
    {
        if (Target.Blocking)
            return CheckSkill(Tuning.ChancePicksKickOnOpponentBlock) ? EMyAttackType.Kick : EMyAttackType.Punch;
        if (State == AttackingOutOfRange)
            return MyBout.RandomAttack();
        if (WouldHitOpponentWithAttack(Fighter.KickAttack) && CheckSkill(Tuning.ChancePicksKickOnOpponentBlock))
            return EMyAttackType.Kick;
        return WouldHitOpponentWithAttack(Fighter.PunchAttack) ? EMyAttackType.Punch : null;
    }

    /// <summary>It never counts on a punch from the front, where it could be blocked.</summary>
    private bool WouldHitOpponentWithAttack(MyAttackBase attack) =>
        !(attack is MyPunchAttack && Fighter.IsFaceToFaceWith(Target)) && Fighter.WouldHit(Target, attack);
}
