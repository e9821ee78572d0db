namespace Nubi.Game;

/// <summary>Sells things for real money. Every notice arrives between frames.</summary>
public interface IStore
{
    /// <summary>The products, or the error text when the store could not start.</summary>
    event Action<StoreInitResult?, string?>? StoreInitialized;

    event Action<IReadOnlyList<StoreTransaction>>? TransactionsChanged;

    /// <summary>The restored purchases, or the error text.</summary>
    event Action<IReadOnlyList<StoreTransaction>?, string?>? RestoreFinished;

    bool IsAvailable { get; }

    /// <summary>Empty until the store has started.</summary>
    IReadOnlyList<StoreProduct> Products { get; }

    bool CanMakePayments { get; }

    /// <summary>Starts the store with the products of its own configuration.</summary>
    void InitializeStore();

    StoreProduct? GetProduct(string id);

    /// <summary>The outcome comes as a change of transaction states.</summary>
    void Buy(StoreProduct product, int quantity);

    bool IsOwned(StoreProduct product);

    void RestorePurchases();
}
