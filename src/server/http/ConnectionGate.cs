using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;

namespace XQ.Server;

/// <summary>
/// Lets connections in before the framework spends anything on them. A connection is a stranger until its first request has
/// arrived whole: a game sends one at once, a flood of slow connections never does. One address may have only so many
/// strangers that have been waiting for over a second, and once the server holds all the connections that it may, the oldest
/// stranger makes room for a newcomer from an address with few such strangers, while one from an address with many is
/// turned away. So a flood neither runs the process out of files nor keeps players out, and a crowd behind one address that
/// connects all at once is let in. A connection turned away is closed at once, unanswered.
/// </summary>
internal sealed class ConnectionGate : IConnectionListenerFactory, IConnectionListener
{
    /// <summary>
    /// A game's request is read within moments of its connection, however many connect together, so even a crowd behind one
    /// address has no connection that is still unfinished after <see cref="Slow"/>.
    /// </summary>
    public const int MaxSlowPerAddress = 32;

    /// <summary>
    /// A connection that was made to make room keeps its file until it has closed, which takes a moment, so only so many
    /// may be closing at once beside the connections held.
    /// </summary>
    public const int MaxClosing = 32;

    /// <summary>At the cap, a newcomer from an address with this many slow strangers already is one more of a flood.</summary>
    public const int ManySlow = 8;

    /// <summary>Longer than the server takes to read a request's head, even when a crowd connects at once.</summary>
    public static readonly TimeSpan Slow = TimeSpan.FromSeconds(1);

    // Should the files run out all the same, say to the database, the connections that are leaving free some.
    private static readonly TimeSpan OutOfFilesPause = TimeSpan.FromMilliseconds(50);

    // A flood that is turned away connects again at once, so the backlog is emptied by several at a time: a player who
    // connects behind a full backlog waits a second for his retry.
    private static readonly int Pumps = Math.Clamp(Environment.ProcessorCount / 4, 1, 4);

    private readonly Socket _listener;
    private readonly int _maxConnections;
    private readonly IReadOnlyList<IPAddress> _proxies;
    private readonly SocketConnectionContextFactory _connections = new(new(), NullLogger.Instance);
    private readonly CancellationTokenSource _unbound = new();
    private readonly Channel<ConnectionContext> _admitted = Channel.CreateUnbounded<ConnectionContext>();
    private readonly Lock _lock = new();
    private readonly Dictionary<string, Guest> _open = [];
    private readonly LinkedList<Guest> _strangers = [];
    private readonly Dictionary<IPAddress, LinkedList<Guest>> _strangersFrom = [];
    private Task? _pumping;
    private int _closing;
    private int _disposed;

    /// <param name="proxies">Reverse proxies, which pass on a crowd's connections and are not held to one address's share.</param>
    public ConnectionGate(Socket listener, int maxConnections, IReadOnlyList<IPAddress> proxies)
    {
        (_listener, _maxConnections, _proxies) = (listener, maxConnections, proxies);
    }

    public EndPoint EndPoint => _listener.LocalEndPoint!;

    /// <summary>The one socket that it was made with is already listening.</summary>
    public ValueTask<IConnectionListener> BindAsync(EndPoint endpoint, CancellationToken cancellationToken = default)
    {
        _pumping ??= Task.WhenAll(Enumerable.Range(0, Pumps).Select(_ => Task.Run(Pump, CancellationToken.None)))
            .ContinueWith(_ => _admitted.Writer.Complete(), TaskScheduler.Default);
        return ValueTask.FromResult<IConnectionListener>(this);
    }

    public async ValueTask<ConnectionContext?> AcceptAsync(CancellationToken cancellationToken = default)
    {
        try
        {
            return await _admitted.Reader.ReadAsync(cancellationToken);
        }
        catch (Exception error) when (error is ChannelClosedException or OperationCanceledException)
        {
            return null;
        }
    }

    /// <summary>Called when a request has arrived whole on the connection, which is then nobody's stranger.</summary>
    public void Known(string connectionId)
    {
        lock (_lock)
        {
            if (_open.GetValueOrDefault(connectionId) is { Place.List: not null } guest)
                Forget(guest);
        }
    }

