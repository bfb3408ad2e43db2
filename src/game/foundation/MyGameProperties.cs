using XQ.Enums;
using XQ.Properties;

namespace XQ;

/// <summary>Every authored record of tuning and of the catalogue, read once at start-up.</summary>
public sealed class MyGameProperties
{
    public required MyPlayerProperties PlayerProperties { get; init; }

    public required MyAttackProperties AttackProperties { get; init; }

    public required MyGeneralProperties GeneralProperties { get; init; }

    public required MyTimedOpponentRegistrarProperties TimedOpponentRegistrarProperties { get; init; }

    public required MyAIPlayerProperties AIPlayerProperties { get; init; }

    public required MyLegacyAIPlayerProperties LegacyAIPlayerProperties { get; init; }

    public required MyAIMetaProperties AIMetaProperties { get; init; }

    public required MyAIProfileDefinitionCollection AIProfileDefinitionCollection { get; init; }

    public required MyUnlockableProperties UnlockableProperties { get; init; }

    public required MyCurrencyRewarderProperties CurrencyRewarderProperties { get; init; }

    public required MyIAPProperties IAPProperties { get; init; }

    public required MyVideoAdsProperties VideoAdsProperties { get; init; }

    public required MyGloveStorePurchasePropertiesCollection GloveStorePurchaseProperties { get; init; }

    public IEnumerable<MyPlatformIAPsProperties> GetAllIAPsForPlatform(EMyIAPStore platform) =>
        IAPProperties.AllIAPProperties.Where(catalogue => catalogue.Platform == platform);

    /// <summary>By the ids that the store knows them under: "3_starter_pack" in the third catalogue.</summary>
    public OrderedDictionary<string, MyStoreProductMetaData> GetAllIAPMetadataForCurrentPlatform() => new(
        from catalogue in GetAllIAPsForPlatform(EMyIAPStore.GooglePlay)
        from product in catalogue.AllStoreProductMetaData
        select KeyValuePair.Create($"{catalogue.PropertiesVersion}_{product.IAPKey}", product));
}
