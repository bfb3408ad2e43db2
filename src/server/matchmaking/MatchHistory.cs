namespace XQ.Server;

/// <summary>
/// Who was paired with whom of late, and whether either of the two has reported their match since. A game reports every
/// match that it plays, so a player whose recent pairings were never reported by anyone is one whose matches never began:
/// an account that searches and never connects, or a game that cannot reach anybody.
/// </summary>
internal sealed class MatchHistory(TimeProvider time)
{
    /// <summary>How far a player can fall behind: after this many pairings that never began, the player stays last.</summary>
    public const int FullTrust = 2;

    private const int KeptPerPlayer = 8;
    private static readonly TimeSpan Kept = TimeSpan.FromMinutes(10);

    private readonly Lock _lock = new();
    private readonly Dictionary<string, List<Pairing>> _byPlayer = [];

    /// <summary>Oldest first, so that a player's pairings are forgotten once they are old.</summary>
    private readonly Queue<Pairing> _byAge = [];

    public void Paired(string first, string second)
    {
        lock (_lock)
        {
            var now = time.GetUtcNow();
            Forget(now);
            var pairing = new Pairing(first, second, now);
            _byAge.Enqueue(pairing);
            Add(first, pairing);
            Add(second, pairing);
        }
    }

    /// <summary>A match report names the opponent, and so tells that the last pairing of the two began.</summary>
    public void Reported(string player, string opponent)
    {
        lock (_lock)
        {
            if (_byPlayer.GetValueOrDefault(player)?.LastOrDefault(pairing => pairing.Has(opponent)) is { } pairing)
                pairing.Began = true;
        }
    }

    /// <summary>
    /// <see cref="FullTrust"/> for a player one of whose recent matches began, or who was not paired of late, and one less
    /// for each recent pairing that never began, down to none. One opponent who never came costs a player little: those who
    /// fell as far stand with him, and players who searched again and again without playing stand behind them both.
    /// </summary>
    public int TrustOf(string player)
    {
        lock (_lock)
        {
            Forget(time.GetUtcNow());
            var pairings = _byPlayer.GetValueOrDefault(player) ?? [];
            return pairings.Any(pairing => pairing.Began) ? FullTrust : Math.Max(0, FullTrust - pairings.Count);
        }
    }

    private void Add(string player, Pairing pairing)
    {
        if (!_byPlayer.TryGetValue(player, out var pairings))
            _byPlayer.Add(player, pairings = []);
        pairings.Add(pairing);
        if (pairings.Count > KeptPerPlayer)
            pairings.RemoveAt(0);
    }

    private void Forget(DateTimeOffset now)
    {
        while (_byAge.TryPeek(out var oldest) && oldest.At + Kept < now)
        {
            _byAge.Dequeue();
            Remove(oldest.First, oldest);
            Remove(oldest.Second, oldest);
        }
    }

    private void Remove(string player, Pairing pairing)
    {
        if (_byPlayer.GetValueOrDefault(player) is not { } pairings)
            return;
        pairings.Remove(pairing);
        if (pairings.Count == 0)
            _byPlayer.Remove(player);
    }

    private sealed class Pairing(string first, string second, DateTimeOffset at)
    {
        public string First => first;

        public string Second => second;

        public DateTimeOffset At => at;

        public bool Began { get; set; }

        public bool Has(string player) => First == player || Second == player;
    }
}
