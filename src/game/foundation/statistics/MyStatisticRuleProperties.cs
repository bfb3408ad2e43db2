using XQ.Enums;
using XQ.Model;

namespace XQ.Properties;

/// <summary>An authored rule about one statistic: an arena's or a character's if it links one, else the whole profile's.</summary>
public abstract record MyStatisticRuleProperties
{
    public required EMyTrackedStatistic Statistic { get; init; }

    public EMyUnlockableArena? LinkedArenaType { get; init; }

    public EMyUnlockableCharacter? LinkedCharacter { get; init; }

    /// <summary>The counter that the rule watches, unless it names one that is not kept.</summary>
    public MyTrackedIntStatistic? Resolve(MyProfileData profile)
    {
        MyBaseStatistics? statistics = this switch
        {
            { LinkedArenaType: { } arena } => profile.GetStatistics(arena),
            { LinkedCharacter: { } character } => profile.GetStatistics(character),
            _ => profile.Statistics,
        };
        return statistics?.StatisticToInstance(Statistic);
    }
}
