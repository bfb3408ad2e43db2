using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace XQ.Tests;

/// <summary>Relays connections to a server, overhears the requests, and breaks off or swallows those that a test names.</summary>
internal sealed class FaultyLine : IDisposable
{
    public const string Everything = "POST";

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<string> _heard = [];
    private readonly Uri _server;

    public FaultyLine(Uri server)
    {
        _server = server;
        _listener.Start();
        _ = Task.Run(Accept);
    }

    public string Address => $"{_listener.LocalEndpoint}";

    /// <summary>A request that contains this text is cut off, as by a server that is killed.</summary>
    public string? Breaks { get; set; }

    /// <summary>A request that contains this text is never answered.</summary>
    public string? Swallows { get; set; }

    /// <summary>Everything that has been passed on to the server.</summary>
    public string Heard => string.Concat(_heard);

    public int Count(string text) => Heard.AsSpan().Count(text);

    public void Dispose() => _listener.Dispose();

    private async Task Accept()
    {
        while (true)
            _ = Relay(await _listener.AcceptTcpClientAsync());
    }

    private async Task Relay(TcpClient client)
    {
        using (client)
        using (var server = new TcpClient { NoDelay = true })
        {
            client.NoDelay = true;
            await server.ConnectAsync(_server.Host, _server.Port);
            _ = server.GetStream().CopyToAsync(client.GetStream());

            var buffer = new byte[64 * 1024];
            while (await client.GetStream().ReadAsync(buffer) is > 0 and var count)
            {
                var text = Encoding.Latin1.GetString(buffer, 0, count);
                if (Breaks is { } broken && text.Contains(broken))
                    return;
                if (Swallows is { } swallowed && text.Contains(swallowed))
                    continue;
                _heard.Enqueue(text);
                await server.GetStream().WriteAsync(buffer.AsMemory(0, count));
            }
        }
    }
}
