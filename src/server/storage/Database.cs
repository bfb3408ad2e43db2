using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace XQ.Server;

/// <summary>
/// The server's one SQLite file. Statements are interpolated strings whose holes always become parameters,
/// so there is no way to splice a value into SQL.
/// </summary>
internal sealed class Database : IDisposable
{
    private const string FileName = "server.db";

    // The writer's commits only reach the operating system, which already survives the process being killed;
    // the flusher puts them on disk, outside the lock. Checkpoints are the flusher's too, so that none runs inside a commit.
    // A log that starts over is cut back to 4 MB.
    private const string WriterSetup =
        "PRAGMA synchronous = OFF; PRAGMA wal_autocheckpoint = 0; PRAGMA journal_size_limit = 4194304;";
    private const string ReaderSetup = "PRAGMA query_only = ON;";
    private const string CloseSetup = "PRAGMA synchronous = FULL;";

    [ThreadStatic]
    private static Connection? t_current;

    private readonly Lock _lock = new();
    private readonly string _path;
    private readonly Action<string> _logError;
    private readonly Connection _writer;
    private readonly LogFlusher _flusher;
    private readonly ConcurrentBag<Connection> _readers = [];
    private readonly List<Action> _afterCommit = [];
    private readonly List<Action> _whenDurable = [];

    private bool _disposed;

    private Database(string path, Connection writer, Action<string> logError)
    {
        (_path, _writer, _logError) = (path, writer, logError);
        _flusher = new LogFlusher(path, Alone, logError);
    }

    /// <param name="logError">Told of work that failed after its transaction had committed, which the caller is not.</param>
    public static Database Open(string directory, Action<string> logError)
    {
        var path = Path.Combine(directory, FileName);
        Connection? writer = null;
        try
        {
            OwnerOnly.Prepare(directory, path);
            writer = new Connection(path, Schema.Script);
            writer.Run(WriterSetup);
            return new Database(path, writer, logError);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            writer?.Dispose();
            throw new ServerStartException($"Cannot open the database {path}: {error.Message}", error);
        }
    }

    /// <summary>
    /// Runs the work alone, and commits all of it or none. It ends once the change is on disk, but others may run as soon as it
    /// has committed: a flush is shared by all who committed before it.
    /// </summary>
    public async Task<T> Transact<T>(Func<T> work)
    {
        T result;
        Action[] whenDurable;
        lock (_lock)
        {
            var changes = _writer.TotalChanges;
            _writer.Execute($"BEGIN");
            try
            {
                result = Using(_writer, work);
                _writer.Execute($"COMMIT");
                _afterCommit.ForEach(action => RunCommitted(action, _logError));
                if (_writer.TotalChanges == changes && _whenDurable.Count == 0)
                    return result;
                whenDurable = [.. _whenDurable];
            }
            finally
            {
                _afterCommit.Clear();
                _whenDurable.Clear();
                if (_writer.InTransaction)
                    _writer.Execute($"ROLLBACK");
            }
        }

        // Only after the commit, and outside the lock: the group that this joins is flushed after it, whatever others do.
        await _flusher.Flush(whenDurable);
        return result;
    }

    /// <summary>
    /// Runs work that only reads the database, beside the writer and other readers, on what had committed when it began.
    /// Work that reads the services' memory belongs in <see cref="Transact"/>, which runs alone.
    /// </summary>
    public T Read<T>(Func<T> work)
    {
        var reader = _readers.TryTake(out var idle) ? idle : new Connection(_path, ReaderSetup);
        try
        {
            reader.Execute($"BEGIN");
            try
            {
                return Using(reader, work);
            }
            finally
            {
                reader.Execute($"COMMIT");
            }
        }
        finally
        {
            _readers.Add(reader);
        }
    }

    /// <summary>Puts off a change to the services' memory until the running transaction has committed.</summary>
    public void AfterCommit(Action action) => Writing(_afterCommit).Add(action);

    /// <summary>Puts off telling anyone outside until the running transaction is on disk.</summary>
    public void WhenDurable(Action action) => Writing(_whenDurable).Add(action);

    /// <returns>The number of rows changed.</returns>
    public int Execute(FormattableString sql) => Current.Execute(sql);

    /// <summary>The first column of the first row; the default when there is no row, or the value is null.</summary>
    public T? Scalar<T>(FormattableString sql) => Current.Scalar(sql) is T value ? value : default;

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> readRow) => Current.Query(sql, readRow);

    public void Dispose()
    {
        _flusher.Dispose();
        lock (_lock)
        {
            if (_disposed)
                return;
            _disposed = true;
            while (_readers.TryTake(out var reader))
                reader.Dispose();

            // The last connection to close moves the log into the file, and that has to reach the disk before the log goes.
            _writer.Run(CloseSetup);
            _writer.Dispose();
        }
    }

    /// <summary>
    /// Runs what follows a change that is already committed. Its failure is logged and goes no further: the change stands,
    /// and whoever asked for it hears so.
    /// </summary>
    internal static void RunCommitted(Action action, Action<string> logError)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            logError($"[Server]: Work after a commit failed: {error}");
        }
    }

    private List<Action> Writing(List<Action> actions) => t_current == _writer
        ? actions
        : throw new InvalidOperationException("Only a transaction can put off work until it has committed.");

    private void Alone(Action action)
    {
        lock (_lock)
            action();
    }

    /// <summary>Outside any transaction, as while the services load, statements run on the writer's connection.</summary>
    private Connection Current => t_current ?? _writer;

    private static T Using<T>(Connection connection, Func<T> work)
    {
        var outer = t_current;
        t_current = connection;
        try
        {
            return work();
        }
        finally
        {
            t_current = outer;
        }
    }
}
