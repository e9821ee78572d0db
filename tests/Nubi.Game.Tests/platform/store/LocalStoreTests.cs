/*
 * Checks that purchases are remembered outside the game record, in a receipts file in the account
 * folder. Tests buy through the store sheet, restart the game and then look at what the store
 * still knows. Billing is looked up at each use, so after a restart it gives the manager then in
 * place.
 */
namespace Nubi.Game.Tests;

public sealed class LocalStoreTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome();

    public void Dispose() => game.Dispose();

    private IAPManager Billing => game.Manager<GameManager>().IAPMgr;

    private string Receipts => Path.Combine(game.Settings.AccountDir, "receipts.json");

    /// <summary>
    /// Purchase only opens the sheet; the tap on Buy completes it, and one step lets the result
    /// arrive.
    /// </summary>
    private void BuyThroughTheSheet(int idx)
    {
        Billing.Purchase(idx, null, null);
        game.Tap("StoreSheet/Win/Buttons/Buy");
        game.Step();
    }

    [Fact]
    public void A_bought_pack_survives_a_new_installation_and_is_restored_but_bought_currency_is_not()
    {
        Billing.mmPack.rewards = [RewardInfo.GET_COIN(10)];
        BuyThroughTheSheet(0);
        BuyThroughTheSheet(9);
        game.WaitFor<RewardWin>();
        Assert.Equal(100, game.Data.cash);

        game.Restart().EnterHome();
        // The new record keeps the events alone, so buy_mm can become true again only through a
        // restore, and cash starts from 0.
        game.Manager<GameManager>().ReplaceRecord(new GameData { events = [.. game.Data.events] });
        Billing.mmPack.rewards = [RewardInfo.GET_COIN(10)];
        Billing.ChkRestorePurchase(0);
        var nothing = game.WaitFor<MessageWin>();
        Assert.Equal("구매복원할 아이템이 없습니다.", nothing.msgTx!.Text);
        nothing.OnClickClose_Immediately();

        game.Manager<ShopManager>().OpenUI_cash();
        game.Wait(0.5);
        game.Manager<ShopManager>().cashShopUI!.OnClickTab(1);
        game.Tap("Packs/Restore");
        game.Tap("ConfirmWin/Win/Buttons/Yes");
        game.WaitFor<RewardWin>();
        Assert.True(game.Data.iap.buy_mm);
        Assert.Equal(0, game.Data.cash);
    }

    [Fact]
    public void Damaged_receipts_are_kept_aside_and_the_store_starts_without_them()
    {
        // Broken JSON must not stop the start: the file is renamed, and the ten products show that
        // the store is up.
        File.WriteAllText(Receipts, "{ not a list");
        game.Restart().EnterHome();
        Assert.True(File.Exists(Path.Combine(game.Settings.AccountDir, "receipts_damaged_1.json")));
        Assert.Equal(10, Billing.products!.Count);
    }
}
