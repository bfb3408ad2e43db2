/*
 * Drives a MyOstrelNet over UDP on loopback, with a raw peer at the other end, and checks how it
 * acknowledges, resends, drops and refuses. Received events queue up in Pump, and their handlers
 * fill _reports when Reports runs that queue on the test's thread. Resends to the peer follow the
 * fake clock, so a test has to advance it. Call Reports before asserting that nothing came or that
 * the peer has no mail, as it waits for what was sent earlier.
 */
using System.Collections.Concurrent;
using System.Net;
using Microsoft.Extensions.Time.Testing;
using OstrelNetCore.Data;
using OstrelNetCore.Network;
using OstrelNetCore.Util;

namespace OstrelNetCore.Tests;

public sealed class TransportTests : IDisposable
{
    private const string Id = "0123456789abcdef";
    private const int Ack = MyOstrelNet.ReliablePacketACKEventID;
    private const int Marker = 999;

    private readonly FakeTimeProvider _clock = new();
    private readonly RawPeer _peer = new();
    private readonly Pump _pump = new();
    private readonly List<string> _reports = [];
    private readonly MyOstrelNet _net;
    private bool _peerIsExpected = true;
    private bool _sawMarker;

    public TransportTests()
    {
        // The check reads the field at each call, so a test can change the answer midway. The
        // marker passes regardless, or Reports would wait in vain.
        _net = new MyOstrelNet(new() { Clock = _clock, SenderCheck = (sent, _) => _peerIsExpected || sent.EventID == Marker });
        _net.RegisterMainThreadPump(_pump);
        _net.NetworkEventReceivedEvent += (received, _) =>
        {
            if (received.EventID == Marker) _sawMarker = true;
            else _reports.Add($"received {received.EventID}");
        };
        _net.StartListeningUDP(0, IPAddress.Loopback);
    }

    /// <summary>
    /// Read afresh each time, since a restart on port 0 may bring another port.
    /// </summary>
    private IPEndPoint Net => _net.UDPLocalEndPoint!;

    public void Dispose()
    {
        _net.Dispose();
        _peer.Dispose();
    }

    [Fact]
    public void Every_copy_is_acknowledged_and_one_is_delivered()
    {
        for (var copy = 0; copy < 3; copy++)
        {
            _peer.Send(Net, 7, "Reliable", Id);
            // No pumped action has run yet, so acknowledging does not wait for the main thread.
            // The -2 is the default coming back: the answer holds no int ClientID.
            var ack = _peer.Receive();
            Assert.Equal((Ack, Id, -2), (ack.EventID, ack.GetValue("Reliable", ""), ack.GetValue("ClientID", -2)));
        }

        Assert.Equal(["received 7"], Reports());
    }

    [Fact]
    public void An_unanswered_event_is_sent_101_times_by_one_loop_and_then_dropped()
    {
        // A restart must not leave two resend loops, which would give the peer extra copies. The
        // 101 are the first send and 100 resends, one for each 50 ms step; the step after the last
        // drops the event, and the late acknowledgement changes nothing.
        _net.StopListeningUDP();
        _net.StartListeningUDP(0, IPAddress.Loopback);
        var id = SendTracked("lost");

        for (var sends = 0; sends < 101; sends++)
        {
            Assert.Equal(1, _net.ReliablePacketsWaitingForACK);
            Assert.Equal(id, _peer.Receive().GetValue("Reliable", ""));
            _clock.Advance(TimeSpan.FromMilliseconds(50));
        }

        _peer.Send(Net, Ack, "Reliable", id);
        Assert.Equal(["lost dropped"], Reports());
        Assert.False(_peer.HasMail);
    }

    [Fact]
    public void Acknowledgements_settle_pending_events_once_in_any_order()
    {
        var cleared = SendTracked("cleared");
        _net.ClearReliablePacketsWithoutAck();
        var (first, second) = (SendTracked("first"), SendTracked("second"));

        // The first of its two acknowledgements settles "second"; the cleared event and the Id
        // that was never sent report nothing, not even a drop.
        foreach (var id in new[] { second, cleared, Id, first, second }) _peer.Send(Net, Ack, "Reliable", id);

        Assert.Equal(["second acknowledged", "first acknowledged"], Reports());
        Assert.Equal(0, _net.ReliablePacketsWaitingForACK);
    }

