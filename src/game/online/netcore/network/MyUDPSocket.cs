using System.Net;
using System.Net.Sockets;

namespace OstrelNetCore.Network;

/// <summary>An IPv4 UDP socket that hands over one datagram at a time, on an I/O thread. It can be opened again.</summary>
internal sealed class MyUDPSocket(Action<ReadOnlyMemory<byte>, IPEndPoint> dataReceived, Action<SocketException> failed)
    : IDisposable
{
    public const int BufferSize = 1024;

    private const int MaxFailuresInARow = 16;

    private volatile Socket? _socket;

    public IPEndPoint? LocalEndPoint => _socket?.LocalEndPoint as IPEndPoint;

    public void StartListening(IPEndPoint local)
    {
        if (_socket is not null) return;

        var socket = _socket = CreateSocket(local);
        _ = Task.Run(() => ReceiveUntilClosed(socket));
    }

    public void Send(byte[] datagram, IPEndPoint destination)
    {
        var socket = _socket;
        try
        {
            socket?.SendTo(datagram, destination);
        }
        catch (SocketException error)
        {
            if (_socket == socket) failed(error);
        }
        catch (ObjectDisposedException)
        {
            // Another thread closed the socket; the datagram is lost like any other.
        }
    }

    public void Dispose() => StopListening();

    public void StopListening() => Interlocked.Exchange(ref _socket, null)?.Dispose();

    private static Socket CreateSocket(IPEndPoint local)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        try
        {
            socket.Bind(local);
            return socket;
        }
        catch (SocketException)
        {
            socket.Dispose();
            throw;
        }
    }

    private async Task ReceiveUntilClosed(Socket socket)
    {
        // Linux cuts an oversized datagram to the buffer without saying so. One spare byte gives it away.
        var buffer = new byte[BufferSize + 1];
        var anyone = new IPEndPoint(IPAddress.Any, 0);
        for (var failures = 0; failures < MaxFailuresInARow && _socket == socket;)
        {
            try
            {
                var result = await socket.ReceiveFromAsync(buffer.AsMemory(), anyone).ConfigureAwait(false);
                failures = 0;
                if (result.ReceivedBytes <= BufferSize && _socket == socket)
                    dataReceived(buffer.AsMemory(0, result.ReceivedBytes), (IPEndPoint)result.RemoteEndPoint);
            }
            catch (SocketException error) when (_socket == socket)
            {
                if (!ConcernsOneDatagram(error.SocketErrorCode)) failures++;
                failed(error);
            }
            catch (Exception)
            {
                // Either the socket was closed, which ends the loop, or a subscriber failed, which must not.
            }
        }
    }

    /// <summary>Errors that a stranger can cause at will, and which therefore never count against the socket.</summary>
    private static bool ConcernsOneDatagram(SocketError error) =>
        error is SocketError.MessageSize or SocketError.ConnectionReset or SocketError.NetworkReset;
}
