using XQ.Localization;
using XQ.UserInterface;

namespace XQ.View;

/// <summary>The main menu's way into the ring: through the lessons until they are done, and straight in after that.</summary>
public sealed class MyPlayNowButton : Component
{
    public required MyXQButton PlayNow { get; init; }

    public required MyXQButton PlayTutorial { get; init; }

    public void DetermineActiveButton(bool introductionCompleted, bool heartsCompleted)
    {
        var graduated = introductionCompleted && heartsCompleted;
        PlayNow.Owner.SetActive(graduated);
        PlayTutorial.Owner.SetActive(!graduated);
        PlayTutorial.Caption?.SetText(MyLocalization.Key(introductionCompleted ? "try_real_match" : "play_tutorial"));
    }
}
