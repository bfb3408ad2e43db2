/*
 * Asks for a nickname in a popup between two modal text displays. The popup's callback sets a
 * flag, and the script polls it before going on.
 */
using XQ.Enums;
using XQ.Localization;
using XQ.Popups;
using static XQ.Tutorial.MyTutorialDisplayParameters;

namespace XQ.Tutorial.AskForNameTutorial;

public sealed class MyAskForNameWithPopupStep(MyModel model) : MyBaseTutorialStep
{
    private bool _nameChanged;

    public override IEnumerator<Wait> Progress()
    {
        yield return DisplayModally(TextBox("did_not_catch_name"));
        model.PopupManager.RequestInActiveSequence(new MyAskForNamePopupRequest(closedAction: OnNickNameChanged));
        yield return Wait.Until(() => _nameChanged);

        // Read only after the callback, so that the trainer greets the player by the name the
        // profile holds then.
        var name = MyLocalizedString.Literal(model.ProfileData.Nickname);
        yield return DisplayModally(TrainerLine("sounds_like_future_legend", name));
    }

    /// <summary>
    /// Both lines hide the interactive HUD regions behind a modal background.
    /// </summary>
    private Wait DisplayModally(MyTutorialDisplayParameters line) =>
        Display(line with { HiddenHUDRegions = EMyHUDRegion.AllInteractive, UseModalBackground = true });

    private void OnNickNameChanged() => _nameChanged = true;
}
