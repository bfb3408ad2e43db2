namespace XQ.Server;

/// <summary>Logins. They are stored, so that a running game carries on when the server restarts.</summary>
internal sealed class Sessions(Database database, TimeProvider time)
{
    private const int MaxPerPlayer = 16;
    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(30);

    /// <returns>The token, which is not kept.</returns>
    public string Open(string player)
    {
        var token = Secrets.NewToken();
        var expires = (time.GetUtcNow() + Lifetime).ToUnixTimeSeconds();
        database.Execute($"INSERT INTO sessions VALUES (NULL, {Secrets.Hash(token)}, {player}, {expires}, 0)");
        database.Execute($"""
            DELETE FROM sessions WHERE id IN
                (SELECT id FROM sessions WHERE player = {player} ORDER BY id DESC LIMIT -1 OFFSET {MaxPerPlayer})
            """);
        return token;
    }

    public Session Find(string? token)
    {
        Refusal.Unless(token is not null, "This call needs a login.", ErrorCode.NotAuthenticated);
        var now = time.GetUtcNow().ToUnixTimeSeconds();
        var found = database.Query(
            $"SELECT id, player FROM sessions WHERE token_hash = {Secrets.Hash(token)} AND expires > {now}",
            row => new Session(row.GetInt64(0), row.GetString(1)));
        Refusal.Unless(found.Count > 0, "The login is unknown or has expired.", ErrorCode.NotAuthenticated);
        return found[0];
    }

    /// <summary>Refuses a write that a later one has overtaken, as happens when the client gave up waiting for it.</summary>
    public void Advance(Session session, long sequence)
    {
        var changed = database.Execute(
            $"UPDATE sessions SET last_write = {sequence} WHERE id = {session.Id} AND last_write < {sequence}");
        Refusal.Unless(changed > 0, "A later write has already been applied.", ErrorCode.OutOfOrder);
    }
}
