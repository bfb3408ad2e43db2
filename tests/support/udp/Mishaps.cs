using System.Net;
using System.Net.Sockets;

namespace XQ.Tests.Udp;

/// <summary>Loses, duplicates and holds back datagrams, each with the given chance, on top of a steady delay.</summary>
internal sealed class Mishaps(TimeProvider clock, double chance, int delayMilliseconds = 0)
{
    public void Send(UdpClient from, byte[] datagram, IPEndPoint to)
    {
        foreach (var delay in Delays())
            _ = SendLater(delay);

        async Task SendLater(TimeSpan delay)
        {
            await Task.Delay(delay, clock);
            from.Send(datagram, to);
        }
    }

    /// <summary>How long each copy of a datagram that gets through is on its way: none if it is lost, two if it is doubled.</summary>
    public IEnumerable<TimeSpan> Delays()
    {
        var copies = Happens() ? 0 : Happens() ? 2 : 1;
        for (var copy = 0; copy < copies; copy++)
            yield return TimeSpan.FromMilliseconds(delayMilliseconds + (Happens() ? Random.Shared.Next(10, 120) : 0));
    }

    private bool Happens() => Random.Shared.NextDouble() < chance;
}
