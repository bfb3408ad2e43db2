/*
 * Chooses the fighter's next state by weighted chance. When the base machine asks for a decision,
 * a fighter pinned near an edge flees to the middle without a roll. Otherwise
 * CollectPossibleActions rolls for what the situation permits, Weightiest picks one of the actions
 * that passed, and Perform turns it into a state. The count of attacks since the last idle links
 * one decision to the next: it lowers the chances right after an attack, until idling sets it back
 * to zero.
 */
using XQ.Enums;
using XQ.Model.AIStates;
using XQ.Properties;
using static XQ.Properties.MyAIPlayerProperties;

namespace XQ.Model;

/// <summary>
/// The machine that fights like a person. It rolls for everything that it could do now, and takes the weightiest
/// action that passed. Difficulty loads the dice, and a flurry of attacks tires it until it takes a breather.
/// </summary>
/// <param name="difficulty">From 0 to 2.</param>
public sealed class MyChanceBasedAIStateMachine(MyBout bout, float difficulty) : MyAIStateMachine(bout)
{
    private const float EdgeDistancePanic = 1.5f;
    private const float WalkAwayRadius = 2;

    private readonly List<WeightedActionWithChance> _possibleActions = [];
    /// <summary>
    /// Grows with every attack entered and is cleared by entering Idle. Moving or blocking in
    /// between leaves it as it is, so attack, attack, move, attack makes 3.
    /// </summary>
    private int _attacksWithoutIdling;

    private enum EMyWeightedActionWithChance
    {
        WalkAwayBecauseHit,
        RandomlyIdle,
        BlockIncomingAttack,
        Attack,
        MoveToPlayer,
        KickOnBlock,
        PunchOnBlock,
    }

    private MyAIPlayerProperties Tuning => Bout.Properties.AIPlayerProperties;

    /// <summary>
    /// Applies while the last state was an attack, which StateID still names when the next decision
    /// falls. With a decrease of 5 and three attacks, 15 is taken off the chance; after a move,
    /// nothing is.
    /// </summary>
    private float Fatigue =>
        StateID == EMyAIState.Attack ? Tuning.AttackChancePercentDecreasePerAttack * _attacksWithoutIdling : 0;

    public override void DetermineNextState()
    {
        if (IsOnTheRopes())
            EnterMoveStateFleeToMiddle();
        else
            Perform(Weightiest(CollectPossibleActions()));
    }

    public override void EnterState(EMyAIState id)
    {
        if (id == EMyAIState.Idle)
            _attacksWithoutIdling = 0;
        base.EnterState(id);
    }

    public override void EnterAttackState(EMyAttackType type)
    {
        _attacksWithoutIdling++;
        base.EnterAttackState(type);
    }

    public void EnterIdleState(float minSeconds, float maxSeconds)
    {
        // Repeated here because this path goes straight to SetActiveState and so bypasses the
        // reset in EnterState.
        _attacksWithoutIdling = 0;
        SetActiveState<MyIdleState>(EMyAIState.Idle).EnterState(minSeconds, maxSeconds);
    }

    public void EnterMoveState(Vector2 position, bool ignoreObstacles = false, float? speed = null) =>
        SetActiveState<MyMoveState>(EMyAIState.Move).EnterState(new(position, ignoreObstacles, speed));

    public void EnterMoveStateForAttack(bool ignoreObstacles = false, float? speed = null) =>
        SetActiveState<MyMoveState>(EMyAIState.Move).EnterState(ignoreObstacles, speed);

    public void EnterMoveStateFleeToMiddle() => SetActiveState<MyMoveState>(EMyAIState.Move).EnterStateFleeToMiddle();

    /// <summary>Of equal weights the earlier action wins. With nothing to choose from, the fighter takes a breather.</summary>
    private static EMyWeightedActionWithChance Weightiest(List<WeightedActionWithChance> actions)
    {
        // The lowest possible weight lets any ordinary action replace this fallback. Fatigue leads
        // here: when it makes all the rolls fail, the list is empty and the fighter idles, which
        // clears the count.
        var best = new WeightedActionWithChance(EMyWeightedActionWithChance.RandomlyIdle, int.MinValue);
        foreach (var action in actions)
        {
            if (action.Weight > best.Weight)
                best = action;
        }

        return best.ActionID;
    }

    /// <summary>Near an edge, and nearer to it than the target is.</summary>
    private bool IsOnTheRopes()
    {
        var (edge, distance) = Bout.Grid.GetClosestEdgeGridPoint(Fighter.Position);
        // Both distances run to the same edge point. A fighter 1 away from it flees if the target
        // is 3 away, but stays if the target is 0.5 away, since then it is the target who is
        // cornered.
        return distance <= EdgeDistancePanic && distance < Vector2.Distance(Bout.Grid.GridPointToWorldPos(edge), Target.Position);
    }

