/*
 * Takes a purchase from the click to the store's final confirmation. StartPurchase marks one
 * purchase as in flight, and billing answers through ProcessPurchase or OnPurchaseFailed.
 * ProcessPurchase records the transaction, leaves it pending and brings the next check forward,
 * and the check routine then hands unconsumed records to the rewards manager. Once the rewards are
 * collected and the game is saved, ConfirmSavedPurchases must be called to mark the records
 * consumed and release the pending transactions.
 */
using XQ.Enums;
using XQ.Platform;
using XQ.Popups;
using XQ.Properties;
using XQ.Storage;

namespace XQ.Model;

/// <summary>
/// Sells the catalogue. A transaction is recorded, queued as rewards, collected and saved, and only then confirmed, so
/// that the store delivers it again if the game stops anywhere on the way.
/// </summary>
public sealed class MyIAPStore : IStoreListener
{
    public const string StorageKey = "IAPStore";
    /// <summary>
    /// Both the constructor and Serialize use this key, so changing it would lose sight of
    /// purchases already saved.
    /// </summary>
    public const string PurchaseListStorageKey = "PurchaseList";

    private static readonly TimeSpan CheckInterval = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan CheckDelayAfterPurchase = TimeSpan.FromSeconds(0.25);

    private readonly MyStorageDictionary _storage;
    private readonly MyProfileData _profileData;
    private readonly MyRoutineRunner _routineRunner;
    private readonly MyRewardsManager _rewardsManager;
    private readonly MyPopupManager _popupManager;
    private readonly Billing _storeController;
    /// <summary>
    /// Keeps consumed records too, because ownership of single purchases and recognition of
    /// redelivered transactions are both looked up here.
    /// </summary>
    private readonly List<MyStorePurchase> _storePurchases;
    private readonly List<MyStoreProduct> _storeProducts = [];
    /// <summary>
    /// Transactions awaiting confirmation, by transaction id. They are not saved, so after a
    /// restart they return only when the store delivers them again.
    /// </summary>
    private readonly Dictionary<string, Transaction> _pendingProducts = [];
    /// <summary>
    /// Not null exactly while a purchase awaits its answer, which limits the store to one at a
    /// time.
    /// </summary>
    private (string ProductId, Action<bool, string>? Callback)? _purchaseInFlight;
    private Routine? _unconsumedPurchasesCheckRoutine;
    /// <summary>
    /// When the routine next checks. ProcessPurchase moves it to cut a long wait short.
    /// </summary>
    private DateTime _checkConsumedPurchasesTime;

    public MyIAPStore(
        MyStorageDictionary storage, MyGameProperties properties, MyProfileData profileData, MyRoutineRunner routineRunner,
        MyRewardsManager rewardsManager, MyPopupManager popupManager, Billing billing)
    {
        _storage = storage;
        _profileData = profileData;
        _routineRunner = routineRunner;
        _rewardsManager = rewardsManager;
        _popupManager = popupManager;
        _storeController = billing;
        // OfType drops null entries, and a save without the list gives an empty one.
        _storePurchases = [.. storage.Get(PurchaseListStorageKey, Array.Empty<MyStorePurchase>()).OfType<MyStorePurchase>()];
        AllPlatformProductMetadata = properties.GetAllIAPMetadataForCurrentPlatform();

        // What counts as collected now has come from the save.
        ConfirmSavedPurchases();
        // Comes after the saved purchases are loaded and marked, because billing calls back into
        // this object and ProcessPurchase looks transactions up among them.
        billing.Initialize(this, [.. AllPlatformProductMetadata.Select(entry => Describe(entry.Key, entry.Value))]);
        rewardsManager.RewardCollectedEvent += OnRewardCollected;
    }

    /// <summary>With whether it succeeded.</summary>
    public event Action<bool>? StoreInitializedEvent;

    /// <summary>Paid goods have been collected, and should be saved at once.</summary>
    public event Action? StorePurchaseConsumedEvent;

    /// <summary>The store has answered, one way or the other, and no purchase is under way.</summary>
    public event Action? StorePurchaseCompletedEvent;

    public bool Initialized { get; private set; }

    public bool ProcessingPurchase => _purchaseInFlight is not null;

    public bool ReadyForPurchase => Initialized && !ProcessingPurchase;

    public IReadOnlyList<MyStoreProduct> Products => _storeProducts;

    public IReadOnlyDictionary<string, MyStoreProductMetaData> AllPlatformProductMetadata { get; }

