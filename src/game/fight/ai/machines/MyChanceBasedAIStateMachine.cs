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

    private WeightedActionWithChance? _bestAction;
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

    private float Fatigue => StateID == EMyAIState.Attack ? Tuning.AttackChancePercentDecreasePerAttack * _attacksWithoutIdling : 0;

    public override void DetermineNextState()
    {
        if (IsOnTheRopes())
            SwitchTo<MyMoveState>(EMyAIState.Move).EnterStateFleeToMiddle();
        else
            Perform(ChooseAction());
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

    /// <summary>Near an edge, and nearer to it than the target is.</summary>
    private bool IsOnTheRopes()
    {
        var (edge, distance) = Bout.Grid.GetClosestEdgeGridPoint(Fighter.Position);
        return distance <= EdgeDistancePanic && distance < Vector2.Distance(Bout.Grid.GridPointToWorldPos(edge), Target.Position);
    }

    private EMyWeightedActionWithChance ChooseAction()
    {
        _bestAction = null;
        if (Fighter.HasState(EMyEntityState.Hit))
            RollFor(EMyWeightedActionWithChance.WalkAwayBecauseHit, Tuning.ChanceWalkAwayAfterHit);
        RollFor(EMyWeightedActionWithChance.RandomlyIdle, Tuning.ChanceRandomlyIdle);
        if (Target.HasActiveAttack)
            RollFor(EMyWeightedActionWithChance.BlockIncomingAttack, Tuning.ChanceBlockIncomingAttack);
        RollForOffence();
        return _bestAction?.ActionID ?? EMyWeightedActionWithChance.RandomlyIdle;
    }

    private void RollForOffence()
    {
        if (DetermineBestAttack() is null)
            RollFor(EMyWeightedActionWithChance.MoveToPlayer, Tuning.ChanceMoveTowardsPlayer);
        else if (!Target.Blocking)
            RollFor(EMyWeightedActionWithChance.Attack, Tuning.ChanceAttackPlayer);
        else if (CheckChance(Tuning.ChancePickKickOnBlock))
            Offer(EMyWeightedActionWithChance.KickOnBlock, Tuning.ChancePickKickOnBlock.Weight);
        else
            Offer(EMyWeightedActionWithChance.PunchOnBlock, Tuning.ChancePickKickOnBlock.Weight);
    }

    private void RollFor(EMyWeightedActionWithChance action, WeightedChanceParameter parameter)
    {
        if (CheckChance(parameter))
            Offer(action, parameter.Weight);
    }

    /// <summary>Of equal weights, the earlier offer stands.</summary>
    private void Offer(EMyWeightedActionWithChance action, int weight)
    {
        if (_bestAction is not { } best || weight > best.Weight)
            _bestAction = new(action, weight);
    }

    private bool CheckChance(WeightedChanceParameter parameter) =>
        MyChance.Check(parameter.PercentChance + GetChanceValueModifier(parameter) - Fatigue);

    private float GetChanceValueModifier(WeightedChanceParameter parameter)
    {
        var (_, _, add, remove) = parameter;
        if (add != 0 && remove != 0)
            Log.Warning("[MyChanceBasedAIStateMachine]: Both add and remove with multiplier properties are set in AI chance parameter.");
        return difficulty * (add != 0 ? add : -remove);
    }

    private void Perform(EMyWeightedActionWithChance action)
    {
        switch (action)
        {
            case EMyWeightedActionWithChance.WalkAwayBecauseHit:
                SwitchTo<MyMoveState>(EMyAIState.Move).EnterState(Bout.Grid.GetRandomPosInCenter(WalkAwayRadius));
                break;
            case EMyWeightedActionWithChance.RandomlyIdle:
                TakeABreather();
                break;
            case EMyWeightedActionWithChance.BlockIncomingAttack when Target.ActiveAttack is { } incoming:
                Answer(incoming);
                break;
            case EMyWeightedActionWithChance.Attack when DetermineBestAttack() is { } attack:
                EnterAttackState(attack);
                break;
            case EMyWeightedActionWithChance.MoveToPlayer:
                SwitchTo<MyMoveState>(EMyAIState.Move).EnterStateTowardsTarget(ignoreObstacles: false);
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

    private void TakeABreather()
    {
        _attacksWithoutIdling = 0;
        SwitchTo<MyIdleState>(EMyAIState.Idle).EnterState(Rng.Range(Tuning.MinIdleTime, Tuning.MaxIdleTime));
    }

    private readonly record struct WeightedActionWithChance(EMyWeightedActionWithChance ActionID, int Weight);
}
