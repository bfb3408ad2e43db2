using System.Collections.Concurrent;
using System.Net;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;

namespace XQ.Server.Tests;

/// <summary>
/// A real server on loopback, with a manual clock and a folder of its own. It fails the test if it logged a fault.
/// </summary>
internal sealed class TestServer : IDisposable
{
    private readonly ConcurrentQueue<string> _faults = [];
    private readonly ServerHost _host;

    public TestServer(params string[] publicNames)
        : this(publicNames, proxies: [])
    {
    }

    public TestServer(string[] publicNames, IPAddress[] proxies) => _host = ServerHost.Start(new ServerOptions(Folder.FullName)
    {
        PublicNames = publicNames,
        Proxies = proxies,
        Time = Time,
        LogError = _faults.Enqueue,
    });

    public DirectoryInfo Folder { get; } = Directory.CreateTempSubdirectory("xq-server-");

    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2030, 1, 1, 0, 0, 0, TimeSpan.Zero));

    public ServerAddress Address => _host.Address;

    public Caller Stranger => new(Address);

    public Caller Login(string customId) => Stranger.Login(customId);

    /// <summary>A caller on another machine, which 127.0.0.<paramref name="machine"/> stands for.</summary>
    public Caller From(int machine) => Stranger with { Source = IPAddress.Parse($"127.0.0.{machine}") };

    public long CountRows(string table) => Scalar($"SELECT count(*) FROM {table}");

    public long Scalar(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(Folder.FullName, "server.db")};Pooling=False");
        connection.Open();
        using var query = new SqliteCommand(sql, connection);
        return (long)query.ExecuteScalar()!;
    }

    public void Dispose()
    {
        _host.Dispose();
        Folder.Delete(recursive: true);
        Assert.Empty(_faults);
    }
}
