/*
 * Walks through the cash shop as a player does: rewarded videos, coin exchange, cash products and
 * packs. The tests tap slots by their node names, go through the windows that follow, and compare
 * the balances in the save with the waiting sheet that covers the screen during a purchase. Each
 * way out, whether bought, cancelled or left by the back key, must remove that sheet again. The
 * starting balance of 99 cash and 50 gold is the base for the sums below.
 */
namespace Nubi.Game.Tests;

public sealed class CashShopTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome(save => (save.cash, save.gold) = (99, 50));

    private CashShopUI Shop => game.Manager<ShopManager>().cashShopUI!;

    private bool Waiting => game.Manager<DialogueManager>().waitingSheet.Active;

    private int Cash => game.Data.cash;

    public void Dispose() => game.Dispose();

    private void Open(int tab = 0)
    {
        game.Manager<ShopManager>().OpenUI_cash();
        game.Wait(0.5);
        Shop.OnClickTab(tab);
        game.Step();
    }

    /// <summary>
    /// The point is worked out once, before the first click, so the second lands on the same spot
    /// even if the button has started to close by then.
    /// </summary>
    private void DoubleClick(string path)
    {
        var point = game.Reach(game.Find(path));
        game.Click(point);
        game.Click(point);
    }

    private void PressBack()
    {
        game.Press(Key.Back);
        game.Step();
    }

    [Fact]
    public void The_money_counters_open_the_shop_even_offline_and_its_slots_show_the_prices()
    {
        game.Device.IsOnline = false;
        var hud = game.Manager<UIManager>().hUD!;
        hud.OnClickCashShop(hud);
        Assert.Equal("인터넷 연결을 확인하세요!", game.WaitFor<MessageWin>().msgTx!.Text);
        Assert.True(Shop.Node.Active);
        Assert.Equal("1,200원", game.TextOf("Slot0/Bg/BtnIcon/Price"));
        Assert.Equal("무료", game.TextOf("Slot-1/Bg/BtnIcon/Price"));
        // Ids that have no price give an empty text, so the word for free on slot -1 does not come
        // from GetPrice.
        Assert.Equal(("", "", "400"), (Shop.GetPrice(50), Shop.GetPrice(-1), Shop.GetPrice(101)));
    }

    [Fact]
    public void A_video_watched_to_the_end_pays_ten_and_a_skip_or_the_back_key_pays_nothing_and_lets_go()
    {
        Open();
        game.Tap("Slot-1");
        Assert.True(Waiting);
        game.WaitFor<VideoFilm>();
        // Three seconds in, the film is still running and nothing has been paid; the ten arrive
        // only after it has gone.
        game.Wait(3);
        Assert.Equal(99, Cash);
        game.WaitForNo<VideoFilm>();
        game.Step();
        Assert.Equal((109, false), (Cash, Waiting));

        game.Tap("Slot-1");
        game.Tap("VideoFilm/Skip");
        game.Step(2);
        Assert.Equal((109, false), (Cash, Waiting));

        game.Tap("Slot-1");
        // Makes sure the film is up before the back key is pressed, so the key closes the film and
        // not something beneath it.
        game.Find("VideoFilm/Skip");
        PressBack();
        // Waits for the full length of a film, so one that went on unseen would have paid by now.
        game.Wait(VideoFilm.Seconds);
        Assert.Equal((109, false), (Cash, Waiting));
        Assert.Null(game.Shown<VideoFilm>());
    }

    [Fact]
    public void An_exchange_pays_cash_for_coins_only_when_the_cash_is_there()
    {
        Open(tab: 2);
        game.Tap("Slot100");
        // The exchange costs 100 and the player has 99, so confirming leads to the shortage window
        // and both balances stay as they were.
        game.Tap("ConfirmWin/Win/Buttons/Yes");
        game.WaitFor<NotEnoughCashWin>();
        game.Tap("Buttons/GoShop");
        game.WaitForNo<NotEnoughCashWin>();
        Assert.Equal((99, 50d), (Cash, game.Data.gold));
        Assert.True(Shop.Node.Active);
        Shop.OnClickTab(2);

        // Exactly the price is enough. The exchange leaves 0 cash and 50 + 100,000 gold, and the
        // double click must not pay twice.
        game.Data.cash = 100;
        game.Step();
        game.Tap("Slot100");
        DoubleClick("ConfirmWin/Win/Buttons/Yes");
        Assert.Equal("[코인 100000개 획득] 성공했어요!", game.WaitFor<BuySuccessWin>().msgTx.Text);
        Assert.Equal((0, 100_050d), (Cash, game.Data.gold));
        // Single throws if the double click has logged a second BuyCoins event.
        var line = File.ReadLines(Path.Combine(game.Settings.DataDir, LocalAnalytics.FileName)).Single(line => line.Contains("BuyCoins"));
        Assert.Contains("\"value\":100000", line);
    }

    [Fact]
    public void A_cash_product_is_bought_through_the_store_sheet_once_however_often_it_is_pressed()
    {
        Open();
        game.Tap("Slot0");
        Assert.True(Waiting);
        game.Find("StoreSheet/Win/Buttons/Cancel");
        PressBack();
        game.Step();
        Assert.Equal((99, false), (Cash, Waiting));

        game.Tap("Slot0");
        game.Tap("StoreSheet/Win/Buttons/Cancel");
        game.Step();
        Assert.Equal((99, false), (Cash, Waiting));

        game.Tap("Slot0");
        // Two clicks and the back key follow in quick succession, yet the result is one purchase
        // of 100: 99 becomes 199.
        DoubleClick("StoreSheet/Win/Buttons/Buy");
        PressBack();
        game.Wait(0.5);
        Assert.Equal((199, false), (Cash, Waiting));
    }

    [Fact]
    public void A_pack_opens_its_window_first_and_once_bought_is_refused_before_anything_is_paid()
    {
        // Known rewards replace the pack's own, so the sums can be checked: 50 + 500 gold and 99 +
        // 30 cash, shown as two lines in the detail window.
        game.Manager<GameManager>().IAPMgr.starterPack.rewards = [RewardInfo.GET_COIN(500), new RewardInfo(RewardType.CASH, 30, null)];
        Open(tab: 1);
        game.Tap("Slot6");
        Assert.Equal(2, game.Find("PackDetail6/Win/Rewards/Lines").Children.Count);
        Assert.Equal("3,300원", game.TextOf("PackDetail6/Win/Price/Text"));
        Assert.Null(game.Shown<StoreSheet>());
        Assert.False(Waiting);

        game.Tap("PackDetail6/Win/OK");
        game.Tap("StoreSheet/Win/Buttons/Buy");
        game.WaitFor<RewardWin>();
        game.Wait(0.5);
        // The pack counts as sold while its reward window is still open, before the coins and cash
        // are added.
        Assert.True(game.Find("Slot6/SoldOut").Active);
        Assert.False(Waiting);
        game.Tap("RewardWin/Win/GetReward");
        game.WaitForNo<RewardWin>();
        Assert.Equal((129, 550d), (Cash, game.Data.gold));

        game.Tap("Slot6");
        Assert.False(game.Find("PackDetail6/Win/OK").Require<Button>().Interactable);
        // Calls the purchase directly, past the disabled button, to show that the shop also
        // refuses an owned pack by itself.
        Shop.OnBuy(6);
        Assert.Equal("이미 산 꾸러미예요.", game.WaitFor<MessageWin>().msgTx!.Text);
        Assert.Null(game.Shown<StoreSheet>());
        Assert.False(Waiting);
    }

    [Fact]
    public void Only_the_bought_packs_show_as_sold_out()
    {
        game.Data.iap.buy_hw = game.Data.iap.buy_mm = true;
        Open(tab: 1);
        Assert.False(game.Find("Slot6").Child("SoldOut").Active);
        Assert.False(game.Find("Slot9").Child("SoldOut").Active);
        // Two flags are set, yet among products 6 to 9 just 8 reports as sold out.
        Assert.Equal([false, false, true, false], [.. new[] { 6, 7, 8, 9 }.Select(CashShopUI.IsSoldOut)]);

        game.Data.iap.buy_starterPack = true;
        // The shop stays open; within this time its slot has to pick up the changed flag without
        // being reopened.
        game.Wait(0.3);
        Assert.True(game.Find("Slot6").Child("SoldOut").Active);
    }
}
