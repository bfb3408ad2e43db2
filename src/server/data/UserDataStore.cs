/*
 * Keeps one value and one visibility flag for each player and key in user_data. Get and GetPublic
 * both read through Find, and differ in how they treat a private entry: Get refuses the whole
 * call, GetPublic answers null. Update writes first and checks the player's total afterwards.
 */
namespace XQ.Server;

/// <summary>
/// Texts that a player keeps under keys, the cloud save among them. Only the owner can write, or read a private key.
/// </summary>
internal sealed class UserDataStore(Database database)
{
    private const int MaxKeys = 16;
    private const int MaxKeyLength = 64;
    private const int MaxValueLength = 1024 * 1024;

    public UserData Get(string caller, GetUserDataRequest request)
    {
        Refusal.Unless(request.Keys.Count <= MaxKeys, $"At most {MaxKeys} keys can be read at once.");
        // Without a PlayerId the caller reads their own data, private keys included.
        var owner = request.PlayerId ?? caller;
        var data = new Dictionary<string, string>();
        foreach (var key in request.Keys)
        {
            Refusal.UnlessLength(key, 1, MaxKeyLength, "A key");
            // A key that was never written is left out of the reply rather than refused.
            if (Find(owner, key) is not { } entry)
                continue;
            Refusal.Unless(entry.IsPublic || owner == caller, "That data is private to its owner.", ErrorCode.NotAuthorized);
            data[key] = entry.Value;
        }

        return new UserData(data);
    }

    public string? GetPublic(string owner, string key) => Find(owner, key) is { IsPublic: true } entry ? entry.Value : null;

    public Empty Update(string player, UpdateUserDataRequest request)
    {
        Refusal.Unless(request.Data.Count <= MaxKeys, $"At most {MaxKeys} keys can be written at once.");
        foreach (var (key, value) in request.Data)
        {
            Refusal.UnlessLength(key, 1, MaxKeyLength, "A key");
            Refusal.UnlessLength(value, 0, MaxValueLength, "A value");
            // Rewriting a key also replaces its visibility with that of this request.
            database.Execute($"INSERT OR REPLACE INTO user_data VALUES ({player}, {key}, {request.IsPublic}, {value})");
        }

        // Counting after the writes lets a player with 16 keys rewrite them all, while a new
        // seventeenth counts 17 and is refused. The rows are already written by then, so the limit
        // rests on the refusal rolling them back.
        var count = database.Scalar<long>($"SELECT count(*) FROM user_data WHERE player = {player}");
        Refusal.Unless(count <= MaxKeys, $"A player can keep at most {MaxKeys} keys.", ErrorCode.LimitExceeded);
        return Empty.Value;
    }

    private Entry? Find(string owner, string key) => database.Query(
        $"SELECT value, is_public FROM user_data WHERE player = {owner} AND key = {key}",
        row => new Entry(row.GetString(0), row.GetBoolean(1))).FirstOrDefault();

    private sealed record Entry(string Value, bool IsPublic);
}
