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

    public static PropertyComparisonResult Compare(this MyTrackedIntStatistic statistic, double value) =>
        (statistic.Value - value) switch
        {
            > 0 => PropertyComparisonResult.BiggerThan,
            < 0 => PropertyComparisonResult.SmallerThan,
            0 => PropertyComparisonResult.Equal,
            double.NaN => PropertyComparisonResult.Invalid,
        };

    public static PropertyComparisonResult CompareModulo(this MyTrackedIntStatistic statistic, double value) =>
        statistic.Value % value == 0 ? PropertyComparisonResult.ModuloMatch : PropertyComparisonResult.ModuloNoMatch;
}
