/*
 * Steers the computer's fighter frame by frame as a state machine. Update measures how long the
 * target has crowded it, then Think fights out of a corner, reacts to a target in reach, or
 * carries on with the current state. Between frames, events move the state as well: a blow
 * starting or ending, a path finished, a change of health. The base refuses changes while the
 * fighter is busy, so some code here writes State directly. Initialize hooks up the events, and
 * Release must undo it.
 */
using XQ.Enums;
using static XQ.Model.MyBaseAIOpponentBehaviour.AIBaseState;

namespace XQ.Model;

/// <summary>
/// The legacy opponent, who hits and runs: it strolls, pauses, darts in for one blow and backs off again. Driven to the
/// ropes or crowded, it is cornered, and lashes out until it can get back to the middle.
/// </summary>
public sealed class MyAIOpponentBehaviour(MyBout bout, float difficultyMultiplier)
    : MyBaseAIOpponentBehaviour(bout, difficultyMultiplier)
{
    public const AIBaseState Cornered = (AIBaseState)AIOpponentState.Cornered;

    private const float EdgePanicDistance = 0.5f;
    /// <summary>
    /// Much wider than the distance that sets panic off, so the fighter doesn't flicker at the
    /// ropes: once cornered at 0.4, it stays so at 1.5 and is let go only from 3 on.
    /// </summary>
    private const float EndEdgePanicDistance = 3;
    private const float TimeUntilProximityPanic = 0.5f;
    private const int TimesHitUntilProximityPanicForPanic = 2;
    private const float CloseRangeInPunches = 1.8f;
    private const float EscapeRadius = 2;
    private const float StaggerDistance = 5.7f;

    private bool _isEscapingToMiddle;
    private float _timeVeryCloseToPlayer;
    private int _hitsWhileVeryClose;

    /// <summary>This behaviour's own states, numbered clear of the shared ones.</summary>
    private enum AIOpponentState
    {
        Cornered = 100,
    }

    protected override bool IgnoreObstaclesInPath => State == Cornered;

    private bool IsDazed => Fighter.Stunned || (Fighter.HasState(EMyEntityState.KnockedBack) && !Fighter.CanUseEscapeMovement);

    private float EdgeDistance => Bout.Grid.GetClosestEdgeGridPoint(Fighter.Position).Distance;

    private bool IsTrapped => EdgeDistance <= EdgePanicDistance
        || _hitsWhileVeryClose >= TimesHitUntilProximityPanicForPanic
        || _timeVeryCloseToPlayer >= TimeUntilProximityPanic;

    public void Initialize()
    {
        Fighter.PlayerEntityHealthChangedEvent += EntityHealthChanged;
        Fighter.PlayerEntityAttackPerformedEvent += OnAttackBecameActive;
        Fighter.PunchAttack.AttackBecameInactiveEvent += OnAttackBecameInactive;
        Fighter.KickAttack.AttackBecameInactiveEvent += OnAttackBecameInactive;
        Fighter.PathNavigationFinishedEvent += OnPathNavigationFinished;
        Fighter.PathNavigationClearedEvent += OnPathNavigationCleared;
        Fighter.PlayerEntityAttackBlockedEvent += OnAttackBlocked;
        Target.PlayerEntityAttackBlockedEvent += OnAttackBlocked;
    }

    public override void Release()
    {
        Fighter.PlayerEntityHealthChangedEvent -= EntityHealthChanged;
        Fighter.PlayerEntityAttackPerformedEvent -= OnAttackBecameActive;
        Fighter.PunchAttack.AttackBecameInactiveEvent -= OnAttackBecameInactive;
        Fighter.KickAttack.AttackBecameInactiveEvent -= OnAttackBecameInactive;
        Fighter.PathNavigationFinishedEvent -= OnPathNavigationFinished;
        Fighter.PathNavigationClearedEvent -= OnPathNavigationCleared;
        Fighter.PlayerEntityAttackBlockedEvent -= OnAttackBlocked;
        Target.PlayerEntityAttackBlockedEvent -= OnAttackBlocked;
        base.Release();
    }

    /// <summary>The guard drops even if the change is then refused, and panic is never refused.</summary>
    public override void UpdateState(AIBaseState next)
    {
        if (next != Blocking)
            Fighter.EndBlock();

        // Set directly, because the base refuses a busy fighter, and would otherwise clear the
        // path. Think asks for this state again in every trapped frame, so the escape would lose
        // its path each time.
        if (next == Cornered)
            State = next;
        else
            base.UpdateState(next);
    }

    public void Update(float deltaTime)
    {
        if (Target.IsKnockedOut)
        {
            UpdateState(Idle);
        }
        else if (Fighter.IsKnockedOut)
        {
            Fighter.ClearPath();
        }
        else
        {
            // Comes before the check for a daze, so time spent stunned beside the target counts
            // towards panic too.
            MeasureCrowding(deltaTime);
            if (!IsDazed)
                Think(deltaTime);
        }
    }

    private void MeasureCrowding(float deltaTime)
    {
        // One frame out of close range wipes out both the time and the hits, so this kind of panic
        // needs unbroken crowding. With a reach of 1, close means up to 1.8.
        if (Bout.Distance <= Fighter.PunchAttack.AttackReach * CloseRangeInPunches)
            _timeVeryCloseToPlayer += deltaTime;
        else
            (_timeVeryCloseToPlayer, _hitsWhileVeryClose) = (0, 0);
    }

    /// <summary>Panic sets in, and wears off, a frame late: this one is still played in the state that it began in.</summary>
    private void Think(float deltaTime)
    {
        var state = State;
        if (IsTrapped)
            UpdateState(Cornered);
        else if (state == Cornered && EdgeDistance >= EndEdgePanicDistance)
            ChooseNewRandomState();

        if (state == Cornered)
            FightOutOfCorner();
        else if (ReactionInRange(state, deltaTime) is { } reaction)
            UpdateState(reaction);
        else
            CarryOn(state, deltaTime);
    }

    /// <summary>
    /// Rolled in every frame in which the target is in reach. A guard raised here is up for this frame only, so its chance
    /// is that of being up in the frame in which the blow lands, whatever the frame rate; the will to attack is a chance
    /// over time.
    /// </summary>
    private AIBaseState? ReactionInRange(AIBaseState state, float deltaTime)
    {
        // Null means that there's nothing to react to. A raised guard ends up here as well, so
        // that CarryOn, which has no case for Blocking, replaces it in the next frame.
        if (!IsInRangeForAttack || state == Blocking)
            return null;
        if (Target.HasActiveAttack && CheckSkill(Tuning.ChanceBlockPlayerAttack))
            return Blocking;
        if (state is MovingForAttack or WaitingToAttack or Attacking or AttackingOutOfRange || !CheckAggressorOver(deltaTime))
            return null;
        return Target.HasActiveAttack ? Blocking : Attacking;
    }

    private void CarryOn(AIBaseState state, float deltaTime)
    {
        // A case whose condition fails ends in the default: a stroll without a path, or an attack
        // that never came off, gets a new random state.
        switch (state)
        {
            case Repositioning when Fighter.HasPath:
                EngageIfTempted(deltaTime);
                UpdateOrientation();
                break;
            case RepositioningScared when Fighter.HasPath:
                UpdateOrientation();
                break;
            case MovingForAttack when Fighter.EndTargetPosition is { } destination:
                KeepUpWithTarget(destination);
                break;
            case WaitingToAttack when PauseTimeLeft is not null
                && MyChance.CheckOver(Tuning.ChanceForWaitForAttackChangesToBlock, deltaTime):
                UpdateState(Blocking);
                break;
            case WaitingToAttack or Pausing when PauseTimeLeft is not null:
                EngageIfTempted(deltaTime);
                // With 0.05 left, a frame of 0.02 leaves 0.03; with 0.02 left it gives null, which
                // ends the wait in the next frame. If the line above already changed the state,
                // the time is null and stays so, as null compares false.
                PauseTimeLeft = PauseTimeLeft > deltaTime ? PauseTimeLeft - deltaTime : null;
                break;
            case MovingForAttack or WaitingToAttack:
                UpdateState(Attacking);
                break;
            case CalculatingPath when !Fighter.HasPath:
                break;
            default:
                ChooseNewRandomState();
                break;
        }
    }

    private void EngageIfTempted(float deltaTime)
    {
        if (Bout.Distance > Tuning.TargetEntityEngageRange || !CheckAggressorOver(deltaTime))
            return;

        Fighter.ClearPath();
        UpdateState(MovingForAttack);
    }

    private void KeepUpWithTarget(Vector2 destination)
    {
        // The destination may be a spot beside the target, so the setting must exceed that offset,
        // or a new path would be planned in every frame.
        if (Vector2.Distance(destination, Target.Position) >= Tuning.MaxPositionDeviationBeforeTacticalRecalc)
            SetAITargetPosition(CalculateTacticalAttackPosition());
        UpdateOrientation();
    }

    /// <summary>
    /// Unless forced, an attack has to pass the aggressor roll twice, here and on entering the
    /// state: at a scaled chance of 49, which passes 50 times in a hundred, that's one in four.
    /// </summary>
    private void ChooseNewRandomState() => UpdateState(IsInRangeForAttack && CheckAggressor() ? Attacking : RandomFootwork());

    /// <summary>
    /// A failed roll ends in MovingForAttack too. With both scaled chances at 49, strolls and
    /// pauses get a sixth each and the approach two thirds.
    /// </summary>
    private AIBaseState RandomFootwork() => Rng.Range(0, 3) switch
    {
        0 when CheckSloth(Tuning.ChanceReposition) => Repositioning,
        1 when CheckSloth(Tuning.ChancePauseState) => Pausing,
        _ => MovingForAttack,
    };

    private void FightOutOfCorner()
    {
        if (IsInRangeForAttack)
            LashOut();
        else if (!_isEscapingToMiddle || !Fighter.HasPath)
            EscapeToMiddle();
    }

    private void EscapeToMiddle()
    {
        SetAITargetPosition(Bout.Grid.GetRandomPosInCenter(EscapeRadius));
        // Set last, since a clearing of the old path during the call would reset it through
        // OnPathNavigationCleared.
        _isEscapingToMiddle = true;
    }

    /// <summary>It blocks a punch, punches into a kick, and kicks a target who does neither.</summary>
    private void LashOut()
    {
        if (_isEscapingToMiddle)
            Fighter.ClearPath();
        _isEscapingToMiddle = false;

        if (Target.ActiveAttack is MyPunchAttack)
        {
            UpdateOrientation();
            UpdateState(Blocking);
        }
        else if (!Fighter.HasActiveAttack)
        {
            UpdateOrientation();
            Fighter.PerformAttack(Target.HasActiveAttack ? EMyAttackType.Punch : EMyAttackType.Kick);
        }
    }

    /// <summary>
    /// Written directly, as the base refuses a fighter whose attack is active. It also turns
    /// AttackingOutOfRange and Cornered into Attacking, so that the retreat can follow when the
    /// blow ends.
    /// </summary>
    private void OnAttackBecameActive(MyAttackBase attack) => State = Attacking;

    private void OnAttackBecameInactive(MyAttackBase attack)
    {
        if (State == Attacking)
            UpdateState(RepositioningScared);
    }

    private void OnAttackBlocked(MyPlayerEntityBaseModel blocker, MyPlayerEntityBaseModel attacker)
    {
        if (Bout.StunBlocked(attacker))
            PickRandomTargetPosition(StaggerDistance, RepositioningScared);
    }

    private void OnPathNavigationCleared(MyArenaGridPath? path)
    {
        if (State == Cornered)
            _isEscapingToMiddle = false;
    }

    private void OnPathNavigationFinished()
    {
        if (State is Repositioning or RepositioningScared)
        {
            ChooseNewRandomState();
        }
        else if (State == MovingForAttack)
        {
            UpdateOrientation();
            UpdateState(Attacking);
        }
    }

    private void EntityHealthChanged(int oldHealth, int newHealth)
    {
        // Cleared first, since RepositioningScared looks for a new place only if there's no path.
        // Healing comes through here too, but only a loss counts as a hit.
        Fighter.ClearPath();
        UpdateOrientation();
        if (newHealth < oldHealth)
            _hitsWhileVeryClose++;
        UpdateState(newHealth <= 0 ? Dead : RepositioningScared);
    }
}
