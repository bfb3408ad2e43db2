/*
 * Serves both leaderboard calls, and so names no player.
 */
namespace XQ.Protocol;

public sealed record LeaderboardRequest(string StatisticName, int MaxResultsCount);
