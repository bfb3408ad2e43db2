/*
 * Tests a statistic of one arena. If the profile returns none, the criterion is not met.
 */
using XQ.Enums;
using XQ.Model;

namespace XQ.Properties;

public sealed record MyUnlockableUnlockCriteriaArenaProperties : MyUnlockableUnlockCriteriaBaseProperties
{
    public required EMyUnlockableArena LinkedArenaType { get; init; }

    protected override MyBaseStatistics? ScopeIn(MyProfileData profile) => profile.GetStatistics(LinkedArenaType);
}
