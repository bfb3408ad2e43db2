/*
 * Asks for the player's nickname in a single step, and has no further step once that one is past.
 */
using XQ.Enums;
using XQ.Tutorial.AskForNameTutorial;

namespace XQ.Tutorial;

public sealed class MyAskForNameTutorial(MyModel model) : MyTutorialBase(model)
{
    public enum EMyTutorialStep
    {
        AskForNameWithPopup,
    }

    public override EMyTutorial Tutorial => EMyTutorial.AskForNameTutorial;

    protected override MyBaseTutorialStep? CreateStep() =>
        GetCurrentStep<EMyTutorialStep>() == EMyTutorialStep.AskForNameWithPopup ? new MyAskForNameWithPopupStep(Model) : null;
}
