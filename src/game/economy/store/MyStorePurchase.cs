namespace XQ.Model;

/// <summary>The game's record of a transaction.</summary>
public sealed class MyStorePurchase(string transactionId, string fullIapKey, string receipt, bool consumed = false)
{
    public string TransactionId { get; } = transactionId;

    public string FullIAPKey { get; } = fullIapKey;

    public string Receipt { get; } = receipt;

    /// <summary>Its goods have been collected and saved.</summary>
    public bool Consumed { get; private set; } = consumed;

    public void MarkConsumed() => Consumed = true;
}
