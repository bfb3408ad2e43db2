/*
 * Narrows a currency rule to one character: Resolve takes the tracked statistic from the
 * statistics that ScopeIn returns here.
 */
using XQ.Enums;
using XQ.Model;

namespace XQ.Properties;

public sealed record MyCurrencyRewarderCharacterLinkedProperties : MyCurrencyRewarderBaseProperties
{
    public required EMyUnlockableCharacter LinkedTrackedCharacterType { get; init; }

    protected override MyBaseStatistics? ScopeIn(MyProfileData profile) => profile.GetStatistics(LinkedTrackedCharacterType);
}
