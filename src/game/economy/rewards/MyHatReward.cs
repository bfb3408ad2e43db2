/*
 * Unlocks the hat that its identifier finds, if any. IsOwned keeps the base answer, false, so an
 * unlocked hat is still shown.
 */
using XQ.Enums;

namespace XQ.Model;

public sealed class MyHatReward(string identifier, EMyRewardTag rewardTag, MyStorePurchase? linkedStorePurchase = null)
    : MyReward(rewardTag, linkedStorePurchase)
{
    public string HatStringIdentifier { get; } = identifier;

    internal override void Grant(MyProfileData profile, MyUnlockablesManager unlockables) =>
        unlockables.GetUnlockable<MyUnlockableHat>(HatStringIdentifier)?.Unlock();
}
