/*
 * Calls SetAS(true) on the profile when granted. While AdSys is true it counts as owned, and the
 * queue claims it unshown.
 */
using XQ.Enums;

namespace XQ.Model;

public sealed class MyDisableAdsReward(EMyRewardTag rewardTag, MyStorePurchase? linkedStorePurchase = null)
    : MyReward(rewardTag, linkedStorePurchase)
{
    internal override void Grant(MyProfileData profile, MyUnlockablesManager unlockables) => profile.SetAS(true);

    internal override bool IsOwned(MyProfileData profile, MyUnlockablesManager unlockables) => profile.AdSys;
}
