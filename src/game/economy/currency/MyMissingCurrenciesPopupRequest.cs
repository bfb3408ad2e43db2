/*
 * Tells the popup which currency is missing, and passes canBeClosed as false to the base.
 */
using XQ.Enums;

namespace XQ.Popups;

public sealed class MyMissingCurrenciesPopupRequest(EMyCurrencyType missingCurrency)
    : MyPopupRequestBase(typeof(MyMissingCurrenciesPopup), canBeClosed: false)
{
    public EMyCurrencyType MissingCurrency { get; } = missingCurrency;
}
