using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace XQ.Server;

/// <summary>
/// Kestrel alone. The generic host would add a container, configuration and signal handlers of its own,
/// none of which belongs inside the game's process.
/// </summary>
internal sealed class HttpServer : IHttpApplication<HttpContext>, IDisposable
{
    // A game holds two connections, its held push poll and its requests, and a third while it reports a match.
    private const int MaxConnections = 30_000;

    // Files that the process opens later beside its connections: the database's readers, the runtime's assemblies that it has
    // not needed yet, and the connections that are closing to make room. Those open at the start, the database, its log,
    // the mediation socket and the runtime's own, are counted then.
    private const int LaterFiles = 128;

    // A game sends a request's head in one piece as soon as it has connected; only a connection that means to be held waits.
    private static readonly TimeSpan RequestHeadersTimeout = TimeSpan.FromSeconds(5);

    // A game that is fighting has nothing to ask for a minute; it opens a new connection when it does.
    private static readonly TimeSpan KeepAliveTimeout = Wire.ConnectionIdleTime + TimeSpan.FromSeconds(5);

    private readonly KestrelServer _kestrel;
    private readonly ConnectionGate _gate;
    private readonly RequestDelegate _handle;

    /// <param name="proxies">Reverse proxies, through which a crowd comes on one address.</param>
    public HttpServer(Socket listener, IReadOnlyList<IPAddress> proxies, RequestDelegate handle)
    {
        var options = new KestrelServerOptions { AddServerHeader = false };
        options.Limits.KeepAliveTimeout = KeepAliveTimeout;
        options.Limits.RequestHeadersTimeout = RequestHeadersTimeout;
        options.Listen(listener.LocalEndPoint!, endPoint => endPoint.Protocols = HttpProtocols.Http1);
        _gate = new ConnectionGate(listener, ConnectionCap(OpenFiles.Limit, OpenFiles.InUse), proxies);
        _kestrel = new KestrelServer(Options.Create(options), _gate, NullLoggerFactory.Instance);
        _handle = handle;
    }

    public Task Start() => _kestrel.StartAsync(this, CancellationToken.None);

    /// <summary>Drops open connections without waiting: whatever was acknowledged is already on disk.</summary>
    public void Dispose() => _kestrel.Dispose();

    /// <summary>
    /// The connections held stay below the files that the process may open, so that a crowd meets refused connections, not
    /// a server out of files, which the runtime reports as out of memory. Where few are left, half of them go to the rest.
    /// </summary>
    public static int ConnectionCap(long openFileLimit, int openFiles)
    {
        var room = openFileLimit - openFiles;
        return (int)Math.Clamp(room - Math.Min(LaterFiles, room / 2), 1, MaxConnections);
    }

    HttpContext IHttpApplication<HttpContext>.CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    Task IHttpApplication<HttpContext>.ProcessRequestAsync(HttpContext context)
    {
        _gate.Known(context.Connection.Id);
        return _handle(context);
    }

    void IHttpApplication<HttpContext>.DisposeContext(HttpContext context, Exception? exception)
    {
    }
}
