/*
 * Requests the nickname popup at the front of the queue, marked as not closable by passing
 * canBeClosed false.
 */
using XQ.Enums;

namespace XQ.Popups;

public sealed class MyAskForNamePopupRequest(
    Action? closedAction, EMyHUDRegion? hideHUDRegions = null, EMyHUDRegion? showOverrideHUDRegions = null)
    : MyPopupRequestBase(
        typeof(MyAskForNamePopup), closedAction, frontOfQueue: true, canBeClosed: false, null,
        hideHUDRegions, showOverrideHUDRegions);