    private List<WeightedActionWithChance> CollectPossibleActions()
    {
        // One list serves all decisions, so the result holds only until the next call. The order
        // of the rolls below settles ties: with Idle at 3 and Block and Attack both at 5, Block
        // wins.
        _possibleActions.Clear();
        if (Fighter.HasState(EMyEntityState.Hit))
            RollFor(EMyWeightedActionWithChance.WalkAwayBecauseHit, Tuning.ChanceWalkAwayAfterHit);
        RollFor(EMyWeightedActionWithChance.RandomlyIdle, Tuning.ChanceRandomlyIdle);
        // Any active attack qualifies, whether or not it would land, unlike in the base machine.
        if (Target.HasActiveAttack)
            RollFor(EMyWeightedActionWithChance.BlockIncomingAttack, Tuning.ChanceBlockIncomingAttack);
        RollForOffence();
        return _possibleActions;
    }

    private void RollForOffence()
    {
        if (DetermineBestAttack() is null)
            RollFor(EMyWeightedActionWithChance.MoveToPlayer, Tuning.ChanceMoveTowardsPlayer);
        else if (!Target.Blocking)
            RollFor(EMyWeightedActionWithChance.Attack, Tuning.ChanceAttackPlayer);
        else if (!RollFor(EMyWeightedActionWithChance.KickOnBlock, Tuning.ChancePickKickOnBlock))
            _possibleActions.Add(new(EMyWeightedActionWithChance.PunchOnBlock, Tuning.ChancePickKickOnBlock.Weight));
    }

    private bool RollFor(EMyWeightedActionWithChance action, WeightedChanceParameter parameter)
    {
        if (CreateWeightedAction(action, parameter) is not { } passed)
            return false;

        _possibleActions.Add(passed);
        return true;
    }

    /// <summary>None if it fails its chance.</summary>
    private WeightedActionWithChance? CreateWeightedAction(
        EMyWeightedActionWithChance action, WeightedChanceParameter parameter) =>
        CheckChance(GetChanceValueWithMultiplier(parameter)) ? new(action, parameter.Weight) : null;

    /// <summary>
    /// Fatigue weighs on every roll, idling included. A chance of 50 with an add of 10 at
    /// difficulty 1.5 gives 65; two attacks at a decrease of 5 leave 55 to check.
    /// </summary>
    private bool CheckChance(float chance) => MyChance.Check(chance - Fatigue);

    private float GetChanceValueWithMultiplier(WeightedChanceParameter parameter) =>
        parameter.PercentChance + GetChanceValueModifier(parameter);

    private float GetChanceValueModifier(WeightedChanceParameter parameter)
    {
        var (_, _, add, remove) = parameter;
        if (add != 0 && remove != 0)
        {
            Log.Warning(
                "[MyChanceBasedAIStateMachine]: Both add and remove with multiplier properties are set in AI chance parameter.");
        }

        // At difficulty 2, an add of 10 raises the chance by 20, and a remove of 10 lowers it by
        // 20. If both are set, add wins; at difficulty 0 neither counts.
        return difficulty * (add != 0 ? add : -remove);
    }

    private void Perform(EMyWeightedActionWithChance action)
    {
        switch (action)
        {
            case EMyWeightedActionWithChance.WalkAwayBecauseHit:
                EnterMoveState(Bout.Grid.GetRandomPosInCenter(WalkAwayRadius));
                break;
            case EMyWeightedActionWithChance.RandomlyIdle:
                EnterIdleState(Tuning.MinIdleTime, Tuning.MaxIdleTime);
                break;
            // An action carries no attack, so the guards here and on Attack read it anew. If it is
            // gone, the default case logs an error and enters no state.
            case EMyWeightedActionWithChance.BlockIncomingAttack when Target.ActiveAttack is { } incoming:
                Answer(incoming);
                break;
            case EMyWeightedActionWithChance.Attack when DetermineBestAttack() is { } attack:
                EnterAttackState(attack);
                break;
            case EMyWeightedActionWithChance.MoveToPlayer:
                EnterMoveStateForAttack();
                break;
            case EMyWeightedActionWithChance.KickOnBlock:
                EnterAttackState(EMyAttackType.Kick);
                break;
            case EMyWeightedActionWithChance.PunchOnBlock:
                EnterAttackState(EMyAttackType.Punch);
                break;
            default:
                Log.Error($"[MyChanceBasedAIStateMachine]: Invalid action {action}!");
                break;
        }
    }

    private readonly record struct WeightedActionWithChance(EMyWeightedActionWithChance ActionID, int Weight);
}
