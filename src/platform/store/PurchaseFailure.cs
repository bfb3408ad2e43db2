/*
 * Reasons Billing reports: player cancelled, ledger write failed, or checkout already open.
 */
namespace XQ.Platform;

public enum PurchaseFailure
{
    UserCancelled,
    PaymentDeclined,
    ExistingPurchasePending,
}