    [Fact]
    public void Oversized_and_malformed_datagrams_are_dropped_without_an_answer()
    {
        var sound = new MyNetworkEvent(1, "Reliable", Id).Serialize();
        // 1025 bytes are one too many, while 1024 get through at the end with the same Id, so a
        // refused datagram must not mark its Id as seen.
        _peer.Send(Net, [.. sound, .. new byte[1025 - sound.Length]]);
        _peer.Send(Net, sound[..^1]);
        _peer.Send(Net, []);
        // A good ID is 16 hex digits; these are too short, end in a g, are one too long, or begin
        // with a space.
        foreach (var id in new[] { "abc", "0123456789abcdeg", Id + "0", " 123456789abcdef" }) _peer.Send(Net, 2, "Reliable", id);
        Assert.Empty(Reports());
        Assert.False(_peer.HasMail);

        _peer.Send(Net, [.. sound, .. new byte[1024 - sound.Length]]);
        Assert.Equal(["received 1"], Reports());
    }

    [Fact]
    public void An_event_that_came_before_its_sender_was_expected_is_delivered_when_it_is_resent()
    {
        _peerIsExpected = false;
        _peer.Send(Net, 10, "Reliable", Id);
        Assert.Empty(Reports());
        Assert.False(_peer.HasMail);

        _peerIsExpected = true;
        _peer.Send(Net, 10, "Reliable", Id);
        Assert.Equal(["received 10"], Reports());
    }

    [Fact]
    public void Over_a_bad_link_every_reliable_event_arrives_exactly_once()
    {
        const int count = 100;
        // With practically endless retries no event is given up. Arrival order is not promised, so
        // both lists are sorted below.
        using var sender = new MyOstrelNet(new() { ReliablePacketRetries = int.MaxValue });
        sender.StartListeningUDP(0, IPAddress.Loopback);
        using var link = new LossyLink(sender.UDPLocalEndPoint!, Net, new Mishaps(TimeProvider.System, chance: 0.2));

        for (var i = 0; i < count; i++) sender.SendReliableNetworkEvent(link.EndPoint, i);
        Assert.True(SpinWait.SpinUntil(() => sender.ReliablePacketsWaitingForACK == 0, TimeSpan.FromMinutes(2)));

        Assert.Equal(Enumerable.Range(0, count).Select(i => $"received {i}").Order(), Reports().Order());
    }

    [Fact]
    public void With_the_mediator_on_this_machine_the_local_address_is_loopback() =>
        Assert.Equal(IPAddress.Loopback, MyLocalAddress.GetLocalIPAddress(new IPEndPoint(IPAddress.Loopback, 7777)));

    private string SendTracked(string name)
    {
        var id = _net.SendReliableNetworkEvent(_peer.EndPoint, 1);
        _net.ReliablePacketHandler.TrackPacket(
            id, () => _reports.Add($"{name} acknowledged"), () => _reports.Add($"{name} dropped"));
        return id;
    }

    /// <summary>Loopback keeps the order, so once a marker has come through, everything before it has been handled.</summary>
    private List<string> Reports()
    {
        _sawMarker = false;
        _peer.Send(Net, Marker);
        while (!_sawMarker) _pump.RunOne();
        // This is the growing list itself, so a later call also returns the earlier reports.
        return _reports;
    }

    private sealed class Pump : IMyThreadPump
    {
        private readonly BlockingCollection<Action> _actions = [];

        void IMyThreadPump.Pump(Action action) => _actions.Add(action);

        /// <summary>
        /// A marker that never comes ends in a TimeoutException after two minutes, not in a hang.
        /// </summary>
        public void RunOne() =>
            (_actions.TryTake(out var action, TimeSpan.FromMinutes(2)) ? action : throw new TimeoutException())();
    }
}
