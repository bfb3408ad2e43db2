/*
 * Runs whole matches between the game and a scripted opponent over UDP, from the spawning of the
 * fighters to the result, the rematch and the way back to the menu. A test either walks through
 * Knock and Introduce itself or starts at InFight, then sends numbered events with Say and reads
 * the answers from Heard, Last and Count or from the game's model. The host, client 0, owns entity
 * 0 and decides clock, status and result; the guest, client 1, owns entity 1. Much of the code
 * checks that a side cannot decide what belongs to the other, and that a lost connection is not
 * booked as a forfeit.
 */
using OstrelNetCore.Data;
using XQ.Enums;
using XQ.Tests.Udp;

namespace XQ.Tests.Online;

public class OnlineMatchTests
{
    [Fact]
    public void The_host_spawns_once_the_guest_is_ready_and_the_better_record_fights_at_home()
    {
        using var guest = new ScriptedPeer(gameIsHost: true);
        guest.Knock().Introduce(wins: 3, nickname: null, arena: "no_such_arena");
        // With three wins the guest has the better record, so the home side is client 1; its arena
        // is passed on even though the name is unknown.
        Assert.Equal((1, "no_such_arena"), (guest.Last(12).GetValue("htcid", -1), guest.Last(12).GetValue("aid", "")));
        // Twelve seconds without a spawn show that the host waits for the guest's status, sent
        // next, and does not start on a timer.
        Assert.Equal(0, guest.Play(12).Count(30));

        guest.Say(23, "gamestatus", (EMyWireGameStatus)2).Until(22);

        var spawns = guest.Heard.Where(heard => heard.EventID == 30).Select(spawn =>
            (spawn.GetValue("entityid", -1L), spawn.GetValue("ownerclientid", -1), spawn.GetValue("spawnorientation", -1)));
        Assert.Equal([(0, 0, (int)EMyOrientation.West), (1, 1, (int)EMyOrientation.East)], spawns);
        Assert.Equal(1, guest.Count(20));
    }

    [Fact]
    public void Positions_and_states_go_out_at_their_own_rates()
    {
        using var guest = ScriptedPeer.InFight(gameIsHost: true).Play(10);

        // Ten seconds of play at 35 positions, 38 states and 60 clock events a second give 350,
        // 380 and 600; the bounds allow for a frame at either end.
        Assert.InRange(guest.Count(32), 349, 352);
        Assert.InRange(guest.Count(33), 379, 382);
        Assert.InRange(guest.Count(24), 599, 602);
    }

    /// <summary>
    /// Full health on both sides is a draw, with -1 for the winner. At 5 against 6 the host wins as
    /// client and entity 0. A null winnerId stands for the game's own player id, which is known
    /// only at run time.
    /// </summary>
    [Theory]
    [InlineData(6, 1, -1, "DRAW")]
    [InlineData(5, 0, 0, null)]
    public void When_the_clock_runs_out_the_host_calls_the_result(int guestsHealth, int result, int winner, string? winnerId)
    {
        using var guest = ScriptedPeer.InFight(gameIsHost: true).Say(36, "nh", guestsHealth, "ei", 1L);

        var verdict = guest.Until(() => guest.Status == EMyGameStatus.Ended, seconds: 100).Until(25).Last(25);

        Assert.Equal(result, verdict.GetValue("xq", 9));
        Assert.Equal((winner, winner), (verdict.GetValue("wcid", 9), verdict.GetValue("weid", 9L)));
        var report = Assert.Single(guest.Game.Model.GameServer.MatchAPI.UnsentMatchReports);
        Assert.Equal(winnerId ?? guest.Game.Profile.PlayerID, report.WinnerPlayerId);
        Assert.Equal(("RIVAL", 90), (report.OpponentPlayerId, report.MatchDuration));
    }

    [Fact]
    public void The_guest_follows_the_hosts_clock_and_leads_it_at_every_fourth_correction()
    {
        using var host = ScriptedPeer.InFight(gameIsHost: false);

        // The order matters, as corrections are counted from one call to the next. A drift of 0.04
        // is left alone, so the guest stays 0.04 behind. Drifts of 0.5 are corrected to the host's
        // time three times, and the fourth puts the guest 0.5 ahead.
        float[] drifts = [0.04f, 0.5f, 0.5f, 0.5f, 0.5f];
        Assert.Equal([-0.04f, 0, 0, 0, 0.5f], drifts.Select(LeadAfter), (a, b) => MathF.Abs(a - b) < 0.001f);

        float LeadAfter(float drift)
        {
            var hostsTime = host.Match.GameState.UnscaledMatchTime + drift;
            // Say lets a frame pass, so its length is taken off before the two clocks are
            // compared.
            return host.Say(24, "ugt", hostsTime).Match.GameState.UnscaledMatchTime - Time.UnscaledDelta - hostsTime;
        }
    }

