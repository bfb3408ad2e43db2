/*
 * Drives a computer fighter through its states, with at most one active. Initialize hooks Update
 * to the bout's tick, and Release undoes this. Update runs the active state; once that exits, its
 * event clears _activeState, and a later tick calls DetermineNextState, which enters another
 * through SetActiveState. Health changes and blocked attacks arrive as events and can replace the
 * state without waiting for Update. StateID outlives the state it names, which tells a machine
 * between two states from one at rest.
 */
using XQ.Enums;
using XQ.Model.AIStates;

namespace XQ.Model;

/// <summary>
/// Runs one state at a time, and decides on the next in the frame after it has exited. This plain machine follows a
/// fixed rule and never rests: it answers a blow that would land, strikes when it can, and otherwise closes in.
/// </summary>
public class MyAIStateMachine
{
    private readonly Dictionary<EMyAIState, MyAIStateMachineStateBase> _states;
    private MyAIStateMachineStateBase? _activeState;
    private bool _autoNextStateOnActiveExit = true;
    private bool _ignoreObstaclesDuringMovement;

    public MyAIStateMachine(MyBout bout)
    {
        Bout = bout;
        _states = new()
        {
            [EMyAIState.Idle] = new MyIdleState(bout),
            [EMyAIState.Attack] = new MyAttackState(bout),
            [EMyAIState.Block] = new MyBlockState(bout),
            [EMyAIState.Dodge] = new MyDodgeState(bout),
            [EMyAIState.Move] = new MyMoveState(bout),
            [EMyAIState.Stunned] = new MyStunnedState(bout),
            [EMyAIState.AttackFromTheFrontWhilePlayerBlock] = new MyAttackFromTheFrontStateWhilePlayerBlock(bout),
            [EMyAIState.BlockInPlace] = new MyBlockInPlaceState(bout),
        };
        foreach (var state in _states.Values)
        {
            // The handlers act on whichever state is active and not on the sender, so a state must
            // drop its own subscriptions in CleanUp: a late exit from an inactive one would clear
            // its successor.
            state.StateExitEvent += OnActiveStateExit;
            state.StateTerminatedEvent += OnActiveStateTerminate;
        }
    }

    /// <summary>The last state entered. At <see cref="EMyAIState.None"/> the machine rests until one is entered.</summary>
    public EMyAIState StateID { get; private set; } = EMyAIState.None;

    protected MyBout Bout { get; }

    protected MyAIPlayerModel Fighter => Bout.Fighter;

    protected MyPlayerEntityBaseModel Target => Bout.Target;

    protected bool IsTargetEntityWithinPunchRange => IsTargetWithinRangeOf(Fighter.PunchAttack);

    protected bool IsTargetEntityWithinKickRange => IsTargetWithinRangeOf(Fighter.KickAttack);

    public void Initialize()
    {
        Fighter.PlayerEntityHealthChangedEvent += OnEntityHealthChanged;
        Fighter.PlayerEntityAttackBlockedEvent += OnAttackBlocked;
        Target.PlayerEntityAttackBlockedEvent += OnAttackBlocked;
        Bout.Runner.UpdateTickEvent += Update;
    }

    public void Release()
    {
        // Ticks stop first, so that nothing new is chosen. Entering None then makes the active
        // state clean up, which takes its own handlers off the fighters.
        Bout.Runner.UpdateTickEvent -= Update;
        EnterState(EMyAIState.None);
        Fighter.PlayerEntityHealthChangedEvent -= OnEntityHealthChanged;
        Fighter.PlayerEntityAttackBlockedEvent -= OnAttackBlocked;
        Target.PlayerEntityAttackBlockedEvent -= OnAttackBlocked;
    }

    /// <summary>
    /// When this is off, the tick after an exit sets StateID to None. Switching it on again after
    /// that does not wake the machine; a state has to be entered from outside.
    /// </summary>
    public void SetAutoNextStateOnStateFinishFlag(bool decideByItself) => _autoNextStateOnActiveExit = decideByItself;

    /// <summary>
    /// Read when a move is entered through EnterState, so a walk already under way keeps its path.
    /// </summary>
    public void SetIgnoreObstaclesDuringMovementFlag(bool ignore) => _ignoreObstaclesDuringMovement = ignore;

    public virtual void DetermineNextState()
    {
        Bout.UpdateOrientation();
        if (Target.ActiveAttack is { } incoming && WouldHitOpponentWithAttack(incoming, Target, Fighter))
            Answer(incoming);
        else if (DetermineBestAttack() is { } attack)
            EnterAttackState(attack);
        else
            EnterState(EMyAIState.Move);
    }

    public virtual void EnterState(EMyAIState id)
    {
        switch (id)
        {
            case EMyAIState.None:
                ExitActiveState();
                StateID = id;
                break;
            case EMyAIState.Attack:
                // Goes through the virtual method, so that a subclass can count the attack or
                // change its type.
                EnterAttackState(MyBout.RandomAttack());
                break;
            case EMyAIState.Move:
                SetActiveState<MyMoveState>(id).EnterState(_ignoreObstaclesDuringMovement);
                break;
            default:
                SetActiveState<MyAIStateMachineStateBase>(id).EnterState();
                break;
        }
    }

