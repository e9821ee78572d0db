/*
 * Plays the shop as a player would: shelves, purchases, shortages, refusals, the first visit and
 * the marks on new goods. Goods.Home supplies a home with a few goods of known price, and the
 * tests tap slots and then compare gold, cash and bag with sums worked out by hand.
 * ShopManager.Pay and the shop's IsOnTab are also called directly. Item 4001 is what CHESTNUT
 * prices are paid with, so saves that need chestnuts hold stacks of it.
 */
namespace Nubi.Game.Tests;

public sealed class ShopTests
{
    private const string OK = "ShopUI/Detail/Win/Buttons/OK";

    [Fact]
    public void A_bare_shelf_says_so_and_a_stocked_one_does_not()
    {
        using var game = Goods.Home(save => save.gold = 2000, goods: [Goods.Pudding()]);

        // The first shelf, the wallpapers', cleared.
        game.Manager<ItemManager>().normal.RemoveAll(item => item is InteriorInfo { interiorType: InteriorType.WALL });
        // The shelves were already filled by Goods.Home, so they must be loaded again to notice
        // the removal.
        game.Manager<ShopManager>().shopUI!.LoadItems();
        game.OpenShop(tab: 0);
        var empty = game.Shown<ShopUI>()!.empty!;
        Assert.True(empty.Active);
        game.Tap("ShopUI/Win/Tabs/Tab1");
        Assert.False(empty.Active);
    }

    [Fact]
    public void A_hurried_double_tap_on_yes_buys_a_bundle_once()
    {
        using var game = Goods.Home(save => save.gold = 2000, goods: [Goods.Pudding(), Goods.Bundle()]);
        game.OpenShop(tab: 1);
        game.Tap(game.SlotOf(802));
        game.DoubleTap(OK);
        game.WaitFor<BuySuccessWin>();
        // Leaves time for a second purchase to show itself before the windows are counted.
        game.Wait(1);

        Assert.Single(game.App.Root.GetAllBelow<BuySuccessWin>());
        // One bundle costs 900 and holds three puddings: 2000 - 900 = 1100. A second purchase
        // would leave 200 and six.
        Assert.Equal((1100, 3), (game.Data.gold, game.Bag().GetItemCount(803)));
        Assert.Equal(["구입 성공!"], game.App.Root.GetAllBelow<BuySuccessWin>().Select(window => window.msgTx.Text));
    }

    [Fact]
    public void Each_kind_of_sold_thing_lands_where_it_belongs_and_one_of_a_kind_is_sold_out_after()
    {
        using var game = Goods.Home(save =>
        {
            save.gold = 10000;
            save.inventory = [new() { items = [Goods.Owned(4001, 99), Goods.Owned(4001, 2)] }];
        }, goods: [Goods.Pudding(), Goods.Bundle(), Goods.Deodeok(), Goods.Key(), new ItemInfo { id = 4001, stackType = ItemStackType.STACKABLE }]);
        game.OpenShop(tab: 1);
        // The bundle is bought twice to show that it stays on sale and that its puddings gather in
        // one stack.
        foreach (var id in new[] { 804, 850, 802, 802 })
        {
            game.Tap(game.SlotOf(id));
            game.Tap(OK);
            game.Tap(game.WaitFor<BuySuccessWin>().winFrame.Child("Close"));
            game.WaitForNo<BuySuccessWin>();
        }

        // The cash item costs 5000 and the two bundles 2 x 900 = 1800, which leaves 3200 gold. The
        // cash item becomes one cash and must not land in the bag.
        Assert.Equal((10000 - 5000 - 1800, 1), (game.Data.gold, game.Data.cash));
        Assert.Equal([6], game.Bag().GetDataAll(803).Select(item => item.stackCnt));
        // The key costs 40 chestnuts. They are taken across both stacks, 99 + 2 - 40 = 61, and
        // what is left forms one stack.
        Assert.Equal([61], game.Bag().GetDataAll(4001).Select(item => item.stackCnt));
        Assert.DoesNotContain(game.Bag().GetDatas(), item => item.info_id == 804);
        // The key is of the CAN_NOT_DUPLICATE kind, so owning one sells it out. The bundle has no
        // such limit.
        Assert.True(game.SlotOf(850).Require<ShopSlot>().card.IsSoldOut);
        Assert.False(game.SlotOf(802).Require<ShopSlot>().card.IsSoldOut);
    }

