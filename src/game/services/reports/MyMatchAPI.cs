/*
 * Moves match reports from an unsent list to a completed one as the backend accepts them.
 * SendMatchReport gives a report its metadata, stores it and makes sure that a sending routine
 * runs; the constructor starts that routine too when the save holds unsent reports. The routine
 * waits for a settled login, then passes over the unsent list every 15 seconds until it is empty.
 * Release stops the routine and leaves both lists as they are.
 */
using XQ.Storage;

namespace XQ.Model;

/// <summary>Keeps every match report in the save, and sends it again and again until the backend has acknowledged it.</summary>
public sealed class MyMatchAPI
{
    public const string UnsentMatchReportsStorageKey = "UnsentMatchReports";
    public const string CompletedMatchReportsStorageKey = "CompletedMatchReports";

    private const float SecondsBetweenPasses = 15;

    private readonly MyStorageDictionary _storage;
    private readonly MyRoutineRunner _routineRunner;
    private readonly MyPlayFabManager _playFabManager;
    private readonly List<MyMatchReport> _unsentMatchReports;
    private readonly List<MyMatchReport> _completedMatchReports;
    /// <summary>
    /// Reports whose answer is pending, compared by reference. The set is not saved, so after a
    /// restart an unsent report counts as not yet sent.
    /// </summary>
    private readonly HashSet<MyMatchReport> _nowSendingReports = [];
    private Routine? _trySendReportsRoutine;

    public MyMatchAPI(MyStorageDictionary storage, MyRoutineRunner routineRunner, MyPlayFabManager playFabManager)
    {
        _storage = storage;
        _routineRunner = routineRunner;
        _playFabManager = playFabManager;
        _unsentMatchReports = storage.Get(UnsentMatchReportsStorageKey, new List<MyMatchReport>());
        _completedMatchReports = storage.Get(CompletedMatchReportsStorageKey, new List<MyMatchReport>());
        if (_unsentMatchReports.Count > 0)
            StartSending();
    }

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<MyMatchReport> UnsentMatchReports => _unsentMatchReports;

    public void SendMatchReport(
        MyMatchReport report, string? winnerPlayerId, string? hostPlayerId, string? opponentPlayerId, int durationSeconds)
    {
        report.SetMetaData(winnerPlayerId, hostPlayerId, opponentPlayerId, durationSeconds);
        _unsentMatchReports.Add(report);
        // Put into storage before sending begins, so a report still awaiting its answer is already
        // part of the save.
        Serialize();
        StartSending();
    }

    public void Serialize()
    {
        _storage.Set(UnsentMatchReportsStorageKey, _unsentMatchReports);
        _storage.Set(CompletedMatchReportsStorageKey, _completedMatchReports);
    }

    public void Release() => _trySendReportsRoutine?.Stop();

    private void StartSending()
    {
        // One routine at a time: a running one picks up the new report in its next pass, and a
        // finished or stopped one is replaced.
        if (_trySendReportsRoutine is not { IsRunning: true })
            _trySendReportsRoutine = _routineRunner.StartRoutine(ProcessReportsRoutine());
    }

    // It runs for as long as any report is unsent, so a report that failed is simply met again in the next pass.
    private IEnumerator<Wait> ProcessReportsRoutine()
    {
        yield return Wait.Until(() => _playFabManager is { PlayFabAuthenticated: true, HasSettledLogin: true });
        while (_unsentMatchReports.Count > 0)
        {
            foreach (var report in _unsentMatchReports)
            {
                // Add is false for a report still awaiting an answer, so one sent in the first
                // pass and unanswered 15 seconds later is not sent twice. A failure removes it
                // from the set, which frees it for the next pass.
                if (_nowSendingReports.Add(report))
                    _playFabManager.TrySendMatchReport(report, () => OnAccepted(report), () => _nowSendingReports.Remove(report));
            }

            yield return Wait.RealSeconds(SecondsBetweenPasses);
        }
    }

    private void OnAccepted(MyMatchReport report)
    {
        _completedMatchReports.Add(report);
        _nowSendingReports.Remove(report);
        _unsentMatchReports.Remove(report);
        Serialize();
    }
}
