using static XQ.Enums.EMyHUDRegion;

namespace XQ.Tutorial.EmotesAddedTutorial;

public sealed class MyOpenEmotesMenuStep : MyBaseTutorialStep
{
    public bool OpenedEmotesPopup { get; set; }

    public override IEnumerator<Wait> WaitForDependencies()
    {
        yield break;
    }

    public override IEnumerator<Wait> Progress()
    {
        yield return WaitForTrainerContinue("tutorial_unlocked_emotes");
        yield return WaitForTrainerContinue("tutorial_unlocked_emotes_open_menu");
        yield return DisplayTextBox("tutorial_open_emotes_menu", showing: EmotesCustomizeButton, Tap(EmotesCustomizeButton));
        yield return Wait.Until(() => OpenedEmotesPopup);
    }
}
