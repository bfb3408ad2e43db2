using System.Text.Json.Serialization;
using XQ.Enums;
using XQ.Model;
using XQ.Utils;
using static XQ.Utils.MyPropertiesExtensions;

namespace XQ.Properties;

/// <summary>Pays whenever a statistic takes a matching value: the whole profile's, unless the rule has another scope.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "scope")]
[JsonDerivedType(typeof(MyCurrencyRewarderArenaLinkedProperties), "arena")]
[JsonDerivedType(typeof(MyCurrencyRewarderCharacterLinkedProperties), "character")]
public record MyCurrencyRewarderBaseProperties
{
    public enum StatisticTrackType
    {
        Absolute,

        /// <summary>Every multiple of the target matches. That includes 0, so it does not suit a count that is reset.</summary>
        Recurring,
    }

    public required EMyTrackedStatistic TrackedStatistic { get; init; }

    public required StatisticTrackType TrackType { get; init; }

    public required double TrackTargetValue { get; init; }

    public required EMyCurrencyType RewardedCurrencyType { get; init; }

    public required double RewardAmount { get; init; }

    public EMyRewardTag RewardTag { get; set; } = EMyRewardTag.EndOfRound;

    public MyTrackedStatisticBase? Resolve(MyProfileData profile) => ScopeIn(profile)?.StatisticToInstance(TrackedStatistic);

    public bool Matches(MyTrackedStatisticBase statistic) => TrackType == StatisticTrackType.Absolute
        ? statistic.Compare(TrackTargetValue) == PropertyComparisonResult.Equal
        : statistic.CompareModulo(TrackTargetValue) == PropertyComparisonResult.ModuloMatch;

    protected virtual MyBaseStatistics? ScopeIn(MyProfileData profile) => profile.Statistics;
}