    [Fact]
    public void The_guest_books_one_result_for_both_cards_and_never_goes_back_to_an_earlier_status()
    {
        using var host = ScriptedPeer.InFight(gameIsHost: false);
        Assert.Equal(EMyGameStatus.Playing, host.Say(20).Status);
        var opponent = host.Match.OpponentProfile;
        // Kept because the opponent's card does not start from zero; only the one added loss is
        // checked.
        var before = (opponent.TotalWins, opponent.TotalLosses);

        // The first verdict names the guest as winner. The second contradicts it, and 22 and 12
        // belong to earlier stages; none of these three may change the booked result or the
        // status.
        host.Say(25, "xq", 0, "wcid", 1).Say(25, "xq", 0, "wcid", 0).Say(22).Say(12);

        var statistics = host.Game.Profile.Statistics;
        Assert.Equal((1, 1, 0), (statistics.GamesPlayed.Value, statistics.GamesWon.Value, statistics.GamesLost.Value));
        Assert.Equal((before.TotalWins, before.TotalLosses + 1), (opponent.TotalWins, opponent.TotalLosses));
        Assert.Equal((EMyGameStatus.Ended, 1), (host.Status, host.Match.GameState.MatchWinnerEntityID));
        Assert.False(host.Game.Profile.HasForfeitedMatch);
    }

    [Fact]
    public void Garbage_and_forgeries_in_mid_fight_change_nothing()
    {
        using var guest = ScriptedPeer.InFight(gameIsHost: true);
        using var stranger = new RawPeer("127.0.0.2");
        var (match, before) = (guest.Match, Snapshot());
        // A well-formed event that would knock out entity 1 if the guest sent it, so its rejection
        // below rests on the sender or on the damaged bytes.
        var knockOut = new MyNetworkEvent(36, "nh", 0, "ei", 1L, "ClientID", 1).Serialize();

        // The right content from another address; compare the test of a changed port, where the
        // address stays the same and the event is accepted.
        stranger.Send(guest.GamesEndPoint, knockOut);
        // Too long by 1024 bytes, short by one byte, and no event in the first place.
        guest.SayRaw([.. knockOut, .. new byte[1024]]).SayRaw(knockOut[..^1]).SayRaw([1, 2, 3]);
        // Comes from the guest's socket but bears the host's client id.
        guest.SayRaw(new MyNetworkEvent(36, "nh", 0, "ei", 0L, "ClientID", 0).Serialize());
        // The event by which a mediator refuses a search; from an opponent it must not end the
        // match.
        guest.SayRaw(new MyNetworkEvent(-8).Serialize());
        // From here on the guest is genuine but speaks for the host's fighter, 0, or decides what
        // is the host's to decide: result, clock, status and spawns.
        guest.Say(36, "nh", 0, "ei", 0L).Say(32, "entityid", 0L, "positionx", 3f);
        guest.Say(34, "eid", 0L).Say(41, "eid", 1, "etid", 0L);
        guest.Say(25, "xq", 0, "wcid", 1).Say(24, "ugt", 500f).Say(20).Say(30, "entityid", 5L, "ownerclientid", 1);
        // Handshake events that come too late, and a number that is not known; none may start a
        // second match.
        guest.Say(10, "nn", "Again").Say(11).Say(12).Say(31).Say(999);
        // The guest's own fighter this time, but with values that are not finite, or that lie
        // outside the known orientations and blows.
        guest.Say(32, "entityid", 1L, "positionx", float.NaN).Say(33, "entityid", 1L, "movementx", float.PositiveInfinity);
        guest.Say(33, "entityid", 1L, "orientation", 9).Say(34, "eid", 1L, "atktp", 7).Say(35, "hei", 0L, "aei", 1L, "hat", 7);

        Assert.Equal(before, Snapshot());
        Assert.Same(match, guest.Match);
        Assert.False(match.GameEmotesManager.HasEntityActiveEmote(0));
        // The clock has gone on by itself and has not jumped to the 500 that was sent.
        Assert.InRange(match.GameState.UnscaledMatchTime, 1, 2);
        Assert.Empty(guest.Game.Errors);

        // Leaves out the match time, which moves on between the two snapshots, and covers what the
        // forged events try to change.
        string Snapshot() => string.Join(' ', guest.Match.EntityManager.AllEntities.Select(fighter =>
            (guest.Status, fighter.Health, fighter.Position, fighter.Movement, fighter.Orientation, fighter.HasActiveAttack)));
    }

    [Fact]
    public void A_peer_whose_router_changes_its_port_is_still_heard()
    {
        using var guest = ScriptedPeer.InFight(gameIsHost: true);
        using var newPort = new RawPeer();

        newPort.Send(guest.GamesEndPoint, 36, "nh", 5, "ei", 1L, "ClientID", 1);

        Assert.Equal(5, guest.Play(0.1f).Game.Opponent.Health);
    }

