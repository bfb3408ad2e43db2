using XQ.Enums;
using XQ.Properties;
using XQ.Storage;
using XQ.Utils;
using static XQ.Utils.MyPropertiesExtensions.PropertyComparisonResult;

namespace XQ.Model;

/// <summary>
/// Something to collect. It unlocks by itself when its criteria are met, or is unlocked by a purchase or a reward.
/// </summary>
public abstract class MyUnlockableBase
{
    public const string UnlockedKey = "Unlocked";

    private readonly MyUnlockablesManager _unlockablesManager;
    private readonly MyStorageDictionary _storage;

    protected MyUnlockableBase(MyUnlockableBaseProperties properties, MyUnlockablesManager unlockablesManager)
    {
        BaseProperties = properties;
        PurchaseCurrency = new(properties.PurchaseCurrencyType, (decimal)properties.PurchaseCurrencyValue);
        _unlockablesManager = unlockablesManager;
        _storage = unlockablesManager.NodeOf(properties);
        IsUnlocked = _storage.Get(UnlockedKey, properties.UnlockedByDefault);
    }

    /// <summary>Raised by every <see cref="Unlock"/> and <see cref="Lock"/>, with the new state.</summary>
    public event Action<bool>? UnlockStatusChangedEvent;

    public MyUnlockableBaseProperties BaseProperties { get; }

    public string StringIdentifier => BaseProperties.StringIdentifier;

    public string LocalizationKey => BaseProperties.LocalizationKey;

    public bool UnlockedByDefault => BaseProperties.UnlockedByDefault;

    public bool ShowInShop => BaseProperties.ShowInShop;

    public bool IsUnlocked { get; private set; }

    public MyCurrency PurchaseCurrency { get; }

    public bool CanBePurchasedWithCurrency => PurchaseCurrency.CurrencyType != EMyCurrencyType.Invalid;

    /// <summary>True while something that must be unlocked first is still locked.</summary>
    public bool HasUnlockDependencies => !BaseProperties.UnlockableDependencies.All(IsUnlockDependencyMet);

    public abstract Sprite? GetPreviewSprite();

    /// <summary>Those that are in the catalogue, met or not.</summary>
    public IReadOnlyList<MyUnlockableBase> GetUnlockableDependencies() =>
        [.. BaseProperties.UnlockableDependencies.Select(Find).OfType<MyUnlockableBase>()];

    public bool IsUnlockDependencyMet(string identifier) => Find(identifier) is null or { IsUnlocked: true };

    public void Unlock() => SetUnlocked(true);

    public void Lock() => SetUnlocked(false);

    public void Serialize() => _storage.Set(UnlockedKey, IsUnlocked);

    /// <summary>Tests the unlock rules now, and again whenever one of their statistics changes.</summary>
    internal void WatchCriteria(MyProfileData profile)
    {
        foreach (var criterion in BaseProperties.UnlockCriteria)
            criterion.Resolve(profile)?.TrackedStatisticChangedEvent += () => TryUnlock(profile);
        TryUnlock(profile);
    }

    private void TryUnlock(MyProfileData profile)
    {
        if (!IsUnlocked && (UnlockedByDefault || IsEarned(profile)))
            Unlock();
    }

    private bool IsEarned(MyProfileData profile) =>
        BaseProperties.UnlockCriteria is [_, ..] criteria
        && !HasUnlockDependencies
        && criteria.All(criterion => criterion.Resolve(profile)?.Compare(criterion.MinimumValue) is Equal or BiggerThan);

    private MyUnlockableBase? Find(string identifier) => _unlockablesManager.GetUnlockable<MyUnlockableBase>(identifier);

    private void SetUnlocked(bool unlocked)
    {
        IsUnlocked = unlocked;
        UnlockStatusChangedEvent?.Invoke(unlocked);
    }
}
