/*
 * Takes a player from the start of a search to a loaded match. StartMatchmaking asks the client
 * for its endpoints, CreateTicket queues a ticket when they arrive, a Matched status passes the
 * opponent's endpoints to ConnectToPeer, and LoadOnlineMatch loads the scene once the match
 * parameters are announced. _lastMatchMakingType outlives the search, because it decides what
 * follows a failed connection or a ticket the backend gave up. CancelMatchmaking also resets the
 * client, while StopMatchmaking and EndSearch leave the connection alone, so the way to an online
 * match must use only those two.
 */
using XQ.Enums;
using XQ.Localization;
using XQ.Model;
using XQ.Model.Multiplayer;
using XQ.Multiplayer;
using XQ.Popups;
using XQ.Protocol;
using XQ.SceneLoading;

namespace XQ;

/// <summary>
/// Finds an opponent: it has the client learn its endpoints, queues a ticket with them, and hands the opponent's to the client.
/// A public search that finds nobody becomes a match against the computer.
/// </summary>
public sealed partial class MyMatchmakingManager
{
    /// <summary>How often a ticket is polled.</summary>
    public const int MatchCheckTimeoutSeconds = 3;

    private readonly MyModel _model;
    private readonly MyNetworkClient _networkClient;
    private readonly MyRoutineRunner _routineRunner;
    private readonly MyPlayFabManager _playFabManager;
    private readonly MyPopupManager _popupManager;
    private readonly MyFirebaseManager _firebaseManager;
    private readonly MyFriendsManager _friendsManager;
    /// <summary>
    /// Set by CreateTicket and cleared by StopMatchmaking, so it is still null while a new search
    /// waits for the endpoints.
    /// </summary>
    private MyMatchMakingTicket? _activeMatchMakingTicket;
    private MatchMakingType _lastMatchMakingType;

    public MyMatchmakingManager(
        MyNetworkClient networkClient,
        MyRoutineRunner routineRunner,
        MyPlayFabManager playFabManager,
        MyPopupManager popupManager,
        MyFirebaseManager firebaseManager,
        MyFriendsManager friendsManager,
        MyModel model)
    {
        (_networkClient, _routineRunner, _playFabManager) = (networkClient, routineRunner, playFabManager);
        (_popupManager, _firebaseManager, _friendsManager, _model) = (popupManager, firebaseManager, friendsManager, model);

        _networkClient.UDPConnectionDataReceivedEvent += CreateTicket;
        // Ends the expiry watcher along with the search, so an invite that runs out now cannot
        // reset a connection that is being set up.
        _networkClient.UDPHolePunchIntroductionCompletedEvent += EndSearch;
        _networkClient.ConnectionFailedEvent += OnConnectionFailed;
        _networkClient.NetworkClientResetEvent += StopMatchmaking;
        _networkClient.MultiplayerGameEvents.LoadMatchEnvironmentWithParametersEvent += LoadOnlineMatch;
        _networkClient.MultiplayerGameEvents.MultiplayerErrorEvent += OnMultiplayerError;
        _firebaseManager.NotificationPayloadReceivedEvent += OnNotificationPayloadReceived;
    }

    /// <summary>A match was found and is about to be loaded.</summary>
    public event Action? MatchMakingCompletedEvent;

    /// <summary>A friend challenge came to nothing.</summary>
    public event Action<MatchMakingFailedReason>? MatchMakingFailedEvent;

    public enum MatchMakingType
    {
        Public,
        FriendInviteOnevOne,
    }

    public enum MatchMakingFailedReason
    {
        FriendInviteExpired,
        Connection,
    }

    /// <summary>From the start of a search until an opponent is named. Connecting to them is the client's affair.</summary>
    public bool MatchmakingActive { get; private set; }

    public void StartMatchmaking(MatchMakingType type)
    {
        // A second start during a search is ignored and does not change its type.
        if (MatchmakingActive) return;
        if (!_playFabManager.PlayFabAuthenticated)
        {
            _popupManager.RequestPopup(MyWaitingForMatchPopupRequest.CreateNotAuthenticatedRequest());
            return;
        }

        (_lastMatchMakingType, MatchmakingActive) = (type, true);
        // Type and flag are set before the client is asked for anything, because CreateTicket
        // reads the type when the endpoints come in.
        _networkClient.UpdateCachedMatchMakingType(type);
        _networkClient.StartListening();
        _networkClient.RequestUDPConnectionData();
    }

    public void CancelMatchmaking()
    {
        // The ticket is detached first. The reset can then call StopMatchmaking again through
        // NetworkClientResetEvent, which finds no ticket and returns.
        EndSearch();
        _networkClient.Reset();
    }

    /// <summary>Leaves the queue, but not the connection.</summary>
    public void StopMatchmaking()
    {
        MatchmakingActive = false;
        if (_activeMatchMakingTicket is not { } ticket) return;

        // Field and handlers go before Release, whose request can still raise UserCancelled or an
        // error later. This way a search the player has left shows no error popup and does not
        // disturb the next one.
        _activeMatchMakingTicket = null;
        ticket.MatchMakingTicketStatusUpdatedEvent -= OnTicketStatusUpdated;
        ticket.MatchMakingTicketErroredEvent -= OnTicketErrored;
        ticket.Release();
    }

    public void LoadAIMatch(MyAIRegulator.ForcedAIType forcedAI = MyAIRegulator.ForcedAIType.None)
    {
        // Can run inside the ticket's own Canceled event. The status is already stored by then, so
        // releasing the ticket here does not turn it into UserCancelled.
        CancelAndClosePopups();
        var parameters = new MyAIMatchStartParameters(_model.ProfileData, _model.GameProperties);
        parameters.SetForcedAI(forcedAI);
        MySceneLoader.Load(new MyOfflineGameSceneLoadRequest(_model, parameters));
    }

