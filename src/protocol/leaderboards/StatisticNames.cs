namespace XQ.Protocol;

public static class StatisticNames
{
    /// <summary>The one leaderboard ranks by it.</summary>
    public const string TotalWins = "TotalWins";

    public const string TotalLosses = "TotalLosses";
}
