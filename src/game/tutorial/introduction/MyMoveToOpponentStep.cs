/*
 * Teaches walking: after the trainer's line, a hand points at the movement controls until the
 * player is near the trainee.
 */
using static XQ.Enums.EMyHUDRegion;
using static XQ.Tutorial.MyTutorialPointTarget;

namespace XQ.Tutorial.IntroductionTutorial;

public sealed class MyMoveToOpponentStep(MyModel model) : MyTrainingStep(model)
{
    /// <summary>
    /// The distance must be below this, so a player who stands at exactly 3.5 has to come closer.
    /// </summary>
    public const float CloseEnoughToOpponentDistance = 3.5f;

    public override IEnumerator<Wait> Progress()
    {
        yield return WaitForTrainerContinue("tut_move_to_opponent");

        var pad = CreateUIElementTarget(MovementControls, PointerStyleType.Pointing, offset: 8);
        yield return DisplayTextBox("move_towards_opponent", showing: MovementControls, pad, BigHand);
        yield return Wait.Until(() => Player.DistanceTo(Trainee) < CloseEnoughToOpponentDistance);
    }
}
