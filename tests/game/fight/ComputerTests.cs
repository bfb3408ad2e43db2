/*
 * Puts a computer opponent into set situations and checks what it decides. Most tests place two
 * fighters in a Ring by coordinates, join them in a MyBout with the computer first, and hand that
 * to one of the minds: the plain state machine, the one that goes by chance, the trainee's or the
 * legacy behaviour. They then ask for one decision, or let time run and watch the fighter. The
 * last tests play or set up whole matches with Sparring, to see which mind is used and how an
 * opponent adapts.
 */
using XQ.Enums;
using XQ.Model;
using XQ.Testing;
using static XQ.Enums.EMyAttackType;
using static XQ.Enums.EMyOrientation;

namespace XQ.Tests.Fight;

public sealed class ComputerTests
{
    /// <summary>
    /// At 2.5 a punch is blocked and a kick is answered with a punch. At 3.5 a punch no longer
    /// reaches, so the computer dodges a kick or throws its own. At 6 even a kick is no threat, and
    /// it walks closer.
    /// </summary>
    [Theory]
    [InlineData(2.5f, Punch, false, EMyAIState.Block, null)]
    [InlineData(2.5f, Kick, false, EMyAIState.Attack, Punch)]
    [InlineData(3.5f, Kick, false, EMyAIState.Dodge, null)]
    [InlineData(2.5f, null, false, EMyAIState.Attack, Punch)]
    [InlineData(2.5f, null, true, EMyAIState.Attack, Kick)]
    [InlineData(3.5f, null, false, EMyAIState.Attack, Kick)]
    [InlineData(6, Kick, false, EMyAIState.Move, null)]
    public void The_plain_machine_has_an_answer_to_everything(
        float distance, EMyAttackType? incoming, bool blocking, EMyAIState state, EMyAttackType? attack)
    {
        using var ring = new Ring();
        var (player, computer) = (ring.Player(-distance, 0, East), ring.Computer(0, 0, North));
        var machine = new MyAIStateMachine(new(computer, player, ring.Fighters));
        if (incoming is { } type)
            player.PerformAttack(type);
        if (blocking)
            player.StartBlock();

        // A single decision, with no frame in between, so the result depends on the positions and
        // on what the player has just begun.
        machine.DetermineNextState();

        // The attack is null in the states that do not attack, so the pair also shows that none
        // was begun there.
        Assert.Equal((state, attack), (machine.StateID, computer.ActiveAttack?.AttackType));
    }

    [Theory]
    [InlineData(2.5f, EMyAIState.Block)]
    [InlineData(3.2f, EMyAIState.Attack)] // Close enough to startle it, but it then sees that the punch falls short.
    [InlineData(3.8f, EMyAIState.Idle)]
    public void A_resting_fighter_starts_at_a_punch_that_only_looks_dangerous(float distance, EMyAIState state)
    {
        using var ring = new Ring();
        var (player, computer) = (ring.Player(-distance, 0, East), ring.Computer(0, 0, West));
        var machine = new MyAIStateMachine(new(computer, player, ring.Fighters));
        machine.Initialize();
        // It does not leave this state by itself, so a change within the two steps below comes
        // from the punch.
        machine.EnterPermanentIdleState();

        player.PerformAttack(Punch);
        ring.Game.Step(2);

        Assert.Equal(state, machine.StateID);
    }

    [Fact]
    public void A_guard_stays_up_for_half_a_second_after_the_last_punch_began_and_drops_at_a_kick()
    {
        using var ring = new Ring();
        // Six apart, so no blow lands and the guard reacts to the attack's beginning alone.
        var (player, computer) = (ring.Player(-6, 0, East), ring.Computer(0, 0, West));
        var machine = new MyAIStateMachine(new(computer, player, ring.Fighters));
        machine.Initialize();
        // Otherwise the machine would pick a new state as soon as the guard is over.
        machine.SetAutoNextStateOnStateFinishFlag(false);

        machine.EnterState(EMyAIState.Block);
        ring.Game.Wait(0.4f);
        // The punch comes 0.4 seconds after the guard went up. Counted from there, the guard would
        // drop after another 0.1; it has to last half a second from the punch.
        Assert.InRange(SecondsOfGuardAfter(Punch), 0.5, 0.55);

        machine.EnterState(EMyAIState.Block);
        Assert.InRange(SecondsOfGuardAfter(Kick), 0, 0.02);

        double SecondsOfGuardAfter(EMyAttackType attack)
        {
            var start = Time.Now;
            player.PerformAttack(attack);
            ring.Game.WaitUntil(() => !computer.Blocking);
            return Time.Now - start;
        }
    }

