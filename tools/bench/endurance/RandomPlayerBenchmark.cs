using XQ.Popups;
using XQ.Testing;

namespace XQ.Bench;

/// <summary>Hours of play at random, through every screen.</summary>
internal static class RandomPlayerBenchmark
{
    private static readonly TimeSpan _sitting = TimeSpan.FromMinutes(20);

    /// <summary>The share of the seeds with which something goes wrong. Each failure is printed as it happens.</summary>
    public static Result Run(int firstSeed, int lastSeed)
    {
        var (seeds, failures) = (lastSeed - firstSeed + 1, 0);
        SortedSet<string> reached = [];
        foreach (var seed in Enumerable.Range(firstSeed, seeds))
        {
            try
            {
                reached.UnionWith(RandomPlayer.Play(new(seed), _sitting));
            }
            catch (DriverException failure)
            {
                failures++;
                Console.Error.WriteLine($"{failure.Message}\n");
            }
        }

        var missed = typeof(MyPopupBase).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(MyPopupBase)) && !type.IsAbstract).Select(type => type.Name).Except(reached);
        return new(failures / (double)seeds, Limit: 0,
            $"{failures} of {seeds} seeds failed in {(_sitting * seeds).TotalHours:0.#} h"
            + $"\n  reached: {string.Join(", ", reached)}\n  not reached: {string.Join(", ", missed)}");
    }
}
