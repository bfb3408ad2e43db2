using System.Text.Json.Nodes;

namespace XQ.Server;

/// <summary>
/// The latest events of each player, match reports among them. A body is kept as it came: it may name a computer
/// opponent or nobody, and it may repeat when its acknowledgement was lost.
/// </summary>
internal sealed class PlayerEvents(Database database, MatchHistory matches, TimeProvider time)
{
    private const int MaxPerPlayer = 1000;
    private const int MaxNameLength = 64;
    private const int MaxBodyLength = 2048;
    private const string MatchReport = "register_match_report";
    private const string OpponentField = "OpponentPlayerId";

    // A game writes one report for each match, which takes half a minute at least, and one record for each friend
    // request that it sends or answers. Reports that waited while the player was signed out all go at once, so a burst
    // of two hundred is allowed; a refused one is sent again a few seconds later.
    private readonly RateLimit<string> _writes = new(time, burst: 200, TimeSpan.FromSeconds(6));

    public Empty Write(string player, PlayerEvent playerEvent)
    {
        _writes.Take(player, ErrorCode.EventRateLimitExceeded, "Too many events; try again in a minute.");
        Store(player, playerEvent);
        if (playerEvent.EventName == MatchReport
            && playerEvent.Body[OpponentField] is JsonValue value && value.TryGetValue(out string? opponent))
            database.AfterCommit(() => matches.Reported(player, opponent));
        return Empty.Value;
    }

    /// <summary>Keeps a record that the server makes itself, unless the player has written too many of late.</summary>
    public void Record(string player, PlayerEvent playerEvent)
    {
        if (_writes.TryTake(player))
            Store(player, playerEvent);
    }

    private void Store(string player, PlayerEvent playerEvent)
    {
        var body = playerEvent.Body.ToJsonString();
        Refusal.UnlessLength(playerEvent.EventName, 1, MaxNameLength, "An event name");
        Refusal.UnlessLength(body, 0, MaxBodyLength, "An event body");

        var now = time.GetUtcNow().ToUnixTimeSeconds();
        database.Execute($"INSERT INTO events VALUES (NULL, {player}, {now}, {playerEvent.EventName}, {body})");
        database.Execute($"""
            DELETE FROM events WHERE id IN
                (SELECT id FROM events WHERE player = {player} ORDER BY id DESC LIMIT -1 OFFSET {MaxPerPlayer})
            """);
    }
}
