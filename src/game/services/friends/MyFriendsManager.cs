/*
 * Holds the friend list in memory and keeps it in step with the backend. A per-frame routine asks
 * for a sync once the deadline has passed; the reply replaces the list, moves the deadline and
 * raises the event that views listen to. Requests and removals go to the backend first, and its
 * answer then patches the list locally and may ask for a sync. While signed in, _isRefreshingCache
 * keeps syncs from overlapping, and _refreshAgain remembers a forced one that came meanwhile. The
 * constructor loads what Serialize stored, Initialize starts the routine and Release stops it.
 */
using XQ.Localization;
using XQ.Popups;
using XQ.Protocol;
using XQ.Storage;
using RemoveResult = XQ.Model.MyRemoveFriendCloudScriptResult.RemoveFriendResult;
using RequestState = XQ.Model.MyAddFriendCloudScriptResult.RequestState;

namespace XQ.Model;

/// <summary>A cached copy of the backend's friend list, and the requests that change it.</summary>
public sealed class MyFriendsManager
{
    /// <summary>
    /// How long a synced list counts as fresh, and also the furthest ahead that RefreshFriendsCache
    /// believes a deadline to lie.
    /// </summary>
    public const double FriendsCacheValidTimeSeconds = 160;
    public const string StorageKey = "FriendsManager";
    public const string FriendsCacheStorageKey = "FriendsCache";
    public const string FriendsCacheValidUntilStorageKey = "FriendsCacheValidUntil";
    public const string CachePlayFabIdStorageKey = "PlayFabIdOwner";

    /// <summary>
    /// Has to stay below FriendsCacheValidTimeSeconds, or the deadline set after a failure would
    /// look like the work of a wrong clock and be due at once. The log text in OnSyncFailed repeats
    /// the number.
    /// </summary>
    private const double RetrySeconds = 30;

    private readonly MyStorageDictionary _storage;
    private readonly MyPopupManager _popupManager;
    private readonly MyPlayFabManager _playFabManager;
    private readonly MyRoutineRunner _routineRunner;
    private readonly List<MyFriend> _friendsCache = [];
    /// <summary>
    /// Starts as DateTime.MinValue, so a manager that loaded nothing is due for a sync as soon as
    /// the player is signed in.
    /// </summary>
    private DateTime _cacheValidUntil;
    private bool _isRefreshingCache;
    /// <summary>
    /// Set when a forced refresh arrives during a sync, and cleared by the next sync that succeeds,
    /// which then starts one more.
    /// </summary>
    private bool _refreshAgain;
    private Routine? _waitForCacheExpirationRoutine;

    public MyFriendsManager(
        MyStorageDictionary storage, MyPopupManager popupManager, MyPlayFabManager playFabManager, MyRoutineRunner routineRunner)
    {
        // The fields are set first, because FriendId and ReplaceCache below read _playFabManager.
        _storage = storage;
        _popupManager = popupManager;
        _playFabManager = playFabManager;
        _routineRunner = routineRunner;

        // A list that was saved under another account is not loaded, and so counts as long expired.
        if (storage.Get(CachePlayFabIdStorageKey, "") == FriendId)
        {
            // Without a stored deadline the loaded list expires now: it can be shown, but the
            // first check after sign-in replaces it.
            _cacheValidUntil = storage.GetDateTime(FriendsCacheValidUntilStorageKey) ?? Time.UtcNow;
            ReplaceCache(storage.Get(FriendsCacheStorageKey, new List<MyFriend>()));
        }
    }

    public event Action? FriendsCacheRefreshedEvent;

    /// <summary>
    /// The same list throughout, refilled in place. A change to it during a foreach makes the loop
    /// throw.
    /// </summary>
    public IReadOnlyList<MyFriend> Friends => _friendsCache;

    /// <summary>The id that others enter to add this player.</summary>
    public string FriendId => _playFabManager.PlayFabID;

    public bool HasIncomingFriendRequest =>
        _friendsCache.Exists(friend => friend.FriendshipStatus == MyFriend.Friendship.Incoming);

