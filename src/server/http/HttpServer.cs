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
    private const int MaxConnections = 4096;

    private readonly KestrelServer _kestrel;
    private readonly RequestDelegate _handle;

    public HttpServer(Socket listener, RequestDelegate handle)
    {
        var options = new KestrelServerOptions { AddServerHeader = false };
        options.Limits.MaxConcurrentConnections = MaxConnections;
        options.Listen(listener.LocalEndPoint!, endPoint => endPoint.Protocols = HttpProtocols.Http1);
        var transport = new SocketTransportFactory(
            Options.Create(new SocketTransportOptions { CreateBoundListenSocket = _ => listener }), NullLoggerFactory.Instance);

        _kestrel = new KestrelServer(Options.Create(options), transport, NullLoggerFactory.Instance);
        _handle = handle;
    }

    public Task Start() => _kestrel.StartAsync(this, CancellationToken.None);

    /// <summary>Drops open connections without waiting: whatever was acknowledged is already on disk.</summary>
    public void Dispose() => _kestrel.Dispose();

    HttpContext IHttpApplication<HttpContext>.CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    Task IHttpApplication<HttpContext>.ProcessRequestAsync(HttpContext context) => _handle(context);

    void IHttpApplication<HttpContext>.DisposeContext(HttpContext context, Exception? exception)
    {
    }
}
