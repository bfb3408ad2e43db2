using System.Text.Json;

namespace XQ.Platform;

/// <summary>The store's own record of what was paid for and not yet confirmed. It is never held in memory.</summary>
internal sealed class Ledger(string path)
{
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException or JsonException;

    public Entry[] Read() => File.Exists(path) ? JsonSerializer.Deserialize(File.ReadAllBytes(path), LedgerJson.Default.EntryArray) ?? [] : [];

    public void Add(Entry entry) => Write([.. Read(), entry]);

    public void Remove(string transactionId) => Write([.. Read().Where(entry => entry.TransactionId != transactionId)]);

    // Beside the ledger first, so that a crash leaves either the old one or the new one.
    private void Write(Entry[] entries)
    {
        var draft = path + ".tmp";
        using (var file = File.Create(draft))
        {
            JsonSerializer.Serialize(file, entries, LedgerJson.Default.EntryArray);
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    public sealed record Entry(string TransactionId, string ProductId, string Receipt);
}
