/*
 * Keeps two cached boards and refreshes them from a single routine. The routine waits until a
 * refresh is due, pushes the player's numbers, then waits for _cacheRefreshOperations to fall to
 * zero as the callbacks of the push and of both pulls count it down. After that it sets the next
 * time and raises the event. Initialize starts the routine, Release stops it, and Serialize stores
 * both boards with the next time.
 */
using XQ.Protocol;
using XQ.Storage;

namespace XQ.Model;

/// <summary>
/// Once an hour it pushes the player's numbers, and then caches the top of the board and the rows around the player.
/// </summary>
public sealed class MyLeaderboardsManager(
    MyStorageDictionary storage, MyPlayFabManager playFabManager, MyRoutineRunner routineRunner, MyProfileData profileData)
{
    public const string LeaderboardName = StatisticNames.TotalWins;
    public const string TotalLossesStatisticsName = StatisticNames.TotalLosses;
    public const string CharacterIdentifierTagPrefix = ProfileTagNames.LeaderboardCharacterId;
    public const string HatIdentifierTagPrefix = ProfileTagNames.LeaderboardHatId;
    public const string StorageKey = "LeaderboardsManager";
    public const string NextCacheRefreshDateTimeKey = "NextCacheRefreshDateTime";
    public const string CachedLeaderboardEntriesKey = "CachedLeaderboardEntries";
    public const string CachedAroundPositionLeaderboardEntriesKey = "CachedAroundPositionLeaderboardEntries";

    public static readonly TimeSpan TimeBetweenCacheRefreshOnSuccess = TimeSpan.FromHours(1);
    /// <summary>
    /// Used when the push or either pull failed, even if the others went well.
    /// </summary>
    public static readonly TimeSpan TimeBetweenCacheRefreshOnFail = TimeSpan.FromMinutes(5);

    /// <summary>
    /// Loaded from storage, then cleared and refilled in place, since GlobalEntries hands out this
    /// very list.
    /// </summary>
    private readonly List<MyLeaderboardsEntry> _cachedLeaderboardEntries =
        storage.Get(CachedLeaderboardEntriesKey, new List<MyLeaderboardsEntry>());

    private readonly List<MyLeaderboardsEntry> _cachedYourPositionEntries =
        storage.Get(CachedAroundPositionLeaderboardEntriesKey, new List<MyLeaderboardsEntry>());

    /// <summary>
    /// Without a stored time this is 1970, so a refresh is due as soon as the player is signed in.
    /// </summary>
    private DateTimeOffset _nextCacheRefresh = DateTimeOffset.FromUnixTimeSeconds(storage.Get(NextCacheRefreshDateTimeKey, 0L));
    /// <summary>
    /// Calls of the current refresh that have yet to report: 1 for the push, 3 once the pulls are
    /// added, 2 when the push is counted off, then down to 0. Each call must be counted off exactly
    /// once.
    /// </summary>
    private int _cacheRefreshOperations;
    private bool _wasErrorDuringPull;
    private Routine? _refreshCacheRoutine;

    /// <summary>Raised at the end of every refresh, also one that failed.</summary>
    public event Action? LeaderboardsRefreshedEvent;

    /// <summary>Changes in place, so a view may keep it.</summary>
    public IReadOnlyList<MyLeaderboardsEntry> GlobalEntries => _cachedLeaderboardEntries;

    /// <inheritdoc cref="GlobalEntries"/>
    public IReadOnlyList<MyLeaderboardsEntry> MyPositionEntries => _cachedYourPositionEntries;

    public bool IsRefreshingCache => _cacheRefreshOperations > 0;

    /// <summary>A refresh further off than a whole interval was set by a clock that has since been put back.</summary>
    public bool ShouldRefreshCache =>
        playFabManager.PlayFabAuthenticated && !IsRefreshingCache && (Time.Clock.GetUtcNow() > _nextCacheRefresh
            || _nextCacheRefresh - Time.Clock.GetUtcNow() > TimeBetweenCacheRefreshOnSuccess);

    public void Initialize() => StartCacheRefreshRoutine();

    /// <summary>
    /// Callbacks of a refresh under way can still fill the boards, but the stopped routine no
    /// longer sets the next time or raises the event.
    /// </summary>
    public void Release()
    {
        _refreshCacheRoutine?.Stop();
        _refreshCacheRoutine = null;
    }

    public void Serialize()
    {
        storage.Set(NextCacheRefreshDateTimeKey, _nextCacheRefresh.ToUnixTimeSeconds());
        storage.Set(CachedLeaderboardEntriesKey, _cachedLeaderboardEntries);
        storage.Set(CachedAroundPositionLeaderboardEntriesKey, _cachedYourPositionEntries);
    }

    /// <summary>Makes a refresh due at once, for when the last one was about another save or another server.</summary>
    public void ExpireCache() => _nextCacheRefresh = DateTimeOffset.UnixEpoch;

    /// <summary>
    /// Does nothing while a routine is held. Two routines would share the counter and upset each
    /// other's count.
    /// </summary>
    private void StartCacheRefreshRoutine() => _refreshCacheRoutine ??= routineRunner.StartRoutine(RefreshWheneverDue());

    private IEnumerator<Wait> RefreshWheneverDue()
    {
        while (true)
        {
            yield return Wait.Until(() => ShouldRefreshCache);
            _wasErrorDuringPull = false;
            // Set before the call, so that a callback which ran at once would find its 1 to count
            // off.
            _cacheRefreshOperations = 1;
            playFabManager.PushLeaderboardData(profileData, _ => OnPushed(), OnPushFailed);

            yield return Wait.While(() => IsRefreshingCache);
            var pause = _wasErrorDuringPull ? TimeBetweenCacheRefreshOnFail : TimeBetweenCacheRefreshOnSuccess;
            // Counted from the end of the refresh, so a slow one does not shorten the pause.
            _nextCacheRefresh = Time.Clock.GetUtcNow() + pause;
            LeaderboardsRefreshedEvent?.Invoke();
        }
    }

    private void OnPushed()
    {
        Log.Info("[MyLeaderboardsManager]: Successfully pushed leaderboard data.");
        // Pulled only after the push, so the boards can include the numbers just sent. The call
        // adds its 2 before the push's 1 is taken off; the other way round the counter would touch
        // zero and the refresh would look finished.
        PullBothBoards();
        _cacheRefreshOperations--;
    }

    /// <summary>
    /// The boards are still worth pulling without the push. OnFailed then counts the push off and
    /// marks the refresh for the short pause.
    /// </summary>
    private void OnPushFailed(BackendError error)
    {
        PullBothBoards();
        OnFailed($"[MyLeaderboardsManager]: Could not push leaderboards data: {error}");
    }

    private void PullBothBoards()
    {
        _cacheRefreshOperations += 2;
        playFabManager.GetGlobalLeaderboards(
            LeaderboardName,
            board => OnPulled(board, _cachedLeaderboardEntries),
            error => OnFailed($"[MyLeaderboardsManager]: Could not refresh global leaderboards: {error}"));
        playFabManager.GetMyPositionLeaderboards(
            LeaderboardName,
            board => OnPulled(board, _cachedYourPositionEntries),
            error => OnFailed($"[MyLeaderboardsManager]: Could not refresh my position leaderboards: {error}"));
    }

    /// <summary>
    /// Replaces the rows of whichever list it is given, skipping null ones. A failed pull does not
    /// come here, so that board keeps its old rows.
    /// </summary>
    private void OnPulled(LeaderboardReply board, List<MyLeaderboardsEntry> cache)
    {
        cache.Clear();
        cache.AddRange(board.Leaderboard.OfType<LeaderboardRow>().Select(MyLeaderboardsEntry.From));
        _cacheRefreshOperations--;
    }

    /// <summary>
    /// Counts the failed call off just as a success would be, so that the routine can go on, and
    /// leaves a mark by which it chooses the pause.
    /// </summary>
    private void OnFailed(string report)
    {
        Log.Error(report);
        _wasErrorDuringPull = true;
        _cacheRefreshOperations--;
    }
}
