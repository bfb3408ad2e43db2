using XQ.Enums;
using XQ.Properties;

namespace XQ.Model;

/// <summary>Exchanges gloves for coins.</summary>
public sealed class MyGloveStoreManager(
    MyGloveStorePurchasePropertiesCollection offers, MyRewardsManager rewardsManager, MySoundManager soundManager)
{
    public IReadOnlyList<MyGloveStorePurchaseProperties> Products => offers.AllProperties;

    /// <summary>Queues the coins of an offer whose gloves the caller has spent.</summary>
    public void ConfirmPurchase(MyGloveStorePurchaseProperties offer)
    {
        rewardsManager.RegisterReward(
            MyCurrencyReward.CurrencyReward(EMyCurrencyType.Coins, (decimal)offer.CoinsGain, EMyRewardTag.GloveShop));
        soundManager.PlaySFX(EMyAudioClip.AddCoinsLong);
    }
}
