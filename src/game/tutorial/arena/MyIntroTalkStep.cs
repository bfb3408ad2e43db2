namespace XQ.Tutorial.PurchaseArenaTutorial;

public sealed class MyIntroTalkStep : MyBaseTutorialStep
{
    public override IEnumerator<Wait> Progress()
    {
        yield return WaitForTrainerContinue("making_big_name");
    }
}
