/*
 * Simulates purchases and remembers which packs the player owns. InitializeStore must come first:
 * it loads the receipts and the product list, and until then GetProduct finds nothing. Buy opens a
 * StoreSheet, whose answer becomes a posted transaction; a bought pack is recorded by Keep on the
 * way. RestorePurchases and IsOwned read the same owned set.
 */
using System.Text.Json;

namespace Nubi.Game;

/// <summary>
/// A store that charges nothing: each payment is a sheet that asks the player, and completes or fails. The packs that have
/// been bought are kept as receipts in the account folder, and a restore gives back those only.
/// </summary>
public sealed class LocalStore(App app, string receiptsFile) : IStore
{
    /// <summary>
    /// Ids of bought packs only; consumables never enter it through Buy.
    /// </summary>
    private readonly HashSet<string> owned = [];
    private IReadOnlyList<StoreProduct> products = [];
    private StoreSheet? sheet;

    public event Action<StoreInitResult?, string?>? StoreInitialized;
    public event Action<IReadOnlyList<StoreTransaction>>? TransactionsChanged;
    public event Action<IReadOnlyList<StoreTransaction>?, string?>? RestoreFinished;

    public bool IsAvailable => true;

    public IReadOnlyList<StoreProduct> Products => products;

    public bool CanMakePayments => true;

    public void InitializeStore()
    {
        owned.UnionWith(ReadReceipts());
        products = LocalStoreProducts.All;
        app.Post(() => StoreInitialized?.Invoke(new StoreInitResult(products, []), null));
    }

    public StoreProduct? GetProduct(string id) => products.FirstOrDefault(product => product.Id == id);

    public void Buy(StoreProduct product, int quantity)
    {
        // One payment at a time. A sheet that is gone without having answered does not block the
        // next one.
        if (sheet is { IsAlive: true })
        {
            Answer(new StoreTransaction(TransactionState.Failed, product.Id, "Another payment is open."));
            return;
        }

        sheet = StoreSheet.Ask(app, product, quantity, bought =>
        {
            sheet = null;
            if (!bought)
            {
                Answer(new StoreTransaction(TransactionState.Failed, product.Id, "The player cancelled the payment."));
                return;
            }

            // The receipt is kept before the purchase is announced, so a listener that asks
            // IsOwned already gets true.
            if (!product.IsConsumable)
                Keep(product.Id);
            Answer(new StoreTransaction(TransactionState.Purchased, product.Id));
        });
    }

    public bool IsOwned(StoreProduct product) => owned.Contains(product.Id);

    public void RestorePurchases()
    {
        // Runs through the products, so a receipt whose id is no longer sold is not restored.
        List<StoreTransaction> restored = [.. products.Where(IsOwned).Select(product => new StoreTransaction(TransactionState.Restored, product.Id))];
        app.Post(() => RestoreFinished?.Invoke(restored, null));
    }

    private void Answer(StoreTransaction transaction) => app.Post(() => TransactionsChanged?.Invoke([transaction]));

    private void Keep(string productId)
    {
        if (!owned.Add(productId))
            return;
        try
        {
            // The whole set replaces the file, which is why earlier receipts must have been read
            // into it first. If writing fails, the pack still counts as owned for this run.
            SafeFile.Write(receiptsFile, JsonSerializer.Serialize(owned.Order()));
        }
        catch (Exception e) when (SafeFile.IsFailure(e))
        {
            Log.Error($"Receipt of {productId} not kept : {e.Message}");
        }
    }

    private IEnumerable<string> ReadReceipts()
    {
        try
        {
            return File.Exists(receiptsFile) ? JsonSerializer.Deserialize<string[]>(File.ReadAllText(receiptsFile)) ?? [] : [];
        }
        catch (Exception e) when (e is JsonException || SafeFile.IsFailure(e))
        {
            // The damaged file is moved out of the way, and the store starts with no receipts.
            Log.Error($"Unreadable receipts kept as {SafeFile.KeepAside(receiptsFile)}");
            return [];
        }
    }
}
