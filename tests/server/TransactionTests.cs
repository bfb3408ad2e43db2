/*
 * Tests the Database class directly, without HTTP: what becomes of callbacks that throw after a
 * commit, of state held in memory when a transaction is refused, and of a second Dispose. Log
 * lines go into a queue that the tests inspect, and a fake clock makes accounts old at once.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace XQ.Server.Tests;

/// <summary>The database alone, for what only a transaction that fails at the wrong moment shows.</summary>
public sealed class TransactionTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("xq-server-");
    private readonly ConcurrentQueue<string> _logged = [];
    private readonly FakeTimeProvider _time = new(new DateTimeOffset(2030, 1, 1, 0, 0, 0, TimeSpan.Zero));
    private readonly Database _database;

    public TransactionTests() => _database = Database.Open(_folder.FullName, _logged.Enqueue);

    public void Dispose()
    {
        _database.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public async Task Work_that_fails_after_the_commit_is_logged_and_the_caller_hears_of_success()
    {
        var answer = await _database.Transact(() =>
        {
            _database.Execute($"INSERT INTO reports VALUES (NULL, 0, 1, 'kept')");
            // These callbacks run once the work is committed, so an exception can no longer undo
            // the row or become the caller's result.
            _database.AfterCommit(() => throw new InvalidOperationException("in memory"));
            _database.WhenDurable(() => throw new InvalidOperationException("telling others"));
            _database.WhenDurable(() => _logged.Enqueue("told the next"));
            return "done";
        });

        Assert.Equal("done", answer);
        Assert.Equal(1, _database.Read(() => _database.Scalar<long>($"SELECT count(*) FROM reports")));
        // The order matters: AfterCommit runs before WhenDurable, and a callback that fails does
        // not keep the next from running.
        Assert.Collection(
            _logged,
            line => Assert.Contains("in memory", line, StringComparison.Ordinal),
            line => Assert.Contains("telling others", line, StringComparison.Ordinal),
            line => Assert.Equal("told the next", line));
    }

    [Fact]
    public async Task Idle_accounts_that_a_refused_sign_in_looked_at_are_looked_at_again()
    {
        var unplayed = new UnplayedAccounts(_database, _time);
        await _database.Transact(() => _database.Execute($"INSERT INTO players VALUES ('IDLE', x'00', '', 0)"));
        _time.Advance(TimeSpan.FromDays(31));

        // The refusal rolls back the deletion, so the player is still there. Whatever Prune
        // remembers of having looked at it must be undone too, or the second Prune would pass it
        // over.
        await Assert.ThrowsAsync<Refusal>(() => _database.Transact<int>(() =>
        {
            unplayed.Prune();
            throw new Refusal(ErrorCode.NotAuthorized, "refused after the pruning");
        }));
        Assert.Equal(1, CountPlayers());

        await _database.Transact(() =>
        {
            unplayed.Prune();
            return 0;
        });
        Assert.Equal(0, CountPlayers());
    }

    [Fact]
    public async Task A_server_may_be_ended_twice()
    {
        // The server gets a subfolder of its own, apart from the database this test class already
        // has open.
        var server = ServerHost.Start(new ServerOptions(Path.Combine(_folder.FullName, "server")));
        await server.Ready;

        server.Dispose();
        server.Dispose();
        // Dispose of this class follows as a third call, which must do no harm either.
        _database.Dispose();
        _database.Dispose();
    }

    private long CountPlayers() => _database.Read(() => _database.Scalar<long>($"SELECT count(*) FROM players"));
}
