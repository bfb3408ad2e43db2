/*
 * Sorts goods by kind; Billing never reads it, treating all alike.
 */
namespace XQ.Platform;

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
