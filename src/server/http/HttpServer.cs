using System.Globalization;
using System.Net.Sockets;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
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

    // Files that the process needs beside its connections: the database, its log, the mediation socket and the runtime's own.
    private const int ReservedFiles = 100;

    // A game that is fighting has nothing to ask for a minute; it opens a new connection when it does.
    private static readonly TimeSpan KeepAliveTimeout = Wire.ConnectionIdleTime + TimeSpan.FromSeconds(5);

    private readonly KestrelServer _kestrel;
    private readonly RequestDelegate _handle;

    public HttpServer(Socket listener, RequestDelegate handle)
    {
        var options = new KestrelServerOptions { AddServerHeader = false };
        options.Limits.MaxConcurrentConnections = Math.Min(MaxConnections, OpenFileLimit() - ReservedFiles);
        options.Limits.KeepAliveTimeout = KeepAliveTimeout;
        options.Listen(listener.LocalEndPoint!, endPoint => endPoint.Protocols = HttpProtocols.Http1);
        var transport = new SocketTransportFactory(
            Options.Create(new SocketTransportOptions { CreateBoundListenSocket = _ => listener }), NullLoggerFactory.Instance);

        _kestrel = new KestrelServer(Options.Create(options), transport, NullLoggerFactory.Instance);
        _handle = handle;
    }

    public Task Start() => _kestrel.StartAsync(this, CancellationToken.None);

    /// <summary>Drops open connections without waiting: whatever was acknowledged is already on disk.</summary>
    public void Dispose() => _kestrel.Dispose();

    /// <summary>The connection limit stays below it, so a crowd meets refused connections, not a server out of files.</summary>
    private static int OpenFileLimit()
    {
        const string Limits = "/proc/self/limits";
        var line = File.Exists(Limits)
            ? File.ReadLines(Limits).FirstOrDefault(text => text.StartsWith("Max open files", StringComparison.Ordinal))
            : null;
        var words = line?.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return words is [_, _, _, var soft, ..] && int.TryParse(soft, CultureInfo.InvariantCulture, out var limit)
            ? limit
            : int.MaxValue;
    }

    HttpContext IHttpApplication<HttpContext>.CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    Task IHttpApplication<HttpContext>.ProcessRequestAsync(HttpContext context) => _handle(context);

    void IHttpApplication<HttpContext>.DisposeContext(HttpContext context, Exception? exception)
    {
    }
}
