using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using OstrelNetCore.Data;
using OstrelNetCore.Network;
using OstrelNetCore.Util;

namespace OstrelNetCore;

/// <summary>
/// Network events over one UDP socket. A reliable event is resent until it is acknowledged and is delivered once,
/// though not necessarily in order. Events are raised through the pump, or without one on the thread that caused them.
/// </summary>
public sealed class MyOstrelNet : IDisposable
{
    public const int InvalidClientID = -1;
    public const int ReliablePacketACKEventID = -10000;
    public const string ClientIDKey = "ClientID";
    public const string IsServerKey = "IsServer";
    public const string ReliableKey = "Reliable";

    public static readonly TimeSpan ReliablePacketVerifyInterval = TimeSpan.FromMilliseconds(50);

    private const int ReliableIdLength = 16;

    private readonly MyTransportOptions _options;
    private readonly MyUDPSocket _udpSocket;
    private readonly MyAmplificationLimit? _amplificationLimit;

    // Guards the next three. Nothing is sent or raised while it is held: the pump's lock always comes first.
    private readonly Lock _lock = new();
    private readonly OrderedDictionary<string, MyReliablePacket> _reliablePackets = [];
    private readonly MyReceivedIds _receivedReliablePackets;
    private ITimer? _resendTimer;

    private IMyThreadPump? _mainThreadPump;

    public MyOstrelNet(MyTransportOptions? options = null)
    {
        _options = options ?? new MyTransportOptions();
        _receivedReliablePackets = new MyReceivedIds(_options.RememberedIds);
        if (_options.UnvalidatedSendFactor is { } factor)
            _amplificationLimit = new MyAmplificationLimit(factor, _options.RememberedIds, _options.Clock);
        _udpSocket = new MyUDPSocket(DataReceivedCallback, error => Raise(() => SocketExceptionReceivedEvent?.Invoke(error)));
        ReliablePacketHandler = new MyReliablePacketHandler(this);
    }

    public event Action<MyNetworkEvent, IPEndPoint>? NetworkEventReceivedEvent;

    public event Action<SocketException>? SocketExceptionReceivedEvent;

    public event Action<string>? ReliablePacketAcknowledgedEvent;

    public event Action<string>? ReliablePacketDroppedEvent;

    public MyReliablePacketHandler ReliablePacketHandler { get; }

    /// <summary>Written into every event: 0 for the host of a match and 1 for its guest.</summary>
    public int ClientID { get; private set; } = InvalidClientID;

    /// <summary>Null while the socket is closed.</summary>
    public IPEndPoint? UDPLocalEndPoint => _udpSocket.LocalEndPoint;

    public int ReliablePacketsWaitingForACK
    {
        get
        {
            lock (_lock) return _reliablePackets.Count;
        }
    }

    public void SetClientID(int clientID) => ClientID = clientID;

    public void RegisterMainThreadPump(IMyThreadPump pump) => _mainThreadPump = pump;

    /// <param name="port">0 lets the system choose.</param>
    /// <exception cref="SocketException">The port cannot be bound.</exception>
    public void StartListeningUDP(int port, IPAddress? address = null)
    {
        ClearReliablePacketsWithoutAck();
        lock (_lock) _receivedReliablePackets.Clear();
        _udpSocket.StartListening(new IPEndPoint(address ?? IPAddress.Any, port));

        var interval = ReliablePacketVerifyInterval;
        lock (_lock) _resendTimer ??= _options.Clock.CreateTimer(_ => ResendPendingPackets(), null, interval, interval);
    }

    public void StopListeningUDP()
    {
        _udpSocket.StopListening();
        lock (_lock)
        {
            _resendTimer?.Dispose();
            _resendTimer = null;
        }
    }

    /// <summary>Forgets the pending packets, which then end neither acknowledged nor dropped.</summary>
    public void ClearReliablePacketsWithoutAck()
    {
        lock (_lock) _reliablePackets.Clear();
        ReliablePacketHandler.StopTrackingAll();
    }

    public void Dispose()
    {
        StopListeningUDP();
        ClearReliablePacketsWithoutAck();
        ClientID = InvalidClientID;
    }

