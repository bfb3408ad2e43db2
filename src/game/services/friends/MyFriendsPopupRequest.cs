/*
 * Names MyFriendsPopup as the popup to open, and adds no data.
 */
namespace XQ.Popups;

public sealed class MyFriendsPopupRequest() : MyPopupRequestBase(typeof(MyFriendsPopup));
