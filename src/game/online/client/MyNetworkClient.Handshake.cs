using System.Net;
using OstrelNetCore.Data;
using XQ.Enums;
using XQ.Model;
using XQ.Model.Multiplayer;
using static XQ.MyMatchmakingManager;

namespace XQ.Multiplayer;

// From matchmaking's verdict to the agreed match. Both sides knock, which opens both routers; then the guest sends its profile,
// the host answers with its own, and once that is acknowledged it sends the match parameters.
public sealed partial class MyNetworkClient
{
    private const int MaxLocalHolePunchAttempts = 3;
    private const int MaxGlobalHolePunchAttempts = 5;
    private const int MaxInitialConnectResponseAttempts = 5;

    private readonly Queue<(EMyClientState State, IPEndPoint Target)> _holePunchAttempts = [];

    // While it is the peer's turn nothing of ours is in flight, so no dropped packet would tell that they have gone.
    private readonly MyMatchMakeConnectPeersTimeoutWatcher _connectTimeoutWatcher;
    private string? _handshakePacketId;
    private MatchMakingType? _cachedMatchMakingType;
    private bool _matchParametersAgreed;

    public event Action? UDPHolePunchIntroductionCompletedEvent;

    public event Action? ConnectionFailedEvent;

    public void UpdateCachedMatchMakingType(MatchMakingType type) => _cachedMatchMakingType = type;

    /// <summary>Ends in the hub's request to load the match, or in <see cref="ConnectionFailedEvent"/>.</summary>
    /// <param name="lanEndPoint">Tried first; given only when both players are behind the same router.</param>
    public void ConnectToPeer(IPEndPoint? lanEndPoint, IPEndPoint publicEndPoint, bool isHost)
    {
        UDPHolePunchIntroductionCompletedEvent?.Invoke();
        _mediationRoutine?.Stop();
        ClientState = EMyClientState.ProcessMediationData;
        _ostrelNet.SetClientID(isHost ? HostClientID : GuestClientID);
        _expectedSender = new MyExpectedSender(OpponentClientID, publicEndPoint.Address, lanEndPoint?.Address);

        _holePunchAttempts.Clear();
        for (var i = 0; i < MaxLocalHolePunchAttempts && lanEndPoint is not null; i++)
            _holePunchAttempts.Enqueue((EMyClientState.HolePunchingLocal, lanEndPoint));
        for (var i = 0; i < MaxGlobalHolePunchAttempts; i++)
            _holePunchAttempts.Enqueue((EMyClientState.HolePunchingGlobal, publicEndPoint));
        PerformInitialHandshake();
    }

    private void ResetHandshake()
    {
        _connectTimeoutWatcher.Stop();
        (_handshakePacketId, _cachedMatchMakingType, _matchParametersAgreed) = (null, null, false);
    }

    private void PerformInitialHandshake()
    {
        if (!_holePunchAttempts.TryDequeue(out var attempt))
        {
            FailConnection();
            Log.Error("[MyNetworkClient]: No more hole punch targets left, connection failed.");
            return;
        }

        (ClientState, _endPoint) = attempt;
        var knock = new MySignalNetworkedUpdate(EMyRemoteEvent.ConnectionHandshake);
        Action answered = IsHost ? _connectTimeoutWatcher.Start : InitiatePeerToPeerConnection;
        _handshakePacketId = Send(knock, attempt.Target, answered, dropped: PerformInitialHandshake);
        Log.Info($"[MyNetworkClient]: Sent handshake packet with ID {_handshakePacketId}!");
    }

    private void InitiatePeerToPeerConnection()
    {
        Log.Info($"Attempting to send connect request to {_endPoint?.Address}:{_endPoint?.Port}!");
        ClientState = EMyClientState.ConnectingToPeer;
        SendNetworkedUpdate(new MyInitialConnectionRequestNetworkedUpdate(new MyPublicProfileData(_profileData)));
        _connectTimeoutWatcher.Start();
    }

