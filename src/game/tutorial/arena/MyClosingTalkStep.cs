namespace XQ.Tutorial.PurchaseArenaTutorial;

public sealed class MyClosingTalkStep : MyBaseTutorialStep
{
    public override IEnumerator<Wait> Progress()
    {
        yield return WaitForTrainerContinue("you_now_have_arena");
        yield return WaitForTrainerContinue("look_other_sections");
        yield return WaitForTrainerContinue("trainer_goodbye_other_trainees");
    }
}
