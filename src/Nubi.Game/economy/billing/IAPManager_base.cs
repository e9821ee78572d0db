/*
 * Connects the game to the platform's store through events. Starting the store fills the product
 * list, and from then on a product is named by its place in that list. Purchase only starts a
 * payment; the outcome arrives in OnTransactionsChanged, which has the derived class grant the
 * goods and then runs the caller's callback. Restoring is a separate path that ends in
 * OnRestoreFinished, filters by CanRestore and runs no callback.
 */
using System.Globalization;

namespace Nubi.Game;

/// <summary>The store seen from the game: its start, the texts of its products, buying by index, and what comes back.</summary>
public abstract class IAPManager_base : Component
{
    /// <summary>
    /// One pair is held at a time: Purchase replaces both, and OnTransactionsChanged runs whichever
    /// pair is current.
    /// </summary>
    public OnSuccessPurchase? callback;
    public OnCancelPurchase? callback_cancel;

    /// <summary>None until the store has started.</summary>
    public IReadOnlyList<StoreProduct>? products;

    public delegate void OnSuccessPurchase();

    public delegate void OnCancelPurchase();

    protected static IStore Store => App.Current.Service<IStore>();

    /// <summary>
    /// Buys one of the product at that place of the store's list. Answers false, and neither callback will run, when no
    /// payment could be started.
    /// </summary>
    public bool Purchase(int productIndex, OnSuccessPurchase? cb, OnCancelPurchase? cb_cancel)
    {
        (callback, callback_cancel) = (cb, cb_cancel);
        // A list not yet fetched, a negative index and one past the end all give null here, so
        // each counts as a payment that cannot be started.
        if (!Store.CanMakePayments || products?.ElementAtOrDefault(productIndex) is not { } product)
        {
            Log.Info($"No payment can be made for product {productIndex}.");
            return false;
        }

        // True means only that the store was asked. Nothing is granted until the transaction comes
        // back as Purchased.
        Store.Buy(product, 1);
        return true;
    }

    public string GetLocalizedPrice(int idx) => Text(idx, product => product.LocalizedPrice);

    public string GetLocalizedTitle(int idx) => Text(idx, product => product.LocalizedTitle);

    public string GetLocalizedDesc(int idx) => Text(idx, product => product.LocalizedDescription);

    /// <summary>
    /// The index only decides whether the question is asked. The request itself names no product,
    /// so the answer may list several, and OnRestoreFinished judges each one.
    /// </summary>
    public void ChkRestorePurchase(int productIndex)
    {
        if (products?.ElementAtOrDefault(productIndex) is not { } product || !Store.IsOwned(product))
        {
            MessageWin.Show_BAD("구매복원할 아이템이 없습니다.");
            return;
        }

        Log.Info("item is already purchased");
        ConfirmWin.Show("전에 구입한 아이템이 있습니다! 구매복원 할까요?", yes =>
        {
            if (yes)
                Store.RestorePurchases();
        });
    }

    public abstract void RewardPurchase(string? productID);

    /// <summary>Whether a restore may give the product again: only what is bought once and kept.</summary>
    protected abstract bool CanRestore(string productID);

    /// <summary>
    /// Each handler added here is taken off in OnDisabled. One left behind would be added again at
    /// the next enabling, and a single purchase would then be granted twice.
    /// </summary>
    protected override void OnEnabled()
    {
        Store.StoreInitialized += OnStoreInitialized;
        Store.TransactionsChanged += OnTransactionsChanged;
        Store.RestoreFinished += OnRestoreFinished;
    }

    protected override void OnDisabled()
    {
        Store.StoreInitialized -= OnStoreInitialized;
        Store.TransactionsChanged -= OnTransactionsChanged;
        Store.RestoreFinished -= OnRestoreFinished;
    }

    /// <summary>
    /// The result comes through OnStoreInitialized; until then products is null, prices are empty
    /// and Purchase answers false.
    /// </summary>
    protected override void OnStarted()
    {
        if (Store.IsAvailable)
            Store.InitializeStore();
    }

