/*
 * Stays open while MyIAPStore has a purchase in flight and closes on its completed event.
 */
using XQ.Model;

namespace XQ.Popups;

/// <summary>Keeps the player's hands off the game until the store has answered.</summary>
public sealed class MyWaitingForPurchasePopup : MyPopupBase
{
    private MyIAPStore? _iapStore;

    public override void Initialize(MyModel model)
    {
        base.Initialize(model);
        _iapStore = model.IAPStore;
    }

    public override void Release()
    {
        _iapStore?.StorePurchaseCompletedEvent -= OnCloseClicked;
        base.Release();
    }

    public override void Open(MyPopupRequestBase request)
    {
        base.Open(request);
        // The store may answer before this popup gets its turn to open. The event would then have
        // passed already, so without this check the popup would wait for an answer that had come
        // and gone.
        if (_iapStore is { ProcessingPurchase: true })
            _iapStore.StorePurchaseCompletedEvent += OnCloseClicked;
        else
            Close(instant: true);
    }

    public override void Close(bool instant)
    {
        _iapStore?.StorePurchaseCompletedEvent -= OnCloseClicked;
        base.Close(instant);
    }
}
