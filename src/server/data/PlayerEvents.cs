namespace XQ.Server;

/// <summary>
/// The latest events of each player, match reports among them. A body is kept as it came: it may name a computer
/// opponent or nobody, and it may repeat when its acknowledgement was lost.
/// </summary>
internal sealed class PlayerEvents(Database database, TimeProvider time)
{
    private const int MaxPerPlayer = 1000;
    private const int MaxNameLength = 64;
    private const int MaxBodyLength = 2048;

    public Empty Write(string player, PlayerEvent playerEvent)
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
        return Empty.Value;
    }
}
