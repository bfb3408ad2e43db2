/*
 * Owns the UDP transport of an online match and steers it by ClientState. StartListening opens the
 * socket; RequestUDPConnectionData and ConnectToPeer then move the state on, and Reset takes it
 * back to None, after which StartListening is needed again. Each received event must pass
 * IsExpected and is then routed to the mediation, handshake or match handler. Outgoing messages go
 * through Send, which tracks the reliable ones until they are acknowledged or dropped. All parts
 * of the class share _expectedSender, _endPoint and ClientState.
 */
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;
using OstrelNetCore;
using OstrelNetCore.Data;
using XQ.Enums;

namespace XQ.Multiplayer;

/// <summary>
/// The connection of an online match. It learns its public endpoint from the mediation server, punches through to the peer
/// that matchmaking names, and from then on carries the match's messages. It is reset between opponents, not for a rematch.
/// </summary>
[SuppressMessage("Design", "CA1001", Justification = "Like every manager, it ends in Release.")]
public sealed partial class MyNetworkClient
{
    /// <summary>
    /// Both sides must agree on these two ids, because MyExpectedSender compares the id in each of
    /// the peer's events with OpponentClientID.
    /// </summary>
    public const int HostClientID = 0;
    public const int GuestClientID = 1;

    private const float SecondsBetweenPings = 0.1f;

    private readonly MyRoutineRunner _routineRunner;
    private readonly MyProfileData _profileData;
    private readonly MyOpponentManager _opponentManager;
    private readonly MyMultiplayerThreadPump _threadPump = MyMultiplayerThreadPump.CreatePersistent();
    private readonly MyOstrelNet _ostrelNet;
    /// <summary>
    /// Volatile because the sender check may read it on the socket's thread while the main thread
    /// replaces it. A change swaps the whole record, so a reader never sees half of it. Null
    /// refuses every sender.
    /// </summary>
    private volatile MyExpectedSender? _expectedSender;
    /// <summary>
    /// First the target of the current knock, then the endpoint that the peer's own message came
    /// from. Null while there is no peer.
    /// </summary>
    private IPEndPoint? _endPoint;
    private Routine? _pingRoutine;

    public MyNetworkClient(
        MyRoutineRunner routineRunner, MyProfileData profileData, MyOpponentManager opponentManager, DnsEndPoint mediator)
    {
        (_routineRunner, _profileData, _opponentManager, _mediator) = (routineRunner, profileData, opponentManager, mediator);
        _connectTimeoutWatcher = new(routineRunner, OnConnectTimeout, this);
        _ostrelNet = new MyOstrelNet(new MyTransportOptions { SenderCheck = IsExpected, Clock = Time.Clock });
        // Has the transport's reports delivered on the main thread, where ClientState and
        // _endPoint are used without a lock.
        _ostrelNet.RegisterMainThreadPump(_threadPump);
        _ostrelNet.NetworkEventReceivedEvent += OnRemoteEventReceived;
        _ostrelNet.SocketExceptionReceivedEvent += OnSocketException;
        // An acknowledgement counts as hearing from the other side too, so this time moves on even
        // while only our pings are answered.
        _ostrelNet.ReliablePacketAcknowledgedEvent += _ => LastReceivedNetworkedEventDateTime = Time.UtcNow;
        _ostrelNet.ReliablePacketDroppedEvent += id => Log.Warning($"Packet with ID {id} dropped!");
    }

    public event Action? NetworkClientResetEvent;

    /// <summary>The match's result, and the starts and stops of emotes, each with its sender's client id.</summary>
    public event Action<MyNetworkedUpdateBase, int>? NetworkedUpdateReceivedEvent;

    public enum EMyClientState
    {
        None,
        WaitingMediation,
        HolePunchingLocal,
        HolePunchingGlobal,
        /// <summary>
        /// Entered only by the guest, once its knock is acknowledged; the host goes from hole
        /// punching straight to Running.
        /// </summary>
        ConnectingToPeer,
        Running,
        IdleListeningForData,
        ProcessMediationData,
        Releasing,
    }

    public MyMultiplayerGameEvents MultiplayerGameEvents { get; } = new();

    public EMyClientState ClientState { get; private set; }

    /// <summary>-1 until matchmaking has named the host.</summary>
    public int ClientID => _ostrelNet.ClientID;

