using System.Globalization;
using Microsoft.Data.Sqlite;

namespace XQ.Server;

/// <summary>
/// The server's one SQLite file. Statements are interpolated strings whose holes always become parameters,
/// so there is no way to splice a value into SQL.
/// </summary>
internal sealed class Database : IDisposable
{
    private const string FileName = "server.db";

    private readonly Lock _lock = new();
    private readonly SqliteConnection _connection;
    private readonly Dictionary<string, SqliteCommand> _prepared = [];
    private readonly List<Action> _afterCommit = [];

    private Database(string path) =>
        _connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ConnectionString);

    public static Database Open(string directory)
    {
        var path = Path.Combine(directory, FileName);
        var database = new Database(path);
        try
        {
            Directory.CreateDirectory(directory);
            database._connection.Open();
            using var schema = new SqliteCommand(Schema.Script, database._connection);
            schema.ExecuteNonQuery();
            return database;
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            database.Dispose();
            throw new ServerStartException($"Cannot open the database {path}: {error.Message}", error);
        }
    }

    /// <summary>Runs the work alone, and commits all of it or none.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (_lock)
        {
            Execute($"BEGIN");
            try
            {
                var result = work();
                Execute($"COMMIT");
                _afterCommit.ForEach(action => action());
                return result;
            }
            finally
            {
                _afterCommit.Clear();
                if (SQLitePCL.raw.sqlite3_get_autocommit(_connection.Handle) == 0)
                    Execute($"ROLLBACK");
            }
        }
    }

    /// <summary>Puts off a change outside the database until the running transaction is on disk.</summary>
    public void AfterCommit(Action action) => _afterCommit.Add(action);

    /// <returns>The number of rows changed.</returns>
    public int Execute(FormattableString sql) => Prepare(sql).ExecuteNonQuery();

    /// <summary>The first column of the first row; the default when there is no row, or the value is null.</summary>
    public T? Scalar<T>(FormattableString sql) => Prepare(sql).ExecuteScalar() is T value ? value : default;

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> readRow)
    {
        using var reader = Prepare(sql).ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(readRow(reader));
        return rows;
    }

    public void Dispose()
    {
        lock (_lock)
            _connection.Dispose();
    }

    private SqliteCommand Prepare(FormattableString sql)
    {
        if (!_prepared.TryGetValue(sql.Format, out var command))
        {
            var names = Enumerable.Range(0, sql.ArgumentCount).Select(index => $"$p{index}").ToArray();
            command = new SqliteCommand(string.Format(CultureInfo.InvariantCulture, sql.Format, names), _connection);
            command.Parameters.AddRange(names.Select(name => new SqliteParameter { ParameterName = name }));
            _prepared.Add(sql.Format, command);
        }

        for (var index = 0; index < sql.ArgumentCount; index++)
            command.Parameters[index].Value = sql.GetArgument(index) ?? DBNull.Value;
        return command;
    }
}
