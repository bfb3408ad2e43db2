/*
 * Tells the collection which tab to start on; the popup's Open passes it to SetContent.
 */
namespace XQ.Popups;

public sealed class MyUnlockableSelectorPopupRequest(
    MyUnlockableSelectorPopup.Content content, Action? closedAction = null, Action? openAction = null)
    : MyPopupRequestBase(typeof(MyUnlockableSelectorPopup), closedAction, openAction: openAction)
{
    public MyUnlockableSelectorPopup.Content Content { get; } = content;
}
