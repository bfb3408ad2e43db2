namespace XQ.Enums;

/// <summary>The tabs of the shop.</summary>
public enum EMyIAPCategory
{
    HardCurrency = 0,
    SoftCurrencyNoIAP = 1,
    Other = 2,
}