    public void SendUnreliableNetworkEvent(IPEndPoint destination, int eventID, params ReadOnlySpan<object?> parameters) =>
        Send(Datagram(eventID, parameters), destination);

    /// <returns>The id under which the event will be reported as acknowledged or dropped.</returns>
    public string SendReliableNetworkEvent(IPEndPoint destination, int eventID, params ReadOnlySpan<object?> parameters)
    {
        var id = RandomNumberGenerator.GetHexString(ReliableIdLength, lowercase: true);
        var packet = new MyReliablePacket(id, Datagram(eventID, parameters, ReliableKey, id), destination);
        lock (_lock) _reliablePackets.Add(id, packet);
        Send(packet.Datagram, destination);
        return id;
    }

    /// <summary>A datagram held back by the amplification limit counts as lost: a reliable one is tried again later.</summary>
    private void Send(byte[] datagram, IPEndPoint destination)
    {
        if (_amplificationLimit?.TryPermit(destination, datagram.Length) != false)
            _udpSocket.Send(datagram, destination);
    }

    private byte[] Datagram(int eventID, ReadOnlySpan<object?> parameters, params ReadOnlySpan<object?> last)
    {
        var (senderKey, sender) = _options.IsServer ? (IsServerKey, (object)true) : (ClientIDKey, ClientID);
        return new MyNetworkEvent(eventID, [.. parameters, senderKey, sender, .. last]).Serialize();
    }

    private void ResendPendingPackets()
    {
        List<MyReliablePacket> resent, dropped;
        lock (_lock)
        {
            if (_resendTimer is null || _reliablePackets.Count == 0) return;

            (resent, dropped) = ([], []);
            foreach (var packet in _reliablePackets.Values.Reverse())
                (packet.RetriesUsed++ < _options.ReliablePacketRetries ? resent : dropped).Add(packet);
            foreach (var packet in dropped) _reliablePackets.Remove(packet.ID);
        }

        foreach (var packet in resent) Send(packet.Datagram, packet.Destination);
        foreach (var packet in dropped) Raise(() => ReliablePacketDroppedEvent?.Invoke(packet.ID));
    }

    private void DataReceivedCallback(ReadOnlyMemory<byte> data, IPEndPoint sender)
    {
        _amplificationLimit?.Received(sender, data.Length);
        var received = new MyNetworkEvent(data.Span);
        if (!received.IsValid) return;

        var id = received.GetValue(ReliableKey, "") ?? "";
        if (received.EventID == ReliablePacketACKEventID)
        {
            SettleAcknowledgedPacket(id, sender);
            return;
        }

        if (!_options.SenderCheck(received, sender)) return;
        if (string.IsNullOrWhiteSpace(id) || AcknowledgeReliablePacket(id, sender))
            Raise(() => NetworkEventReceivedEvent?.Invoke(received, sender));
    }

    /// <summary>Needs no sender check: only the packet's destination can know its random id.</summary>
    private void SettleAcknowledgedPacket(string id, IPEndPoint sender)
    {
        lock (_lock)
        {
            if (!_reliablePackets.Remove(id, out var packet)) return;
            if (packet.Destination.Equals(sender)) _amplificationLimit?.Validated(sender);
        }

        Raise(() => ReliablePacketAcknowledgedEvent?.Invoke(id));
    }

    /// <summary>Every copy is acknowledged, since the last acknowledgement may have been lost.</summary>
    /// <returns>Whether this is the first copy of a well-formed id.</returns>
    private bool AcknowledgeReliablePacket(string id, IPEndPoint sender)
    {
        if (id.Length != ReliableIdLength || !id.All(char.IsAsciiHexDigit)) return false;

        var number = ulong.Parse(id, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        bool isFirstCopy;
        lock (_lock) isFirstCopy = _receivedReliablePackets.Add(number);
        Send(new MyNetworkEvent(ReliablePacketACKEventID, ReliableKey, id).Serialize(), sender);
        return isFirstCopy;
    }

    private void Raise(Action fire)
    {
        if (_mainThreadPump is { } pump) pump.Pump(fire);
        else fire();
    }
}
