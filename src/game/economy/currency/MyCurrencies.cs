/*
 * Keeps amounts in a list that is searched by currency type. Reads go through Find, while adding,
 * subtracting and multiplying work out a new immutable MyCurrency and let Put store it in place of
 * the old one.
 */
using XQ.Enums;

namespace XQ.Model;

/// <summary>A bag with at most one amount of each currency. Copies share their entries; the operators make a new bag.</summary>
public readonly struct MyCurrencies
{
    private readonly List<MyCurrency> _currencies = [];

    public MyCurrencies()
    {
    }

    /// <summary>
    /// Null gives an empty bag. Entries of a type already present are merged by Add, which takes
    /// the absolute amount, so Coins 5 followed by Coins -3 gives Coins 8.
    /// </summary>
    public MyCurrencies(params IEnumerable<MyCurrency>? currencies)
    {
        foreach (var currency in currencies?.Where(currency => currency.CurrencyType != EMyCurrencyType.Invalid) ?? [])
        {
            if (Find(currency.CurrencyType) is null)
                _currencies.Add(currency);
            else
                Add(currency);
        }
    }

    /// <summary>
    /// A default struct runs no constructor and has a null list, which reads as an empty bag. Put
    /// and Remove need a bag that was constructed.
    /// </summary>
    public IReadOnlyList<MyCurrency> All => _currencies ?? [];

    public List<MyCurrency> AllCopy => [.. All];

    public static MyCurrencies operator +(MyCurrencies a, MyCurrencies b)
    {
        // Building a new bag copies the list, so the change does not reach a.
        var sum = new MyCurrencies(a.All);
        sum.Add(b);
        return sum;
    }

    public static MyCurrencies operator -(MyCurrencies a, MyCurrencies b)
    {
        var difference = new MyCurrencies(a.All);
        difference.Subtract(b);
        return difference;
    }

    public decimal GetValue(EMyCurrencyType type) => Find(type)?.Value ?? 0;

    /// <summary>A currency that the bag has never held is not there, even for an amount of nothing.</summary>
    public bool HasCurrency(EMyCurrencyType type, decimal amount) => Find(type)?.Value >= amount;

    public bool HasCurrency(MyCurrency amount) => HasCurrency(amount.CurrencyType, amount.Value);

    public void Add(EMyCurrencyType type, decimal amount) => Put(Get(type).Add(amount));

    public void Add(MyCurrency amount) => Add(amount.CurrencyType, amount.Value);

    /// <summary>
    /// Walks a copy, since the other bag may share this one's list, which Put writes to.
    /// </summary>
    public void Add(MyCurrencies other) => other.AllCopy.ForEach(Add);

    /// <summary>
    /// Starts from zero for a currency not held and has no floor: taking 30 Coins from an empty bag
    /// leaves -30. A caller that must not go below zero asks HasCurrency first.
    /// </summary>
    public void Subtract(EMyCurrencyType type, decimal amount) => Put(Get(type).Subtract(amount));

    public void Subtract(MyCurrency amount) => Subtract(amount.CurrencyType, amount.Value);

    public void Subtract(MyCurrencies other) => other.AllCopy.ForEach(Subtract);

    public void Remove(EMyCurrencyType type) => _currencies.RemoveAll(currency => currency.CurrencyType == type);

    /// <summary>
    /// The factor keeps its sign, unlike the amounts in Add and Subtract: 10 times -1 gives -10.
    /// </summary>
    public void Multiply(decimal factor)
    {
        foreach (var currency in AllCopy)
            Put(currency.Multiply(factor));
    }

    private MyCurrency? Find(EMyCurrencyType type) => All.FirstOrDefault(currency => currency.CurrencyType == type);

    private MyCurrency Get(EMyCurrencyType type) => Find(type) ?? new(type, 0);

    private void Put(MyCurrency entry)
    {
        // Keeps the bag at one entry per type. FindIndex gives -1 when there is none, and only
        // then is the entry appended.
        if (_currencies.FindIndex(currency => currency.CurrencyType == entry.CurrencyType) is >= 0 and var index)
            _currencies[index] = entry;
        else
            _currencies.Add(entry);
    }
}
