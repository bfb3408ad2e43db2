using System.Net;
using System.Net.Sockets;

namespace XQ.Tests.Udp;

/// <summary>Loses, duplicates and holds back datagrams, each with the given chance, on top of a steady delay.</summary>
internal sealed class Mishaps(TimeProvider clock, double chance, int delayMilliseconds = 0)
{
    public void Send(UdpClient from, byte[] datagram, IPEndPoint to)
    {
        var copies = Happens() ? 0 : Happens() ? 2 : 1;
        for (var copy = 0; copy < copies; copy++)
            _ = SendLater(delayMilliseconds + (Happens() ? Random.Shared.Next(10, 120) : 0));

        async Task SendLater(int milliseconds)
        {
            await Task.Delay(TimeSpan.FromMilliseconds(milliseconds), clock);
            from.Send(datagram, to);
        }
    }

    private bool Happens() => Random.Shared.NextDouble() < chance;
}
