using XQ.Enums;

namespace XQ.Model;

/// <summary>
/// A bag with at most one amount of each currency. Adding and subtracting go by the absolute amount, so a negative
/// price can never pay the player. Copies of the struct share their entries; the operators make a new bag.
/// </summary>
public readonly struct MyCurrencies
{
    private readonly List<MyCurrency> _currencies = [];

    public MyCurrencies()
    {
    }

    public MyCurrencies(params IEnumerable<MyCurrency>? currencies)
    {
        foreach (var currency in currencies?.Where(currency => currency.CurrencyType != EMyCurrencyType.Invalid) ?? [])
        {
            if (IndexOf(currency.CurrencyType) < 0)
                _currencies.Add(currency);
            else
                Add(currency);
        }
    }

    public IReadOnlyList<MyCurrency> All => _currencies ?? [];

    public static MyCurrencies operator +(MyCurrencies a, MyCurrencies b)
    {
        var sum = new MyCurrencies(a.All);
        sum.Add(b);
        return sum;
    }

    public static MyCurrencies operator -(MyCurrencies a, MyCurrencies b)
    {
        var difference = new MyCurrencies(a.All);
        foreach (var currency in b.All)
            difference.Subtract(currency);
        return difference;
    }

    public decimal GetValue(EMyCurrencyType type) => IndexOf(type) is >= 0 and var index ? _currencies[index].Value : 0;

    /// <summary>A currency that the bag has never held is not there, even for an amount of nothing.</summary>
    public bool HasCurrency(MyCurrency amount) => IndexOf(amount.CurrencyType) >= 0 && GetValue(amount.CurrencyType) >= amount.Value;

    public bool HasCurrency(EMyCurrencyType type, decimal amount) => HasCurrency(new(type, amount));

    public void Add(MyCurrency amount) => Change(amount.CurrencyType, Math.Abs(amount.Value));

    public void Add(MyCurrencies other)
    {
        foreach (var currency in other.All.ToArray())
            Add(currency);
    }

    public void Subtract(MyCurrency amount) => Change(amount.CurrencyType, -Math.Abs(amount.Value));

    public void Multiply(decimal factor)
    {
        for (var i = 0; i < All.Count; i++)
            _currencies[i] = _currencies[i] with { Value = _currencies[i].Value * factor };
    }

    private void Change(EMyCurrencyType type, decimal by)
    {
        if (IndexOf(type) is >= 0 and var index)
            _currencies[index] = new(type, _currencies[index].Value + by);
        else
            _currencies.Add(new(type, by));
    }

    private int IndexOf(EMyCurrencyType type) => _currencies?.FindIndex(currency => currency.CurrencyType == type) ?? -1;
}
