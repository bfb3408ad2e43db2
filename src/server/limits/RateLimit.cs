namespace XQ.Server;

/// <summary>
/// A bucket of tokens for each key, which holds at most a burst and refills at a steady pace. The framework's limiters
/// refill by the machine's clock; these go by the server's, which tests turn by hand. A bucket that would be full again
/// is forgotten, so memory follows only the keys that are busy now.
/// </summary>
internal sealed class RateLimit<TKey>(TimeProvider time, int burst, TimeSpan refillEach)
    where TKey : notnull
{
    private readonly Lock _lock = new();
    private readonly Dictionary<TKey, Bucket> _buckets = [];
    private DateTimeOffset _nextSweep = time.GetUtcNow();

    /// <summary>Refuses with this code and message when the key's bucket is empty, and takes a token otherwise.</summary>
    public void Take(TKey key, ErrorCode code, string message) => Refusal.Unless(TryTake(key), message, code);

    public bool TryTake(TKey key)
    {
        lock (_lock)
        {
            var now = time.GetUtcNow();
            Sweep(now);
            var tokens = _buckets.TryGetValue(key, out var bucket) ? bucket.TokensAt(now, burst, refillEach) : burst;
            if (tokens < 1)
                return false;
            _buckets[key] = new Bucket(tokens - 1, now);
            return true;
        }
    }

    private void Sweep(DateTimeOffset now)
    {
        if (now < _nextSweep)
            return;
        _nextSweep = now + (refillEach * burst);
        foreach (var (key, bucket) in _buckets)
        {
            if (bucket.TokensAt(now, burst, refillEach) >= burst)
                _buckets.Remove(key);
        }
    }

    private readonly record struct Bucket(double Tokens, DateTimeOffset At)
    {
        public double TokensAt(DateTimeOffset now, int burst, TimeSpan refillEach) =>
            Math.Min(burst, Tokens + ((now - At) / refillEach));
    }
}