    /// <summary>
    /// Meaningful only once ConnectToPeer has set the id: with ClientID still -1, IsHost is false
    /// and this gives 0.
    /// </summary>
    public int OpponentClientID => IsHost ? GuestClientID : HostClientID;

    public bool IsHost => ClientID == HostClientID;

    /// <summary>The last round trip in milliseconds; 0 until one has been measured.</summary>
    public double Ping { get; private set; }

    public DateTime LastReceivedNetworkedEventDateTime { get; private set; }

    public void StartListening()
    {
        ClientState = EMyClientState.IdleListeningForData;
        // Port 0 lets the system pick a free port, so the real one has to be read back from
        // UDPLocalEndPoint.
        _ostrelNet.StartListeningUDP(port: 0);
        Log.Info($"Listening for data on port {_ostrelNet.UDPLocalEndPoint?.Port}");
    }

    /// <summary>Sends to the peer, if any. A reliable message ends in one of the callbacks, or in a reset.</summary>
    public void SendNetworkedUpdate(MyNetworkedUpdateBase update, Action? acknowledged = null, Action? dropped = null)
    {
        // Without a peer neither callback runs, so a caller that must go on regardless has to
        // check beforehand, as Disconnect does.
        if (_endPoint is not null) Send(update, _endPoint, acknowledged, dropped);
    }

    public void FireCountdownStartedRemoteEvent() => SendSignal(EMyRemoteEvent.CountdownStarted);

    public void FireReadyRemoteEvent() => SendSignal(EMyRemoteEvent.OpponentReady);

    public void FireCountdownCompleteRemoteEvent() => SendSignal(EMyRemoteEvent.CountdownCompleted);

    /// <summary>Tells the opponent that this player leaves, and calls back once they know or cannot be reached.</summary>
    public void Disconnect(Action? done)
    {
        if (ClientState == EMyClientState.Running && _opponentManager.OpponentCount > 0)
            SendSignal(EMyRemoteEvent.NetworkedClientDisconnect, done);
        else
            done?.Invoke();
    }

    public void Reset()
    {
        // The ping goes first, since its routine would otherwise send again.
        _pingRoutine?.Stop();
        ResetMediation();
        ResetHandshake();
        _ostrelNet.StopListeningUDP();
        // Packets forgotten here call neither callback, so a knock or ping meant for this opponent
        // can't start new work after the reset.
        _ostrelNet.ClearReliablePacketsWithoutAck();
        _ostrelNet.SetClientID(MyOstrelNet.InvalidClientID);
        (_expectedSender, _endPoint, ClientState) = (null, null, EMyClientState.None);
        // Raised last, so that subscribers find the client without a peer and in state None.
        NetworkClientResetEvent?.Invoke();
    }

    public void Release()
    {
        // The goodbye isn't waited for: Reset follows at once and forgets the packet.
        Disconnect(done: null);
        Reset();
        // Must come after Reset, which sets None.
        ClientState = EMyClientState.Releasing;
        _ostrelNet.Dispose();
        _threadPump.Owner.Destroy();
    }

    /// <summary>
    /// Passing the same callback for both outcomes lets the caller go on whether the signal arrived
    /// or was given up.
    /// </summary>
    private void SendSignal(EMyRemoteEvent signal, Action? settled = null) =>
        SendNetworkedUpdate(new MySignalNetworkedUpdate(signal), acknowledged: settled, dropped: settled);

    /// <returns>The reliable id, or null for an unreliable message.</returns>
    private string? Send(MyNetworkedUpdateBase update, IPEndPoint destination, Action? acknowledged, Action? dropped)
    {
        // An unreliable message isn't tracked, so its callbacks are never called.
        if (!update.SendAsReliablePacket)
        {
            _ostrelNet.SendUnreliableNetworkEvent(destination, (int)update.RemoteEvent, update.ExportParameters());
            return null;
        }

        var id = _ostrelNet.SendReliableNetworkEvent(destination, (int)update.RemoteEvent, update.ExportParameters());
        _ostrelNet.ReliablePacketHandler.TrackPacket(id, acknowledged, dropped);
        return id;
    }

    private bool IsExpected(MyNetworkEvent received, IPEndPoint sender) => _expectedSender?.Matches(received, sender) == true;

