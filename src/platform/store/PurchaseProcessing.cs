namespace XQ.Platform;

public enum PurchaseProcessing
{
    /// <summary>The goods are safe, and the store may forget the transaction.</summary>
    Complete,

    /// <summary>The store is to deliver it again at every start, until it is confirmed.</summary>
    Pending,
}
