/*
 * Turns a statistic into a double, then reports its order against another number or whether it is
 * a multiple of it. The overloads that take a statistic delegate to those on plain doubles, which
 * settle the edge cases.
 */
using XQ.Model;

namespace XQ.Utils;

/// <summary>Holds a statistic against a number from an unlock rule or a reward rule.</summary>
public static class MyPropertiesExtensions
{
    public enum PropertyComparisonResult
    {
        BiggerThan,
        SmallerThan,
        Equal,
        Invalid,
        ModuloMatch,
        ModuloNoMatch,
    }

    /// <summary>
    /// A statistic that is not an integer counter gives the smallest positive double, which
    /// compares as bigger than 0.
    /// </summary>
    public static double ResolveStatValue(this MyTrackedStatisticBase statistic) =>
        statistic is MyTrackedIntStatistic counter ? counter.Value : double.Epsilon;

    public static PropertyComparisonResult Compare(this MyTrackedStatisticBase statistic, double value) =>
        CompareDoubles(statistic.ResolveStatValue(), value);

    /// <summary>
    /// Invalid is reached only when a side is NaN, as all three comparisons are then false.
    /// </summary>
    public static PropertyComparisonResult CompareDoubles(double left, double right) =>
        left < right ? PropertyComparisonResult.SmallerThan
        : left > right ? PropertyComparisonResult.BiggerThan
        : left == right ? PropertyComparisonResult.Equal
        : PropertyComparisonResult.Invalid;

    public static PropertyComparisonResult CompareModulo(this MyTrackedStatisticBase statistic, double value) =>
        CompareModulo(statistic.ResolveStatValue(), value);

    /// <summary>
    /// 6 against 3 matches, and so does 0 against 3. A right side of 0 yields NaN, hence no match.
    /// </summary>
    public static PropertyComparisonResult CompareModulo(double left, double right) =>
        left % right == 0 ? PropertyComparisonResult.ModuloMatch : PropertyComparisonResult.ModuloNoMatch;
}
