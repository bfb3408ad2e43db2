/*
 * Runs friend challenges on top of the common search. On the challenger's side ChallengeFriend
 * leads to OnChallengeSent once the backend replies; on the friend's side a push message leads
 * through AskToAccept to AcceptChallenge. Both meet in SearchForFriend, which stores the invite
 * before it starts matchmaking, because CreateTicket later takes the token from it. A watcher
 * routine ends the search when the stored invite runs out, and ReportFailedChallenge tells the
 * player when the connection could not be made.
 */
using XQ.Localization;
using XQ.Model;
using XQ.Multiplayer;
using XQ.Popups;
using XQ.Protocol;
using static XQ.Model.MyInviteToMatchCloudScriptResult;

namespace XQ;

// A challenge reaches the friend as a push message. Once they accept, both run the same search in the friend queue.
public sealed partial class MyMatchmakingManager
{
    private MyFriendMatchInvite? _activeMatchInvite;
    private Routine? _friendInviteExpiryRoutine;

    /// <summary>
    /// Asked when the push message arrives and again on acceptance, because a search or a game can
    /// start while the question is open.
    /// </summary>
    public bool CanReceiveInvite =>
        !MatchmakingActive
        && _networkClient.ClientState == MyNetworkClient.EMyClientState.None
        && _model.Game is null
        && _model.TutorialManager.ActiveTutorial is null
        && _playFabManager.PlayFabAuthenticated;

    public void ChallengeFriend(MyFriend friend) => _playFabManager.SendMatchInvite(
        friend.PlayFabID, OnChallengeSent, error => Log.Error($"[MatchmakingManager]: Error while challenging friend: {error}"));

    /// <summary>How the texts of a challenge name the other player.</summary>
    internal static MyLocalizedString FriendName(string? name) =>
        MyLocalizedString.Literal(string.IsNullOrWhiteSpace(name) ? "your friend" : name);

    private void OnChallengeSent(MyInviteToMatchCloudScriptResult result)
    {
        // With a slow backend the player may be in another match by now, which a new search would break into.
        var isConnected = !MatchmakingActive && _networkClient.ClientState != MyNetworkClient.EMyClientState.None;
        if (isConnected || _model.Game is not null) return;

        _popupManager.TryCloseOpenPopups(instant: false);
        switch (result.InviteState)
        {
            case RequestState.InviteSent:
                _friendsManager.RefreshFriendsCache(force: true);
                _popupManager.RequestInActiveSequence(
                    MyWaitingForMatchPopupRequest.CreateWaitingForInvitedRequest(CancelMatchmaking, result.InviteValidUntil));
                // The challenger's own id becomes the token. If A1 challenges B2, both tickets
                // carry A1, which is how the queue can pair them.
                SearchForFriend(new MyFriendMatchInvite(result.InviteValidUntil, _playFabManager.PlayFabID));
                break;
            case RequestState.IncompatibleGameVersion:
                Refuse("challenge_invite_incompatible_game");
                break;
            case RequestState.WrongPlayFabId:
                Refuse("challenge_player_not_found");
                break;
            default:
                Log.Error("[MatchmakingManager]: Error while challenging friend.");
                break;
        }

        void Refuse(string bodyKey) =>
            _popupManager.RequestInActiveSequence(MyGenericPopupRequest.Notice("challenge_invite_error", bodyKey));
    }

    private void OnNotificationPayloadReceived(IReadOnlyDictionary<string, string> data)
    {
        // A missing key reads as null and is ignored like a foreign action. An invite that arrives
        // while the player is busy is dropped, not kept for later.
        if (data.GetValueOrDefault(MatchInvitePush.Action) != MatchInvitePush.FriendMatchInviteAction || !CanReceiveInvite)
            return;
        if (data.GetValueOrDefault(MatchInvitePush.CustomInfo) is not { } payload) return;

        switch (MyFriendMatchInvite.FromPayload(payload))
        {
            case null:
                Log.Warning("[MatchmakingManager]: Discarding malformed challenge invite.");
                break;
            case { IsExpired: true }:
                // Malformed and expired invites are only logged; the player sees no popup for
                // them.
                Log.Warning("[MatchmakingManager]: Discarding expired challenge invite.");
                break;
            case var invite:
                AskToAccept(invite);
                break;
        }
    }

    private void AskToAccept(MyFriendMatchInvite invite)
    {
        // An earlier challenge that ran out unanswered would hide this one until it had run out too.
        if (_popupManager.TopPopupRequest is MyWaitingForMatchPopupRequest { IsExpiredChallenge: true })
            _popupManager.TryCloseOpenPopups(instant: true);

        // A challenger who has only just become a friend may not be in the list yet, or only by id.
        _friendsManager.RefreshFriendsCache(force: true);
        // The callback holds on to this invite, so accepting does not depend on
        // _activeMatchInvite, which is set only once the search starts.
        _popupManager.RequestInActiveSequence(MyWaitingForMatchPopupRequest.CreateAskForAcceptInviteRequest(
            () => AcceptChallenge(invite), invite.ValidUntilUTC, invite.RequesterPlayFabId, Challenger(invite)));
    }

    private void AcceptChallenge(MyFriendMatchInvite invite)
    {
        // The popup may have been open for a while, so both the player's situation and the
        // deadline are checked anew.
        if (!CanReceiveInvite || invite.IsExpired) return;

        SearchForFriend(invite);
        _popupManager.RequestInActiveSequence(
            MyWaitingForMatchPopupRequest.CreateConnectingToInviteeRequest(
                CancelMatchmaking, invite.RequesterPlayFabId, Challenger(invite)));
    }

    private void SearchForFriend(MyFriendMatchInvite invite)
    {
        _activeMatchInvite = invite;
        StartMatchmaking(MatchMakingType.FriendInviteOnevOne);
        StartFriendInviteExpiryWatcher();
    }

    private void StartFriendInviteExpiryWatcher()
    {
        // A running watcher is kept: its condition reads _activeMatchInvite afresh, so it follows
        // the new invite without a restart.
        if (_friendInviteExpiryRoutine is not { IsRunning: true })
            _friendInviteExpiryRoutine = _routineRunner.StartRoutine(CheckForFriendInviteExpiryRoutine());
    }

    private IEnumerator<Wait> CheckForFriendInviteExpiryRoutine()
    {
        // An invite whose deadline is exactly now still counts as valid, and no active invite
        // keeps the routine waiting.
        yield return Wait.Until(() => _activeMatchInvite is { IsExpired: true });

        // Raised before the cancel, because CancelMatchmaking stops this very routine through
        // EndSearch. Anything added here belongs above that call.
        MatchMakingFailedEvent?.Invoke(MatchMakingFailedReason.FriendInviteExpired);
        CancelMatchmaking();
    }

    private void ReportFailedChallenge()
    {
        // Popups are closed before the notice is requested, or the notice would be closed with
        // them. Cancelling leaves _activeMatchInvite in place, so the name can still be looked up
        // below.
        CancelAndClosePopups();
        MatchMakingFailedEvent?.Invoke(MatchMakingFailedReason.Connection);

        var name = FriendName(_friendsManager.TryGetFriendName(_activeMatchInvite?.RequesterPlayFabId));
        _popupManager.RequestInActiveSequence(MyGenericPopupRequest.Notice(
            MyLocalization.Key("connection_error"), MyLocalization.Key("connect_to_friend_not_established", name)));
    }

    private MyFriend? Challenger(MyFriendMatchInvite invite) => _friendsManager.GetFriend(invite.RequesterPlayFabId);
}
