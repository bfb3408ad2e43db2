using System.Net;
using System.Net.Sockets;

namespace XQ.Tests.Udp;

/// <summary>
/// Stands between two endpoints, which both send to it, and loses, duplicates and delays datagrams, each with the given chance.
/// </summary>
internal sealed class LossyLink : IDisposable
{
    private readonly UdpClient _udp = new(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly Random _random = new(1);
    private readonly double _chance;

    public LossyLink(IPEndPoint one, IPEndPoint other, double chance)
    {
        _chance = chance;
        _ = Task.Run(() => Relay(one, other));
    }

    public IPEndPoint EndPoint => (IPEndPoint)_udp.Client.LocalEndPoint!;

    public void Dispose() => _udp.Dispose();

    private bool Happens() => _random.NextDouble() < _chance;

    /// <summary>Ends with the error that closing the socket causes.</summary>
    private async Task Relay(IPEndPoint one, IPEndPoint other)
    {
        while (true)
        {
            var received = await _udp.ReceiveAsync();
            var destination = received.RemoteEndPoint.Port == one.Port ? other : one;
            var copies = Happens() ? 0 : Happens() ? 2 : 1;
            for (var copy = 0; copy < copies; copy++)
                _ = Forward(received.Buffer, destination, Happens() ? _random.Next(10, 120) : 0);
        }
    }

    private async Task Forward(byte[] datagram, IPEndPoint destination, int delayMilliseconds)
    {
        await Task.Delay(delayMilliseconds);
        _udp.Send(datagram, destination);
    }
}