    /// <summary>
    /// Null for a null or unknown id, and for every id until the store has initialized.
    /// </summary>
    public MyStoreProduct? FindProduct(string? productId) => _storeProducts.Find(product => product.FullIAPKey == productId);

    public MyStoreProduct? FindProductByMetaDataIAPKey(string key) =>
        _storeProducts.Find(product => product.MetaData.IAPKey == key);

    public IReadOnlyList<MyStoreProduct> FindProducts(EMyIAPCategory category, bool onlyShownInShop) =>
        _storeProducts.FindAll(
            product => product.MetaData.Category == category && (product.MetaData.ShowInShop || !onlyShownInShop));

    /// <summary>
    /// An unknown product gives null, which matches neither pattern, so the answer is false.
    /// </summary>
    public bool IsPackIAP(string productId) =>
        FindProduct(productId)?.MetaData.RewardType is EMyIAPReward.GlovesPackXXL or EMyIAPReward.StarterPack;

    /// <summary>A purchase from an older version of the catalogue counts too.</summary>
    public bool HasProductBeenPurchasedAndCanOnlyPurchaseOnce(string productId) => FindProduct(productId)?.MetaData switch
    {
        { RewardType: EMyIAPReward.RemoveAds } => _profileData.AdSys,
        { SinglePurchase: true, IAPKey: var key } =>
            _storePurchases.Exists(purchase => purchase.FullIAPKey.EndsWith(key, StringComparison.Ordinal)),
        _ => false,
    };

    /// <param name="callback">Called once, with whether it succeeded and the product's id.</param>
    public void StartPurchase(string productId, Action<bool, string>? callback)
    {
        if (ReadyForPurchase && FindProduct(productId) is { } product)
        {
            // Set before the waiting popup is requested, since that popup closes itself when
            // nothing is in flight, and before billing starts, so that even an immediate answer
            // finds its callback.
            _purchaseInFlight = (productId, callback);
            _popupManager.RequestInActiveSequence(new MyWaitingForPurchasePopupRequest());
            _storeController.InitiatePurchase(product.Data);
            return;
        }

        Log.Error(ReadyForPurchase
            ? $"[IAPStore]: No product registered with key {productId}!"
            : "[IAPStore]: Could not start purchase; Store not ready.");
        // A refusal is reported at once and leaves any purchase already in flight untouched.
        callback?.Invoke(false, productId);
    }

    /// <summary>For after a save has succeeded: the store may forget the transactions whose goods were in it.</summary>
    public void ConfirmSavedPurchases()
    {
        foreach (var purchase in _storePurchases.Where(_rewardsManager.WasCollected))
        {
            // Marked even when no transaction is at hand. If the store delivers it again later,
            // ProcessPurchase sees the mark and completes it there.
            purchase.MarkConsumed();
            if (!_pendingProducts.Remove(purchase.TransactionId, out var transaction))
                continue;

            if (string.IsNullOrWhiteSpace(transaction.Id))
                Log.Warning("[MyIAPStore]: Found empty transact id!");
            _storeController.ConfirmPendingPurchase(transaction);
        }
    }

    /// <summary>
    /// Only puts the records into the storage dictionary; it does not mark or confirm anything.
    /// </summary>
    public void Serialize() => _storage.Set(PurchaseListStorageKey, _storePurchases);

    public void Release()
    {
        _unconsumedPurchasesCheckRoutine?.Stop();
        _rewardsManager.RewardCollectedEvent -= OnRewardCollected;
        _storeController.Disconnect();
    }

    public void OnInitialized(IReadOnlyList<Product> products)
    {
        foreach (var product in products)
        {
            // Products are joined to the catalogue by id, and one that the catalogue lacks is left
            // out of the shop.
            if (AllPlatformProductMetadata.TryGetValue(product.Id, out var metaData))
                _storeProducts.Add(new(metaData, product));
            else
                Log.Warning($"[MyIAPStore]: No metadata for {product.Id}");
        }

        Log.Info($"[IAPStore]: Initialized successfully ({_storeProducts.Count} products).");
        // Must be true before the routine starts, because its loop runs only while the store is
        // initialized.
        Initialized = true;
        StoreInitializedEvent?.Invoke(true);
        // Makes the first check due at once, so purchases left unconsumed by an earlier session
        // are picked up without waiting five minutes.
        _checkConsumedPurchasesTime = Time.UtcNow;
        _unconsumedPurchasesCheckRoutine = _routineRunner.StartRoutine(UnconsumedPurchasesCheckRoutine());
    }

