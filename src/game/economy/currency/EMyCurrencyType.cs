/*
 * Names the currencies; Invalid, the default value, is dropped when a MyCurrencies bag is built
 * from a sequence.
 */
namespace XQ.Enums;

public enum EMyCurrencyType
{
    Invalid = 0,
    Coins = 1,
    BoxingGloves = 2,
}
