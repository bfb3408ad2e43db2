/*
 * Offers the hearts tutorial after scene changes; it starts only in MyTutorialMatchGame.
 */
using XQ.Enums;

namespace XQ.Tutorial;

public sealed class MyHeartsTutorialTrigger(MyTutorialManager tutorialManager) : MyTutorialTriggerBase(tutorialManager)
{
    public override EMyTutorial LinkedTutorial => EMyTutorial.HeartsTutorial;
}
