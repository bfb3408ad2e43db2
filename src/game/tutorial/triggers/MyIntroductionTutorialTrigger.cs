/*
 * Offers the introduction tutorial after scene changes; it starts only in MyTutorialGame.
 */
using XQ.Enums;

namespace XQ.Tutorial;

public sealed class MyIntroductionTutorialTrigger(MyTutorialManager tutorialManager) : MyTutorialTriggerBase(tutorialManager)
{
    public override EMyTutorial LinkedTutorial => EMyTutorial.IntroductionTutorial;
}
