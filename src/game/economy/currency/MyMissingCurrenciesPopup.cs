/*
 * Names the currency that the player is short of and shows its large picture. Open keeps the
 * currency from the request in a field. The shop button closes the open popups and then requests
 * the shop for that currency, while the other button goes to OnCloseClicked.
 */
using XQ.AssetCollections;
using XQ.Enums;
using XQ.Localization;
using XQ.UserInterface;

namespace XQ.Popups;

/// <summary>Says that the player cannot pay, and offers the way to the shop.</summary>
public sealed class MyMissingCurrenciesPopup : MyPopupBase
{
    private MyPopupManager _popupManager = null!;
    private EMyCurrencyType _missingCurrency;

    public required MyXQText BodyText { get; init; }

    public required Image CurrencyImage { get; init; }

    public required Button VisitShopButton { get; init; }

    public required Button DeclineButton { get; init; }

    public override void Initialize(MyModel model)
    {
        base.Initialize(model);
        _popupManager = model.PopupManager;
        // Both handlers are added here and not in Open, which would add another pair at every
        // opening.
        VisitShopButton.ClickedEvent += OnVisitShopClicked;
        DeclineButton.ClickedEvent += OnCloseClicked;
    }

    public override void Open(MyPopupRequestBase request)
    {
        base.Open(request);
        _missingCurrency = ((MyMissingCurrenciesPopupRequest)request).MissingCurrency;
        BodyText.SetText(MyLocalization.Key("missing_currencies_info"), MyEnumLocalization.Get(_missingCurrency));
        CurrencyImage.Sprite = MyLargeCurrencySpriteAssetCollection.GetAsset(_missingCurrency);
    }

    private void OnVisitShopClicked()
    {
        _popupManager.TryCloseOpenPopups(instant: false);
        // When Selling gives null there is no popup to request, so only the error is logged. The
        // open popups have been told to close by then.
        if (MyShopPopupRequest.Selling(_missingCurrency) is { } shop)
            _popupManager.RequestPopup(shop);
        else
            Log.Error($"[{nameof(MyMissingCurrenciesPopup)}]: Unknown action for missing currency {_missingCurrency}!");
    }
}
