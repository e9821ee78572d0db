/*
 * Stands in for the store behind the billing manager and leaves the timing of each answer to the
 * test. Requests from the game are only recorded, in Bought and Restores, while Start, Notify and
 * Restored raise the events. They do so through app.Post, so handlers run when the app works off
 * its posted actions and not inside the test's call.
 */
namespace Nubi.Game.Tests;

/// <summary>A store that says what the test tells it to, when the test tells it to.</summary>
public sealed class ScriptedStore(App app) : IStore
{
    public event Action<StoreInitResult?, string?>? StoreInitialized;
    public event Action<IReadOnlyList<StoreTransaction>>? TransactionsChanged;
    public event Action<IReadOnlyList<StoreTransaction>?, string?>? RestoreFinished;

    public bool IsAvailable => true;
    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];
    public bool CanMakePayments { get; set; } = true;
    public List<string> Bought { get; } = [];
    public HashSet<string> Owned { get; } = [];
    public int Restores { get; private set; }

    /// <summary>
    /// Does nothing, so the game stays in the state before the store has started, with an empty
    /// product list, until the test calls Start.
    /// </summary>
    public void InitializeStore() { }

    /// <summary>Answers the start that the billing manager asked for.</summary>
    public void Start(params string[] invalid)
    {
        // Set before the event is posted, so GetProduct already finds the products when a handler
        // asks.
        Products = LocalStoreProducts.All;
        app.Post(() => StoreInitialized?.Invoke(new StoreInitResult(Products, invalid), null));
    }

    public StoreProduct? GetProduct(string id) => Products.FirstOrDefault(product => product.Id == id);

    /// <summary>
    /// Records the id and reports no result; the purchase stays open until the test sends a
    /// transaction with Notify.
    /// </summary>
    public void Buy(StoreProduct product, int quantity) => Bought.Add(product.Id);

    public bool IsOwned(StoreProduct product) => Owned.Contains(product.Id);

    public void RestorePurchases() => Restores++;

    public void Notify(params StoreTransaction[] transactions) => app.Post(() => TransactionsChanged?.Invoke(transactions));

    public void Restored(params string[] ids) =>
        app.Post(() => RestoreFinished?.Invoke([.. ids.Select(id => new StoreTransaction(TransactionState.Restored, id))], null));
}