    public void OnInitializeFailed(string reason)
    {
        Log.Error($"[IAPStore]: Initialization failed. Error: {reason}");
        Initialized = false;
        StoreInitializedEvent?.Invoke(false);
    }

    /// <summary>
    /// Complete is returned only for a purchase whose goods are already saved. Otherwise the
    /// transaction is kept for ConfirmSavedPurchases, and Pending makes the store hold on to it.
    /// </summary>
    public PurchaseProcessing ProcessPurchase(Transaction transaction)
    {
        // One that is already on record is an old purchase delivered again, which says nothing of the one in flight.
        var known = _storePurchases.Find(recorded => recorded.TransactionId == transaction.Id);
        var purchase = known ?? Record(transaction);
        Answer(transaction.Product, success: purchase is not null, isNew: known is null);
        if (purchase is { Consumed: true })
            return PurchaseProcessing.Complete;

        _pendingProducts[transaction.Id] = transaction;
        // The rewards are not queued here but by the check routine, a quarter of a second later.
        _checkConsumedPurchasesTime = Time.UtcNow + CheckDelayAfterPurchase;
        return PurchaseProcessing.Pending;
    }

    public void OnPurchaseFailed(Product product, PurchaseFailure reason)
    {
        Answer(product, success: false);
        if (reason == PurchaseFailure.UserCancelled)
            Log.Info($"[IAPStore]: Purchase of {product.Id} was cancelled.");
        else
            Log.Error($"[IAPStore]: Purchase of {product.Id} failed with reason {reason}.");
    }

    private static Product Describe(string id, MyStoreProductMetaData product) =>
        new(id, product.IAPType, product.TranslatedName, product.Price);

    /// <summary>
    /// Adds an unconsumed record and returns it, or returns null for a transaction it does not
    /// accept, which ProcessPurchase then answers as a failure.
    /// </summary>
    private MyStorePurchase? Record(Transaction transaction)
    {
        switch (transaction)
        {
            case { Product.Type: ProductType.Subscription }:
                Log.Error("[MyIAPStore]: Subscriptions not implemented.");
                return null;
            case { Product: { Type: ProductType.NonConsumable } product, Receipt: "" }:
                Log.Warning($"[MyIAPStore]: Unhandled processpurchase for {product.Id}, {product.Type}.");
                return null;
            default:
                _storePurchases.Add(new(transaction.Id, transaction.Product.Id, transaction.Receipt));
                return _storePurchases[^1];
        }
    }

    /// <summary>News of another product, or of a transaction from before, leaves the purchase in flight waiting.</summary>
    private void Answer(Product product, bool success, bool isNew = true)
    {
        // The pattern also fails when nothing is in flight.
        if (isNew && _purchaseInFlight is var (productId, callback) && productId == product.Id)
        {
            // Cleared before the callback runs, so the callback may start another purchase.
            // ProcessingPurchase is then true again and the completed event below is held back.
            _purchaseInFlight = null;
            callback?.Invoke(success, productId);
        }

        if (!ProcessingPurchase)
            StorePurchaseCompletedEvent?.Invoke();
    }

    private IEnumerator<Wait> UnconsumedPurchasesCheckRoutine()
    {
        while (Initialized)
        {
            // The time is read anew on each test. If a check at 12:00:00 sets 12:05:00 and a
            // purchase arrives at 12:01:00, the wait ends at 12:01:00.25 instead.
            yield return Wait.Until(() => Time.UtcNow >= _checkConsumedPurchasesTime);
            _checkConsumedPurchasesTime = Time.UtcNow + CheckInterval;
            // FindAll makes a copy, so purchases recorded during the loop do not disturb it. A
            // purchase is handed over again at each check until it is marked consumed.
            foreach (var purchase in _storePurchases.FindAll(purchase => !purchase.Consumed))
            {
                if (string.IsNullOrWhiteSpace(purchase.TransactionId))
                    Log.Error($"[IAPStore]: Could not consume product {purchase.FullIAPKey} because transactionId was null.");
                else
                    _rewardsManager.ProcessPurchase(this, purchase);
            }
        }
    }

    /// <summary>
    /// Other rewards are ignored. For a paid one, listeners are told to save, and confirmation has
    /// to wait until that save succeeds.
    /// </summary>
    private void OnRewardCollected(MyReward reward)
    {
        if (reward.WasStorePurchase)
            StorePurchaseConsumedEvent?.Invoke();
    }
}
