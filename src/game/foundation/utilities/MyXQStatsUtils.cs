/*
 * Makes up player nicknames and rolls random stats with Rng.Range, keeping no state between calls.
 */
namespace XQ.Utils;

/// <summary>Makes up nicknames and statistics.</summary>
public static class MyXQStatsUtils
{
    public const string PlayerNamePrefix = "player";
    public const int PlayerNumberLength = 6;

    public static string GetRandomNickname() => PlayerNamePrefix + GetStringWithNumbers(PlayerNumberLength);

    /// <summary>
    /// Enumerable.Range throws on a negative count, so Math.Max raises it to 0 and the result is
    /// empty.
    /// </summary>
    public static string GetStringWithNumbers(int count) =>
        string.Concat(Enumerable.Range(0, Math.Max(count, 0)).Select(_ => Rng.Range(0, 10)));

    public static int GetRandomLowerStat(int baseStat) => Rng.Range(0, baseStat);

    public static int GetRandomHigherStat(int baseStat, int max) => Rng.Range(baseStat, max);

    /// <summary>
    /// For around 2 and deviation 5 the lower bound is -3; a negative roll becomes 0.
    /// </summary>
    public static int GetRandomStatAround(int around, int deviation) =>
        Math.Max(0, Rng.Range(around - deviation, around + deviation));
}
