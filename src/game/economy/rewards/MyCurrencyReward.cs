using XQ.Enums;

namespace XQ.Model;

public class MyCurrencyReward(MyCurrencies currencies, EMyRewardTag rewardTag, MyStorePurchase? linkedStorePurchase = null)
    : MyReward(rewardTag, linkedStorePurchase)
{
    public MyCurrencies Reward { get; } = currencies;

    public static MyCurrencyReward CurrencyReward(
        EMyCurrencyType type, decimal amount, EMyRewardTag tag, MyStorePurchase? purchase = null) =>
        new(new(new MyCurrency(type, amount)), tag, purchase);

    internal override void Grant(MyProfileData profile, MyUnlockablesManager unlockables)
    {
        foreach (var currency in Reward.All)
            profile.EarnCurrency(currency);
    }

    /// <summary>A reward can stand for only one purchase. One that lost its link would be paid out a second time.</summary>
    internal virtual bool CanMergeInto(MyCurrencyReward pending) =>
        pending.RewardTag == RewardTag && pending.TransactionId == TransactionId;
}
