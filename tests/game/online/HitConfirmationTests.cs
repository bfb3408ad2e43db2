/*
 * Tests how a blow is agreed on between two machines whose clocks and pictures differ slightly.
 * The scripted host, entity 0, sends numbered events: 34 starts a blow, 35 reports a touch, 36
 * sets health, 38 tells of a block, 32 and 33 correct position and state. The game answers through
 * its model, its views and the events collected in Heard. Each test begins with a fresh fight at
 * six health points, and Swing and Report provide the two halves of a hit, what the game saw and
 * what the host claims.
 */
using XQ.Enums;
using XQ.Model;
using XQ.Testing;
using XQ.View;

namespace XQ.Tests.Online;

// The game is the guest. Its fighter, entity 1, stands face to face with the host's, within reach.
public sealed class HitConfirmationTests : IDisposable
{
    private const int Punch = 0;
    private const int Kick = 1;

    private readonly ScriptedPeer _host = ScriptedPeer.InFight(gameIsHost: false);

    /// <summary>
    /// The game's own match clock; the times in the host's reports are given on it.
    /// </summary>
    private float Now => _host.Match.GameState.UnscaledMatchTime;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(Punch, Punch, 0.1f, 5)] // Even the shortest ping leaves this much room.
    [InlineData(Kick, Kick, 0f, 5)]
    [InlineData(Punch, Punch, 0.6f, 6)]
    [InlineData(Punch, Kick, 0f, 6)]
    [InlineData(Punch, null, 0f, 6)]
    [InlineData(null, Punch, 0f, 6)]
    public void A_hit_counts_when_both_saw_the_same_blow_at_the_same_time(int? seen, int? reported, float later, int health)
    {
        // Without a blow on screen the present time stands in, so that only the missing sight can
        // be the reason for a refusal.
        var time = seen is { } type ? Swing(type) : Now;
        if (reported is not null) Report(reported.Value, time + later);
        _host.Play(0.2f);

        Assert.Equal(health, _host.Game.Player.Health);
        // A counted hit sends 36 and then 37, once each; a refused one sends neither.
        Assert.Equal(health < 6 ? [36, 37] : [], _host.Heard.Select(heard => heard.EventID).Where(id => id is 36 or 37));
    }

    [Fact]
    public void A_block_that_has_just_ended_still_stops_a_punch_but_never_a_kick()
    {
        _host.Game.Hold(Key.C);
        // A moment well inside the block, 0.2 seconds before the key is let go. Both reports below
        // bear this time although they arrive after the release.
        var during = _host.Play(0.2f).Match.GameState.UnscaledMatchTime;
        _host.Play(0.2f).Game.Release(Key.C);

        Report(Kick, during);
        // The kick has to come first: once the punch is blocked, event 38 has been heard and a
        // count of zero would prove nothing.
        Assert.Equal(0, _host.Play(0.1f).Count(38));
        Report(Punch, during);
        Assert.Equal(0L, _host.Until(38).Last(38).GetValue("bei", -1L));
    }

    [Fact]
    public void Our_own_blow_is_announced_and_reported_but_only_the_owner_takes_health_away()
    {
        _host.Game.Press(Key.Z);
        // The tuple is evaluated from left to right, so the wait for 35 is over before either
        // event is looked up.
        var (attack, hit) = (_host.Until(35).Last(34), _host.Last(35));

        Assert.Equal((Punch, 1L), (attack.GetValue("atktp", 9), attack.GetValue("eid", 9L)));
        Assert.Equal((7f, 4f), (attack.GetValue("px", 0f), attack.GetValue("py", 0f)));
        Assert.Equal((Punch, 0L, 1L), (hit.GetValue("hat", 9), hit.GetValue("hei", 9L), hit.GetValue("aei", 9L)));
        // Still at full health after our report, as the host has not confirmed the loss.
        Assert.Equal(6, _host.Game.Opponent.Health);
        Assert.True(_host.Say(38, "bei", 1L).Game.Player.Stunned);
    }

    [Fact]
    public void Our_blow_shows_on_the_opponent_at_once_and_no_longer_than_his_side_may_take_to_confirm_it()
    {
        var opponent = Driver.FindAll<MyPlayerEntityBaseView>().Single(view => view.EntityID == 0);
        _host.Game.Press(Key.Z);
        _host.Until(35);
        // The longest time difference allowed for this opponent. The flinch starts before any
        // answer and has to be over once this span has passed without one.
        var window = (float)((MyNetworkedPlayerEntityModel)_host.Game.Opponent).MaxTimeDiffError;

        Assert.True(opponent.Staging!.IsFlinching);
        Assert.True(opponent.ImpactView.AnimatedSprite.IsPlaying);
        Assert.InRange(window, 0.15f, 1);

        _host.Play(window);
        Assert.False(opponent.Staging.IsFlinching);
        Assert.True(_host.Play(0.1f).Game.Opponent is { Health: 6 } && opponent.RendererActive);
    }

    [Fact]
    public void A_correction_is_drawn_over_a_few_frames_and_never_as_a_jump()
    {
        var drawn = Driver.FindAll<MyPlayerEntityBaseView>().Single(view => view.EntityID == 0).Owner;
        // Twice the distance walked in one frame at 60 frames a second, the most that a correction
        // may move the drawn fighter per frame.
        var longest = 2 * _host.Game.Opponent.PlayerProperties.PlayerMovementSpeed / 60;
        _host.Play(0.1f).Say(32, "entityid", 0L, "positionx", 8f, "positiony", 4f);
        // The fighter stood at 9 and is told 8, yet the picture has moved by 0.2 at most.
        Assert.InRange(drawn.Position.X, 8.8f, 9);

        var steps = new List<float>();
        for (var frame = 0; frame < 30; frame++)
        {
            var before = drawn.Position.X;
            _host.Game.Step();
            // Positive towards the target, so the lower bound of 0 below also forbids a step back.
            steps.Add(before - drawn.Position.X);
        }

        Assert.All(steps, step => Assert.InRange(step, 0, longest + 0.0001f));
        Assert.True(steps.Count(step => step > 0) > 3, "The correction took a frame.");
        Assert.InRange(drawn.Position.X - _host.Game.Opponent.Position.X, -0.01f, 0.01f);
    }

    [Fact]
    public void Late_reports_neither_heal_nor_raise_a_fighter()
    {
        // The lower value wins whatever the order of arrival: 4 stays 4 when a 5 follows.
        Assert.Equal(4, _host.Say(36, "nh", 4, "ei", 0L).Say(36, "nh", 5, "ei", 0L).Game.Opponent.Health);

        // Health below zero ends at 0, and a later claim that the fighter is alive does not undo
        // the death.
        _host.Say(36, "nh", -3, "ei", 0L).Say(33, "entityid", 0L, "es", (int)EMyEntityState.Alive);

        Assert.Equal((0, EMyEntityState.Dead), (_host.Game.Opponent.Health, _host.Game.Opponent.EntityState));
    }

    /// <summary>
    /// From 9, a target 1.5 away has to be met exactly, while one 1.49 away, at 10.49, may leave
    /// the fighter between 10.39 and 10.49. With time standing still even a distance of 1 is
    /// covered in full.
    /// </summary>
    [Theory]
    [InlineData(32, 1.5f, 1f, 0f)]
    [InlineData(32, 1.49f, 1f, 0.1f)]
    [InlineData(32, 1f, 0f, 0f)]
    [InlineData(34, 5f, 4f, 0.1f)] // Steps this long would swing around the target for ever.
    public void A_correction_ends_at_or_just_short_of_its_target(int eventID, float distance, float timeScale, float shortBy)
    {
        Time.Scale = timeScale;
        var x = 9 + distance;

        // Carries the field names of both events, entityid and positionx for 32, eid and px for
        // 34, so one call serves each row.
        _host.Say(eventID, "entityid", 0L, "positionx", x, "positiony", 4f, "eid", 0L, "px", x, "py", 4f);

        Assert.InRange(x - _host.Game.Opponent.Position.X, 0, shortBy);
    }

    /// <returns>When the game saw the blow touch.</returns>
    private float Swing(int type)
    {
        // Null until the blow touches, which keeps "not yet" apart from a touch at time 0.
        float? touched = null;
        _host.Game.Opponent.PlayerEntityHitEvent += (_, _, _) => touched = Now;
        _host.Say(34, "atktp", type, "px", 9f, "py", 4f, "po", (int)EMyOrientation.West, "eid", 0L);
        _host.Until(() => touched is not null);
        return touched!.Value;
    }

    /// <summary>
    /// Claims that the host's fighter, 0, struck the game's, 1: the mirror image of the report the
    /// game sends for its own blow.
    /// </summary>
    private void Report(int type, float time) => _host.Say(35, "humt", time, "hat", type, "hei", 1L, "aei", 0L);
}
