using System.Net;
using System.Net.Sockets;

namespace XQ.Tests.Udp;

/// <summary>Stands between two endpoints, which both send to it, and passes their datagrams on badly.</summary>
internal sealed class LossyLink : IDisposable
{
    private readonly UdpClient _udp = new(new IPEndPoint(IPAddress.Loopback, 0));

    public LossyLink(IPEndPoint one, IPEndPoint other, Mishaps mishaps) => _ = Task.Run(async () =>
    {
        // Ends with the error that closing the socket causes.
        while (true)
        {
            var received = await _udp.ReceiveAsync();
            mishaps.Send(_udp, received.Buffer, received.RemoteEndPoint.Port == one.Port ? other : one);
        }
    });

    public IPEndPoint EndPoint => (IPEndPoint)_udp.Client.LocalEndPoint!;

    public void Dispose() => _udp.Dispose();
}
