/*
 * Unlocks a character, which is looked up by its identifier at each grant or ownership check and
 * not held.
 */
using XQ.Enums;

namespace XQ.Model;

public sealed class MyCharacterReward(string identifier, EMyRewardTag rewardTag, MyStorePurchase? linkedStorePurchase = null)
    : MyReward(rewardTag, linkedStorePurchase)
{
    public string CharacterStringIdentifier { get; } = identifier;

    internal override void Grant(MyProfileData profile, MyUnlockablesManager unlockables) => Find(unlockables)?.Unlock();

    /// <summary>
    /// An identifier that finds nothing counts as not owned, so the reward stays in its batch.
    /// </summary>
    internal override bool IsOwned(MyProfileData profile, MyUnlockablesManager unlockables) =>
        Find(unlockables) is { IsUnlocked: true };

    private MyUnlockableCharacter? Find(MyUnlockablesManager unlockables) =>
        unlockables.GetUnlockable<MyUnlockableCharacter>(CharacterStringIdentifier);
}
