using XQ.Enums;
using XQ.Tutorial.EmotesAddedTutorial;

namespace XQ.Tutorial;

/// <summary>The trainer is back after the third win, to show where the emotes are.</summary>
public sealed class MyEmotesAddedTutorial(MyModel model) : MyTutorialBase(model)
{
    private const int WinsRequired = 3;

    public override EMyTutorial Tutorial => EMyTutorial.UnlockedEmotesTutorial;

    public override bool CanStart => base.CanStart && Model.ProfileData.Statistics.GamesWon.Value >= WinsRequired;

    /// <summary>The collection says that its emotes tab is showing.</summary>
    public void RegisterEmotesPopupOpened() => GetCurrentStepInstance<MyOpenEmotesMenuStep>()?.OpenedEmotesPopup = true;

    protected override MyBaseTutorialStep? CreateStep() => CurrentStep == 0 ? new MyOpenEmotesMenuStep() : null;
}
