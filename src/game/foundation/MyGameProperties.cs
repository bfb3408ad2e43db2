/*
 * Gives typed access to a mixed array of property records. Each property searches the array by
 * type on first use and keeps what it finds, so later reads return the same object without a
 * search. The purchase methods build on IAPProperties: one filters its catalogues by store, and
 * the other flattens the Google Play ones into a dictionary that keeps their order. Version and
 * key together must be unique there, because a repeated key throws.
 */
using XQ.Enums;
using XQ.Properties;

namespace XQ;

/// <summary>
/// Every authored record of tuning and of the catalogue, read once at start-up. Of two of a type, the first counts.
/// </summary>
public sealed class MyGameProperties(params MyPropertiesBase[] availableProperties)
{
    /// <summary>
    /// The search runs again only while the field is null, so a record once found stays in use.
    /// </summary>
    public MyPlayerProperties PlayerProperties => field ??= GetProperties<MyPlayerProperties>();

    public MyAttackProperties AttackProperties => field ??= GetProperties<MyAttackProperties>();

    public MyUnlockableProperties UnlockableProperties => field ??= GetProperties<MyUnlockableProperties>();

    public MyAIPlayerProperties AIPlayerProperties => field ??= GetProperties<MyAIPlayerProperties>();

    public MyGeneralProperties GeneralProperties => field ??= GetProperties<MyGeneralProperties>();

    public MyCurrencyRewarderProperties CurrencyRewarderProperties => field ??= GetProperties<MyCurrencyRewarderProperties>();

    public MyIAPProperties IAPProperties => field ??= GetProperties<MyIAPProperties>();

    public MyVideoAdsProperties VideoAdsProperties => field ??= GetProperties<MyVideoAdsProperties>();

    public MyGloveStorePurchasePropertiesCollection GloveStorePurchaseProperties =>
        field ??= GetProperties<MyGloveStorePurchasePropertiesCollection>();

    public MyTimedOpponentRegistrarProperties TimedOpponentRegistrarProperties =>
        field ??= GetProperties<MyTimedOpponentRegistrarProperties>();

    public MyAIProfileDefinitionCollection AIProfileDefinitionCollection =>
        field ??= GetProperties<MyAIProfileDefinitionCollection>();

    public MyLegacyAIPlayerProperties LegacyAIPlayerProperties => field ??= GetProperties<MyLegacyAIPlayerProperties>();

    public MyAIMetaProperties AIMetaProperties => field ??= GetProperties<MyAIMetaProperties>();

    /// <summary>
    /// The filter is lazy and runs anew at each enumeration. A store without a catalogue gives an
    /// empty sequence.
    /// </summary>
    public IEnumerable<MyPlatformIAPsProperties> GetAllIAPsForPlatform(EMyIAPStore platform) =>
        IAPProperties.AllIAPProperties.Where(catalogue => catalogue.Platform == platform);

    /// <summary>By the ids that the store knows them under: "3_starter_pack" in the third catalogue.</summary>
    public OrderedDictionary<string, MyStoreProductMetaData> GetAllIAPMetadataForCurrentPlatform() => new(
        from catalogue in GetAllIAPsForPlatform(EMyIAPStore.GooglePlay)
        from product in catalogue.AllStoreProductMetaData
        select KeyValuePair.Create($"{catalogue.PropertiesVersion}_{product.IAPKey}", product));

    // The loader reads one record of every type, or fails.
    private T GetProperties<T>() where T : MyPropertiesBase => GetAllProperties<T>().FirstOrDefault()!;

    /// <summary>
    /// Matches subclasses of T too, in the order of the array. A derived record that stands before
    /// a plain one is therefore the one that GetProperties returns.
    /// </summary>
    private IEnumerable<T> GetAllProperties<T>() where T : MyPropertiesBase => availableProperties.OfType<T>();
}