    [Fact]
    public void The_chance_machine_attacks_more_when_it_is_strong_and_tires_in_a_flurry()
    {
        using var ring = new Ring();
        var bout = new MyBout(ring.Computer(0, 0, West), ring.Player(-2.5f, 0, East), ring.Fighters);
        // The same distance for all three, so just the difficulty and the three attacks already
        // made can change the counts.
        var (weak, strong, tired) = (Attacks(difficulty: 0, flurry: 0), Attacks(2, flurry: 0), Attacks(2, flurry: 3));

        // The choices are random, so a gap of more than 50 in 300 is asked for, which chance alone
        // would hardly produce.
        Assert.True(weak < strong - 50 && tired < strong - 50, $"{weak} weak, {strong} strong and {tired} tired of 300.");

        int Attacks(float difficulty, int flurry) => Enumerable.Range(0, 300).Count(_ =>
        {
            // A new machine for each try, so that the tiredness of one does not carry over to the
            // next.
            var machine = new MyChanceBasedAIStateMachine(bout, difficulty);
            for (var attack = 0; attack < flurry; attack++)
                machine.EnterAttackState(Punch);
            machine.DetermineNextState();
            return machine.StateID == EMyAIState.Attack;
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Under_either_mind_a_blocked_punch_stuns_whoever_threw_it(bool legacy)
    {
        using var ring = new Ring();
        var (player, computer) = (ring.Player(-2.2f, 0, East), ring.Computer(0, 0, West));
        var bout = new MyBout(computer, player, ring.Fighters);
        // The guard is raised by hand, as the test is about the stun and not about the decision to
        // block.
        computer.StartBlock();
        if (legacy)
            new MyAIOpponentBehaviour(bout, 1).Initialize();
        else
            new MyAIStateMachine(bout).Initialize();

        ring.Swing(player, Punch);
        Assert.True(player.Stunned);

        player.StartBlock();
        // The roles are reversed: the computer's own punch into a guard must stun it in the same
        // way.
        ring.Swing(computer, Punch);
        Assert.True(computer.Stunned);
    }

    [Theory]
    [InlineData(null, Kick, false)]
    [InlineData(Kick, Punch, false)]
    [InlineData(Punch, null, true)]
    public void The_legacy_opponent_lashes_out_on_the_ropes(EMyAttackType? incoming, EMyAttackType? attack, bool blocks)
    {
        using var ring = new Ring();
        // The computer is near the edge and the player 2.5 away, between it and the centre.
        var (player, computer) = (ring.Player(4.5f, 0, East), ring.Computer(7, 0, West));
        var legacy = new MyAIOpponentBehaviour(new(computer, player, ring.Fighters), 1);
        // The state is forced, so the test does not depend on how the opponent notices that it is
        // cornered.
        legacy.UpdateState(MyAIOpponentBehaviour.Cornered);
        if (incoming is { } type)
            player.PerformAttack(type);

        legacy.Update(1 / 60f);

        Assert.Equal((attack, blocks), (computer.ActiveAttack?.AttackType, computer.Blocking));
    }

    [Fact]
    public void The_legacy_opponent_is_as_quick_to_engage_at_60_frames_a_second_as_at_30()
    {
        using var ring = new Ring();
        var (player, computer) = (ring.Player(0, 3.9f, East), ring.Computer(0, 0, North));
        var bout = new MyBout(computer, player, ring.Fighters);
        var legacy = new MyAIOpponentBehaviour(bout, 0.5f);

        // A chance that was the same in every frame would come up about twice as fast at 60
        // frames, giving a ratio near 0.5.
        Assert.InRange(SecondsToEngage(frameRate: 60) / SecondsToEngage(frameRate: 30), 0.85, 1.15);

        // Strolling past a target within its engage range, but out of reach, it is tempted anew in every frame.
        double SecondsToEngage(int frameRate)
        {
            var seconds = 0.0;
            for (var seed = 1; seed <= 400; seed++)
            {
                // Both rates run through the same 400 seeds, and the sum over them evens out
                // single lucky rolls.
                Rng.Reset(seed);
                bout.WalkTo(new(-5, 0), []);
                legacy.UpdateState(MyBaseAIOpponentBehaviour.AIBaseState.Repositioning);
                while (legacy.State == MyBaseAIOpponentBehaviour.AIBaseState.Repositioning)
                {
                    legacy.Update(1f / frameRate);
                    // Counted by hand, because the ring's own clock does not advance here.
                    seconds += 1.0 / frameRate;
                }
            }

            return seconds;
        }
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5.9f)]
    public void The_chance_machine_gets_off_the_ropes_even_when_the_player_walls_it_in(float playerX)
    {
        using var ring = new Ring();
        // At 5.9 the player is just 1.1 from the computer, so the straight way to the centre is
        // blocked.
        var (player, computer) = (ring.Player(playerX, 0, North), ring.Computer(7, 0, West));
        var machine = new MyChanceBasedAIStateMachine(new(computer, player, ring.Fighters), difficulty: 2);
        machine.Initialize();

        machine.DetermineNextState();

        // The wait is the check: the computer has to come within 1.7 of the centre before the
        // three seconds are over.
        ring.Game.WaitUntil(() => computer.Position.Length() < 1.7f, seconds: 3);
    }

    [Fact]
    public void The_trainee_finds_the_players_guard_wherever_it_stands_between_the_tiles()
    {
        using var ring = new Ring();
        var (player, trainee) = (ring.Player(0, 0, West), ring.Computer(-5, 0, East));
        var machine = new MyTutorialAIStateMachine(new(trainee, player, ring.Fighters));
        machine.Initialize();
        machine.SetAutoNextStateOnStateFinishFlag(false);
        player.StartBlock();

        var stances =
            from facing in Enum.GetValues<EMyOrientation>()
            from tenths in Enumerable.Range(0, 10)
            select (facing, tenths);
        // Ten positions for each way of facing, a tenth of a unit apart on both axes, so from 0 to
        // 0.9 between whole coordinates.
        Assert.All(stances, stance =>
        {
            player.SetPosition(new Vector2(stance.tenths / 10f));
            player.SetOrientation(stance.facing);
            // Straight ahead of the player, 3.1 away, so the trainee still has to find its own way
            // to the guard.
            trainee.SetPosition(player.Position + stance.facing.GetOrientationVector() * 3.1f);

            machine.EnterState(EMyAIState.AttackFromTheFrontWhilePlayerBlock);
            ring.Game.WaitUntil(() => trainee.HasActiveAttack, seconds: 3).WaitUntil(() => !trainee.HasActiveAttack);

            // A stun without any lost health means that the blow met the guard.
            Assert.True(trainee.Stunned);
            Assert.Equal(player.MaxHealth, player.Health);
            // The same two fighters serve for all stances, so the stun has to wear off before the
            // next.
            ring.Game.WaitUntil(() => !trainee.Stunned);
        });
    }

    [Theory]
    [InlineData("first chance", true)]
    [InlineData("chance 0", false)]
    public void Only_in_the_first_match_does_the_computer_spare_a_player_on_the_last_heart(string opponent, bool spares)
    {
        using var sparring = new Sparring().Start(Opponent.Named(opponent));
        var regulator = sparring.Match.GameBehaviour.AIRegulator;
        sparring.Player.Health = 3;
        // The regulator gets a frame to look at the health. At 3 nothing changes in either match;
        // the next assertions are about 2.
        sparring.Game.Step();
        Assert.True(regulator.IsNewAI);

        sparring.Player.Health = 2;
        sparring.Game.Step();

        // Null stands for no legacy mind at all, which is right for the opponent that does not
        // spare the player.
        Assert.Equal(spares ? 0.05f : null, regulator.LegacyBehaviour?.DifficultyMultiplier);
        Assert.Equal(!spares, regulator.IsNewAI);

        // A rematch is against whichever mind finished the match.
        sparring.Player.Health = 0;
        sparring.Game.WaitUntil(() => sparring.Status == EMyGameStatus.Ended);
        Assert.Equal(spares, sparring.Match.MatchStartParameters.RoundForcedAIType == MyAIRegulator.ForcedAIType.Legacy);
    }

    [Theory]
    [InlineData(0, 40, 62)]
    [InlineData(2, 17, 35)]
    [InlineData(3, 0, 0)]
    public void The_legacy_opponent_grows_rare_with_a_winning_streak(int streak, int leastPercent, int mostPercent)
    {
        using var sparring = new Sparring();
        var (model, profile) = (sparring.Game.Model, sparring.Game.Profile);
        profile.Statistics.CurrentConsecutiveAIMatchWins.Set(streak);

        var legacies = Enumerable.Range(0, 400).Count(_ =>
        {
            model.CreateOfflineGame(new(profile, model.GameProperties));
            // Called directly, so that the mind is chosen without loading the arena 400 times.
            sparring.Match.OnSceneInitializationOperationsComplete();
            return sparring.Match.GameBehaviour.AIRegulator.IsLegacyAI;
        });

        // 400 matches divided by 4 gives percent, rounded down. After three wins in a row the
        // range is 0 to 0.
        Assert.InRange(legacies / 4, leastPercent, mostPercent);
    }

    [Fact]
    public void Most_opponents_emote_and_some_never_do()
    {
        using var sparring = new Sparring();
        var talkers = Enumerable.Range(1, 40).Count(seed =>
        {
            var emoted = false;
            sparring.Start(Opponent.Named("chance 1"), seed);
            // Subscribed after Start, which sets up the match, and limited to the computer's id so
            // that the player's emotes do not count.
            sparring.Match.GameEmotesManager.EmoteActivatedEvent += (id, _) => emoted |= id == sparring.Computer.EntityID;
            sparring.Fight(new Puncher(seed));
            return emoted;
        });

        // Both ends matter: at least 22 of the 40 opponents emote, and at least 3 stay silent.
        Assert.InRange(talkers, 22, 37);
    }

    [Fact]
    public void An_opponent_adapts_only_to_a_warmed_up_player_and_hosts_the_match_once_it_is_strong()
    {
        using var sparring = new Sparring();
        var (player, properties) = (sparring.Game.Profile, sparring.Game.Model.GameProperties);
        var opponent = new MyAIMatchStartParameters(player, properties).AIProfileData;
        // Equal wins rule out a difference in experience, so at first the two losses are all there
        // is to adapt to.
        player.Statistics.GamesWon.Set(opponent.TotalWins);
        player.Statistics.AIMatchesPlayed.Set(5);
        opponent.RegisterLoss();
        opponent.RegisterLoss();

        opponent.RecalculateStats(player);
        // The five matches were not played in this session, so the player does not count as warmed
        // up and the losses have no effect yet.
        Assert.Equal(0, opponent.Difficulty);

        player.Statistics.AIMatchesPlayedThisSession.Set(1);
        opponent.RecalculateStats(player);
        // One match in this session is enough for the two losses to raise the difficulty.
        Assert.Equal(0.5f, opponent.Difficulty);

        player.Statistics.GamesWon.Add(100);
        opponent.RecalculateStats(player);
        // A lead of 100 wins takes it up to 2.
        Assert.Equal(2, opponent.Difficulty);

        var away = new MyAIMatchStartParameters(player, properties, overrideDifficulty: 1);
        Assert.False(away.IsHomeTeam);
        // With the player away, the crowd in the hall is the opponent's.
        Assert.Equal(away.AIProfileData.CrowdStringIdentifier, away.CrowdUnlockableStringIdentifier);
    }
}
