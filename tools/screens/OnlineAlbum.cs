/*
 * Shows the popups of online play one after another, without any match being searched for or
 * joined. The game signs in to an embedded server, where a rival is registered to play the
 * challenger. Show then requests each popup, shoots it and closes it.
 */
using XQ.Popups;
using static XQ.Popups.MyWaitingForMatchPopupRequest;

namespace XQ.Screens;

internal static class OnlineAlbum
{
    public static void Shoot(Studio studio)
    {
        using var game = Driver.AtMainMenu(new() { EmbedsServer = true }).SignIn().Settle();

        // The popups name a challenger as the friend list does.
        var friend = new Rival(game.Server!.Address, MenuAlbum.LongestNickname, wins: 0).Id;
        // Sent before the challenges, so that the friend list knows this rival by name when the
        // popups look it up.
        game.Model.FriendsManager.TrySendFriendRequest(friend);
        game.Settle().Click("close").Model.PopupManager.TryCloseOpenPopups(instant: true);
        Show("online_signed_out", CreateNotAuthenticatedRequest());
        Show("online_searching", CreateGlobalWaitRequest(Nothing));
        Show("challenge_sent", CreateWaitingForInvitedRequest(Nothing, Time.UtcNow.AddSeconds(10)));
        Show("challenge_received", CreateAskForAcceptInviteRequest(Nothing, Time.UtcNow.AddSeconds(10), friend, null));
        Show("challenge_connecting", CreateConnectingToInviteeRequest(Nothing, friend, null));

        void Show(string name, MyPopupRequestBase request)
        {
            game.Model.PopupManager.RequestPopup(request);
            studio.Shoot(name, game.Wait(0.5f));
            // Closed at once, with no animation, so that the next popup doesn't share the picture
            // with this one.
            game.Model.PopupManager.TryCloseOpenPopups(instant: true);
        }
    }

    /// <summary>
    /// The requests take a callback, but the album never presses a button in these popups.
    /// </summary>
    private static void Nothing()
    {
    }
}
