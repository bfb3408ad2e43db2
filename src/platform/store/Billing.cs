using XQ.Engine;

namespace XQ.Platform;

/// <summary>
/// A store that charges nothing, but keeps its word as a real one does: a payment is in its ledger before the game hears
/// of it, and is delivered at every initialisation until the game has confirmed it.
/// </summary>
public sealed class Billing(string dataDirectory, TimeProvider time)
{
    public const string LedgerFileName = "store-ledger.json";

    private readonly Ledger _ledger = new(Path.Combine(dataDirectory, LedgerFileName));
    private readonly LaterCalls _later = new();
    private IStoreListener? _listener;

    /// <summary>What the payment dialog is asking about, until it calls <see cref="Pay"/> or <see cref="Cancel"/>.</summary>
    public Product? Checkout { get; private set; }

    public void Initialize(IStoreListener listener, IReadOnlyList<Product> products)
    {
        Disconnect();
        _listener = listener;
        _later.Add(() => Connect(listener, products));
    }

    /// <summary>The listener hears no more. What it has paid for waits in the ledger for the next one.</summary>
    public void Disconnect()
    {
        (_listener, Checkout) = (null, null);
        _later.Clear();
    }

    public void InitiatePurchase(Product product)
    {
        if (Checkout is null)
            Checkout = product;
        else
            Fail(product, PurchaseFailure.ExistingPurchasePending);
    }

    public void Pay()
    {
        if (TakeCheckout() is not { } product)
            return;

        var id = Guid.NewGuid().ToString("N");
        var transaction = new Transaction(id, product, $"{id} {product.Id} {time.GetUtcNow():O}");
        if (TryLedger(() => _ledger.Add(new(id, product.Id, transaction.Receipt))))
            _later.Add(() => Deliver(transaction));
        else
            Fail(product, PurchaseFailure.PaymentDeclined);
    }

    public void Cancel()
    {
        if (TakeCheckout() is { } product)
            Fail(product, PurchaseFailure.UserCancelled);
    }

    public void ConfirmPendingPurchase(Transaction transaction) => TryLedger(() => _ledger.Remove(transaction.Id));

    internal void Update() => _later.Run();

    private static bool TryLedger(Action use)
    {
        try
        {
            use();
            return true;
        }
        catch (Exception error) when (Ledger.IsFailure(error))
        {
            Log.Error($"[Billing]: Cannot use {LedgerFileName}: {error.Message}");
            return false;
        }
    }

    private void Connect(IStoreListener listener, IReadOnlyList<Product> products)
    {
        Ledger.Entry[] unconfirmed = [];
        if (!TryLedger(() => unconfirmed = _ledger.Read()))
        {
            listener.OnInitializeFailed("The ledger cannot be read.");
            return;
        }

        listener.OnInitialized(products);
        foreach (var entry in unconfirmed)
        {
            if (products.FirstOrDefault(product => product.Id == entry.ProductId) is { } product)
                Deliver(new(entry.TransactionId, product, entry.Receipt));
        }
    }

    private void Deliver(Transaction transaction)
    {
        if (_listener?.ProcessPurchase(transaction) == PurchaseProcessing.Complete)
            ConfirmPendingPurchase(transaction);
    }

    private void Fail(Product product, PurchaseFailure reason) => _later.Add(() => _listener?.OnPurchaseFailed(product, reason));

    private Product? TakeCheckout()
    {
        var product = Checkout;
        Checkout = null;
        return product;
    }
}