    [Fact]
    public void Short_money_opens_its_window_and_the_back_key_then_leaves_the_balance_untouched()
    {
        // Both balances fall just short: 899.5 gold against 900, and 11 cash against the 12 set
        // below.
        using var game = Goods.Home(save => (save.gold, save.cash) = (899.5, 11), goods: [Goods.Pudding(), Goods.Bundle(), Goods.Deodeok()]);
        game.Manager<ItemManager>().normal.Single(item => item.id == 804).costType = ShopCostType.CASH;
        game.Manager<ItemManager>().normal.Single(item => item.id == 804).p = 12;
        game.OpenShop(tab: 1);
        game.Tap(game.SlotOf(802));
        // Two quick taps on the button, then the Back key, must leave neither a purchase nor a
        // window in the way of the next slot.
        game.DoubleTap(OK);
        game.WaitFor<NotEnoughGoldWin>();
        game.Press(Key.Back);
        game.WaitForNo<NotEnoughGoldWin>();
        game.Tap(game.SlotOf(804));
        game.Tap(OK);
        game.WaitFor<NotEnoughCashWin>();

        Assert.Single(game.App.Root.GetAllBelow<NotEnoughCashWin>());
        Assert.Equal((899.5, 11, 0), (game.Data.gold, game.Data.cash, game.Bag().GetItemCount(803)));
        Assert.Null(game.Shown<BuySuccessWin>());
    }

    [Fact]
    public void Away_from_home_a_shortage_says_what_is_short_and_offers_no_shop()
    {
        using var game = TestGame.AtHome(save => save.cash = 0);
        // Looks the window up again at every call, so the same helper reads the new window after
        // the scene change.
        Node Part(string path) => game.WaitFor<NotEnoughCashWin>().winFrame.Child(path);
        NotEnoughCashWin.Show();
        Assert.True(Part("Buttons/GoShop").IsShown);
        Assert.True(Part("Well/Offer").IsShown);
        // The first window has to be gone before the scene changes, or the later checks could find
        // it in place of the new one.
        Messages.instance.CloseAllWin();
        game.WaitForNo<NotEnoughCashWin>();

        game.Go(SceneNames.TITLE);
        NotEnoughCashWin.Show();
        // Away from home the window drops the button to the shop and the offer, but still has to
        // say what is short.
        Assert.False(Part("Buttons/GoShop").IsShown);
        Assert.False(Part("Well/Offer").IsShown);
        Assert.True(Part("Well/Msg").IsShown);
    }

    /// <summary>
    /// A negative price stands for a text that couldn't be read, and 40 is a sound price for a key
    /// the player already owns.
    /// </summary>
    [Theory]
    [InlineData(-3, ShopDetailUI.NoPriceMsg)]
    [InlineData(40, ShopDetailUI.SoldOutMsg)]
    public void The_host_kindly_refuses_what_is_sold_out_or_has_a_broken_price_and_takes_nothing(int price, string words)
    {
        var key = Goods.Key();
        key.p = price;
        using var game = Goods.Home(save =>
        {
            save.gold = 100;
            // The 50 chestnuts cover the price of 40, so a shortage can't be the reason for the
            // refusal. The key is in the bag in the sold-out case but not in the other.
            save.inventory = [new() { items = [Goods.Owned(4001, 50), .. price < 0 ? Array.Empty<ItemData>() : [Goods.Owned(850)]] }];
        }, goods: [key, new ItemInfo { id = 4001, stackType = ItemStackType.STACKABLE }]);
        game.OpenShop(tab: 1);
        // A broken price doesn't mark the card as sold out. The refusal comes when the player
        // tries to buy.
        Assert.Equal(price > 0, game.SlotOf(850).Require<ShopSlot>().card.IsSoldOut);
        game.Tap(game.SlotOf(850));
        game.Tap(OK);

        Assert.Equal(words, game.WaitFor<MessageWin>().msgTx!.Text);
        Assert.Equal((100, 50), (game.Data.gold, game.Bag().GetItemCount(4001)));
        Assert.Equal(price > 0 ? 1 : 0, game.Bag().GetItemCount(850));
    }

    [Fact]
    public void A_bundle_of_something_missing_takes_no_money()
    {
        var bundle = Goods.Bundle();
        // No item 899 is stocked, so the bundle has nothing to give.
        bundle.targetId = 899;
        using var game = Goods.Home(save => save.gold = 2000, goods: [bundle]);
        game.OpenShop(tab: 1);
        game.Tap(game.SlotOf(802));
        game.Tap(OK);
        // Success would open a window, but here none is expected, so the test gives it time to
        // appear and then looks for its absence.
        game.Wait(1);

        Assert.Equal(2000, game.Data.gold);
        Assert.Empty(game.Bag().GetDatas());
        Assert.Null(game.Shown<BuySuccessWin>());
        Assert.Contains("the bundle 802 names no item 899", game.Device.Errors);
    }

