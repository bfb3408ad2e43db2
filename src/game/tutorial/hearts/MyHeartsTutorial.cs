using XQ.Enums;
using XQ.Model;
using XQ.Tutorial.HeartsTutorial;
using static XQ.Tutorial.MyTutorialDisplayParameters;
using static XQ.Tutorial.MyTutorialPointTarget;

namespace XQ.Tutorial;

/// <summary>The first real match: a word about hearts, and then the player is on their own.</summary>
public sealed class MyHeartsTutorial(MyModel model) : MyTutorialBase(model)
{
    public enum EMyTutorialStep
    {
        HeartsExplanation,
        WaitForGameEnd,
    }

    public override EMyTutorial Tutorial => EMyTutorial.HeartsTutorial;

    public override bool CanStart => base.CanStart && TutorialManager.IsGameActive<MyTutorialMatchGame>();

    // The bar is at the top of the screen, so the hand is turned round to point at it from below.
    private static MyTutorialDisplayParameters Explanation => TrainerLine("trainer_health_explanation") with
    {
        ShowHUDRegionsOverride = EMyHUDRegion.TrainerContinueButtons | EMyHUDRegion.HealthBars,
        PointTarget = CreateUIElementTarget(EMyHUDRegion.HealthBarRight, PointerStyleType.PointingInverse, offset: 5),
        TutorialPointerDisplayOverrides = new(PointerScale: -1.5f),
    };

    protected override MyBaseTutorialStep? CreateStep() => GetCurrentStep<EMyTutorialStep>() switch
    {
        EMyTutorialStep.HeartsExplanation => new MyGenericTutorialStep(Explanation, resetDisplayOnStepCompletion: true),
        EMyTutorialStep.WaitForGameEnd => new MyWaitForGameToEndStep(Model),
        _ => null,
    };
}
