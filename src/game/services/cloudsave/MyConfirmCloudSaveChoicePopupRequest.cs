/*
 * Carries the title, the chosen tree and the action to run on confirmation; only that action knows
 * which side was picked.
 */
using XQ.Localization;
using XQ.Storage;

namespace XQ.Popups;

public sealed class MyConfirmCloudSaveChoicePopupRequest(
    IMyLocalizedString popupTitle, MyStorageDictionary chosenStorage, Action confirmClickedAction)
    : MyPopupRequestBase(typeof(MyConfirmCloudSaveChoicePopup), canBeClosed: false)
{
    public IMyLocalizedString PopupTitle { get; } = popupTitle;

    public MyStorageDictionary ChosenStorage { get; } = chosenStorage;

    public Action ConfirmClickedAction { get; } = confirmClickedAction;
}