    private string Text(int idx, Func<StoreProduct, string> text)
    {
        if (products == null)
        {
            Log.Info("iap not init!");
            return "";
        }

        return products.ElementAtOrDefault(idx) is { } product ? text(product) : "";
    }

    private void OnStoreInitialized(StoreInitResult? result, string? error)
    {
        if (error != null || result == null)
            Log.Info("Store initialization failed with error. Error: " + error);
        else
        {
            // The store's order is kept as it comes, and every index in the shop relies on it. The
            // list logged below shows which product each index stands for.
            products = result.Products;
            Log.Info("Store initialized successfully.");
            Log.Info("Total products fetched: " + products.Count);
            Log.Info("Below are the available products:");
            foreach (var (index, product) in products.Index())
                Log.Info($"[{index}]: {product}");
        }

        // A result can come together with an error. The products are not taken over then, but the
        // invalid ids are still logged.
        if (result == null)
            return;
        Log.Info("Total invalid products: " + result.InvalidProductIds.Count);
        if (result.InvalidProductIds.Count > 0)
            Log.Info("Here are the invalid product ids:");
        foreach (var (index, id) in result.InvalidProductIds.Index())
            Log.Info($"[{index}]: {id}");
    }

    private void OnTransactionsChanged(IReadOnlyList<StoreTransaction> transactions)
    {
        foreach (var transaction in transactions)
        {
            // Other states are passed over without a callback, so the buyer's waiting screen stays
            // up until one of these two arrives.
            switch (transaction.State)
            {
                case TransactionState.Failed:
                    Log.Info($"Buy product with id:{transaction.ProductId} failed with error. Error: {transaction.Error}");
                    callback_cancel?.Invoke();
                    break;
                case TransactionState.Purchased:
                    // The goods are granted before the callback, so whoever started the purchase
                    // hears of success only when the record already holds them.
                    RewardPurchase(transaction.ProductId);
                    PurchaseEvent(transaction.ProductId);
                    callback?.Invoke();
                    Log.Info($"Buy product with id:{transaction.ProductId} finished successfully.");
                    break;
            }
        }
    }

    private void OnRestoreFinished(IReadOnlyList<StoreTransaction>? transactions, string? error)
    {
        if (error != null || transactions == null)
        {
            Log.Info("Request to restore purchases failed with error. Error: " + error);
            return;
        }

        Log.Info("Request to restore purchases finished successfully.");
        Log.Info("Total restored products: " + transactions.Count);
        foreach (var (index, transaction) in transactions.Index())
        {
            // Currency is used up once bought; giving it again on every restore would be money for nothing.
            if (!CanRestore(transaction.ProductId))
            {
                Log.Info($"[{index}]: {transaction.ProductId} is not restored");
                continue;
            }

            // Granting sets the pack's own flag, so if the starter pack were listed twice,
            // CanRestore would refuse the second entry. The event is logged under EventRefund,
            // apart from new purchases.
            RewardPurchase(transaction.ProductId);
            PurchaseEvent_Refund(transaction.ProductId);
            Log.Info($"[{index}]: {transaction.ProductId}");
        }
    }

    private void PurchaseEvent(string id) => Report(id, AnalyticsManager.EventPurchase, "PurchaseEvent! = ");

    private void PurchaseEvent_Refund(string id) => Report(id, AnalyticsManager.EventRefund, "EventRefund! = ");

    private static void Report(string id, string name, string line)
    {
        if (Store.GetProduct(id) is not { } product)
            return;
        // Only a plain number with a decimal point is read: "4.99" gives 4.99, while "1,200" or a
        // text with a currency sign is reported as 0. A product the store does not know is not
        // reported at all.
        var value = double.TryParse(product.PriceText, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : 0;
        AnalyticsManager.LogEvent(name, (AnalyticsManager.ParameterValue, value), (AnalyticsManager.ParameterCurrency, product.CurrencyCode));
        Log.Info(line + value.ToString(CultureInfo.InvariantCulture) + " " + product.CurrencyCode);
    }
}
