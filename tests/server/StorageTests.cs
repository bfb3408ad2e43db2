/*
 * Checks that the database's write-ahead log shrinks again while one player writes without pause,
 * by watching the file's size between writes.
 */
namespace XQ.Server.Tests;

public sealed class StorageTests : IDisposable
{
    private const long LogBytesToEmpty = 32 * 1024 * 1024;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    private readonly TestServer _server = new();

    public void Dispose() => _server.Dispose();

    /// <summary>A checkpoint beside a writer that never pauses never finds the log all copied, so it has to be emptied.</summary>
    [Fact]
    public void The_log_is_emptied_while_a_player_writes_without_pause()
    {
        var ann = _server.Login("ann");
        var log = new FileInfo(Path.Combine(_server.Folder.FullName, "server.db-wal"));
        var save = new string('x', 1024 * 1024 - 1);
        var deadline = DateTime.UtcNow + Patience;

        var grown = false;
        // Goes on until the log has passed 32 MiB and is later seen below 16 MiB.
        for (var round = 0; !grown || SizeOf(log) >= LogBytesToEmpty / 2; round++)
        {
            Assert.True(DateTime.UtcNow < deadline, $"The log still holds {SizeOf(log):N0} bytes.");
            // Sixteen keys are overwritten in turn, so the log grows while the stored data stays
            // near 16 MiB.
            ann.Store($"Save {round % 16}", save);
            grown |= SizeOf(log) > LogBytesToEmpty;
        }

        Assert.Equal(save, ann.Fetch("Save 0"));
    }

    private static long SizeOf(FileInfo file)
    {
        // FileInfo caches the length, so it must be refreshed before each reading.
        file.Refresh();
        return file.Exists ? file.Length : 0;
    }
}
