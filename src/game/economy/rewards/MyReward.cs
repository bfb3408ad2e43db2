using XQ.Enums;

namespace XQ.Model;

/// <summary>Something that the player has been given, and gets on collecting it.</summary>
public abstract class MyReward(EMyRewardTag rewardTag, MyStorePurchase? linkedStorePurchase)
{
    public EMyRewardTag RewardTag { get; } = rewardTag;

    public MyStorePurchase? LinkedStorePurchase { get; } = linkedStorePurchase;

    public bool WasStorePurchase => LinkedStorePurchase is not null;

    internal string? TransactionId => LinkedStorePurchase?.TransactionId;

    public static bool IsIAPReward(EMyRewardTag tag) =>
        tag is EMyRewardTag.GlovesPackXXL or EMyRewardTag.IAPReward or EMyRewardTag.StarterPack;

    internal abstract void Grant(MyProfileData profile, MyUnlockablesManager unlockables);

    /// <summary>Whether it is not worth showing, because the player has it already.</summary>
    internal virtual bool IsOwned(MyProfileData profile, MyUnlockablesManager unlockables) => false;
}