    [Fact]
    public void A_host_gets_one_fighter_per_player_whatever_it_sends()
    {
        using var host = new ScriptedPeer(gameIsHost: false);
        host.Knock().Introduce().Until(21);

        // An unknown skin does not prevent the spawn; the fighter gets the default prefab.
        host.Say(30, "entityid", 0L, "ownerclientid", 0, "entityskin", 999, "ehid", null);
        // Entity 7 would be a second fighter for client 0, and client 2 is not in the match, so
        // both are dropped.
        host.Say(30, "entityid", 7L, "ownerclientid", 0).Say(30, "entityid", 8L, "ownerclientid", 2);
        host.Say(30, "entityid", 1L, "ownerclientid", 1, "ehid", "no_such_hat").Play(1);

        Assert.Equal([0, 1], host.Match.EntityManager.AllEntities.Select(fighter => fighter.EntityID));
        Assert.Equal(default, host.Game.Opponent.PrefabID);
    }

    [Fact]
    public void Emotes_are_sent_and_a_late_stop_leaves_the_next_one_alone()
    {
        using var host = ScriptedPeer.InFight(gameIsHost: false);
        var emotes = host.Match.GameEmotesManager;

        emotes.PerformEmote(1, EMyEmote.GG);
        emotes.PerformEmote(1, EMyEmote.Heart);
        // The second emote replaces the first, and only then does the stop for the first arrive.
        // It names emote 1 while 2 is showing, so nothing ends until 2 is named.
        host.Say(41, "eid", 1, "etid", 0L).Say(41, "eid", 2, "etid", 0L).Say(42, "eid", 1, "etid", 0L);
        Assert.True(emotes.HasEntityActiveEmote(0));
        host.Say(42, "eid", 2, "etid", 0L);
        Assert.False(emotes.HasEntityActiveEmote(0));

        var sent = host.Play(10).Heard.Where(heard => heard.EventID is 41 or 42);
        // The first emote is stopped before the second starts, so starts and stops do not overlap
        // on the wire.
        Assert.Equal([(41, 3), (42, 3), (41, 5), (42, 5)], sent.Select(heard => (heard.EventID, heard.GetValue("eid", -1))));
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    public void A_peer_who_vanishes_while_loading_or_fighting_leaves_a_message_and_no_forfeit(
        bool gameIsHost, bool inFight, bool saysGoodbye)
    {
        using var peer = new ScriptedPeer(gameIsHost);
        peer.Knock().Introduce();
        if (inFight) peer.RingBell();
        if (saysGoodbye) peer.Say(40);
        peer.IsGone = true;

        // The loss is noticed after 9 but within 11 seconds, whether or not event 40 was sent
        // first.
        Assert.False(peer.Play(9).Game.Model.PopupManager.OpenPopupRequests.Any());
        peer.Game.WaitForText("connection to your opponent was lost", seconds: 2).Click("Main menu").WaitForMainMenu();
        Assert.Equal((false, 0), (peer.Game.Profile.HasForfeitedMatch, peer.Game.Profile.Statistics.GamesPlayed.Value));
    }

    [Fact]
    public void A_peer_who_is_killed_after_the_match_is_missed()
    {
        // A draw ends the match before the peer goes; no event 40 is sent, so its silence alone
        // has to reveal that it left.
        using var host = ScriptedPeer.InFight(gameIsHost: false).Say(25, "xq", 1);
        host.IsGone = true;

        host.Game.WaitForResult().WaitForText("Your opponent has left").Click("main_menu").WaitForMainMenu();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rematch_request_that_is_never_acknowledged_leads_to_the_menu_and_is_no_forfeit(bool peerAskedFirst)
    {
        using var host = ScriptedPeer.InFight(gameIsHost: false).Say(25, "xq", 1);
        // Event 26 is the peer's own request, so the click that follows answers it instead of
        // asking first.
        if (peerAskedFirst) host.Say(26);
        host.IsGone = true;

        host.Game.WaitForResult().Click("rematch").WaitForMainMenu().WaitForText("connection to your opponent was lost");

        Assert.False(host.Game.Profile.HasForfeitedMatch);
    }

    [Fact]
    public void A_return_to_the_menu_during_a_scene_switch_waits_for_its_end()
    {
        using var host = new ScriptedPeer(gameIsHost: false);
        host.Knock().Introduce();
        // The game object already exists while the scene is still being switched, which is the
        // moment the return has to cope with.
        host.Until(() => host.Game.Model.Game is not null);

        host.Game.Model.GoBackToMainMenu();

        Assert.Null(host.Game.WaitForMainMenu().Model.Game);
        Assert.Empty(host.Game.Errors);
    }
}
