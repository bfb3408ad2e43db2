/*
 * Adds nothing to MyPopupBase beyond a type of its own for requests to name.
 */
namespace XQ.Popups;

public sealed class MyWaitingForPurchasePopup : MyPopupBase;
