/*
 * Requests the waiting popup and marks it as one that cannot be closed.
 */
namespace XQ.Popups;

public sealed class MyWaitingForPurchasePopupRequest()
    : MyPopupRequestBase(typeof(MyWaitingForPurchasePopup), canBeClosed: false);
