/*
 * Collects latencies, refusals and search outcomes from concurrent players, and merges the results
 * of several processes. Answered, Refused and Searched record under one lock, while Write turns
 * the state into a single line that Read parses back into a new tally. Add then folds such tallies
 * together, and Percentile reads the merged histogram. Latencies are kept only as bucket counts,
 * so memory and line length stay bounded however many requests are made, at the price of rounding.
 * Add and Percentile take no lock, so recording must have ended before they are called.
 */
using System.Globalization;

namespace XQ.Bench;

/// <summary>What the players of one client process saw in one step. It crosses to the benchmark as one line of text.</summary>
internal sealed class Tally
{
    /// <summary>
    /// The first 1000 buckets are 0.1 ms wide and the other 1000 are 10 ms wide, so the histogram
    /// reaches 100 + 1000 * 10 = 10,100 ms.
    /// </summary>
    private const int FineBuckets = 1000;
    private const int Buckets = 2000;
    private static readonly TimeSpan SlowLatency = TimeSpan.FromMilliseconds(50);

    private readonly Lock _lock = new();
    private readonly long[] _latencies = new long[Buckets];
    private readonly List<string> _refusals = [];
    private readonly List<long> _unmatchedSearches = [];
    private readonly Dictionary<string, (int Reports, long FirstSeen)> _matches = [];
    private readonly Dictionary<string, long> _slow = [];

    public long Requests { get; private set; }

    public long Searches { get; private set; }

    public IReadOnlyList<string> Refusals => _refusals;

    /// <summary>When each search that found nobody began, in Unix milliseconds.</summary>
    public IReadOnlyList<long> UnmatchedSearches => _unmatchedSearches;

    /// <summary>How many of its members said they are in each match, and when the first did.</summary>
    public IReadOnlyDictionary<string, (int Reports, long FirstSeen)> Matches => _matches;

    /// <summary>How many calls of each path took longer than the slowest that a held step allows.</summary>
    public IReadOnlyDictionary<string, long> Slow => _slow;

    public void Answered(string path, TimeSpan latency)
    {
        lock (_lock)
        {
            _latencies[BucketOf(latency.TotalMilliseconds)]++;
            Requests++;
            if (latency > SlowLatency)
                _slow[path] = _slow.GetValueOrDefault(path) + 1;
        }
    }

    public void Refused(string what)
    {
        lock (_lock)
            _refusals.Add(what);
    }

    /// <summary>
    /// The first report of a match fixes its time and later ones only raise the count, so two
    /// reports leave (2, start of the first).
    /// </summary>
    public void Searched(long started, string? matchId)
    {
        lock (_lock)
        {
            Searches++;
            if (matchId is null)
                _unmatchedSearches.Add(started);
            else
                _matches[matchId] = _matches.TryGetValue(matchId, out var known)
                    ? (known.Reports + 1, known.FirstSeen)
                    : (1, started);
        }
    }

    /// <summary>The latency below which that share of the requests were answered, in milliseconds.</summary>
    public double Percentile(double share)
    {
        // The rank of the wanted request, rounded up: half of 5 requests gives 2.5, so the bucket
        // holding the third fastest decides.
        var wanted = (long)Math.Ceiling(share * Requests);
        long seen = 0;
        for (var bucket = 0; bucket < Buckets; bucket++)
        {
            seen += _latencies[bucket];
            // Without the second test a share of 0 would stop at bucket 0 even if that were empty.
            // With no requests the loop runs out and the result is 0.
            if (seen >= wanted && seen > 0)
                return UpperBoundOf(bucket);
        }

        return 0;
    }

    public void Add(Tally other)
    {
        for (var bucket = 0; bucket < Buckets; bucket++)
            _latencies[bucket] += other._latencies[bucket];
        Requests += other.Requests;
        Searches += other.Searches;
        _refusals.AddRange(other._refusals);
        _unmatchedSearches.AddRange(other._unmatchedSearches);
        foreach (var (path, count) in other._slow)
            _slow[path] = _slow.GetValueOrDefault(path) + count;
        // The two members of a match may have reported in different processes, so counts add up
        // and the earlier time wins: (1, 500) and (1, 300) become (2, 300).
        foreach (var (id, (reports, firstSeen)) in other._matches)
            _matches[id] = _matches.TryGetValue(id, out var known)
                ? (known.Reports + reports, Math.Min(known.FirstSeen, firstSeen))
                : (reports, firstSeen);
    }

    public string Write()
    {
        lock (_lock)
        {
            // Only filled buckets are written, as bucket:count, so 3:12 means twelve requests in
            // bucket 3.
            var latencies = string.Join(',', _latencies.Select((count, bucket) => (count, bucket))
                .Where(pair => pair.count > 0).Select(pair => $"{pair.bucket}:{pair.count}"));
            var matches = string.Join(
                ',', _matches.Select(match => $"{match.Key}:{match.Value.Reports}:{match.Value.FirstSeen}"));
            var slow = string.Join(',', _slow.Select(pair => $"{pair.Key}:{pair.Value}"));
            // Read finds the seven fields by position, so their order must match there. Refusals
            // are free text and lose the separators they contain; paths and match ids are written
            // as they are, so they must hold no tab, comma or colon.
            return string.Join('\t', Requests, Searches, latencies, string.Join(',', _unmatchedSearches), matches, slow,
                string.Join('|', _refusals.Select(text => text.Replace('\t', ' ').Replace('\n', ' ').Replace('|', '/'))));
        }
    }

    public static Tally Read(string line)
    {
        // An empty collection still leaves its field between the tabs, so the positions hold, and
        // Items turns that field into no items.
        var fields = line.Split('\t');
        var tally = new Tally { Requests = Number(fields[0]), Searches = Number(fields[1]) };
        foreach (var pair in Items(fields[2]))
            tally._latencies[int.Parse(pair.Split(':')[0], CultureInfo.InvariantCulture)] = Number(pair.Split(':')[1]);
        tally._unmatchedSearches.AddRange(Items(fields[3]).Select(Number));
        foreach (var match in Items(fields[4]).Select(item => item.Split(':')))
            tally._matches[match[0]] = ((int)Number(match[1]), Number(match[2]));
        foreach (var pair in Items(fields[5]).Select(item => item.Split(':')))
            tally._slow[pair[0]] = Number(pair[1]);
        tally._refusals.AddRange(fields[6].Split('|', StringSplitOptions.RemoveEmptyEntries));
        return tally;

        static IEnumerable<string> Items(string field) => field.Split(',', StringSplitOptions.RemoveEmptyEntries);
    }

    private static long Number(string text) => long.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>Tenths of a millisecond up to 100 ms, then steps of 10 ms.</summary>
    private static int BucketOf(double milliseconds) => milliseconds < 100
        ? (int)(milliseconds * 10)
        : Math.Min(Buckets - 1, FineBuckets + (int)((milliseconds - 100) / 10));

    /// <summary>
    /// The inverse of BucketOf, giving a bucket's upper edge: 0.37 ms falls in bucket 3 and reads
    /// back as 0.4, 137 ms falls in bucket 1003 and reads back as 140. Everything from 10,090 ms on
    /// shares the last bucket and reads as 10,100.
    /// </summary>
    private static double UpperBoundOf(int bucket) =>
        bucket < FineBuckets ? (bucket + 1) / 10.0 : 100 + (bucket - FineBuckets + 1) * 10.0;
}
