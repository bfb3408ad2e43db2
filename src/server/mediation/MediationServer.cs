using System.Net;
using System.Net.Sockets;
using OstrelNetCore;
using OstrelNetCore.Data;

namespace XQ.Server;

/// <summary>Tells each player the endpoint that their datagrams come from, which is where an opponent can reach them.</summary>
internal sealed class MediationServer : IDisposable
{
    // Anyone can send a request in another's name, so an answer is resent only briefly, all memory is bounded, and an
    // endpoint that has not yet acknowledged an answer is sent no more than three times what came from it.
    private const int Resends = 5;
    private const int UnvalidatedSendFactor = 3;
    private const int MaxPendingAnswers = 1024;
    private const int RememberedRequests = 4096;

    private readonly MyOstrelNet _transport;
    private readonly Version _version;

    /// <exception cref="ServerStartException">The port cannot be used.</exception>
    public MediationServer(IPEndPoint listen, Version version, TimeProvider time)
    {
        _version = version;
        _transport = new MyOstrelNet(new MyTransportOptions
        {
            IsServer = true,
            SenderCheck = (request, _) => IsRequest(request),
            ReliablePacketRetries = Resends,
            RememberedIds = RememberedRequests,
            UnvalidatedSendFactor = UnvalidatedSendFactor,
            Clock = time,
        });
        _transport.NetworkEventReceivedEvent += Answer;
        try
        {
            _transport.StartListeningUDP(listen.Port, listen.Address);
        }
        catch (SocketException error)
        {
            throw new ServerStartException($"Cannot listen on UDP {listen}: {error.Message}.", error);
        }

        Port = _transport.UDPLocalEndPoint!.Port;
    }

    public int Port { get; }

    public void Dispose() => _transport.Dispose();

    /// <summary>A reply has the same event id as a request, and two servers must never answer each other.</summary>
    private static bool IsRequest(MyNetworkEvent received) =>
        received.EventID == MyMediationProtocol.TransferConnectionDataEventID
        && !received.GetValue(MyOstrelNet.IsServerKey, false);

    private void Answer(MyNetworkEvent request, IPEndPoint player)
    {
        var theirs = MyVersion.FromRemoteData(request);
        var (eventID, parameters) = (theirs.Major, theirs.Minor) == (_version.Major, _version.Minor)
            ? (MyMediationProtocol.TransferConnectionDataEventID, MyMediationProtocol.ExportReply(player))
            : (MyMediationProtocol.InvalidClientVersionEventID, []);

        if (_transport.ReliablePacketsWaitingForACK < MaxPendingAnswers)
            _transport.SendReliableNetworkEvent(player, eventID, parameters);
        else
            _transport.SendUnreliableNetworkEvent(player, eventID, parameters);
    }
}
