/*
 * Turns interpolated SQL into prepared SQLite commands. Execute, Scalar and Query all go through
 * Prepare, which keeps one command for each statement text and binds the new values at each call.
 * Callers with the same text therefore share a command, and each use has to end before the next
 * begins.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace XQ.Server;

/// <summary>One SQLite connection and the statements prepared on it. It is used by one thread at a time.</summary>
internal sealed class Connection : IDisposable
{
    private readonly SqliteConnection _connection;
    private readonly Dictionary<string, SqliteCommand> _prepared = [];

    public Connection(string path, string setup)
    {
        // Without pooling, disposing really closes the file instead of keeping the handle for
        // later.
        _connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ConnectionString);
        try
        {
            _connection.Open();
            using var command = new SqliteCommand(setup, _connection);
            command.ExecuteNonQuery();
        }
        catch
        {
            // The caller gets no object to dispose when the constructor throws.
            _connection.Dispose();
            throw;
        }
    }

    /// <summary>Every row that a statement has changed since the connection opened.</summary>
    public int TotalChanges => SQLitePCL.raw.sqlite3_total_changes(_connection.Handle);

    /// <summary>
    /// SQLite turns autocommit off at BEGIN and on again when the transaction ends, even if an
    /// error made it roll back by itself.
    /// </summary>
    public bool InTransaction => SQLitePCL.raw.sqlite3_get_autocommit(_connection.Handle) == 0;

    public int Execute(FormattableString sql) => Prepare(sql).ExecuteNonQuery();

    public object? Scalar(FormattableString sql) => Prepare(sql).ExecuteScalar();

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> readRow)
    {
        using var reader = Prepare(sql).ExecuteReader();
        var rows = new List<T>();
        // Reads every row before returning, so the shared command is free again; readRow must not
        // run this same statement.
        while (reader.Read())
            rows.Add(readRow(reader));
        return rows;
    }

    /// <summary>Runs a script of fixed statements, such as settings.</summary>
    public void Run(string script)
    {
        using var command = new SqliteCommand(script, _connection);
        command.ExecuteNonQuery();
    }

    public void Dispose()
    {
        foreach (var command in _prepared.Values)
            command.Dispose();
        _connection.Dispose();
    }

    private SqliteCommand Prepare(FormattableString sql)
    {
        // The format holds {0} where a value stood, so different values find the same command.
        if (!_prepared.TryGetValue(sql.Format, out var command))
        {
            var names = Enumerable.Range(0, sql.ArgumentCount).Select(index => $"$p{index}").ToArray();
            // For example, "player = {0}" becomes "player = $p0".
            command = new SqliteCommand(string.Format(CultureInfo.InvariantCulture, sql.Format, names), _connection);
            command.Parameters.AddRange(names.Select(name => new SqliteParameter { ParameterName = name }));
            _prepared.Add(sql.Format, command);
        }

        // Overwrites every parameter, so no value is left from the previous call; null is bound as
        // SQL NULL.
        for (var index = 0; index < sql.ArgumentCount; index++)
            command.Parameters[index].Value = sql.GetArgument(index) ?? DBNull.Value;
        return command;
    }
}