    private void OnRemoteEventReceived(MyNetworkEvent received, IPEndPoint sender)
    {
        // The transport has asked already, but the client may have moved on while the event waited in the pump.
        if (!IsExpected(received, sender)) return;

        LastReceivedNetworkedEventDateTime = Time.UtcNow;
        // Running alone doesn't end the handshake. A guest is Running as soon as it has the host's
        // profile, yet still waits for the match parameters, which only OnHandshakeMessage
        // handles; hence the test of the flag rather than the state.
        if (ClientState == EMyClientState.WaitingMediation) OnMediationReply(received);
        else if (!_matchParametersAgreed) OnHandshakeMessage(received, sender);
        else OnMatchMessage(received);
    }

    private void OnMatchMessage(MyNetworkEvent received)
    {
        // Null means that the message belongs to the hub, not that parsing failed. GameEnded is
        // for the guest alone; on the host it goes to Dispatch, which has no case for it.
        MyNetworkedUpdateBase? update = (EMyRemoteEvent)received.EventID switch
        {
            EMyRemoteEvent.GameEnded when !IsHost => MyGameEndedNetworkedUpdate.FromRemoteData(received),
            EMyRemoteEvent.PlayerPerformedEmoteStart => MyPlayerPerformedEmoteStartNetworkedUpdate.FromRemoteData(received),
            EMyRemoteEvent.PlayerPerformedEmoteStop => MyPlayerPerformedEmoteStopNetworkedUpdate.FromRemoteData(received),
            _ => null,
        };
        if (update is null) MultiplayerGameEvents.Dispatch(received, OpponentClientID);
        else if (update.IsWellFormed) NetworkedUpdateReceivedEvent?.Invoke(update, OpponentClientID);
    }

    /// <summary>
    /// StartRunning calls this for the first ping, and each ping's outcome for the next. Storing
    /// the new routine lets Reset stop the wait that is current.
    /// </summary>
    private void SendPingPacket() => _pingRoutine = _routineRunner.StartRoutine(PingRoutine());

    /// <summary>Each ping starts the next when it settles, so one is in flight at a time.</summary>
    private IEnumerator<Wait> PingRoutine()
    {
        yield return Wait.RealSeconds(SecondsBetweenPings);

        // Taken after the wait, which would otherwise count towards the ping. If the
        // acknowledgement comes 45 ms later, Ping becomes 45 and the next ping leaves about 100 ms
        // after that. A dropped ping keeps the last value.
        var sent = Time.UtcNow;
        SendNetworkedUpdate(new MyPingNetworkedUpdate(), Measure, dropped: SendPingPacket);

        void Measure()
        {
            Ping = (Time.UtcNow - sent).TotalMilliseconds;
            SendPingPacket();
        }
    }

    private void OnSocketException(SocketException error)
    {
        // Only codes that tell of a refused, broken or unreachable connection go further; others
        // are ignored without a log.
        if (error.SocketErrorCode is not (SocketError.AccessDenied or SocketError.ConnectionAborted or SocketError.ConnectionReset
            or SocketError.ConnectionRefused or SocketError.HostDown or SocketError.HostUnreachable))
        {
            return;
        }

        var unreachable = new MyOpponentUnreachableError(_endPoint);
        // Before Running, a connection attempt is under way, so its listeners are told of the
        // failure as well; in Running only the error is raised. The default case covers states in
        // which nobody is being contacted, and just logs.
        switch (ClientState)
        {
            case EMyClientState.HolePunchingLocal or EMyClientState.HolePunchingGlobal or EMyClientState.ConnectingToPeer:
                ConnectionFailedEvent?.Invoke();
                RaiseError(unreachable);
                break;
            case EMyClientState.Running:
                RaiseError(unreachable);
                break;
            case EMyClientState.WaitingMediation:
                RaiseMediatorUnreachable();
                break;
            default:
                Log.Error($"Could not connect to the target host ({_endPoint?.Address}:{_endPoint?.Port}). "
                    + $"Current state {ClientState}.\n{error.Message}");
                break;
        }
    }

    /// <summary>
    /// The handshake and mediation code report through here too, so the hub's subscribers get their
    /// errors and the log names this class.
    /// </summary>
    private void RaiseError(MyMultiplayerErrorBase error) => MultiplayerGameEvents.FireMultiplayerErrorEvent(this, error);
}
