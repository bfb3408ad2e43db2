using XQ.Enums;
using XQ.Model;
using XQ.Utils;
using static XQ.Utils.MyPropertiesExtensions;

namespace XQ.Properties;

/// <summary>Pays an amount each time that a statistic takes a matching value.</summary>
public sealed record MyCurrencyRewarderRuleProperties : MyStatisticRuleProperties
{
    public enum StatisticTrackType
    {
        Absolute,

        /// <summary>Every multiple of the target matches. That includes 0, so it does not suit a count that is reset.</summary>
        Recurring,
    }

    public required StatisticTrackType TrackType { get; init; }

    public required double TrackTargetValue { get; init; }

    public required EMyCurrencyType RewardedCurrencyType { get; init; }

    public required double RewardAmount { get; init; }

    public EMyRewardTag RewardTag { get; init; } = EMyRewardTag.EndOfRound;

    public bool Matches(MyTrackedIntStatistic statistic) => TrackType == StatisticTrackType.Absolute
        ? statistic.Compare(TrackTargetValue) == PropertyComparisonResult.Equal
        : statistic.CompareModulo(TrackTargetValue) == PropertyComparisonResult.ModuloMatch;
}
