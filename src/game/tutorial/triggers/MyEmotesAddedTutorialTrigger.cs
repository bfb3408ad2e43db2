using XQ.Enums;
using XQ.Model;

namespace XQ.Tutorial;

/// <summary>Also tries at once, but never in a match: the third win may be followed by a rematch.</summary>
public sealed class MyEmotesAddedTutorialTrigger : MyTutorialTriggerBase
{
    public MyEmotesAddedTutorialTrigger(MyTutorialManager tutorialManager) : base(tutorialManager) => TryStart();

    public override EMyTutorial LinkedTutorial => EMyTutorial.UnlockedEmotesTutorial;

    protected override void TryStart()
    {
        if (!TutorialManager.IsGameActive<MyGameBase>())
            base.TryStart();
    }
}