    private void OnHandshakeMessage(MyNetworkEvent received, IPEndPoint sender)
    {
        var isRunning = ClientState == EMyClientState.Running;
        switch ((EMyRemoteEvent)received.EventID)
        {
            case EMyRemoteEvent.InitialConnectRequest when IsHost && !isRunning:
                _connectTimeoutWatcher.Stop();
                StartRunning(sender, MyInitialConnectionRequestNetworkedUpdate.FromRemoteData(received).PublicProfileData);
                TrySendInitialConnectResponse(MaxInitialConnectResponseAttempts);
                break;
            case EMyRemoteEvent.InitialConnectResponse when ClientState == EMyClientState.ConnectingToPeer:
                StartRunning(sender, MyInitialConnectionResponseNetworkedUpdate.FromRemoteData(received).PublicProfileData);
                break;
            case EMyRemoteEvent.LoadGameWithMatchParams when !IsHost && isRunning:
                _connectTimeoutWatcher.Stop();
                LoadMatch(MyLoadGameSceneWithMatchParametersNetworkedUpdate.FromRemoteData(received).Parameters);
                break;
            default:
                // Messages may overtake each other: the peer can be in the match already, or have left it.
                if (isRunning) OnMatchMessage(received);
                break;
        }
    }

    private void StartRunning(IPEndPoint peer, MyPublicProfileData profile)
    {
        // Our own knock may still be unanswered, perhaps at the wrong door: the way that the peer came is known to work.
        if (_handshakePacketId is not null) _ostrelNet.ReliablePacketHandler.StopTrackingPacket(_handshakePacketId);
        _endPoint = peer;
        ClientState = EMyClientState.Running;
        MultiplayerGameEvents.FireOpponentRegisteredThroughNetworkEvent(OpponentClientID, peer, profile);
        SendPingPacket();
    }

    private void TrySendInitialConnectResponse(int resendsLeft)
    {
        var response = new MyInitialConnectionResponseNetworkedUpdate(new MyPublicProfileData(_profileData));
        SendNetworkedUpdate(response, acknowledged: SendMatchParameters, dropped: () =>
        {
            if (resendsLeft > 0) TrySendInitialConnectResponse(resendsLeft - 1);
            else FailConnection(GuestClientID);
        });
    }

    private void SendMatchParameters()
    {
        var homeID = _opponentManager.DetermineHomeTeamClientID();
        var guestAtHome = _opponentManager.GetOpponentByID(homeID);
        guestAtHome?.HomeTeam = true;
        var home = guestAtHome?.PublicProfileData ?? (MyBaseProfileData)_profileData;
        var crowdSeed = Rng.Range(int.MinValue, int.MaxValue);
        var isChallenge = _cachedMatchMakingType == MatchMakingType.FriendInviteOnevOne;
        var parameters = new MyMultiplayerMatchStartParameters(
            homeID, home.ArenaStringIdentifier, home.CrowdStringIdentifier, crowdSeed, isChallenge);
        LoadMatch(parameters);
        SendNetworkedUpdate(new MyLoadGameSceneWithMatchParametersNetworkedUpdate(parameters));
    }

    private void LoadMatch(MyMultiplayerMatchStartParameters parameters)
    {
        _matchParametersAgreed = true;
        MultiplayerGameEvents.FireLoadMatchEnvironmentWithParametersEvent(parameters);
    }

    /// <summary>A guest who answers may still be knocking at the wrong door, so the host uses up its knocks.</summary>
    private void OnConnectTimeout()
    {
        if (IsHost) PerformInitialHandshake();
        else FailConnection();
    }

    private void FailConnection(int? opponentID = null)
    {
        RaiseError(new MyOpponentUnreachableError(_endPoint, opponentID));
        Reset();
        ConnectionFailedEvent?.Invoke();
    }
}
