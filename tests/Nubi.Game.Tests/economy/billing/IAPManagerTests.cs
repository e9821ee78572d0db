/*
 * Checks what IAPManager does with the notices of a store: granting products, marking packs,
 * logging events, calling back and restoring. The constructor writes a save with 1000 gold and 5
 * cash, launches the game with a ScriptedStore and gives two packs known rewards. The store stays
 * silent until a test calls Start, and its answers are posted to the app, so a Step or a wait must
 * follow before the results can be read.
 */
namespace Nubi.Game.Tests;

public sealed class IAPManagerTests : IDisposable
{
    private static readonly List<RewardInfo> Pack = [RewardInfo.GET_COIN(700), new RewardInfo(RewardType.CASH, 30, null)];

    private readonly TestGame game = new();
    private readonly ScriptedStore store;
    private readonly List<string> said = [];

    public IAPManagerTests()
    {
        game.WriteSave(save => (save.gold, save.cash) = (1000, 5));
        // The lambda cannot assign the readonly field, so the store is caught in a local first and
        // copied to the field after the launch.
        ScriptedStore? scripted = null;
        game.Launch(app => app.Provide<IStore>(scripted = new ScriptedStore(app))).EnterHome();
        store = scripted!;
        // Each pack gets its own copy of the list, so a change to one cannot reach the shared
        // static Pack.
        Billing.starterPack.rewards = [.. Pack];
        Billing.mmPack.rewards = [.. Pack];
    }

    private IAPManager Billing => game.Manager<GameManager>().IAPMgr;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Reads the log afresh at each call and picks events by the text of their name field, one
    /// event per line.
    /// </summary>
    private string[] Events(string name) =>
        [.. File.ReadLines(Path.Combine(game.Settings.DataDir, LocalAnalytics.FileName)).Where(line => line.Contains($"\"name\":\"{name}\""))];

    private void Buy(int idx) => Billing.Purchase(idx, () => said.Add("done"), () => said.Add("cancelled"));

    [Fact]
    public void Texts_are_empty_until_the_store_has_started()
    {
        Assert.Equal(("", ""), (Billing.GetLocalizedPrice(3), Billing.GetLocalizedTitle(3)));
        Assert.Contains("iap not init!", game.Logs);
        // Before the store has started, a purchase returns false and accepts null callbacks.
        Assert.False(Billing.Purchase(3, null, null));

        store.Start("product_gone");
        game.Step();
        Assert.Equal(("25,000원", "더덕 2,300개"), (Billing.GetLocalizedPrice(3), Billing.GetLocalizedTitle(3)));
        Assert.Contains("[0]: product_gone", game.Logs);
    }

    [Fact]
    public void A_cash_product_adds_its_amount_then_reports_and_calls_back()
    {
        store.Start();
        game.Step();
        Buy(3);
        Assert.Equal(["product_4"], store.Bought);
        store.Notify(new StoreTransaction(TransactionState.Purchased, "product_4"));
        game.Step();

        // 5 from the save plus the 2300 of this product.
        Assert.Equal(2305, game.Data.cash);
        Assert.Contains("Sounds/shop_buy", game.Sounds);
        Assert.Equal("[더덕 2300개 획득] 성공했어요!", game.WaitFor<BuySuccessWin>().msgTx.Text);
        Assert.Contains("\"value\":25000", Assert.Single(Events("purchase")));
        Assert.Equal(["done"], said);
    }

    [Fact]
    public void One_notice_grants_each_purchase_in_order_and_a_failure_only_cancels()
    {
        store.Start();
        game.Step();
        Buy(0);
        // One Buy supplies the callbacks for the whole batch. Both purchases answer "done" and the
        // failure "cancelled", while the deferred one answers nothing and grants nothing. The
        // failure of product_2 does not stop its later purchase in the same batch.
        store.Notify(
            new StoreTransaction(TransactionState.Purchased, "product_1"),
            new StoreTransaction(TransactionState.Failed, "product_2", "card declined"),
            new StoreTransaction(TransactionState.Deferred, "product_3"),
            new StoreTransaction(TransactionState.Purchased, "product_2"));
        game.Step();

        Assert.Equal(5 + 100 + 420, game.Data.cash);
        Assert.Equal(2, Events("purchase").Length);
        Assert.Equal(["done", "cancelled", "done"], said);
        Assert.Contains("Buy product with id:product_2 failed with error. Error: card declined", game.Logs);
    }

    [Fact]
    public void A_pack_is_marked_as_bought_while_its_reward_window_is_still_open()
    {
        store.Start();
        game.Step();
        Buy(6);
        store.Notify(new StoreTransaction(TransactionState.Purchased, "product_starterPack"));
        game.WaitFor<RewardWin>();
        game.Wait(0.5);

        Assert.True(game.Data.iap.buy_starterPack);
        // The pack is already marked as bought, but its 700 gold and 30 cash are added only when
        // the reward window is collected.
        Assert.Equal((1000d, 5), (game.Data.gold, game.Data.cash));
        game.Tap("RewardWin/Win/GetReward");
        game.WaitForNo<RewardWin>();
        Assert.Equal((1700d, 35), (game.Data.gold, game.Data.cash));
    }

    [Fact]
    public void An_unknown_product_grants_nothing_and_says_so()
    {
        store.Start();
        game.Step();
        Buy(0);
        store.Notify(new StoreTransaction(TransactionState.Purchased, "product_99"));
        game.Step();

        Assert.Equal("NO productID!", game.WaitFor<MessageWin>().msgTx!.Text);
        Assert.Equal((1000d, 5), (game.Data.gold, game.Data.cash));
        // The done callback runs even though nothing was granted, so it tells a caller that the
        // transaction was handled, not that goods arrived.
        Assert.Equal(["done"], said);
    }

    [Fact]
    public void A_restore_gives_back_a_pack_not_yet_had_with_a_refund_event_but_never_currency()
    {
        store.Start();
        game.Step();
        store.Restored("product_mm", "product_6");
        game.Step();
        // The pack is owned by now, so restoring it again must add neither a second reward window
        // nor a second refund event.
        store.Restored("product_mm");
        game.Step();

        Assert.True(game.Data.iap.buy_mm);
        // Still the 5 from the save: product_6 is currency and is refused, and the pack's reward
        // window has not been collected.
        Assert.Equal(5, game.Data.cash);
        Assert.Single(game.App.Root.GetAllBelow<RewardWin>());
        Assert.Contains("\"value\":6600", Assert.Single(Events("refund")));
        Assert.Contains("[1]: product_6 is not restored", game.Logs);
    }

    [Fact]
    public void The_restore_offer_asks_only_when_the_product_is_owned()
    {
        store.Start();
        game.Step();
        Billing.ChkRestorePurchase(6);
        Assert.Equal("구매복원할 아이템이 없습니다.", game.WaitFor<MessageWin>().msgTx!.Text);

        // With the product owned, the same call asks a question instead of showing the message,
        // and the restore starts only after Yes.
        store.Owned.Add("product_starterPack");
        Billing.ChkRestorePurchase(6);
        game.Wait(0.5);
        game.Tap("ConfirmWin/Win/Buttons/Yes");
        game.WaitForNo<ConfirmWin>();
        Assert.Equal(1, store.Restores);
    }
}