    public void Release()
    {
        _networkClient.UDPConnectionDataReceivedEvent -= CreateTicket;
        _networkClient.UDPHolePunchIntroductionCompletedEvent -= EndSearch;
        _networkClient.ConnectionFailedEvent -= OnConnectionFailed;
        _networkClient.NetworkClientResetEvent -= StopMatchmaking;
        _networkClient.MultiplayerGameEvents.LoadMatchEnvironmentWithParametersEvent -= LoadOnlineMatch;
        _networkClient.MultiplayerGameEvents.MultiplayerErrorEvent -= OnMultiplayerError;
        _firebaseManager.NotificationPayloadReceivedEvent -= OnNotificationPayloadReceived;

        // The client is left alone: it is released next, and needs its connection to say goodbye.
        EndSearch();
    }

    /// <summary>
    /// Does what StopMatchmaking does and also stops the invite's expiry watcher, which
    /// StopMatchmaking leaves running.
    /// </summary>
    private void EndSearch()
    {
        _friendInviteExpiryRoutine?.Stop();
        StopMatchmaking();
    }

    private void CreateTicket()
    {
        var type = _lastMatchMakingType;
        var isChallenge = type == MatchMakingType.FriendInviteOnevOne;
        // SearchForFriend stores the invite before it starts a search. A caller that passes
        // FriendInviteOnevOne straight to StartMatchmaking may have none, and without its token no
        // ticket is made.
        if (isChallenge && _activeMatchInvite is null)
        {
            Log.Error($"[MatchmakingManager]: Invalid MatchMakingType ({type}) or empty activeMatchInvite (true)");
            return;
        }

        // Both endpoints must be known by the time UDPConnectionDataReceivedEvent is raised; the
        // operator only silences the compiler and checks nothing.
        var (publicEndpoint, lan) = (_networkClient.RemoteUDPEndPoint!, _networkClient.LocalUDPEndPoint!);
        _activeMatchMakingTicket = isChallenge
            ? MyFriendMatchMakingTicket.CreateOneVersusOneFriend(
                _activeMatchInvite!.RequesterPlayFabId, _routineRunner, _playFabManager, publicEndpoint, lan)
            : MyMatchMakingTicket.CreateOneVersusOne(_routineRunner, _playFabManager, publicEndpoint, lan);
        _activeMatchMakingTicket.MatchMakingTicketStatusUpdatedEvent += OnTicketStatusUpdated;
        _activeMatchMakingTicket.MatchMakingTicketErroredEvent += OnTicketErrored;
    }

    private void OnTicketStatusUpdated(EMyMatchMakingTicketStatus status)
    {
        // The public target is set before the status becomes Matched, whereas the LAN target may
        // be null. A Canceled ticket leads to the computer only in a public search; a challenge is
        // ended by its expiry watcher.
        if (status == EMyMatchMakingTicketStatus.Matched && _activeMatchMakingTicket is { } ticket)
            _networkClient.ConnectToPeer(ticket.ConnectionTargetLAN, ticket.ConnectionTargetPublic!, ticket.IsHost);
        else if (status == EMyMatchMakingTicketStatus.Canceled && _lastMatchMakingType == MatchMakingType.Public)
            LoadAIMatch();
    }

    private void OnTicketErrored(BackendError error)
    {
        // Applies to challenges as well as public searches: a throttled search of either type
        // becomes a match against the computer.
        if (MyMatchMakingTicket.IsThrottling(error))
        {
            LoadAIMatch();
            return;
        }

        // Closes the waiting popup before the notice is requested, so that the notice stays open.
        CancelAndClosePopups();
        var body = MyLocalization.Key("matchmaking_error_message", MyLocalizedString.Integer((int)error.Code));
        _popupManager.RequestPopup(MyGenericPopupRequest.Notice(MyLocalization.Key("matchmaking_error"), body));
        Log.Error($"[MyMatchmakingManager]: Matchmaking ticket error: {error}");
    }

    private void OnMultiplayerError(MyMultiplayerErrorBase error)
    {
        // EndSearch clears the flag once the introduction to the opponent is complete, so errors
        // after that point are not shown from here.
        if (!MatchmakingActive) return;

        CancelAndClosePopups();
        _popupManager.RequestInActiveSequence(MyGenericPopupRequest.Notice(error.Title, error.Message));
    }

    private void OnConnectionFailed()
    {
        if (_lastMatchMakingType == MatchMakingType.FriendInviteOnevOne)
        {
            ReportFailedChallenge();
            return;
        }

        // The cancel is needed even though a new search follows at once: StartMatchmaking returns
        // without doing anything while MatchmakingActive is true.
        CancelMatchmaking();
        StartMatchmaking(MatchMakingType.Public);
    }

    private void LoadOnlineMatch(MyMultiplayerMatchStartParameters parameters)
    {
        // Not CancelMatchmaking, whose reset would hit the connection the match is about to use.
        StopMatchmaking();
        _popupManager.TryCloseOpenPopups(instant: true);
        MatchMakingCompletedEvent?.Invoke();
        MySceneLoader.Load(new MyMultiplayerGameSceneLoadRequest(_model, parameters));
    }

    private void CancelAndClosePopups()
    {
        CancelMatchmaking();
        _popupManager.TryCloseOpenPopups(instant: true);
    }
}
