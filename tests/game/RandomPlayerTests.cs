using XQ.Testing;

namespace XQ.Tests;

/// <summary>A taste of what the benchmarks do for hours.</summary>
public sealed class RandomPlayerTests
{
    [Fact]
    public void Five_minutes_of_play_at_random_break_nothing()
    {
        var reached = RandomPlayer.Play(new Outing(Seed: 21), TimeSpan.FromMinutes(5));

        Assert.True(reached.Count(name => name.EndsWith("Popup", StringComparison.Ordinal)) >= 5, string.Join(", ", reached));
    }
}
