/*
 * Holds the rows that both leaderboard calls answer with.
 */
namespace XQ.Protocol;

public sealed record LeaderboardReply(IReadOnlyList<LeaderboardRow> Leaderboard);
