/*
 * Carries a pack product, and the action that starts its purchase, from MyShopPopup to the pack's
 * info popup.
 */
using XQ.Model;

namespace XQ.Popups;

public sealed class MyPackInfoPopupRequest(MyStoreProduct packStoreProduct, Action purchaseClickedAction)
    : MyPopupRequestBase(typeof(MyPackInfoPopup))
{
    public MyStoreProduct PackStoreProduct { get; } = packStoreProduct;

    public Action PurchaseClickedAction { get; } = purchaseClickedAction;
}
