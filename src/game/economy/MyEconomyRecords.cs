using XQ.Codec;
using XQ.Enums;
using XQ.Model;

namespace XQ.Storage;

/// <summary>How amounts, purchases and waiting rewards are laid out in a save.</summary>
internal static class MyEconomyRecords
{
    public static void AddTo(RecordTable table)
    {
        table.Enum<EMyCurrencyType>("XQ.Enums.EMyCurrencyType");
        table.Class<MyCurrency>("XQ.Model.MyCurrency")
            .Member("_currencyType", currency => currency.CurrencyType)
            .Member("_currencyValue", currency => currency.Value)
            .Read(stored => new MyCurrency(stored.Get<EMyCurrencyType>("_currencyType"), stored.Get<decimal>("_currencyValue")));
        table.List<MyCurrency>();
        table.Class<MyCurrencies>("XQ.Model.MyCurrencies")
            .Member("_currencies", bag => bag.All.ToList())
            .Read(stored => new MyCurrencies(stored.Get<List<MyCurrency>?>("_currencies")));
    }
}