    /// <summary>
    /// A second call does nothing while a routine is held, so two never poll side by side.
    /// </summary>
    public void Initialize() => _waitForCacheExpirationRoutine ??= _routineRunner.StartRoutine(RefreshWheneverExpired());

    /// <summary>
    /// Ends the polling only. A sync already sent is not cancelled here, and its reply may still
    /// change the list.
    /// </summary>
    public void Release()
    {
        _waitForCacheExpirationRoutine?.Stop();
        _waitForCacheExpirationRoutine = null;
    }

    /// <summary>
    /// Writes the account id beside the list, because the constructor loads the list only if that
    /// id matches the current one.
    /// </summary>
    public void Serialize()
    {
        _storage.Set(FriendsCacheStorageKey, _friendsCache);
        _storage.Set(CachePlayFabIdStorageKey, FriendId);
        _storage.Set(FriendsCacheValidUntilStorageKey, _cacheValidUntil.ToBinary());
    }

    /// <summary>
    /// Compares ids exactly, letter case included, and gives null when none matches.
    /// </summary>
    public MyFriend? GetFriend(string? playFabId) => _friendsCache.Find(friend => friend.PlayFabID == playFabId);

    /// <summary>Empty for a player who is not in the list.</summary>
    public string TryGetFriendName(string? playFabId) => GetFriend(playFabId)?.DisplayName ?? "";

    /// <summary>
    /// Sends a sync if one is due or forced, and none is under way. With an interval of 160
    /// seconds, a deadline 100 seconds ahead counts as fresh, while one 500 seconds ahead is due at
    /// once.
    /// </summary>
    public void RefreshFriendsCache(bool force)
    {
        // A deadline further off than a whole interval was set by a clock that has since been put back.
        var isDue = _playFabManager.PlayFabAuthenticated && (Time.UtcNow > _cacheValidUntil
            || _cacheValidUntil - Time.UtcNow > TimeSpan.FromSeconds(FriendsCacheValidTimeSeconds));

        // A sync under way may have left before the change that asks for this one.
        _refreshAgain |= _isRefreshingCache && force;
        // During a sync a forced call lives on as _refreshAgain, while an unforced one is dropped,
        // as the running sync will move the deadline anyway.
        if (_isRefreshingCache || !(isDue || force))
            return;

        // The gateway refuses a call while signed out and never answers it, so nothing would clear the flag.
        _isRefreshingCache = _playFabManager.PlayFabAuthenticated;
        // Both callbacks clear _isRefreshingCache. A new way for the call to end must do so too,
        // or no later sync could start.
        _playFabManager.GetFriendsList(OnFriendsSynced, _ => OnSyncFailed());
    }

    /// <summary>
    /// The backend tells of an answer to a request only in a sync, so a player who opens the list to look for one is not
    /// left waiting for the next.
    /// </summary>
    public void RefreshIfAwaitingAnswer()
    {
        // Signed out, a forced refresh would only be refused, so that is ruled out before the list
        // is searched.
        if (_playFabManager.PlayFabAuthenticated
            && _friendsCache.Exists(friend => friend.FriendshipStatus == MyFriend.Friendship.Outgoing))
            RefreshFriendsCache(force: true);
    }

    /// <summary>
    /// Answers from the cache where it can: a blank id, a request already out and a confirmed
    /// friend each give a popup without a backend call. An incoming request falls through to
    /// SendFriendRequest, which accepts it.
    /// </summary>
    public void TrySendFriendRequest(string? playFabId)
    {
        var state = GetFriend(playFabId)?.FriendshipStatus;
        if (string.IsNullOrWhiteSpace(playFabId))
            Tell("invalid_friend_id", "enter_valid_friendid");
        else if (state == MyFriend.Friendship.Outgoing)
            TellOutcome(RequestState.Pending);
        else if (state == MyFriend.Friendship.Confirmed)
            TellOutcome(RequestState.AlreadyFriends);
        else
            SendFriendRequest(playFabId);
    }

    /// <summary>A request back is how the backend takes a yes.</summary>
    public void AcceptFriendRequest(MyFriend friend) => SendFriendRequest(friend.PlayFabID);

