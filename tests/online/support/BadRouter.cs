using System.Net;
using System.Net.Sockets;

namespace XQ.Online.Tests;

/// <summary>
/// A player's public endpoint, on a loopback address of its own. The player takes it for the mediation server, and the real one
/// takes it for the player; so the opponent is sent here too, and everything between the two suffers mishaps.
/// </summary>
internal sealed class BadRouter(string address, IPEndPoint mediator, Mishaps mishaps) : IDisposable
{
    private readonly UdpClient _udp = new(new IPEndPoint(IPAddress.Parse(address), 0));

    public IPEndPoint EndPoint => (IPEndPoint)_udp.Client.LocalEndPoint!;

    /// <summary>Routes for one search, until the router is disposed.</summary>
    public void Start(BadRouter opponents) => _ = Task.Run(async () =>
    {
        IPEndPoint? player = null;
        while (true)
        {
            var received = await _udp.ReceiveAsync();
            var sender = received.RemoteEndPoint;
            player ??= sender;
            if (sender.Equals(player)) _udp.Send(received.Buffer, mediator);
            else if (sender.Equals(mediator)) _udp.Send(received.Buffer, player);
            else mishaps.Send(opponents._udp, received.Buffer, player);
        }
    });

    public void Dispose() => _udp.Dispose();
}
