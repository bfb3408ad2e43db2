/*
 * Gives the training steps their fighters and the trainee's AI, which the game behaviour creates
 * only after its scene has loaded. WaitForDependencies must finish before a derived step's
 * Progress reads them, since they are null until then.
 */
using XQ.Model;

namespace XQ.Tutorial.IntroductionTutorial;

/// <summary>A step in the training game's ring. Its script begins when both fighters stand there.</summary>
public abstract class MyTrainingStep(MyModel model) : MyBaseTutorialStep
{
    protected static TutorialPointerDisplayOverrideInfo BigHand { get; } = new(PointerScale: 1.5f);

    protected MyPlayerEntityBaseModel Player { get; private set; } = null!;

    protected MyPlayerEntityBaseModel Trainee { get; private set; } = null!;

    protected MyTutorialAIStateMachine TraineeAI { get; private set; } = null!;

    /// <summary>
    /// Looked up afresh at each poll, so the wait also works if the training game does not exist
    /// yet.
    /// </summary>
    private MyTutorialGameBehaviour? Ring => model.GetGameInstance<MyTutorialGame>()?.GameBehaviour;

    public sealed override IEnumerator<Wait> WaitForDependencies()
    {
        yield return Wait.Until(() => Ring?.TutorialAIOpponent is not null);
        (Player, Trainee, TraineeAI) = (Ring!.LocallyControlledEntity!, Ring.OpponentEntity!, Ring.TutorialAIOpponent!);
    }
}