    /// <summary>For the computer opponent, who poses as a person: it contacts nobody.</summary>
    public void SendFakeFriendRequest() => TellOutcome(RequestState.Sent);

    /// <summary>Removes a friend, cancels a request or declines one.</summary>
    public void RemoveFriend(string playFabId, bool askConfirmation)
    {
        // The first call only asks. The yes button calls this method again with askConfirmation
        // false, which takes the path below; the no button has no action.
        if (askConfirmation)
        {
            _popupManager.RequestInActiveSequence(new MyGenericPopupRequest(
                MyLocalization.Key("remove_friend_question"),
                MyLocalization.Key("remove_friend_question_body"),
                MyLocalization.Key("yes"),
                () => RemoveFriend(playFabId, askConfirmation: false),
                MyLocalization.Key("no")));
            return;
        }

        // The list changes in OnFriendRemoved, once the backend has answered. A call that fails is
        // logged and leaves the list as it is.
        _playFabManager.RemoveFriend(
            playFabId, OnFriendRemoved, error => Log.Error($"[FriendManager]: Error while removing friend: {error}"));
    }

    /// <summary>
    /// The yield inside the loop hands control back each frame. RefreshFriendsCache returns early
    /// while nothing is due or a sync is running, so checking this often sends nothing extra.
    /// </summary>
    private IEnumerator<Wait> RefreshWheneverExpired()
    {
        while (true)
        {
            RefreshFriendsCache(force: false);
            yield return Wait.Frame;
        }
    }

    private void OnFriendsSynced(MySyncFriendsCloudScriptResult result)
    {
        // An answer without a usable result counts as a failure, so the cached list outlives it.
        if (!result.WasSuccessful)
        {
            OnSyncFailed();
            return;
        }

        // Cleared before the listeners run: while it is set, a forced refresh from one of them, or
        // the repeat below, would only set _refreshAgain.
        _isRefreshingCache = false;
        _cacheValidUntil = Time.UtcNow.AddSeconds(FriendsCacheValidTimeSeconds);
        ReplaceCache(result.Friends);
        FriendsCacheRefreshedEvent?.Invoke();
        if (_refreshAgain)
        {
            // Cleared before the repeat, or each sync would start another without end.
            _refreshAgain = false;
            RefreshFriendsCache(force: true);
        }
    }

    private void OnSyncFailed()
    {
        _isRefreshingCache = false;
        // Only the deadline moves. The old list stays and no event is raised, as there is nothing
        // new to show.
        _cacheValidUntil = Time.UtcNow.AddSeconds(RetrySeconds);
        Log.Error("[MyFriendsManager]: Error while refreshing friends cache. Trying again in 30 seconds.");
    }

    /// <summary>
    /// Refills the list in name order without regard to case, so "anna" comes before "Bob". While
    /// signed in it also drops invalid rows and has the backend remove those whose status is None.
    /// It raises no event; that is left to the caller.
    /// </summary>
    private void ReplaceCache(IEnumerable<MyFriend> friends)
    {
        _friendsCache.Clear();
        _friendsCache.AddRange(friends.OrderBy(friend => friend.DisplayName, StringComparer.OrdinalIgnoreCase));
        if (!_playFabManager.PlayFabAuthenticated)
            return;

        _friendsCache.RemoveAll(friend => !friend.IsValid);
        // FindAll builds a separate list, so rows can be taken out of _friendsCache within the
        // loop.
        foreach (var untagged in _friendsCache.FindAll(friend => friend.FriendshipStatus == MyFriend.Friendship.None))
        {
            // Taken out before the backend answers, so that views do not show the row meanwhile.
            // Drop then finds no name for it and falls back on the id.
            _friendsCache.Remove(untagged);
            RemoveFriend(untagged.PlayFabID, askConfirmation: false);
        }
    }

    private void SendFriendRequest(string playFabId) =>
        _playFabManager.SendFriendRequest(playFabId, OnFriendRequestAnswered, OnFriendRequestFailed);

