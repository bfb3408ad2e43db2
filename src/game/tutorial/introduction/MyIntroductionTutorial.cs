/*
 * Scripts the first training session as a row of steps: two lines from the trainer, then walking
 * up to the trainee, then the boxing lessons. CreateStep turns the current enum value into the
 * object that plays it. The last two steps need the fighters of the training game, which is why
 * CanStart asks for that game.
 */
using XQ.Enums;
using XQ.Model;
using XQ.Tutorial.IntroductionTutorial;
using static XQ.Tutorial.MyTutorialDisplayParameters;
using static XQ.Tutorial.MyTutorialPointTarget;

namespace XQ.Tutorial;

/// <summary>The first visit to the gym: walking, punching, blocking, kicking, and getting round a guard.</summary>
public sealed class MyIntroductionTutorial(MyModel model) : MyTutorialBase(model)
{
    public enum EMyTutorialStep
    {
        IntroductionTalkHello,
        IntroductionTalkHello1,
        MovementTry,
        TryPunchOpponent,
    }

    public override EMyTutorial Tutorial => EMyTutorial.IntroductionTutorial;

    public override bool CanStart => base.CanStart && TutorialManager.IsGameActive<MyTutorialGame>();

    /// <summary>
    /// A value without a step gives null, so a new enum member also needs an arm here.
    /// </summary>
    protected override MyBaseTutorialStep? CreateStep() => GetCurrentStep<EMyTutorialStep>() switch
    {
        EMyTutorialStep.IntroductionTalkHello => new MyGenericTutorialStep(TrainerLine("tut_rookie_over_here") with
        {
            PointTarget = CreateUIElementTarget(EMyHUDRegion.TrainerContinueLeft, PointerStyleType.Pointing, offset: 5),
        }),
        EMyTutorialStep.IntroductionTalkHello1 => new MyGenericTutorialStep(TrainerLine("tut_rookie_welcome")),
        EMyTutorialStep.MovementTry => new MyMoveToOpponentStep(Model),
        EMyTutorialStep.TryPunchOpponent => new MyPunchOpponentStep(Model),
        _ => null,
    };
}
