using XQ.Enums;
using XQ.Model;
using static XQ.Enums.EMyHUDRegion;

namespace XQ.Tutorial.IntroductionTutorial;

/// <summary>The whole art of boxing, in five lessons. The step pulls the trainee's strings itself.</summary>
public sealed class MyPunchOpponentStep(MyModel model) : MyTrainingStep(model)
{
    public const float SlowAttackPlayMinDelay = 2;
    public const float SlowAttackPlayMaxDelay = 3.2f;

    private const EMyHUDRegion MoveAndPunch = MovementControls | PunchAttackButton;
    private const EMyHUDRegion MoveAndKick = MovementControls | KickAttackButton;
    private const EMyHUDRegion MoveAndBlock = MovementControls | BlockButton;

    public override IEnumerator<Wait> Progress()
    {
        TraineeAI.SetAutoNextStateOnStateFinishFlag(false);
        yield return Wait.For(TeachPunching());
        yield return Wait.For(TeachBeingBlocked());
        yield return Wait.For(TeachBlocking());
        yield return Wait.For(TeachKicking());
        yield return Wait.For(TeachAttackingFromTheSide());

        KnockTraineeOut();
        yield return WaitForTrainerContinue("done_well_ready");
    }

    private static bool IsHit(MyPlayerEntityBaseModel fighter) => fighter.HasState(EMyEntityState.Hit);

    private static void Heal(MyPlayerEntityBaseModel fighter) => fighter.Health = fighter.MaxHealth;

    private IEnumerator<Wait> TeachPunching()
    {
        yield return DisplayTextBox("try_punch_opponent", showing: MoveAndPunch, Tap(PunchAttackButton), BigHand);
        yield return Wait.Until(() => IsHit(Trainee));
        yield return WaitForTrainerContinue("trainer_calm_dont_knockout");
        yield return WaitForTrainerContinue("trainer_punch_handy");
    }

    private IEnumerator<Wait> TeachBeingBlocked()
    {
        Trainee.SetMovement(Vector2.Zero);
        TraineeAI.EnterBlockInPlaceState(0, 0);
        yield return DisplayTextBox("try_punch_again", showing: MoveAndPunch, Tap(PunchAttackButton), BigHand);

        // Punches that get past his guard must not add up, or there would be nobody left to block one.
        while (!Player.Stunned)
        {
            Heal(Trainee);
            yield return Wait.Frame;
        }

        yield return WaitForTrainerContinue("trainer_told_you_so_block");
    }

    private IEnumerator<Wait> TeachBlocking()
    {
        TraineeAI.EnterPermanentIdleState();
        var holdingHand = BigHand with { WaitAtEndSeconds = 1 };
        yield return DisplayTextBox("hold_block_when_expect_punch", showing: MoveAndBlock, Tap(BlockButton), holdingHand);
        yield return Wait.For(BlockInstructionCycle());
        while (!Trainee.Stunned)
        {
            yield return DisplayTextBox("try_that_again", showing: MoveAndBlock);
            yield return Wait.For(BlockInstructionCycle());
        }

        Trainee.SetStunned(float.MaxValue);
        yield return DisplayTextBox("follow_up_with_punch", showing: MoveAndPunch);
        yield return Wait.Until(() => IsHit(Trainee));
        yield return WaitForTrainerContinue("getting_hang_of_it_only_block");
    }

    /// <summary>One punch at the player's guard. It leaves the trainee stunned if the guard held.</summary>
    private IEnumerator<Wait> BlockInstructionCycle()
    {
        Heal(Player);
        Heal(Trainee);
        yield return Wait.Until(() => Player.Blocking && !IsHit(Player));

        // His state ends as he throws the punch, which is too early to tell whether it will be blocked.
        TraineeAI.EnterState(EMyAIState.AttackFromTheFrontWhilePlayerBlock);
        yield return Wait.Until(() => Trainee.Stunned || IsHit(Player)
            || (TraineeAI.StateID is EMyAIState.None or EMyAIState.Idle && !Trainee.HasActiveAttack));
        TraineeAI.EnterPermanentIdleState();
    }

    private IEnumerator<Wait> TeachKicking()
    {
        Trainee.UpdateState(EMyEntityState.Alive);
        TraineeAI.EnterBlockInPlaceState(0, 0);
        yield return DisplayTextBox("try_kicking_opponent", showing: MoveAndKick, Tap(KickAttackButton), BigHand);
        yield return Wait.Until(() => IsHit(Trainee));
        yield return WaitForTrainerContinue("got_him_kicks_through_blocks");
    }

    private IEnumerator<Wait> TeachAttackingFromTheSide()
    {
        yield return WaitForTrainerContinue("movement_attack_from_side");
        yield return DisplayTextBox("try_hitting_opponent_from_side", showing: MoveAndPunch);
        yield return Wait.For(HitOpponentFromSideCycle());
        while (Player.Stunned)
        {
            yield return DisplayTextBox("the_side_try_again", showing: MoveAndPunch);
            yield return Wait.While(() => Player.Stunned);
            yield return Wait.For(HitOpponentFromSideCycle());
        }
    }

    /// <summary>One punch at a trainee who is slow to turn. It leaves the player stunned if it met his guard.</summary>
    private IEnumerator<Wait> HitOpponentFromSideCycle()
    {
        // His guard follows the player until the player sets off, so that reading the lesson, or getting over a stun,
        // takes nothing from the time that he is slow to turn.
        TraineeAI.EnterBlockInPlaceState(0, 0);
        yield return Wait.Until(() => Player.Movement != Vector2.Zero || Player.HasActiveAttack);
        TraineeAI.EnterBlockInPlaceState(SlowAttackPlayMinDelay, SlowAttackPlayMaxDelay);
        Heal(Trainee);
        yield return Wait.Until(() => Player.Stunned || Trainee.Health < Trainee.MaxHealth);
    }

    private void KnockTraineeOut()
    {
        Trainee.SetMovement(Vector2.Zero);
        Trainee.UpdateState(EMyEntityState.Dead);
        TraineeAI.EnterState(EMyAIState.None);
    }
}
