using XQ.Enums;
using XQ.Popups;
using XQ.Tutorial;
using static XQ.Tutorial.MyHeartsTutorial;

namespace XQ.Model;

/// <summary>An ordinary match, except that it waits for the trainer to finish, and that leaving it is no forfeit.</summary>
public sealed class MyTutorialMatchGameBehaviour(MyModel model, MyTutorialMatchGame game)
    : MyAIMatchBehaviourBase(model, game, game.MatchStartParameters, isTutorial: true)
{
    private readonly MyTutorialBase _heartsTutorial = model.TutorialManager.Get(EMyTutorial.HeartsTutorial)!;

    /// <summary>The match waits, because the trainer is about to explain the hearts.</summary>
    public event Action? StartHeldEvent;

    protected override MyEndOfMatchPopup.ContentType EndPopupContent => MyEndOfMatchPopup.ContentType.InitialTutorialEndMatch;

    public override void Initialize()
    {
        base.Initialize();
        Profile.SetForfeitedMatch(false);
        _heartsTutorial.TutorialStepProgressedEvent += OnTutorialStepProgressed;
    }

    public override void OnGameRelease()
    {
        _heartsTutorial.TutorialStepProgressedEvent -= OnTutorialStepProgressed;
        base.OnGameRelease();
    }

    // The countdown follows the profiles, whose time runs only while they are being viewed.
    private void OnTutorialStepProgressed()
    {
        var explaining = _heartsTutorial.GetCurrentStep<EMyTutorialStep>() == EMyTutorialStep.HeartsExplanation;
        Game.GameState.GameStatus = explaining ? EMyGameStatus.WaitingToStart : EMyGameStatus.ViewProfiles;
        if (explaining)
            StartHeldEvent?.Invoke();
    }
}
