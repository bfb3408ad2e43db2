using System.Net;
using System.Net.Sockets;
using OstrelNetCore.Data;

namespace XQ.Tests.Udp;

/// <summary>A bare socket on loopback that sends exactly what it is told to, and acknowledges nothing by itself.</summary>
internal sealed class RawPeer(string address = "127.0.0.1") : IDisposable
{
    private readonly UdpClient _udp = new(new IPEndPoint(IPAddress.Parse(address), 0)) { Client = { ReceiveTimeout = 120_000 } };

    public IPEndPoint EndPoint => (IPEndPoint)_udp.Client.LocalEndPoint!;

    public bool HasMail => _udp.Available > 0;

    /// <summary>Where the last datagram came from.</summary>
    public IPEndPoint? LastSender { get; private set; }

    /// <summary>The bytes of every datagram received so far.</summary>
    public long BytesReceived { get; private set; }

    public void Send(IPEndPoint to, byte[] datagram) => _udp.Send(datagram, to);

    public void Send(IPEndPoint to, int eventID, params object?[] parameters) =>
        Send(to, new MyNetworkEvent(eventID, parameters).Serialize());

    public MyNetworkEvent Receive()
    {
        IPEndPoint? sender = null;
        var datagram = _udp.Receive(ref sender);
        var received = new MyNetworkEvent(datagram);
        LastSender = sender;
        BytesReceived += datagram.Length;
        return received;
    }

    public void Dispose() => _udp.Dispose();
}
