/*
 * Requests the sign-in popup, with an optional action for when it closes.
 */
namespace XQ.Popups;

public sealed class MySignInForShopPopupRequest(Action? closedAction = null)
    : MyPopupRequestBase(typeof(MySignInForShopPopup), closedAction);
