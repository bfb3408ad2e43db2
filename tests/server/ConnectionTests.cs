using System.Diagnostics;
using System.Net.Sockets;

namespace XQ.Server.Tests;

/// <summary>
/// Connections that never finish their request cannot crowd out players: one address has only so many of them, and each has
/// a few seconds to finish.
/// </summary>
public sealed class ConnectionTests : IDisposable
{
    private readonly TestServer _server = new();
    private readonly SlowConnections _slow;

    public ConnectionTests() => _slow = new(_server.Address.Http);

    public void Dispose()
    {
        _slow.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void Slow_connections_from_one_address_are_capped_and_dropped_while_a_household_plays()
    {
        var opened = Stopwatch.StartNew();
        var flood = _slow.Open(32, _ => "127.0.0.20");
        Assert.Empty(SlowConnections.Closed(flood));

        // Those have waited for well over a second, which no game does, even where a busy machine took them in late.
        Thread.Sleep(TimeSpan.FromSeconds(2));
        var more = _slow.Open("127.0.0.20");
        Assert.Equal([more], SlowConnections.Closed([.. flood, more]));
        var household = Enumerable.Range(0, 4).Select(number => _server.From(21).Login($"player {number}")).ToList();
        Assert.All(household, player => Assert.Equal("", player.Call(Operations.GetAccountInfo, Empty.Value).DisplayName));

        // A game sends its request's head at once; these have had seconds.
        Assert.All(flood, socket => Assert.True(socket.Poll(TimeSpan.FromSeconds(10), SelectMode.SelectRead)));
        Assert.InRange(opened.Elapsed, TimeSpan.FromSeconds(4), TimeSpan.FromSeconds(10));
        _server.From(20).Login("ann");
    }
}
