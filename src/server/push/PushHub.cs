/*
 * Carries messages from a transaction to the request that a device holds open. Send looks up the
 * player's devices inside the running transaction, and once that is on disk Post files a letter
 * for each device and wakes its listener. Wait takes what is there, or else listens until a
 * letter, the hold time or an abort ends it. Letters and listeners share one lock and are keyed by
 * the hex of the token's hash.
 */
namespace XQ.Server;

/// <summary>
/// Hands messages to the devices of a player. A device holds one request open at a time;
/// a message that comes between two of them waits until it expires.
/// </summary>
internal sealed class PushHub(Database database, TimeProvider time)
{
    private const int MaxDevicesPerPlayer = 8;
    private const int MinTokenLength = 16;
    private const int MaxTokenLength = 200;
    private const int MaxUndelivered = 10_000;

    private readonly Lock _lock = new();
    private readonly List<Letter> _undelivered = [];
    private readonly Dictionary<string, TaskCompletionSource> _listeners = [];

    /// <summary>A device belongs to whoever registered it last.</summary>
    public Empty Register(string player, PushDevice device)
    {
        database.Execute($"INSERT OR REPLACE INTO push_devices VALUES (NULL, {HashOf(device)}, {player})");
        // In SQLite a limit of -1 is no limit, so the query skips the eight newest ids and yields
        // the rest: of ten devices, the two with the lowest ids go.
        database.Execute($"""
            DELETE FROM push_devices WHERE id IN
                (SELECT id FROM push_devices WHERE player = {player} ORDER BY id DESC LIMIT -1 OFFSET {MaxDevicesPerPlayer})
            """);
        return Empty.Value;
    }

    public void Send(string player, IReadOnlyDictionary<string, string> message, DateTimeOffset expires)
    {
        // SQLite's hex and Convert.ToHexString both write capitals, so these addresses equal the
        // ones that Wait computes.
        var letters = database.Query(
            $"SELECT hex(token_hash) FROM push_devices WHERE player = {player}",
            row => new Letter(row.GetString(0), message, expires));
        database.WhenDurable(() => letters.ForEach(Post));
    }

    public async Task<PushMessages> Wait(PushDevice device, CancellationToken aborted)
    {
        var address = Convert.ToHexString(HashOf(device));
        // Post completes this while it holds the lock, so the waiting code must not continue
        // inside that call.
        var listener = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (_lock)
        {
            // Looking and listening happen under one lock, or a letter posted in between would
            // wake nobody.
            if (Collect(address) is { Messages.Count: > 0 } waiting)
                return waiting;
            _listeners[address] = listener;
        }

        // In real time whatever the server's clock does, because the hold has to end before the client's time-out.
        await listener.Task.WaitAsync(Wire.PushHoldTime, aborted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        lock (_lock)
        {
            // A newer request of the same device may have taken the place, and its listener must
            // stay.
            if (_listeners.GetValueOrDefault(address) == listener)
                _listeners.Remove(address);
            // Comes before collecting, which removes letters: those of an aborted request stay for
            // the next one.
            aborted.ThrowIfCancellationRequested();
            return Collect(address);
        }
    }

    private void Post(Letter letter)
    {
        lock (_lock)
        {
            DropExpired();
            // When full, the new letter is dropped and the older ones stay.
            if (_undelivered.Count < MaxUndelivered)
                _undelivered.Add(letter);
            _listeners.GetValueOrDefault(letter.Address)?.TrySetResult();
        }
    }

    private PushMessages Collect(string address)
    {
        DropExpired();
        var messages = _undelivered.Where(letter => letter.Address == address).Select(letter => letter.Message).ToList();
        _undelivered.RemoveAll(letter => letter.Address == address);
        return new PushMessages(messages);
    }

    private void DropExpired()
    {
        var now = time.GetUtcNow();
        _undelivered.RemoveAll(letter => letter.Expires < now);
    }

    private static byte[] HashOf(PushDevice device)
    {
        Refusal.UnlessLength(device.DeviceToken, MinTokenLength, MaxTokenLength, "A device token");
        return Secrets.Hash(device.DeviceToken);
    }

    private sealed record Letter(string Address, IReadOnlyDictionary<string, string> Message, DateTimeOffset Expires);
}
