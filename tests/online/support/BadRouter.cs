using System.Net;
using System.Net.Sockets;

namespace XQ.Online.Tests;

/// <summary>
/// A player's public endpoint, on a loopback address of its own. The player takes it for the mediation server, and the real one
/// takes it for the player; so the opponent is sent here too, and everything between the two suffers mishaps.
/// </summary>
/// <remarks>
/// What the players send each other is taken in between frames as well, while both games wait for their turn: so a datagram
/// is held for exactly its delay on the manual clock, however slowly a busy machine runs this process's threads.
/// </remarks>
internal sealed class BadRouter : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(50);

    private readonly UdpClient _udp;
    private readonly IPEndPoint _mediator;
    private readonly Mishaps _mishaps;
    private readonly TimeProvider _clock;
    private readonly Lock _gate = new();
    private readonly PriorityQueue<(BadRouter From, byte[] Datagram), DateTimeOffset> _held = new();
    private readonly List<(DateTimeOffset From, DateTimeOffset Until, TimeSpan? Late)> _upsets = [];
    private BadRouter? _opponents;
    private IPEndPoint? _player;
    private volatile bool _isDisposed;

    public BadRouter(string address, IPEndPoint mediator, Mishaps mishaps, TimeProvider clock)
    {
        _udp = new(new IPEndPoint(IPAddress.Parse(address), 0));
        (_mediator, _mishaps, _clock) = (mediator, mishaps, clock);
    }

    public IPEndPoint EndPoint => (IPEndPoint)_udp.Client.LocalEndPoint!;

    /// <summary>Routes for one search, until the router is disposed. The mediation server is answered at once.</summary>
    public void Start(BadRouter opponents)
    {
        _opponents = opponents;
        new Thread(RouteUntilDisposed) { IsBackground = true, Name = $"Router {EndPoint}" }.Start();
    }

    /// <summary>Takes in whatever has come, and sends the opponent's datagrams on their way from the present moment.</summary>
    public void TakeIn()
    {
        lock (_gate)
        {
            while (!_isDisposed && _udp.Available > 0)
            {
                var sender = new IPEndPoint(IPAddress.Any, 0);
                var datagram = _udp.Receive(ref sender);
                _player ??= sender;
                if (sender.Equals(_player)) _udp.Send(datagram, _mediator);
                else if (sender.Equals(_mediator)) _udp.Send(datagram, _player);
                else Hold(datagram);
            }
        }
    }

    /// <summary>Hands the player what has been on its way long enough, before his next frame.</summary>
    public void HandOver()
    {
        lock (_gate)
        {
            while (_held.TryPeek(out var held, out var due) && due <= _clock.GetUtcNow())
            {
                _held.Dequeue();
                held.From._udp.Send(held.Datagram, _player!);
            }
        }
    }

    /// <summary>Loses every datagram of the opponent's that comes in this while, counted from now on the clock.</summary>
    public void Lose(TimeSpan after, TimeSpan span) => Upset(after, span, late: null);

    /// <summary>
    /// Holds back every datagram of the opponent's that comes in this while by so much more, so that later ones overtake it;
    /// by less than nothing, it overtakes earlier ones.
    /// </summary>
    public void Delay(TimeSpan after, TimeSpan span, TimeSpan late) => Upset(after, span, late);

    /// <summary>Waits for the routing thread to finish what it is taking in: a closed client has no socket left to ask.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            _isDisposed = true;
            _udp.Dispose();
        }
    }

    private void Upset(TimeSpan after, TimeSpan span, TimeSpan? late)
    {
        var from = _clock.GetUtcNow() + after;
        lock (_gate) _upsets.Add((from, from + span, late));
    }

    private void RouteUntilDisposed()
    {
        // The client forgets its socket once closed, and the socket itself then says so.
        var socket = _udp.Client;
        try
        {
            while (!_isDisposed)
                if (socket.Poll(Patience, SelectMode.SelectRead)) TakeIn();
        }
        catch (Exception error) when (_isDisposed && error is ObjectDisposedException or SocketException)
        {
            // Closed under the thread's feet.
        }
    }

    /// <summary>The opponent's datagram reaches the player from the opponent's public endpoint, as it would through his router.</summary>
    private void Hold(byte[] datagram)
    {
        var now = _clock.GetUtcNow();
        var upset = _upsets.FindLastIndex(upset => now >= upset.From && now < upset.Until);
        if ((upset < 0 ? TimeSpan.Zero : _upsets[upset].Late) is not { } extra)
            return;

        foreach (var delay in _mishaps.Delays())
            _held.Enqueue((_opponents!, datagram), now + delay + extra);
    }
}
