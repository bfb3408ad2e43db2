using System.Diagnostics.CodeAnalysis;
using XQ.Enums;

namespace XQ.Properties;

/// <summary>What every entry of the catalogue has: a name, and the ways to get it.</summary>
public abstract record MyUnlockableBaseProperties
{
    /// <summary>Unique over the whole catalogue. Saves refer to it.</summary>
    public required string StringIdentifier { get; init; }

    /// <summary>The identifier, unless another key is given.</summary>
    [AllowNull]
    public string LocalizationKey
    {
        get => string.IsNullOrWhiteSpace(field) ? StringIdentifier : field;
        init;
    }

    public bool UnlockedByDefault { get; init; }

    /// <summary>Without one, it cannot be bought.</summary>
    public EMyCurrencyType PurchaseCurrencyType { get; init; }

    public double PurchaseCurrencyValue { get; init; }

    /// <summary>It unlocks by itself when all of these are met.</summary>
    public IReadOnlyList<MyUnlockableUnlockCriteriaBaseProperties> UnlockCriteria { get; set; } = [];

    /// <summary>The identifiers of what must be unlocked first.</summary>
    public IReadOnlyList<string> UnlockableDependencies { get; set; } = [];

    /// <summary>Whether the collection lists it while it is still locked.</summary>
    public bool ShowInShop { get; set; } = true;
}
