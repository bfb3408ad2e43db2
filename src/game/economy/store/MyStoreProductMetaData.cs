using XQ.Enums;
using XQ.Localization;
using XQ.Model;
using XQ.Platform;
using static XQ.Enums.EMyCurrencyType;
using static XQ.Model.MyCurrencyReward;

namespace XQ.Properties;

/// <summary>A product of the store: how the shop shows it, and what it gives.</summary>
public sealed record MyStoreProductMetaData
{
    /// <summary>The one name that has the product's amount in it.</summary>
    public const string GlovesPackLocalizationKey = "gloves_pack_amnt";

    public required string IAPKey { get; init; }

    public ProductType IAPType { get; init; }

    public required string LocalizationKey { get; init; }

    /// <summary>As the store shows it. Nothing is charged.</summary>
    public required string Price { get; init; }

    public required EMyIAPCategory Category { get; init; }

    public EMyIAPReward RewardType { get; init; }

    /// <summary>For a currency product, the name of the currency.</summary>
    public string RewardValueString { get; set; } = "";

    /// <summary>For a currency product, the amount.</summary>
    public double RewardValueDouble { get; init; }

    public required Sprite StoreImage { get; init; }

    public bool ShowInShop { get; set; } = true;

    public bool SinglePurchase { get; init; }

    public string TranslatedName => MyLocalization.Key(LocalizationKey).TranslateFormatted(
        LocalizationKey == GlovesPackLocalizationKey ? [MyLocalizedString.DoubleToInteger(RewardValueDouble)] : []);

    /// <summary>What a purchase gives. Without a purchase, what one would give.</summary>
    public MyReward[] CreateRewards(MyStorePurchase? purchase = null) =>
        RewardType == EMyIAPReward.Currency && Enum.TryParse(RewardValueString, out EMyCurrencyType type) && RewardValueDouble > 0
            ? [CurrencyReward(type, (decimal)RewardValueDouble, EMyRewardTag.IAPReward, purchase)]
            : CreateFixedRewards(RewardType, purchase);

    internal static MyReward[] CreateFixedRewards(EMyIAPReward rewardType, MyStorePurchase? purchase) => rewardType switch
    {
        EMyIAPReward.GlovesPackXXL =>
        [
            new MyCharacterReward("unlockable_character_gold", EMyRewardTag.GlovesPackXXL, purchase),
            CurrencyReward(BoxingGloves, 15000, EMyRewardTag.GlovesPackXXL, purchase),
        ],
        EMyIAPReward.RemoveAds => [new MyDisableAdsReward(EMyRewardTag.IAPReward, purchase)],
        EMyIAPReward.StarterPack =>
        [
            new MyCharacterReward("unlockable_character_dark", EMyRewardTag.StarterPack, purchase),
            new MyCurrencyReward(new(new(BoxingGloves, 250), new(Coins, 2500)), EMyRewardTag.StarterPack, purchase),
            new MyDisableAdsReward(EMyRewardTag.StarterPack, purchase),
        ],
        EMyIAPReward.SoftlaunchPreRegistration => [new MyHatReward("softlaunch_hat", EMyRewardTag.None, purchase)],
        _ => [],
    };
}
