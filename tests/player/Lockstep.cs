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

    /// <summary>They are received on the thread pool, which the manual clock must not outrun.</summary>
    private static void LetDatagramsIn()
    {
        do
            Thread.Sleep(1);
        while (IsThreadPoolBusy());
    }

    private static bool IsThreadPoolBusy()
    {
        ThreadPool.GetMaxThreads(out var all, out _);
        ThreadPool.GetAvailableThreads(out var idle, out _);
        return idle < all || ThreadPool.PendingWorkItemCount > 0;
    }
}