    public virtual void EnterAttackState(EMyAttackType type) => SetActiveState<MyAttackState>(EMyAIState.Attack).EnterState(type);

    public void EnterBlockInPlaceState(float minTurnDelay, float maxTurnDelay) =>
        SetActiveState<MyBlockInPlaceState>(EMyAIState.BlockInPlace).EnterState(minTurnDelay, maxTurnDelay);

    public void EnterPermanentIdleState()
    {
        EnterState(EMyAIState.Idle);
        // Has to follow the entry: if the fighter was already idling, entering exits that idle
        // first, and its CleanUp sets the ordinary time limit again.
        GetActiveState<MyIdleState>()?.SetPermanentIdle(true);
    }

    public T? GetActiveState<T>() where T : MyAIStateMachineStateBase => _activeState as T;

    /// <summary>Exits the active state, and makes the given one active for the caller to enter.</summary>
    protected T SetActiveState<T>(EMyAIState id) where T : MyAIStateMachineStateBase
    {
        // Must come before the assignment, because the exit event sets _activeState to null. This
        // also lets a state follow itself, cleaned up and entered afresh.
        ExitActiveState();
        (_activeState, StateID) = (_states[id], id);
        return (T)_activeState;
    }

    /// <summary>A punch is blocked. A kick cannot be, so it is beaten to it with a punch, or else dodged.</summary>
    protected void Answer(MyAttackBase incoming)
    {
        if (incoming.AttackType == EMyAttackType.Punch)
            EnterState(EMyAIState.Block);
        else if (IsTargetEntityWithinPunchRange)
            EnterAttackState(EMyAttackType.Punch);
        else
            EnterState(EMyAIState.Dodge);
    }

    /// <summary>
    /// A guard matters only when both blows reach: a blocking target is then kicked. Where just one
    /// blow reaches, that one is chosen, guard or no guard, and null means that the fighter has to
    /// come closer.
    /// </summary>
    protected EMyAttackType? DetermineBestAttack() => (IsTargetEntityWithinPunchRange, IsTargetEntityWithinKickRange) switch
    {
        (true, true) => Target.Blocking ? EMyAttackType.Kick : EMyAttackType.Punch,
        (true, false) => EMyAttackType.Punch,
        (false, true) => EMyAttackType.Kick,
        (false, false) => null,
    };

    protected virtual void OnBecameStunned()
    {
        // Termination raises an event whose handler exits the state at once, so _activeState is
        // already null when Stunned is entered.
        _activeState?.TerminateState();
        EnterState(EMyAIState.Stunned);
    }

    protected virtual void OnEntityHealthChanged(int oldHealth, int newHealth)
    {
        // Without a path, a walking state ends at its next Run, and the machine decides again from
        // where the blow left the fighter.
        Fighter.ClearPath();
        Bout.UpdateOrientation();
        if (newHealth <= 0)
            EnterState(EMyAIState.None);
    }

    /// <summary>Unlike its states, the machine sees a blow exactly as large as it is.</summary>
    private static bool WouldHitOpponentWithAttack(
        MyAttackBase attack, MyPlayerEntityBaseModel attacker, MyPlayerEntityBaseModel opponent) =>
        attacker.WouldHit(opponent, attack);

    private void Update(float deltaTime)
    {
        // Checked before the active state runs, so a finished fight cuts any state short. None
        // also keeps the last branch from choosing a new one on later ticks.
        if (Fighter.HasState(EMyEntityState.Dead) || Target.IsKnockedOut)
            EnterState(EMyAIState.None);
        else if (_activeState is not null)
            _activeState.Run(deltaTime);
        else if (_autoNextStateOnActiveExit && StateID != EMyAIState.None)
            DetermineNextState();
        else
            StateID = EMyAIState.None;
    }

    private void ExitActiveState() => _activeState?.ExitState();

    private void OnActiveStateExit() => _activeState = null;

    private void OnActiveStateTerminate() => ExitActiveState();

    /// <summary>
    /// Half the hit box span is added to the reach: with a reach of 1 and a span of 2, a target at
    /// a distance of exactly 2 is still in range.
    /// </summary>
    private bool IsTargetWithinRangeOf(MyAttackBase attack) => Bout.Distance <= attack.AttackReach + Bout.HitBoxSpan / 2;

    /// <summary>
    /// Listens to the blocks of both fighters, so Bout.StunBlocked has to tell from the attacker
    /// whether this machine's fighter is the one to be stunned.
    /// </summary>
    private void OnAttackBlocked(MyPlayerEntityBaseModel blocker, MyPlayerEntityBaseModel attacker)
    {
        if (Bout.StunBlocked(attacker))
            OnBecameStunned();
    }
}
