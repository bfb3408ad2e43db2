namespace XQ.Server;

/// <summary>
/// Forgets accounts that hold nothing: no save, no standing, no match report and no friend. One is made by every sign-in with a
/// new key, and a script can make them without end, so they are not kept once their last login has run out.
/// </summary>
internal sealed class UnplayedAccounts(Database database, TimeProvider time)
{
    /// <summary>As long as a login lasts, so that no game still holds a token of an account that is gone.</summary>
    private static readonly TimeSpan Kept = TimeSpan.FromDays(30);

    /// <summary>More than one, so that forgetting outpaces making.</summary>
    private const int LookedAtEachTime = 16;

    // How far the last pass came, in the order of last sign-in. A sign-in only ever moves an account later, so no idle
    // one is passed over; after a restart one pass starts again from the beginning.
    private (long LastSeen, string Id) _reached = (long.MinValue, "");

    /// <summary>Looks at a few more of the accounts that have been idle for long, and forgets those that never played.</summary>
    public void Prune()
    {
        var cutOff = (time.GetUtcNow() - Kept).ToUnixTimeSeconds();
        var idle = database.Query(
            $"""
            SELECT id, last_seen FROM players WHERE (last_seen, id) > ({_reached.LastSeen}, {_reached.Id}) AND last_seen < {cutOff}
            ORDER BY last_seen, id LIMIT {LookedAtEachTime}
            """,
            row => (LastSeen: row.GetInt64(1), Id: row.GetString(0)));
        foreach (var account in idle)
        {
            if (NeverPlayed(account.Id))
                Forget(account.Id);
        }

        // Only once the sign-in stands: one that is refused puts back the accounts that it forgot, and they are still to be met.
        if (idle.Count > 0)
            database.AfterCommit(() => _reached = idle[^1]);
    }

    private bool NeverPlayed(string player) => database.Scalar<long>($"""
        SELECT NOT EXISTS (SELECT 1 FROM user_data WHERE player = {player})
            AND NOT EXISTS (SELECT 1 FROM standings WHERE player = {player})
            AND NOT EXISTS (SELECT 1 FROM events WHERE player = {player} AND name = {PlayerEventNames.MatchReport})
            AND NOT EXISTS (SELECT 1 FROM friendships WHERE player = {player} AND tag = 'accepted')
        """) == 1;

    /// <summary>Its friend requests go too, from the other side first, which is found through this one's rows.</summary>
    private void Forget(string player)
    {
        database.Execute(
            $"DELETE FROM friend_requests WHERE (player, sender) IN (SELECT friend, player FROM friendships WHERE player = {player})");
        database.Execute($"DELETE FROM friend_requests WHERE player = {player}");
        database.Execute(
            $"DELETE FROM friendships WHERE (player, friend) IN (SELECT friend, player FROM friendships WHERE player = {player})");
        database.Execute($"DELETE FROM friendships WHERE player = {player}");
        database.Execute($"DELETE FROM sessions WHERE player = {player}");
        database.Execute($"DELETE FROM push_devices WHERE player = {player}");
        database.Execute($"DELETE FROM players WHERE id = {player}");
    }
}
