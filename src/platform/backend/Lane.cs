namespace XQ.Platform;

/// <summary>Runs requests off the main thread, each only after the one before it has ended.</summary>
internal sealed class Lane
{
    /// <summary>The request that was queued last.</summary>
    public Task Tail { get; private set; } = Task.CompletedTask;

    public void Enqueue(Func<Task> request) => Tail = Tail.ContinueWith(_ => request(), TaskScheduler.Default).Unwrap();
}
