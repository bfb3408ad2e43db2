/*
 * Plays the other side of the connection set-up against a real client over UDP, with a
 * ScriptedPeer as the opponent and RawPeer sockets as further addresses. Knock starts an attempt;
 * the tests then fall silent, leave or answer at a chosen event and watch the client's state or
 * its failure event. Events are known by number, and the script takes the role that the game does
 * not have.
 */
using OstrelNetCore.Data;
using XQ.Multiplayer;
using XQ.Tests.Udp;

namespace XQ.Tests.Online;

public class HandshakeTests
{
    [Fact]
    public void A_silent_peer_gets_three_local_and_five_public_knocks_each_time()
    {
        using var peer = new ScriptedPeer(gameIsHost: true) { IsGone = true };
        using var lan = new RawPeer();
        var failures = 0;
        peer.Client.ConnectionFailedEvent += () => failures++;

        for (var round = 1; round <= 2; round++)
        {
            // Fresh for each round, whereas the peer's count of event -5 runs on: 5 after the
            // first round, 10 after the second. As a set it counts a repeated id once.
            HashSet<string?> localKnocks = [];
            peer.Knock(lan.EndPoint).Until(() => Listen(localKnocks) && failures == round, seconds: 42);

            Assert.Equal((3, 5 * round), (localKnocks.Count, peer.Count(-5)));
        }

        bool Listen(HashSet<string?> knocks)
        {
            while (lan.HasMail) knocks.Add(lan.Receive().GetValue("Reliable", null));
            // True in any case, so that the mail is drained at each check and the failure count
            // alone decides when to stop.
            return true;
        }
    }

    [Theory]
    [InlineData(true, -5, false)] // The guest never introduces itself.
    [InlineData(true, -5, true)] // The answer to the guest is lost.
    [InlineData(false, 10, false)] // The host never answers.
    [InlineData(false, 10, true)] // The match parameters never come.
    public void A_peer_who_leaves_half_way_ends_the_wait_with_a_failure(bool gameIsHost, int after, bool introducesItself)
    {
        using var peer = new ScriptedPeer(gameIsHost);
        peer.Knock().Until(after);
        var failed = false;
        peer.Client.ConnectionFailedEvent += () => failed = true;
        // Must go out before IsGone is set. The peer speaks for the missing role: event 10 as
        // guest, 11 as host.
        if (introducesItself) peer.Say(gameIsHost ? 10 : 11);
        peer.IsGone = true;

        peer.Until(() => failed, seconds: 35);

        Assert.Contains(peer.Game.Errors, error => error.Contains("Opponent unreachable"));
        Assert.Equal(MyNetworkClient.EMyClientState.None, peer.Client.ClientState);
    }

    [Fact]
    public void A_host_waits_for_a_guest_who_spends_its_local_knocks_first()
    {
        using var guest = new ScriptedPeer(gameIsHost: true);

        // The guest knocks, then lets 18 seconds pass before it introduces itself; the host has to
        // be still waiting by then.
        guest.Knock().Play(18).Introduce();

        Assert.Equal(MyNetworkClient.EMyClientState.Running, guest.Client.ClientState);
    }

    [Fact]
    public void A_host_whose_own_knock_is_never_answered_stays_with_the_guest_who_came_in()
    {
        using var guest = new ScriptedPeer(gameIsHost: true);
        using var wrongDoor = new RawPeer();
        guest.Knock(lan: wrongDoor.EndPoint);
        // Taking in the game's knock supplies the LastSender that Reach needs; the knock itself
        // stays unanswered.
        wrongDoor.Receive();

        guest.Reach(wrongDoor.LastSender!).Say(10).Until(12).Play(6).Say(23, "gamestatus", (EMyWireGameStatus)2).Until(22);

        Assert.Equal(MyNetworkClient.EMyClientState.Running, guest.Client.ClientState);
        // About six seconds of play bound the rate from both sides, at roughly 12 to 20 a second.
        Assert.InRange(guest.Count(13), 70, 120);
    }
}
