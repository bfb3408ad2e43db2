/*
 * Requests the profile popup, by default without moving to the front of the queue.
 */
namespace XQ.Popups;

public sealed class MyProfilePopupRequest(Action? closedAction = null, bool frontOfQueue = false, Action? openAction = null)
    : MyPopupRequestBase(typeof(MyProfilePopup), closedAction, frontOfQueue, openAction: openAction);
