/*
 * Offers the arena purchase tutorial after scene changes, but not on construction.
 */
using XQ.Enums;

namespace XQ.Tutorial;

public sealed class MyPurchaseArenaTutorialTrigger(MyTutorialManager tutorialManager) : MyTutorialTriggerBase(tutorialManager)
{
    public override EMyTutorial LinkedTutorial => EMyTutorial.PurchaseArenaTutorial;
}
