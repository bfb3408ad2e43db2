using System.Text.Json.Nodes;

namespace XQ.Server;

/// <summary>
/// Players by their total wins. SQLite can find a rank only by counting every row above it,
/// so the order is also kept in memory, where a rank is a binary search. Reads run beside the writer, so the order has a lock.
/// </summary>
internal sealed class Leaderboard
{
    private const string WinsStatistic = StatisticNames.TotalWins;
    private const string LossesStatistic = StatisticNames.TotalLosses;
    private const int MaxRows = 100;

    private readonly Database _database;
    private readonly string _tagNamespace;
    private readonly List<Standing> _order;
    private readonly Lock _lock = new();

    public Leaderboard(Database database, string tagNamespace)
    {
        _database = database;
        _tagNamespace = tagNamespace;
        _order = database.Query($"SELECT player, wins FROM standings", row => new Standing(row.GetString(0), row.GetInt32(1)));
        _order.Sort();
    }

    /// <summary>The numbers are the player's totals, so they replace what was there.</summary>
    public FunctionResult Set(Standing standing, int losses, string character, string hat)
    {
        var previous = PositionOf(standing.Player);
        _database.Execute(
            $"INSERT OR REPLACE INTO standings VALUES ({standing.Player}, {standing.Wins}, {losses}, {character}, {hat})");
        _database.AfterCommit(() =>
        {
            lock (_lock)
            {
                if (previous is { } position)
                    _order.RemoveAt(position);
                _order.Insert(~_order.BinarySearch(standing), standing);
            }
        });
        return new FunctionResult(true, "Leaderboard data updated.");
    }

    public LeaderboardReply Top(LeaderboardRequest request) => Rows(request, centre: 0);

    /// <summary>A player who has no standing yet is shown the foot of the board.</summary>
    public LeaderboardReply Around(string player, LeaderboardRequest request) =>
        Rows(request, PositionOf(player) ?? int.MaxValue);

    /// <summary>
    /// Where the standing stands, or would: a reader can see a standing that has committed a moment before the order has it.
    /// </summary>
    private int? PositionOf(string player)
    {
        if (_database.Scalar<long?>($"SELECT wins FROM standings WHERE player = {player}") is not { } wins)
            return null;
        lock (_lock)
        {
            var position = _order.BinarySearch(new Standing(player, (int)wins));
            return position >= 0 ? position : ~position;
        }
    }

    private LeaderboardReply Rows(LeaderboardRequest request, int centre)
    {
        Refusal.Unless(request.StatisticName == WinsStatistic, "This server has no such leaderboard.", ErrorCode.NotFound);
        Refusal.Unless(request.MaxResultsCount is >= 1 and <= MaxRows, $"A leaderboard request can ask for 1 to {MaxRows} rows.");
        int first;
        List<Standing> standings;
        lock (_lock)
        {
            var count = Math.Min(request.MaxResultsCount, _order.Count);
            first = Math.Clamp(Math.Min(centre, _order.Count) - count / 2, 0, _order.Count - count);
            standings = _order.GetRange(first, count);
        }

        return new LeaderboardReply(RowsOf(first, standings));
    }

    private string Tag(string name, string value) => $"{_tagNamespace}{name}:{value}";

    /// <summary>
    /// One statement for all the rows, which looks each player up by the key. A standing that committed after the read began
    /// has no row yet, as the order in memory can be a moment newer, and is left out.
    /// </summary>
    private List<LeaderboardRow> RowsOf(int first, List<Standing> standings)
    {
        var players = new JsonArray([.. standings.Select(standing => JsonValue.Create(standing.Player))]).ToJsonString();
        var details = _database.Query(
            $"""
            SELECT player, display_name, losses, character, hat
            FROM json_each({players}) AS wanted JOIN standings ON player = wanted.value JOIN players ON players.id = player
            """,
            row => (Player: row.GetString(0), Name: row.GetString(1), Losses: row.GetInt32(2),
                Character: row.GetString(3), Hat: row.GetString(4)))
            .ToDictionary(row => row.Player);

        var rows = new List<LeaderboardRow>(standings.Count);
        for (var index = 0; index < standings.Count; index++)
        {
            var (player, wins) = standings[index];
            if (!details.TryGetValue(player, out var row))
                continue;
            rows.Add(new LeaderboardRow(
                first + index,
                player,
                row.Name,
                wins,
                [
                    Tag(ProfileTagNames.LeaderboardCharacterId, row.Character),
                    Tag(ProfileTagNames.LeaderboardHatId, row.Hat),
                ],
                new Dictionary<string, int> { [WinsStatistic] = wins, [LossesStatistic] = row.Losses }));
        }

        return rows;
    }
}
