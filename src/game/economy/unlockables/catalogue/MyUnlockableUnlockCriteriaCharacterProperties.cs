/*
 * Tests a statistic of one character. If the profile returns none, the criterion is not met.
 */
using XQ.Enums;
using XQ.Model;

namespace XQ.Properties;

public sealed record MyUnlockableUnlockCriteriaCharacterProperties : MyUnlockableUnlockCriteriaBaseProperties
{
    public required EMyUnlockableCharacter LinkedCharacter { get; init; }

    protected override MyBaseStatistics? ScopeIn(MyProfileData profile) => profile.GetStatistics(LinkedCharacter);
}
