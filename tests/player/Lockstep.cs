namespace XQ.Testing;

/// <summary>
/// Lets a test lead this process frame by frame. Before each frame the process writes a line and reads one: an answer and an
/// order, or empty ones. A busy machine thus slows both players and the server alike, and none of their time-outs notices.
/// </summary>
public sealed class Lockstep
{
    public const int FrameRate = 30;

    private string? _order;
    private string? _answer;

    /// <summary>The end of the input closes the game.</summary>
    public bool HasEnded { get; private set; }

    public string? TakeOrder() => Interlocked.Exchange(ref _order, null);

    public void Answer(string answer) => _answer = answer;

    public void AwaitTurn()
    {
        Console.WriteLine(_answer);
        _answer = null;

        var line = Console.ReadLine();
        HasEnded = line is null;
        if (line is { Length: > 0 }) _order = line;
        LetDatagramsIn();
    }

    /// <summary>
    /// They are received on the thread pool, which the manual clock must not outrun: what the kernel has taken in for this
    /// process before its turn is handed over in that turn's frame.
    /// </summary>
    private static void LetDatagramsIn()
    {
        do
            Thread.Sleep(1);
        while (AnyUnread() || IsThreadPoolBusy());
    }

    /// <summary>Whether one of this process's UDP sockets holds a datagram that nobody has read yet.</summary>
    private static bool AnyUnread()
    {
        if (!OperatingSystem.IsLinux()) return false;

        var ours = Directory.EnumerateFileSystemEntries("/proc/self/fd")
            .Select(fd => new FileInfo(fd).LinkTarget)
            .Where(target => target?.StartsWith("socket:[", StringComparison.Ordinal) == true)
            .Select(target => target![8..^1])
            .ToHashSet();

        // Each line: slot, local address, remote address, state, "tx_queue:rx_queue", timer, retransmits, uid, timeout, inode.
        return File.ReadLines("/proc/self/net/udp").Skip(1)
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Any(cells => ours.Contains(cells[9]) && !cells[4].EndsWith(":00000000", StringComparison.Ordinal));
    }

    private static bool IsThreadPoolBusy()
    {
        ThreadPool.GetMaxThreads(out var all, out _);
        ThreadPool.GetAvailableThreads(out var idle, out _);
        return idle < all || ThreadPool.PendingWorkItemCount > 0;
    }
}