    /// <summary>
    /// Sent and Completed change the list at once, so views need not wait for the sync that
    /// follows. The other outcomes show their popup and leave the list alone.
    /// </summary>
    private void OnFriendRequestAnswered(MyAddFriendCloudScriptResult result)
    {
        TellOutcome(result.FriendRequestState);
        if (result.FriendRequestState == RequestState.Sent)
        {
            SetStateLocally(result.FriendPlayFabId, MyFriend.Friendship.Outgoing);
            // Forced, since an unforced call would do nothing until the deadline passes.
            RefreshFriendsCache(force: true);
        }
        else if (result.FriendRequestState == RequestState.Completed)
        {
            // Only the backend knows the new friend's name and when they were last seen.
            SetStateLocally(result.FriendPlayFabId, MyFriend.Friendship.Confirmed);
            RefreshFriendsCache(force: true);
        }

        Log.Info($"[FriendsManager]: Success: {result.Success}, State: {result.FriendRequestState}");
    }

    private void OnFriendRequestFailed(BackendError error)
    {
        TellOutcome(RequestState.Error);
        Log.Error($"[FriendsManager]: {error}");
    }

    /// <summary>
    /// A player without a row gets a temporary one at the end, outside the name order, until the
    /// next sync brings the full row and sorts the list.
    /// </summary>
    private void SetStateLocally(string playFabId, MyFriend.Friendship state)
    {
        if (GetFriend(playFabId) is { } friend)
            friend.OverrideFriendState(state);
        else
            _friendsCache.Add(MyFriend.CreateTemp(playFabId, state));
        FriendsCacheRefreshedEvent?.Invoke();
    }

    /// <summary>
    /// The three outcomes that ended a friendship or request drop the row and name the player in a
    /// popup. Error and Unknown reach the default case, which keeps the row.
    /// </summary>
    private void OnFriendRemoved(MyRemoveFriendCloudScriptResult result)
    {
        switch (result.Result)
        {
            case RemoveResult.Deleted:
                Drop(result.RemovedPlayFabId, "friend_deleted", "removed_from_friends_list");
                break;
            case RemoveResult.Canceled:
                Drop(result.RemovedPlayFabId, "friend_request_canceled", "outgoing_request_canceled");
                break;
            case RemoveResult.Declined:
                Drop(result.RemovedPlayFabId, "friend_request_declined", "incoming_request_declined");
                break;
            default:
                Tell("error", "friend_error");
                Log.Warning($"[FriendsManager]: Error result OnFriendRemoved: {result.Result}");
                break;
        }

        // Not forced: the row is already gone here, so the backend is asked again only if the
        // deadline has passed.
        if (result.Success)
            RefreshFriendsCache(force: false);
    }

    private void Drop(string playFabId, string header, string body)
    {
        // Read before the row is removed below, as the name comes from that row. Without a row the
        // id stands in for it.
        var name = MyLocalizedString.Literal(GetFriend(playFabId)?.DisplayName ?? playFabId);
        _popupManager.RequestInActiveSequence(
            MyGenericPopupRequest.Notice(MyLocalization.Key(header), MyLocalization.Key(body, name)));
        _friendsCache.RemoveAll(friend => friend.PlayFabID == playFabId);
        FriendsCacheRefreshedEvent?.Invoke();
    }

    /// <summary>
    /// Picks the localization keys for header and body. Error takes the last arm, as would a state
    /// added to the enum without an arm of its own.
    /// </summary>
    private void TellOutcome(RequestState state)
    {
        var (header, body) = state switch
        {
            RequestState.Sent => ("request_sent", "friend_request_sent"),
            RequestState.Completed => ("friend_confirmed", "friend_request_confirmed"),
            RequestState.InvalidTargetFriendId => ("invalid_friend_id", "entered_invalid_friend_id"),
            RequestState.AlreadyFriends => ("already_friends", "already_in_friends_list"),
            RequestState.Pending => ("already_invited", "already_invited_friend"),
            _ => ("error", "send_friend_request_error"),
        };
        Tell(header, body);
    }

    private void Tell(string header, string body) =>
        _popupManager.RequestInActiveSequence(MyGenericPopupRequest.Notice(header, body));
}
