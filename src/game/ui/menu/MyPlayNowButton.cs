/*
 * Shows exactly one of two buttons, depending on whether both tutorials are completed. The choice
 * is made again on Initialize, on each enabling and whenever the manager reports a change; the
 * clicks themselves are handled by MyMainMenuView.
 */
using XQ.Enums;
using XQ.Localization;
using XQ.UserInterface;

namespace XQ.View;

/// <summary>The main menu's way into the ring: through the lessons until they are done, and straight in after that.</summary>
public sealed class MyPlayNowButton : Component
{
    private MyTutorialManager? _tutorialManager;

    public required MyXQButton PlayNow { get; init; }

    public required MyXQButton PlayTutorial { get; init; }

    public void Initialize(MyTutorialManager tutorialManager)
    {
        _tutorialManager = tutorialManager;
        tutorialManager.ActiveTutorialChangedEvent += DetermineActiveButton;
        DetermineActiveButton();
    }

    protected override void OnEnabled() => DetermineActiveButton();

    protected override void OnDestroyed() => _tutorialManager?.ActiveTutorialChangedEvent -= DetermineActiveButton;

    private void DetermineActiveButton()
    {
        // Enabling can come before Initialize, when there is no manager to ask yet.
        if (_tutorialManager is null)
            return;

        var introduced = _tutorialManager.IsTutorialCompleted(EMyTutorial.IntroductionTutorial);
        // Only the introduction done gives true and false: the tutorial button stays, captioned
        // "try_real_match" instead of "play_tutorial".
        var graduated = introduced && _tutorialManager.IsTutorialCompleted(EMyTutorial.HeartsTutorial);
        PlayNow.Owner.SetActive(graduated);
        PlayTutorial.Owner.SetActive(!graduated);
        PlayTutorial.Caption?.SetText(MyLocalization.Key(introduced ? "try_real_match" : "play_tutorial"));
    }
}
