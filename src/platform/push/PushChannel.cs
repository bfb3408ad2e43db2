namespace XQ.Platform;

/// <summary>Receives push messages over a request that the server holds open, and asks again whenever it ends.</summary>
public sealed class PushChannel : IDisposable
{
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan HoldLimit = Wire.PushHoldTime + TimeSpan.FromSeconds(10);

    private readonly ServerConnection _connection;
    private readonly CancellationTokenSource _stop = new();
    private readonly Lazy<string> _token = new(Secrets.NewToken);
    private Task? _listening;

    internal PushChannel(ServerConnection connection) => _connection = connection;

    /// <summary>Raised on the channel's own thread.</summary>
    public event Action<IReadOnlyDictionary<string, string>>? MessageReceived;

    /// <summary>Starts listening, unless it already does.</summary>
    /// <param name="onToken">
    /// Given, on any thread, the token to register with the backend. It is a secret, and good for this process only.
    /// </param>
    public void Start(Action<string> onToken)
    {
        if (!_connection.HasServer)
            return;
        var stop = _stop.Token;
        _listening ??= Task.Run(() => Listen(stop));
        onToken(_token.Value);
    }

    public void Dispose() => _stop.Cancel();

    private async Task Listen(CancellationToken stop)
    {
        var device = new PushDevice(_token.Value);
        while (!stop.IsCancellationRequested)
        {
            // Started first, so that only an answer that comes at once and brings nothing is followed by a pause.
            var pause = Task.Delay(RetryDelay, stop);
            using var deadline = CancellationTokenSource.CreateLinkedTokenSource(stop);
            deadline.CancelAfter(HoldLimit);
            var answer = await _connection.Call(Operations.WaitForPush, device, sessionToken: null, sequence: 0, deadline.Token);

            var messages = answer.Reply?.Messages ?? [];
            foreach (var message in messages.Where(message => message is not null))
                MessageReceived?.Invoke(message);
            if (messages.Count == 0)
                await pause.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }
}
