using Microsoft.Data.Sqlite;

namespace XQ.Server;

/// <summary>
/// Makes commits durable in groups. A commit only hands its pages to the operating system; one flush of the log then covers
/// every commit written before it began. A write waits for at most the flush in progress and its own, and nobody holds the
/// database meanwhile. The pages reach the database file in checkpoints, which flush it before the log is reused.
/// </summary>
internal sealed class LogFlusher : IDisposable
{
    private const string CheckpointerSetup = "PRAGMA synchronous = FULL;";

    // About 32 MB of pages. A checkpoint beside the writer can never catch up with a busy one, so beyond this one more runs
    // while nobody writes, which copies only the pages written since the last, and lets the next commit start the log over.
    // It waits for no reader: one that started before it keeps its pages, and the log starts over a little later.
    private const long MaxLogFrames = 8192;
    private static readonly TimeSpan CheckpointInterval = TimeSpan.FromSeconds(1);

    private readonly FileStream _log;
    private readonly Connection _checkpointer;
    private readonly Thread _flushing;
    private readonly Task _checkpointing;
    private readonly CancellationTokenSource _stopping = new();
    private readonly SemaphoreSlim _requested = new(0);
    private readonly Lock _lock = new();
    private readonly Action<Action> _alone;
    private readonly Action<string> _logError;

    // The invariant that lets one flush stand for many commits: a commit joins the group here only once SQLite has written
    // it, and the flushing thread takes the group off here, under the lock, before its flush begins. So every commit of a
    // group was written before the group's flush started, and none joins a group whose flush is under way; the flush is of
    // the log file itself, which covers what any connection wrote to it. A reply waits for its group, so nothing that was
    // answered can be lost.
    private Group? _next;
    private bool _disposed;

    /// <param name="alone">Runs an action while no transaction does.</param>
    /// <param name="logError">Told of an action that failed once its commit was on disk.</param>
    public LogFlusher(string databasePath, Action<Action> alone, Action<string> logError)
    {
        (_alone, _logError) = (alone, logError);
        _log = new FileStream($"{databasePath}-wal", OwnerOnly.Options(FileMode.OpenOrCreate, FileAccess.ReadWrite));
        _checkpointer = new Connection(databasePath, CheckpointerSetup);
        _flushing = new Thread(Flush) { IsBackground = true, Name = "Log flusher" };
        _flushing.Start();
        _checkpointing = Checkpoint();
    }

    /// <summary>Ends once everything committed so far is on disk, and the actions have run, in the order given.</summary>
    public Task Flush(IReadOnlyCollection<Action> whenDurable)
    {
        Task done;
        lock (_lock)
        {
            _next ??= new Group();
            _next.Actions.AddRange(whenDurable);
            done = _next.Done.Task;
        }

        _requested.Release();
        return done;
    }

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        _stopping.Cancel();
        _requested.Release();
        _flushing.Join();
        _checkpointing.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        _checkpointer.Dispose();
        _log.Dispose();
        _requested.Dispose();
        _stopping.Dispose();
    }

    private void Flush()
    {
        while (true)
        {
            _requested.Wait();
            Group? group;
            lock (_lock)
                (group, _next) = (_next, null);

            if (group is not null)
                group.Complete(() => _log.Flush(flushToDisk: true), _logError);
            else if (_stopping.IsCancellationRequested)
                return;
        }
    }

    /// <summary>In real time whatever the server's clock does: it is the log's size that matters, not the hour.</summary>
    private async Task Checkpoint()
    {
        using var timer = new PeriodicTimer(CheckpointInterval);
        try
        {
            while (await timer.WaitForNextTickAsync(_stopping.Token))
            {
                try
                {
                    // Passive: it copies what no reader still needs, and never waits for a writer or holds one up.
                    if (CopyLog() > MaxLogFrames)
                        _alone(() => CopyLog());
                }
                catch (SqliteException error)
                    when (error.SqliteErrorCode is SQLitePCL.raw.SQLITE_BUSY or SQLitePCL.raw.SQLITE_FULL or SQLitePCL.raw.SQLITE_IOERR)
                {
                    // Busy or short of space: the log keeps the pages, and the next tick tries again.
                }
            }
        }
        catch (OperationCanceledException)
        {
            // Stopped.
        }
    }

    /// <returns>The pages in the log.</returns>
    private long CopyLog() => _checkpointer.Query($"PRAGMA wal_checkpoint(PASSIVE)", row => row.GetInt64(1)).Single();

    private sealed class Group
    {
        public List<Action> Actions { get; } = [];

        public TaskCompletionSource Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        /// <summary>Only a failed flush fails the group: once it is on disk, the commits stand whatever follows them.</summary>
        public void Complete(Action flush, Action<string> logError)
        {
            try
            {
                flush();
            }
            catch (Exception error)
            {
                Done.SetException(error);
                return;
            }

            Actions.ForEach(action => Database.RunCommitted(action, logError));
            Done.SetResult();
        }
    }
}
