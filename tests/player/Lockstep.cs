using System.Diagnostics;

namespace XQ.Testing;

/// <summary>
/// Lets a test lead this process frame by frame. Before each frame the process writes a line and reads one: an answer and an
/// order, or empty ones. A busy machine thus slows both players and the server alike, and none of their time-outs notices.
/// </summary>
public sealed class Lockstep
{
    public const int FrameRate = 30;

    // Far longer than any turn takes on a loaded machine, and shorter than the test's patience, so that the test reads
    // what was stuck instead of a bare time-out.
    private static readonly TimeSpan Deadline = TimeSpan.FromMinutes(1);

    private string? _order;
    private string? _answer;

    /// <summary>The kernel's socket queues can only be read on Linux, and without them the clock would outrun the network.</summary>
    public Lockstep()
    {
        if (!OperatingSystem.IsLinux())
            throw new PlatformNotSupportedException("A game in lockstep needs Linux, whose socket queues it watches.");
    }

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
        var waited = Stopwatch.StartNew();
        while (true)
        {
            Thread.Sleep(1);
            var unread = UnreadSockets();
            var busy = BusyThreadPool();
            if (unread.Count == 0 && busy is null)
                return;
            if (waited.Elapsed > Deadline)
            {
                var waitedFor = unread.Select(socket => $"datagrams unread on socket {socket}").Append(busy).OfType<string>();
                throw new TimeoutException(
                    $"The turn waited {Deadline.TotalSeconds:0.###} s for {string.Join(", and ", waitedFor)}.");
            }
        }
    }

    /// <summary>This process's UDP sockets that hold a datagram that nobody has read yet, with the bytes queued.</summary>
    private static List<string> UnreadSockets()
    {
        var ours = Directory.EnumerateFileSystemEntries("/proc/self/fd")
            .Select(fd => new FileInfo(fd).LinkTarget)
            .Where(target => target?.StartsWith("socket:[", StringComparison.Ordinal) == true)
            .Select(target => target![8..^1])
            .ToHashSet();

        // The game speaks IPv4 only; a socket of its own over IPv6 has a queue that nothing here would look at.
        if (Sockets("/proc/self/net/udp6").FirstOrDefault(cells => ours.Contains(cells[9])) is { } other)
            throw new NotSupportedException($"A game in lockstep cannot watch UDP over IPv6, as socket {other[9]} is.");

        // Each line: slot, local address, remote address, state, "tx_queue:rx_queue", timer, retransmits, uid, timeout, inode.
        return [.. Sockets("/proc/self/net/udp")
            .Where(cells => ours.Contains(cells[9]) && !cells[4].EndsWith(":00000000", StringComparison.Ordinal))
            .Select(cells => $"{cells[9]} ({Convert.ToInt64(cells[4].Split(':')[1], 16)} bytes at {cells[1]})")];
    }

    private static IEnumerable<string[]> Sockets(string table) =>
        File.Exists(table)
            ? File.ReadLines(table).Skip(1).Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            : [];

    /// <returns>What the pool is still doing, or null when it is idle.</returns>
    private static string? BusyThreadPool()
    {
        ThreadPool.GetMaxThreads(out var all, out _);
        ThreadPool.GetAvailableThreads(out var idle, out _);
        var pending = ThreadPool.PendingWorkItemCount;
        return idle < all || pending > 0 ? $"the thread pool ({all - idle} threads busy, {pending} work items queued)" : null;
    }
}
