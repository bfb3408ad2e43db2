/*
 * Counts matches per opponent and tells whether the next one still counts towards the score.
 * Opponents with an id each get an entry with a count and an expiry time, read from storage in the
 * constructor and written back by Serialize. Computer opponents share one counter that lives in
 * memory and has no time window. Callers ask first and register afterwards, because registering
 * raises the very count that is compared with the limit.
 */
using XQ.Codec;
using XQ.Properties;
using XQ.Storage;

namespace XQ.Model;

/// <summary>Keeps two friends from farming wins: only so many matches against one opponent count within a time window.</summary>
public sealed class MyTimedOpponentRegistrar
{
    public const string StorageKey = "TimedOpponentRegistrar";

    private const string OpponentRegistrarDictionaryKeyStorageKey = "RegistrarKeys";
    private const string OpponentRegistrarDictionaryValueStorageKey = "RegistrarValues";

    private readonly MyStorageDictionary _storage;
    private readonly Dictionary<string, RegistrarEntry> _opponentRegistrar = [];
    private readonly int _maxCountedMatchesWithinTimeSpan;
    private int _matchesAgainstSameAI;

    public MyTimedOpponentRegistrar(MyStorageDictionary storage, MyTimedOpponentRegistrarProperties properties)
    {
        _storage = storage;
        _maxCountedMatchesWithinTimeSpan = properties.TimesStatCountAgainstSamePlayer;
        TimeBetweenCountedStats = properties.TimeUntilStatCountsAgainAfterReachingLimit;

        // Ids and entries are parallel arrays matched by index, so both must be stored in the same
        // order. Zip stops at the shorter one, and with nothing stored the dictionary starts
        // empty. Null ids, null entries and expired entries are dropped here.
        var ids = storage.Get(OpponentRegistrarDictionaryKeyStorageKey, Array.Empty<string>());
        var entries = storage.Get(OpponentRegistrarDictionaryValueStorageKey, Array.Empty<RegistrarEntry>());
        foreach (var (id, entry) in ids.Zip(entries))
        {
            if (id is not null && entry is { HasExpired: false })
                _opponentRegistrar[id] = entry;
        }
    }

    public TimeSpan TimeBetweenCountedStats { get; }

    /// <summary>
    /// With a limit of 3, a match counts while 0, 1 or 2 are registered. From 3 on the answer stays
    /// false until ClearAIMatchCount, as no time window reopens it.
    /// </summary>
    public bool ScoreCountsAgainstThisAI => _matchesAgainstSameAI < _maxCountedMatchesWithinTimeSpan;

    /// <summary>Ask before the match is registered.</summary>
    public bool ScoreCountsAgainstThisPlayer(string opponentId) =>
        !_opponentRegistrar.TryGetValue(opponentId, out var entry)
        || entry.TimesPlayed < _maxCountedMatchesWithinTimeSpan
        || entry.HasExpired;

    /// <summary>The window opens with the first match, and later ones do not move it.</summary>
    public void RegisterPlayedMatch(string opponentId) =>
        _opponentRegistrar[opponentId] = _opponentRegistrar.GetValueOrDefault(opponentId) is { HasExpired: false } entry
            ? entry.AddTimePlayed()
            : new(Time.UtcNow + TimeBetweenCountedStats, TimesPlayed: 1);

    /// <summary>
    /// An expired entry still gives its old count until a new match replaces it; an unknown id
    /// gives 0.
    /// </summary>
    public int GetMatchesPlayedAgainstOpponent(string opponentId) =>
        _opponentRegistrar.GetValueOrDefault(opponentId)?.TimesPlayed ?? 0;

    /// <summary>Negative once the window has closed.</summary>
    public TimeSpan GetTimeLeftUntilScoreCountsAgain(string? opponentId) =>
        !string.IsNullOrWhiteSpace(opponentId) && _opponentRegistrar.TryGetValue(opponentId, out var entry)
            ? entry.ExpiryDateTime - Time.UtcNow
            : TimeSpan.Zero;

    public void RegisterPlayedAIMatch() => _matchesAgainstSameAI++;

    public int GetMatchesPlayedAgainstAI() => _matchesAgainstSameAI;

    /// <summary>Back in the main menu, the series of rematches is over and the next computer opponent is a new one.</summary>
    public void ClearAIMatchCount() => _matchesAgainstSameAI = 0;

    public void Serialize()
    {
        // The array fixes one selection for both lists. Filtering separately for each could let an
        // entry expire in between, and the ids would then no longer line up with the entries.
        var live = _opponentRegistrar.Where(pair => !pair.Value.HasExpired).ToArray();
        _storage.Set(OpponentRegistrarDictionaryKeyStorageKey, live.Select(pair => pair.Key));
        _storage.Set(OpponentRegistrarDictionaryValueStorageKey, live.Select(pair => pair.Value));
    }

    /// <summary>
    /// The type and member names are the keys of the saved data, so renaming them would cut off
    /// existing saves. ToBinary stores the kind of the time along with its ticks, so a UTC expiry
    /// comes back as UTC.
    /// </summary>
    internal static void AddTo(RecordTable table) => table
        .Class<RegistrarEntry>("XQ.Model.MyTimedOpponentRegistrar+RegistrarEntry")
        .Member("_expiryDateTime", entry => entry.ExpiryDateTime.ToBinary())
        .Member("_timesPlayed", entry => entry.TimesPlayed)
        .Read(saved => new(DateTime.FromBinary(saved.Get<long>("_expiryDateTime")), saved.Get<int>("_timesPlayed")));

    public sealed record RegistrarEntry(DateTime ExpiryDateTime, int TimesPlayed)
    {
        public bool HasExpired => Time.UtcNow >= ExpiryDateTime;

        /// <summary>
        /// Returns a copy with the same expiry, which the caller has to store back in the
        /// dictionary.
        /// </summary>
        public RegistrarEntry AddTimePlayed() => this with { TimesPlayed = TimesPlayed + 1 };
    }
}
