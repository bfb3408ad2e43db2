/*
 * Pins down the rules of a fight between players placed by hand in a Ring: reach, blocking, push,
 * invulnerability, knock-outs and movement around others. Many distances sit just inside or
 * outside a limit, so changed tuning can turn a hit into a miss. Blows start through ring.Swing,
 * or through PerformAttack where a test must look at the fight while the blow is still under way.
 * Fighters begin with 6 health and a hit takes 1.
 */
using XQ.Enums;
using XQ.Model;
using static XQ.Enums.EMyAttackType;
using static XQ.Enums.EMyOrientation;

namespace XQ.Tests.Fight;

public sealed class FighterTests
{
    /// <summary>
    /// The attacker at x 0 faces East, so a victim facing West looks at it. Reach also depends on
    /// how the victim stands: a punch misses at 3 against West but lands at 3.2 against North.
    /// </summary>
    [Theory]
    [InlineData(Punch, 2.8f, West, false, "hit")]
    [InlineData(Punch, 3, West, false, "missed")]
    [InlineData(Punch, 3.2f, North, false, "hit")]
    [InlineData(Kick, 3.6f, West, false, "hit")]
    [InlineData(Kick, 3.7f, West, false, "missed")]
    [InlineData(Punch, 2.2f, West, true, "blocked")]
    [InlineData(Punch, 2.2f, North, true, "hit")]
    [InlineData(Punch, 2.2f, East, true, "hit")]
    [InlineData(Kick, 2.2f, West, true, "hit")]
    public void A_blow_lands_once_if_it_reaches_and_only_a_punch_from_the_front_is_blocked(
        EMyAttackType attack, float distance, EMyOrientation facing, bool blocking, string expected)
    {
        using var ring = new Ring();
        var (attacker, victim) = (ring.Player(0, 0, East), ring.Player(distance, 0, facing));
        List<string> results = [];
        victim.PlayerEntityAttackBlockedEvent += (_, _) => results.Add("blocked");
        victim.PlayerEntityAcknowledgeHitEvent += (_, _, _) => results.Add("hit");
        if (blocking)
            victim.StartBlock();

        ring.Swing(attacker, attack);

        // SingleOrDefault throws on a second result, so a blow that counts twice fails here; no
        // result at all reads as missed.
        Assert.Equal(expected, results.SingleOrDefault("missed"));
        Assert.Equal(expected == "hit" ? 5 : 6, victim.Health);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_victim_flies_back_from_the_frame_of_the_hit_whichever_fighter_was_spawned_first(bool attackerFirst)
    {
        using var ring = new Ring();
        // Only the spawning order differs between the rows; the positions, 2.2 apart and within
        // punching reach, stay the same.
        var attacker = attackerFirst ? ring.Player(-3, 0, East) : null;
        var victim = ring.Player(-0.8f, 0, West);
        attacker ??= ring.Player(-3, 0, East);
        Assert.True(attacker.PerformAttack(Punch));
        ring.Game.WaitUntil(() => victim.HasState(EMyEntityState.KnockedBack));

        Assert.True(victim.Movement.X > 0, "The push waits for a frame.");
    }

    [Fact]
    public void A_hit_pushes_its_victim_back_and_protects_it_for_a_while()
    {
        using var ring = new Ring();
        var (attacker, victim) = (ring.Player(-3, 0, East), ring.Player(-0.8f, 0, West));
        ring.Swing(attacker, Punch);
        ring.Game.WaitUntil(() => !victim.HasState(EMyEntityState.KnockedBack));
        Assert.InRange(victim.Position.X, 1, 4);
        Assert.Equal(Vector2.Zero, victim.Movement);

        // The push has carried the victim away, so the attacker is brought back to 2.2, within
        // reach. That the next punch takes no health is thus due to the Hit state, which outlasts
        // KnockedBack.
        attacker.SetPosition(victim.Position - new Vector2(2.2f, 0));
        ring.Swing(attacker, Punch);
        Assert.Equal(5, victim.Health);

        ring.Game.WaitUntil(() => !victim.HasState(EMyEntityState.Hit));
        ring.Swing(attacker, Punch);
        Assert.Equal(4, victim.Health);
    }

    [Theory]
    [InlineData(-0.25f)]
    [InlineData(0)]
    [InlineData(0.25f)]
    public void The_escape_move_ends_the_push_and_cuts_the_invulnerability_to_its_minimum(float secondsPastMinimum)
    {
        using var ring = new Ring();
        var (attacker, victim) = (ring.Player(-6, 3, East), ring.Player(0, 0, West));
        var tuning = victim.PlayerProperties;
        // Registers the hit directly, without a swing, so the time since the hit starts here.
        victim.RegisterHit(attacker.PunchAttack, attacker);
        victim.SetMovement(Vector2.UnitY);
        Assert.NotEqual(Vector2.UnitY, victim.Movement);

        RunTo(tuning.MinKnockBackTimeSeconds + 0.05f);
        Assert.True(victim.HasState(EMyEntityState.KnockedBack));
        victim.SetMovement(Vector2.UnitY);
        Assert.False(victim.HasState(EMyEntityState.KnockedBack));

        RunTo(tuning.MinSecondsInvulnerableAfterHit + secondsPastMinimum);
        victim.SetMovement(-Vector2.UnitY);
        // The turn leaves only what is missing from the minimum: 0.25 seconds early leaves 0.25,
        // while at or past the minimum nothing is left and the Hit state is gone.
        Assert.Equal(MathF.Max(0, -secondsPastMinimum), victim.HitInvTimer);
        Assert.Equal(secondsPastMinimum < 0, victim.HasState(EMyEntityState.Hit));

        // The last step is cut to size, so that a turn can fall exactly on the minimum.
        void RunTo(float secondsSinceHit)
        {
            // The timer counts down from the maximum, so this is its value once secondsSinceHit
            // have passed.
            var left = tuning.MaxSecondsInvulnerableAfterHit - secondsSinceHit;
            while (victim.HitInvTimer > left)
                ring.Game.Loop.RunFrame(MathF.Min(1 / 16f, victim.HitInvTimer - left));
        }
    }

    [Fact]
    public void A_knock_out_is_announced_before_it_is_stored_and_cancels_the_victims_own_blow()
    {
        using var ring = new Ring();
        var fighter = ring.Player(0, 0, East);
        (int Old, int New, int Stored) seen = default;
        // Reads Health inside the handler, where it is still the old 6 although the event already
        // carries the new 0.
        fighter.PlayerEntityHealthChangedEvent += (old, now) => seen = (old, now, fighter.Health);
        fighter.PerformAttack(Kick);

        fighter.Health = 0;

        Assert.Equal((6, 0, 6), seen);
        Assert.Equal(EMyEntityState.Dead, fighter.EntityState);
        Assert.False(fighter.HasActiveAttack || fighter.KickAttack.Active);
    }

    /// <summary>
    /// Expected moves count in halves of full speed over one frame of a sixtieth of a second.
    /// Walking East into a neighbour at y 0.2 slides South, away from its centre, while a diagonal
    /// walk slides along its own second axis, even towards that centre.
    /// </summary>
    [Theory]
    [InlineData(1.8f, 0.2f, 1, 0, 0, -1)]
    [InlineData(1.8f, -0.2f, 1, 0, 0, 1)]
    [InlineData(1.8f, -0.2f, 1, -1, 0, -1)]
    [InlineData(-0.3f, 1.7f, 0, 1, 1, 0)]
    [InlineData(-0.3f, 1.5f, -1, 1, -1, 0)]
    [InlineData(1.8f, 0.2f, -1, 0, -2, 0)]
    [InlineData(1.8f, 0, -1, 0, 0, 0)]
    public void A_fighter_slides_past_another_at_half_speed(float x, float y, int walkX, int walkY, int halvesX, int halvesY)
    {
        using var ring = new Ring();
        var walker = ring.Player(0, 0, North);
        ring.Player(x, y, West);
        var speed = walker.PlayerProperties.PlayerMovementSpeed;
        walker.FaceAlong(new(walkX, walkY));
        walker.SetMovement(new Vector2(walkX, walkY) * speed);

        ring.Game.Step();

        Assert.Equal(0, Vector2.Distance(new Vector2(halvesX, halvesY) * speed / 2 / 60, walker.Position), 1e-4f);
    }

    [Fact]
    public void A_slide_along_the_ropes_stays_inside_them()
    {
        using var ring = new Ring();
        var walker = ring.Player(0, -3.9f, East);
        ring.Player(2, -3.5f, West);
        walker.SetMovement(new(5, 0));
        ring.Game.Wait(1);
        Assert.Equal(-4, walker.Position.Y);

        walker.SetOrientation(West);
        walker.SetMovement(new(-5, 0));
        ring.Game.Wait(0.5f);
        // Half a second at 5 covers at most 2.5 units, so the walker gets here only if the other
        // fighter had held it back below x 0.5.
        Assert.True(walker.Position.X < -2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Once_the_fight_is_over_no_blow_starts_but_one_in_the_air_still_lands(bool byKnockOut)
    {
        using var ring = new Ring(hasRound: true);
        var (kicker, victim, third) = (ring.Player(0, 0, East), ring.Player(3.5f, 0, West), ring.Player(-6, 3, East));
        if (!byKnockOut)
            ring.Game.WaitUntil(() => ring.State.RoundTimeLeft.TotalSeconds < 0.1, seconds: 100);
        // The kick must start before the fight ends: either with under 0.1 seconds left on the
        // clock or just before the third fighter is knocked out. The victim at 3.5 is within its
        // reach.
        kicker.PerformAttack(Kick);
        if (byKnockOut)
            third.Health = 0;
        ring.Game.WaitUntil(() => ring.Fighters.IsFightOver);

        Assert.Equal(6, victim.Health);
        Assert.All(new MyPlayerEntityBaseModel[] { victim, third }, fighter => Assert.False(fighter.PerformAttack(Punch)));
        ring.Game.WaitUntil(() => !kicker.HasActiveAttack);
        Assert.Equal(5, victim.Health);
    }
}
