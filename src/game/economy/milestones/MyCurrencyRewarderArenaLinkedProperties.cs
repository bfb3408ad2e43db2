/*
 * Narrows a currency rule to one arena, by overriding the scope in which Resolve finds the tracked
 * statistic.
 */
using XQ.Enums;
using XQ.Model;

namespace XQ.Properties;

public sealed record MyCurrencyRewarderArenaLinkedProperties : MyCurrencyRewarderBaseProperties
{
    public required EMyUnlockableArena LinkedTrackedArenaType { get; init; }

    protected override MyBaseStatistics? ScopeIn(MyProfileData profile) => profile.GetStatistics(LinkedTrackedArenaType);
}
