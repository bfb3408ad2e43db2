using System.Diagnostics;
using XQ.Engine;
using XQ.Testing;

namespace XQ.Bench;

/// <summary>What the fight itself costs, without its pictures: every scripted player against every opponent.</summary>
internal static class FightBenchmark
{
    private const int Rounds = 5;

    /// <summary>The time that a fight takes to simulate, over the time that it takes to play.</summary>
    public static Result Speed()
    {
        using var sparring = new Sparring();
        var best = Enumerable.Range(0, Rounds).Min(_ =>
        {
            var (start, played) = (Stopwatch.GetTimestamp(), 0.0);
            FightEveryone(sparring, () => played += Time.UnscaledDelta);
            return Stopwatch.GetElapsedTime(start).TotalSeconds / played;
        });
        return new(best, Limit: 1.0 / 1000, $"{1 / best:N0} times real time");
    }

    /// <summary>The bytes that the median frame allocates.</summary>
    public static Result Allocation()
    {
        using var sparring = new Sparring();
        var frames = new List<long>(capacity: 1_000_000);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        FightEveryone(sparring, () =>
        {
            frames.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
            allocated = GC.GetAllocatedBytesForCurrentThread();
        });

        frames.Sort();
        var clean = frames.Count(bytes => bytes == 0) / (double)frames.Count;
        var (median, high) = (frames[frames.Count / 2], frames[frames.Count * 99 / 100]);
        return new(median, Limit: 0, $"{clean:P1} of {frames.Count:N0} frames allocate nothing, and 99 % at most {high} B");
    }

    private static void FightEveryone(Sparring sparring, Action afterFrame)
    {
        foreach (var opponent in Opponent.All)
        {
            foreach (var player in ScriptedPlayer.All.Values)
                sparring.Start(opponent).Fight(player(1), afterFrame);
        }
    }
}
