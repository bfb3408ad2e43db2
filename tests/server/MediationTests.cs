/*
 * Tests the server's UDP mediation port, which tells a player the address and port its datagrams
 * come from. A test sends raw events through a RawPeer and reads the replies in order: first an
 * acknowledgement that echoes the request's "Reliable" value, then the answer, which is sent again
 * until acknowledged or given up. The server's clock moves only when a test advances it, while
 * datagrams still need real time to arrive, so the helpers combine both kinds of waiting. Replies
 * left unread stay queued and would be taken for replies to the next request.
 */
using System.Net;
using OstrelNetCore.Data;
using XQ.Tests.Udp;

namespace XQ.Server.Tests;

public sealed class MediationTests : IDisposable
{
    private const int Ack = -10000;

    private readonly TestServer _server = new();
    private readonly RawPeer _player = new();

    private IPEndPoint Mediator => new(IPAddress.Loopback, _server.Address.MediationPort);

    public void Dispose()
    {
        _player.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void An_answer_that_nobody_acknowledges_brings_back_at_most_three_times_the_request()
    {
        var answer = Ask(id: 1);
        Assert.Equal(-11, answer.EventID);
        // The fallback values differ from the expected ones, so an answer that lacks the address
        // or port fails here.
        Assert.Equal(("127.0.0.1", _player.EndPoint.Port), (answer.GetValue("A", ""), answer.GetValue("P", -1)));
        Assert.Equal((true, -2), (answer.GetValue("IsServer", false), answer.GetValue("ClientID", -2)));

        WaitOutResends();
        while (_player.HasMail)
            _player.Receive();
        // BytesReceived covers the acknowledgement and all copies of the answer, against the one
        // request that was sent.
        Assert.InRange(_player.BytesReceived, 1, 3 * RequestBytes(id: 1));
    }

    [Fact]
    public void A_player_whose_acknowledgement_was_lost_gets_the_answer_again_with_the_copy_that_follows()
    {
        var lost = Ask(id: 1);
        // Repeating the ID makes this a copy of the first request, as a game sends when it has
        // seen no acknowledgement.
        Request(id: 1);

        Assert.Equal(Ack, _player.Receive().EventID);
        _server.Time.Advance(TimeSpan.FromMilliseconds(50));
        // An equal "Reliable" value shows that this is the first answer again and not a new one.
        // The two fallbacks differ, so two missing values cannot pass as equal.
        Assert.Equal(lost.GetValue("Reliable", "?"), _player.Receive().GetValue("Reliable", ""));
    }

    [Fact]
    public void A_player_whose_answer_was_lost_gets_one_for_the_next_request_and_once_acknowledged_is_answered_in_full()
    {
        Ask(id: 1);
        WaitOutResends();
        while (_player.HasMail)
            _player.Receive();

        var answer = Ask(id: 2);
        // Echoing the answer's own "Reliable" value is what acknowledges it, and that changes how
        // request 3 is treated.
        _player.Send(Mediator, Ack, "Reliable", answer.GetValue("Reliable", ""));
        Assert.Equal(-11, answer.EventID);

        Request(id: 3);
        Assert.Equal(Ack, _player.Receive().EventID);
        var resent = _player.Receive();
        WaitOutResends();
        // With the copy read above, these five make six copies of one answer.
        for (var resend = 0; resend < 5; resend++)
            Assert.Equal(resent.GetValue("Reliable", "?"), _player.Receive().GetValue("Reliable", ""));
    }

    [Fact]
    public void Players_who_lose_a_fifth_of_their_datagrams_each_way_still_learn_their_endpoint()
    {
        // One seeded generator serves all twenty players, so each continues the sequence of losses
        // where the previous one stopped.
        var line = new Random(7);
        Assert.All(Enumerable.Range(0, 20), player => Assert.True(AskThroughLossyLine(line), $"player {player}"));
    }

    /// <summary>
    /// Version 1.7.99 gets the normal answer, -11, while another minor version (1.6) or major
    /// version (2.7) gets -8.
    /// </summary>
    [Theory]
    [InlineData(1, 7, 99, -11)]
    [InlineData(1, 6, 0, -8)]
    [InlineData(2, 7, 0, -8)]
    public void Only_the_patch_version_may_differ(int major, int minor, int patch, int answer) =>
        Assert.Equal(answer, Ask(id: 1, major, minor, patch).EventID);

    [Fact]
    public void Anything_but_a_request_gets_no_answer()
    {
        _player.Send(Mediator, [1, 2, 3]);
        _player.Send(Mediator, 13, "Reliable", "0123456789abcdef");
        _player.Send(Mediator, -11, "IsServer", true, "Reliable", "0123456789abcdef");

        // A reply to any of the three datagrams above would be first in the queue, and Ask would
        // fail on it instead of finding its acknowledgement.
        Assert.Equal(-11, Ask(id: 1).EventID);
        Assert.False(_player.HasMail);
    }

    [Fact]
    public void Under_a_flood_it_keeps_answering_without_keeping_everything()
    {
        // The clock stands still here, so no answer expires or is resent between requests. The
        // first 1024 kept answers use up the room, and the other 3976 come without a "Reliable"
        // value.
        var kept = Enumerable.Range(1, 5000).Count(id => Ask(id).GetValue("Reliable", null) is not null);

        Assert.Equal(1024, kept);
        Assert.Equal(-11, Ask(id: 1).EventID);
    }

    [Fact]
    public void A_player_who_acknowledged_keeps_a_full_answer_through_a_flood_of_forged_one_datagram_senders()
    {
        // The inner Ask runs first; its answer is then acknowledged, which earns this player the
        // full number of copies later on.
        _player.Send(Mediator, Ack, "Reliable", Ask(id: 1).GetValue("Reliable", ""));
        for (var stranger = 0; stranger < 5000; stranger++)
        {
            using var forged = new RawPeer($"127.0.{1 + (stranger / 250)}.{1 + (stranger % 250)}");
            forged.Send(Mediator, RequestEvent(id: stranger).Serialize());
            // Waiting for the acknowledgement ensures the server has handled this request before
            // the socket is closed and the next stranger comes.
            Assert.Equal(Ack, forged.Receive().EventID);
        }

        // The strangers' answers are given up, so that the next one is sent reliably again.
        WaitOutResends();
        Request(id: 2);
        Assert.Equal(Ack, _player.Receive().EventID);
        // Step by step, so that a busy machine cannot fold two resends into one.
        var copies = 0;
        for (var step = 0; step < 20; step++)
        {
            _server.Time.Advance(TimeSpan.FromMilliseconds(50));
            copies += Drain(_player).Count(received => received.EventID == -11);
        }

        // One first answer and five resends.
        Assert.Equal(6, copies);
    }

    [Fact]
    public void A_port_in_use_is_a_clear_error()
    {
        var options = new ServerOptions(_server.Folder.FullName) { MediationPort = Mediator.Port };

        var error = Assert.Throws<ServerStartException>(() => ServerHost.Start(options));
        Assert.StartsWith($"Cannot listen on UDP {Mediator}", error.Message);
    }

    /// <summary>
    /// Asks as a game does: a request is sent again every 50 ms until it is acknowledged, the answer is then awaited for
    /// two seconds, and three requests are made in all. Each datagram, either way, is lost one time in five.
    /// </summary>
    private bool AskThroughLossyLine(Random line)
    {
        using var player = new RawPeer();
        for (var attempt = 1; attempt <= 3; attempt++)
        {
            // A new ID for each attempt makes it a new request, whereas the copies within an
            // attempt share one ID.
            var (id, acknowledged) = ($"{line.NextInt64():x16}", false);
            var request = new MyNetworkEvent(-11, "VrMa", 1, "VrMi", 7, "VrPa", 0, "ClientID", -1, "Reliable", id).Serialize();
            // Each round advances the clock by 50 ms, so an attempt without acknowledgement ends
            // after 5 seconds of server time.
            for (var copy = 0; copy < 100 && !acknowledged; copy++)
            {
                if (line.NextDouble() >= 0.2)
                    player.Send(Mediator, request);
                if (Step(player, line, id, ref acknowledged))
                    return true;
            }

            // 40 ticks of 50 ms are the two seconds. Without an acknowledgement the loop is
            // skipped and the next attempt starts.
            for (var tick = 0; acknowledged && tick < 40; tick++)
            {
                if (Step(player, line, id, ref acknowledged))
                    return true;
            }
        }

        return false;
    }

    /// <returns>Whether the answer came.</returns>
    private bool Step(RawPeer player, Random line, string id, ref bool acknowledged)
    {
        _server.Time.Advance(TimeSpan.FromMilliseconds(50));
        // The filter draws once for each datagram as the loop reaches it, so about a fifth of the
        // replies vanish before they are looked at.
        foreach (var received in Drain(player).Where(_ => line.NextDouble() >= 0.2))
        {
            if (received.EventID == -11)
                return true;
            // An acknowledgement of an earlier attempt's ID does not count, and one already seen
            // is not forgotten.
            acknowledged |= received.EventID == Ack && received.GetValue("Reliable", "") == id;
        }

        return false;
    }

    /// <summary>
    /// Collects mail until it stays quiet in real time. Mail resets the counter to 0 and the loop
    /// raises it to 1, so four more empty passes of at least 1 ms must follow.
    /// </summary>
    private static List<MyNetworkEvent> Drain(RawPeer player)
    {
        var received = new List<MyNetworkEvent>();
        for (var quiet = 0; quiet < 5; quiet++)
        {
            Thread.Sleep(1);
            while (player.HasMail)
            {
                received.Add(player.Receive());
                quiet = 0;
            }
        }

        return received;
    }

    /// <summary>
    /// Advances the server by one second in 50 ms steps so that each resend falls due in turn, then
    /// sleeps so that the last datagrams can arrive.
    /// </summary>
    private void WaitOutResends()
    {
        for (var step = 0; step < 20; step++)
            _server.Time.Advance(TimeSpan.FromMilliseconds(50));
        Thread.Sleep(50);
    }

    private static int RequestBytes(int id) => RequestEvent(id).Serialize().Length;

    /// <summary>
    /// The ID is padded to 16 hexadecimal digits, so 1 becomes "0000000000000001" and the size of a
    /// request does not depend on its ID.
    /// </summary>
    private static MyNetworkEvent RequestEvent(int id, int major = 1, int minor = 7, int patch = 0) =>
        new(-11, "VrMa", major, "VrMi", minor, "VrPa", patch, "ClientID", -1, "Reliable", $"{id:x16}");

    private void Request(int id, int major = 1, int minor = 7, int patch = 0) =>
        _player.Send(Mediator, RequestEvent(id, major, minor, patch).Serialize());

    /// <summary>
    /// Needs an empty queue, because it takes the next two datagrams as the acknowledgement and the
    /// answer. Tests that leave resends behind must drain them first.
    /// </summary>
    private MyNetworkEvent Ask(int id, int major = 1, int minor = 7, int patch = 0)
    {
        Request(id, major, minor, patch);
        var ack = _player.Receive();
        Assert.Equal((Ack, $"{id:x16}"), (ack.EventID, ack.GetValue("Reliable", "")));
        return _player.Receive();
    }
}
