namespace XQ.Tutorial;

/// <summary>A step of a single line, which stays on screen into the next step unless the display is reset.</summary>
public sealed class MyGenericTutorialStep(MyTutorialDisplayParameters line, bool resetDisplayOnStepCompletion = false)
    : MyBaseTutorialStep
{
    public override IEnumerator<Wait> Progress()
    {
        yield return Display(line);
        if (resetDisplayOnStepCompletion)
            ResetDisplay();
    }
}
