using System.Net;
using System.Net.Sockets;

namespace XQ.Server;

/// <summary>
/// A running server, stand-alone or inside the game. The ports are claimed at once and the rest starts in the background:
/// the caller is never delayed, and a client that comes early simply waits in the socket's backlog.
/// </summary>
public sealed class ServerHost : IDisposable
{
    private readonly Socket _listener;
    private readonly MediationServer _mediation;
    private Backend? _backend;
    private HttpServer? _http;
    private int _disposed;

    private ServerHost(ServerOptions options)
    {
        _listener = Listen(new IPEndPoint(options.Listen, options.HttpPort));
        try
        {
            _mediation = new MediationServer(new IPEndPoint(options.Listen, options.MediationPort), Version, options.Time);
        }
        catch (ServerStartException)
        {
            _listener.Dispose();
            throw;
        }

        Address = new ServerAddress(new Uri($"http://{_listener.LocalEndPoint}"), _mediation.Port);
        Ready = Task.Run(() => Open(options));
    }

    public static Version Version { get; } = typeof(ServerHost).Assembly.GetName().Version!;

    public ServerAddress Address { get; }

    /// <summary>Ends when requests are being answered, or fails with a <see cref="ServerStartException"/>.</summary>
    public Task Ready { get; }

    /// <exception cref="ServerStartException">A port cannot be used.</exception>
    public static ServerHost Start(ServerOptions options) => new(options);

    /// <summary>Once, however often it is called: a game that loses its server and then quits ends it twice.</summary>
    public void Dispose()
    {
        if (Interlocked.Exchange(ref _disposed, 1) == 1)
            return;
        Ready.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        _mediation.Dispose();
        _http?.Dispose();
        _listener.Dispose();
        _backend?.Dispose();
    }

    private static Socket Listen(IPEndPoint endPoint)
    {
        var socket = new Socket(endPoint.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(endPoint);
            socket.Listen();
            return socket;
        }
        catch (SocketException error)
        {
            socket.Dispose();
            throw new ServerStartException($"Cannot listen on TCP {endPoint}: {error.Message}.", error);
        }
    }

    private async Task Open(ServerOptions options)
    {
        try
        {
            _backend = new Backend(options);
            _http = new HttpServer(_listener, options.Proxies, _backend.Router.Handle);
            await _http.Start();
        }
        catch
        {
            // Refuses the clients in the backlog now, rather than leaving them to time out.
            _listener.Dispose();
            throw;
        }
    }
}
