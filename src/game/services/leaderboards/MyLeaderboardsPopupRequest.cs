/*
 * Requests the leaderboards popup with the view to try first; the popup may still swap it, for
 * instance for NotAuthenticated when the player is signed out.
 */
using XQ.Enums;

namespace XQ.Popups;

public sealed class MyLeaderboardsPopupRequest(
    MyLeaderboardsPopup.Content content,
    Action? closedAction = null,
    bool frontOfQueue = false,
    Action? openAction = null,
    EMyHUDRegion? hideHUDRegions = null,
    EMyHUDRegion? showOverrideHUDRegions = null)
    : MyPopupRequestBase(
        typeof(MyLeaderboardsPopup), closedAction, frontOfQueue, canBeClosed: true, openAction,
        hideHUDRegions, showOverrideHUDRegions)
{
    public MyLeaderboardsPopup.Content Content { get; } = content;
}
