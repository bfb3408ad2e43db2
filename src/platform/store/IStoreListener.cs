namespace XQ.Platform;

/// <summary>What the store tells the game, always on the main thread and in a later frame than the call.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(string reason);

    PurchaseProcessing ProcessPurchase(Transaction transaction);

    void OnPurchaseFailed(Product product, PurchaseFailure reason);

    void OnInitialized(IReadOnlyList<Product> products);
}
