/*
 * Asks for the shop to be opened on a given category. Selling maps a currency to the category that
 * offers it and returns null for currencies the shop does not sell, so its callers must handle
 * null.
 */
using XQ.Enums;

namespace XQ.Popups;

public sealed class MyShopPopupRequest(EMyIAPCategory openCategory, Action? closedAction, bool frontOfQueue)
    : MyPopupRequestBase(typeof(MyShopPopup), closedAction, frontOfQueue)
{
    public EMyIAPCategory OpenCategory { get; } = openCategory;

    public static MyShopPopupRequest Create(EMyIAPCategory category, Action? closedAction = null, bool frontOfQueue = false) =>
        new(category, closedAction, frontOfQueue);

    /// <summary>The shop on the tab that sells the currency, if one does.</summary>
    public static MyShopPopupRequest? Selling(EMyCurrencyType currency) => currency switch
    {
        EMyCurrencyType.Coins => Create(EMyIAPCategory.SoftCurrencyNoIAP),
        EMyCurrencyType.BoxingGloves => Create(EMyIAPCategory.HardCurrency),
        _ => null,
    };
}
