using XQ.Enums;

namespace XQ.Tutorial;

/// <summary>Also tries at once, so that the menu opens with the question already asked.</summary>
public sealed class MyAskForNameTutorialTrigger : MyTutorialTriggerBase
{
    public MyAskForNameTutorialTrigger(MyTutorialManager tutorialManager) : base(tutorialManager) => TryStart();

    public override EMyTutorial LinkedTutorial => EMyTutorial.AskForNameTutorial;
}