    public async ValueTask UnbindAsync(CancellationToken cancellationToken = default)
    {
        _unbound.Cancel();
        if (_pumping is not null)
            await _pumping;

        // Let in, but never handed over.
        while (_admitted.Reader.TryRead(out var connection))
            await connection.DisposeAsync();
    }

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref _disposed, 1) == 1)
            return;
        await UnbindAsync();
        _connections.Dispose();
    }

    /// <summary>Accepts until the server stops, and hands on whoever is let in.</summary>
    private async Task Pump()
    {
        while (true)
        {
            Socket socket;
            try
            {
                socket = await _listener.AcceptAsync(_unbound.Token);
            }
            catch (Exception error) when (error is OperationCanceledException or ObjectDisposedException)
            {
                return;
            }
            catch (SocketException error)
                when (error.SocketErrorCode is SocketError.TooManyOpenSockets or SocketError.NoBufferSpaceAvailable)
            {
                await Task.Delay(OutOfFilesPause, CancellationToken.None);
                continue;
            }
            catch (SocketException)
            {
                // Reset while it waited in the backlog.
                continue;
            }

            if (Admit(socket) is { } connection)
                _admitted.Writer.TryWrite(connection);
        }
    }

    private ConnectionContext? Admit(Socket socket)
    {
        var address = AddressOf(socket);
        Guest guest;
        ConnectionContext? leaving = null;
        lock (_lock)
        {
            var now = Environment.TickCount64;
            var slow = address is null || _proxies.Contains(address) ? 0 : SlowFrom(address, now);
            var roomy = _open.Count - _closing < _maxConnections;
            if (address is null
                || slow >= MaxSlowPerAddress
                || (!roomy && (slow >= ManySlow || _strangers.First is null || _closing >= MaxClosing)))
            {
                Refuse(socket);
                return null;
            }

            if (!roomy)
            {
                var oldest = _strangers.First!.Value;
                Forget(oldest);
                oldest.Closing = true;
                _closing++;
                leaving = oldest.Connection;
            }

            socket.NoDelay = true;
            guest = new Guest(_connections.Create(socket), address, now);
            _open.Add(guest.Connection.ConnectionId, guest);
            guest.Place = _strangers.AddLast(guest);
            if (!_strangersFrom.TryGetValue(address, out var fromThere))
                _strangersFrom.Add(address, fromThere = []);
            guest.PlaceThere = fromThere.AddLast(guest);
        }

        leaving?.Abort(new ConnectionAbortedException("It made room for a newcomer."));
        guest.Connection.ConnectionClosed.Register(() => Left(guest));
        return guest.Connection;
    }

    private void Left(Guest guest)
    {
        lock (_lock)
        {
            if (!_open.Remove(guest.Connection.ConnectionId))
                return;
            if (guest.Place.List is not null)
                Forget(guest);
            if (guest.Closing)
                _closing--;
        }
    }

    /// <summary>Takes a stranger off the lists of strangers.</summary>
    private void Forget(Guest guest)
    {
        _strangers.Remove(guest.Place);
        var fromThere = guest.PlaceThere.List!;
        fromThere.Remove(guest.PlaceThere);
        if (fromThere.Count == 0)
            _strangersFrom.Remove(guest.Address);
    }

    /// <summary>The address's strangers that have waited longer than a game ever does, counted up to the most that matters.</summary>
    private int SlowFrom(IPAddress address, long now)
    {
        var count = 0;
        for (var node = _strangersFrom.GetValueOrDefault(address)?.First;
            node is not null && count < MaxSlowPerAddress && now - node.Value.Opened >= Slow.TotalMilliseconds;
            node = node.Next)
        {
            count++;
        }

        return count;
    }

    private static IPAddress? AddressOf(Socket socket)
    {
        try
        {
            return socket.RemoteEndPoint is IPEndPoint { Address: var address }
                ? address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address
                : null;
        }
        catch (SocketException)
        {
            return null;
        }
    }

    /// <summary>A reset, which costs the server no time in closing and the caller no wait.</summary>
    private static void Refuse(Socket socket)
    {
        try
        {
            socket.LingerState = new LingerOption(true, 0);
        }
        catch (SocketException)
        {
            // It has gone already.
        }

        socket.Dispose();
    }

    private sealed class Guest(ConnectionContext connection, IPAddress address, long opened)
    {
        public ConnectionContext Connection { get; } = connection;

        public IPAddress Address { get; } = address;

        /// <summary>In milliseconds of the system's tick count.</summary>
        public long Opened { get; } = opened;

        /// <summary>Among all strangers, oldest first; off the list once the connection is known.</summary>
        public LinkedListNode<Guest> Place { get; set; } = null!;

        /// <summary>Among the strangers from the same address, oldest first.</summary>
        public LinkedListNode<Guest> PlaceThere { get; set; } = null!;

        public bool Closing { get; set; }
    }
}
