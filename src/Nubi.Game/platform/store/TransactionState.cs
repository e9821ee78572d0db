/*
 * Tells what became of a payment; StoreTransaction carries one of these values.
 */
namespace Nubi.Game;

public enum TransactionState
{
    Purchasing = 0,
    Purchased = 1,
    Failed = 2,
    Restored = 3,
    Deferred = 4,
    Refunded = 5,
}
