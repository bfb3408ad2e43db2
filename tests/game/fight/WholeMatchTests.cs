/*
 * Plays whole matches of scripted players against computer opponents and watches them after each
 * frame. One test looks for fighters that leave the grid or get stuck, the other records positions
 * and health to show that the seed decides the course of a match.
 */
using XQ.Testing;

namespace XQ.Tests.Fight;

public sealed class WholeMatchTests
{
    private const int Seeds = 3;

    [Theory]
    [InlineData(Sparring.Gym, 30)]
    [InlineData(Sparring.Gym, 60)]
    [InlineData(Sparring.MainEvent, 30)]
    [InlineData(Sparring.MainEvent, 60)]
    public void Every_match_ends_with_nobody_stuck_or_out_of_the_ring(string arena, int frameRate)
    {
        using var sparring = new Sparring(frameRate);
        // Each opponent meets each script with three seeds. They count up from the frame rate, 30
        // to 32 or 60 to 62, so the two rates play different matches.
        var matches =
            from opponent in Opponent.All
            from player in ScriptedPlayer.All.Keys
            from seed in Enumerable.Range(frameRate, Seeds)
            select (opponent, player, seed);

        Assert.All(matches, match =>
        {
            sparring.Start(match.opponent, match.seed, arena);
            var (grid, computer) = (sparring.Match.Grid, sparring.Computer);
            var (spot, since) = (computer.Position, Time.Now);
            sparring.Fight(ScriptedPlayer.All[match.player](match.seed), afterFrame: () =>
            {
                Assert.True(grid.Contains(sparring.Player.Position) && grid.Contains(computer.Position), "Out of the ring.");
                // The clock restarts when the computer has no path or is more than half a unit
                // from the remembered spot. Two seconds on a path without that much progress count
                // as stuck.
                if (!computer.HasPath || Vector2.Distance(spot, computer.Position) > 0.5f)
                    (spot, since) = (computer.Position, Time.Now);
                Assert.True(Time.Now - since < 2, "The computer is walking, and getting nowhere.");
            });
            // Two unhurt fighters add up to twice the maximum, taking the player's to equal the
            // computer's.
            Assert.True(sparring.Player.Health + computer.Health < 2 * computer.MaxHealth, "A whole round without a hit.");
        });
        Assert.DoesNotContain(sparring.Game.Log, entry => entry.Level >= LogLevel.Warning);
    }

    [Theory]
    [InlineData("legacy 0.2")]
    [InlineData("chance 1")]
    [InlineData("plain")]
    public void The_same_seed_gives_the_same_match(string opponent)
    {
        Assert.Equal(Record(seed: 7), Record(seed: 7));
        // Guards the check above, which would also pass if the seed had no effect.
        Assert.NotEqual(Record(seed: 7), Record(seed: 8));

        List<(Vector2, Vector2, int, int)> Record(int seed)
        {
            using var sparring = new Sparring().Start(Opponent.Named(opponent), seed);
            var (player, computer) = (sparring.Player, sparring.Computer);
            List<(Vector2, Vector2, int, int)> frames = [];
            sparring.Fight(new Counterer(seed), () =>
                frames.Add((player.Position, computer.Position, player.Health, computer.Health)));
            return frames;
        }
    }
}
