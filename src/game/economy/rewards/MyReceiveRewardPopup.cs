/*
 * Declares a popup type that adds nothing to MyPopupBase.
 */
namespace XQ.Popups;

public sealed class MyReceiveRewardPopup : MyPopupBase;
