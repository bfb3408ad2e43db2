using System.Net;
using System.Net.Sockets;
using System.Text;

namespace XQ.Server.Tests;

/// <summary>Connections that send a request line and one header, and never the rest, as a flood of them does.</summary>
internal sealed class SlowConnections(Uri server) : IDisposable
{
    /// <summary>A connection that the server turns away is reset at once; one that it holds stays open for seconds.</summary>
    public static readonly TimeSpan Refusal = TimeSpan.FromSeconds(1);

    private readonly List<Socket> _sockets = [];

    public List<Socket> Open(int count, Func<int, string> from) =>
        [.. Enumerable.Range(0, count).Select(number => Open(from(number)))];

    public Socket Open(string from)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        _sockets.Add(socket);
        socket.Bind(new IPEndPoint(IPAddress.Parse(from), 0));
        socket.Connect(server.Host, server.Port);
        try
        {
            socket.Send(Encoding.ASCII.GetBytes($"POST {Operations.GetLoginChallenge.Path} HTTP/1.1\r\nHost: x\r\n"));
        }
        catch (SocketException error) when (error.SocketErrorCode == SocketError.ConnectionReset)
        {
            // Turned away before its first line was sent: it reads as closed, like one turned away after.
        }

        return socket;
    }

    /// <summary>The connections that the server has closed, or answered, after the time a refusal takes.</summary>
    public static List<Socket> Closed(IEnumerable<Socket> sockets)
    {
        Thread.Sleep(Refusal);
        return [.. sockets.Where(socket => socket.Poll(0, SelectMode.SelectRead))];
    }

    public void Dispose() => _sockets.ForEach(socket => socket.Dispose());
}