    [Fact]
    public void The_first_visit_gives_the_welcome_gift_once()
    {
        // High enough that the gift raises no level, whose rewards would open over the shop.
        using var game = Goods.Home(save => (save.gold, save.lvIdx) = (0, 10), welcomed: false, goods: [Goods.Pudding()]);
        game.Tap("Top/Menu/ShopBtn");
        game.Wait(1.5);
        if (game.IsTalking())
            game.ReadOn();
        game.Tap(game.WaitFor<RewardWin>().winFrame.Child("GetReward"));
        game.WaitForNo<RewardWin>();
        // Gold started at 0, so the balance now is exactly what the gift paid.
        var gift = game.Data.gold;

        // Until the script has the host's welcome, the player is told that it is missing.
        if (game.Shown<MessageWin>() is { } missing)
            game.Tap(missing.winFrame.Child("Close"));
        game.WaitForNo<MessageWin>();

        game.Tap("ShopUI/Win/Close");
        game.WaitForNo<ShopUI>();
        // The second visit waits as long as the first did, so a repeated welcome would have had
        // time to start.
        game.Tap("Top/Menu/ShopBtn");
        game.WaitFor<ShopUI>();
        game.Wait(1.5);

        // Other kinds of reward in the list are left out, because the balance compared here is
        // gold.
        Assert.Equal(RewardLists.Get("shopTutorial").Where(reward => reward.type == RewardType.COIN).Sum(reward => reward.amount), gift);
        // Without this, a list with no coins would pass as 0 equal to 0.
        Assert.True(gift > 0);
        Assert.Null(game.Shown<RewardWin>());
        Assert.False(game.IsTalking());
        Assert.Equal(gift, game.Data.gold);
    }

    [Fact]
    public void New_goods_come_first_in_the_order_given_with_marks_on_them_and_their_tabs()
    {
        using var game = Goods.Home(goods: [Goods.Pudding(), Goods.Bundle(), Goods.Deodeok(), Goods.Box()]);
        var shop = game.Manager<ShopManager>();
        var catalogue = game.Manager<ItemManager>();
        // The order given, 804 before 802, differs from the order in which they were stocked, so
        // it can't come out right by chance.
        shop.newShopItems = [catalogue.GetInfo(804)!, catalogue.GetInfo(802)!];
        // Loading has to come after newShopItems is set, since it rebuilds the shelves with the
        // new goods in front.
        shop.shopUI!.LoadItems();
        game.OpenShop(tab: 1);

        var slots = game.Shown<ShopUI>()!.list.Cast<ShopSlot>().ToList();
        Assert.Equal([804, 802], slots.Take(2).Select(slot => slot.info!.id));
        // The third slot holds an ordinary item, which shows that the mark stops after the two new
        // ones.
        Assert.Equal([true, true, false], slots.Take(3).Select(slot => slot.card.IsNew));
        Assert.True(game.Find("ShopUI/Win/Tabs/Tab1/New").Active);
        Assert.False(game.App.Root.Find("MAIN/Messages/ShopUI/Win/Tabs/Tab0/New")!.Active);
    }

    /// <summary>
    /// The rows 399 and 400 sit on either side of a border between two sub-tabs. Id 12 falls to the
    /// first tab and sub-tab.
    /// </summary>
    [Theory]
    [InlineData(60, 0, 2)]
    [InlineData(250, 0, 3)]
    [InlineData(399, 0, 4)]
    [InlineData(400, 0, 5)]
    [InlineData(803, 1, 0)]
    [InlineData(901, 1, 1)]
    [InlineData(12, 0, 0)]
    public void Each_range_of_ids_has_its_tab(int id, int tab, int sub)
    {
        using var game = Goods.Home();
        Assert.Equal((tab, sub), game.Manager<ShopManager>().shopUI!.IsOnTab(new ItemInfo { id = id }));
    }

    /// <summary>
    /// The rows are the exact amount, half a coin too little, a payment in chestnuts that leaves
    /// gold alone, and a currency that the enum doesn't name.
    /// </summary>
    [Theory]
    [InlineData(100, 100, ShopCostType.COIN, true, 0)]
    [InlineData(99.5, 100, ShopCostType.COIN, false, 99.5)]
    [InlineData(100, 3, ShopCostType.CHESTNUT, true, 100)]
    [InlineData(100, 5, (ShopCostType)7, false, 100)]
    public void A_price_is_paid_only_in_full(double gold, int price, ShopCostType currency, bool paid, double left)
    {
        using var game = Goods.Home(save =>
        {
            save.gold = gold;
            save.inventory = [new() { items = [Goods.Owned(4001, 99), Goods.Owned(4001, 2)] }];
        }, goods: [new ItemInfo { id = 4001, stackType = ItemStackType.STACKABLE }]);

        Assert.Equal(paid, ShopManager.Pay(price, currency));
        // Gives a shortage window one frame to appear before it is looked for.
        game.Step();
        Assert.Equal(left, game.Data.gold);
        // Paying 3 chestnuts from 99 + 2 leaves one stack of 98. When something else is paid, or
        // nothing, the two stacks stay as they were.
        Assert.Equal(currency == ShopCostType.CHESTNUT ? [98] : [99, 2], game.Bag().GetDataAll(4001).Select(item => item.stackCnt));
        Assert.Equal(!paid && currency == ShopCostType.COIN, game.Shown<NotEnoughGoldWin>() != null);
        // An unknown currency is refused with an error in the log and no shortage window.
        Assert.Equal(currency == (ShopCostType)7, game.Device.Errors.Contains("NO such ShopCostType"));
    }
}
