using System.Text.Json.Serialization;
using XQ.Enums;
using XQ.Model;

namespace XQ.Properties;

/// <summary>Met once a statistic has reached a minimum: the whole profile's, unless the criterion has another scope.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "scope")]
[JsonDerivedType(typeof(MyUnlockableUnlockCriteriaArenaProperties), "arena")]
[JsonDerivedType(typeof(MyUnlockableUnlockCriteriaCharacterProperties), "character")]
public record MyUnlockableUnlockCriteriaBaseProperties
{
    public required EMyTrackedStatistic Statistic { get; init; }

    public required double MinimumValue { get; init; }

    /// <summary>The counter that the criterion tests, unless it names one that is not kept.</summary>
    public MyTrackedIntStatistic? Resolve(MyProfileData profile) => ScopeIn(profile)?.StatisticToInstance(Statistic);

    protected virtual MyBaseStatistics? ScopeIn(MyProfileData profile) => profile.Statistics;
}
