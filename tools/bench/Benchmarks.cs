/*
 * Maps the name of each benchmark to a function that measures it. Building the table runs none of
 * them; a benchmark starts when its function is called, and the entries keep the order written
 * here.
 */
namespace XQ.Bench;

/// <summary>
/// Entries are set through the indexer, so a repeated name would silently replace the earlier
/// benchmark instead of throwing. Launch and Memory each appear twice, as being signed in is
/// measured separately.
/// </summary>
internal static class Benchmarks
{
    /// <summary>Each is a ratio to a reference measured in the same run, so that it means the same on any machine.</summary>
    public static OrderedDictionary<string, Func<Result>> All { get; } = new()
    {
        ["datagram"] = DatagramBenchmark.Run,
        ["fight-speed"] = FightBenchmark.Speed,
        ["fight-allocation"] = FightBenchmark.Allocation,
        ["fight-balance"] = BalanceBenchmark.Run,
        ["leaderboard"] = LeaderboardBenchmark.Run,
        ["server-load"] = () => ServerLoadBenchmark.Run(),
        ["strangers"] = () => StrangersBenchmark.Run(),
        ["server-flood"] = ServerFloodBenchmark.Run,
        ["random-player"] = () => RandomPlayerBenchmark.Run(firstSeed: 1, lastSeed: 12),
        ["many-matches"] = ManyMatchesBenchmark.Run,
        ["frame"] = FrameBenchmark.SoldOutArena,
        ["key-latency"] = FrameBenchmark.KeyLatency,
        ["launch"] = () => PublishedBenchmark.Launch(signedIn: false),
        ["launch-signed-in"] = () => PublishedBenchmark.Launch(signedIn: true),
        ["memory"] = () => PublishedBenchmark.Memory(signedIn: false),
        ["memory-signed-in"] = () => PublishedBenchmark.Memory(signedIn: true),
    };
}
