/*
 * Holds the offers that MyGloveStoreManager exposes as its products.
 */
namespace XQ.Properties;

public sealed class MyGloveStorePurchasePropertiesCollection : MyPropertiesBase
{
    public required IReadOnlyList<MyGloveStorePurchaseProperties> AllProperties { get; init; }
}
