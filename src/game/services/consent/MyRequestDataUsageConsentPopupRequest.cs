/*
 * Requests the consent popup, not closable, with the caller's closed callback.
 */
namespace XQ.Popups;

public sealed class MyRequestDataUsageConsentPopupRequest(Action? onClosedCallback)
    : MyPopupRequestBase(typeof(MyRequestDataUsageConsentPopup), closedAction: onClosedCallback, canBeClosed: false);
