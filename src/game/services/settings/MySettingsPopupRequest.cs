/*
 * Requests the settings popup, by default without moving to the front.
 */
namespace XQ.Popups;

public sealed class MySettingsPopupRequest(Action? closedAction = null, bool frontOfQueue = false)
    : MyPopupRequestBase(typeof(MySettingsPopup), closedAction, frontOfQueue);
