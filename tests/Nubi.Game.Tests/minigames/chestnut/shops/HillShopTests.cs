/*
 * Buys from the hill's two stalls through their windows and checks purse, bags and messages
 * afterwards. Hill.Settled supplies a save with both stalls open, GiveChestnuts fills the purse,
 * and SlotOf finds a good in the open window by its id. The last two tests leave the stalls: one
 * opens the ending's gift from the main bag, the other grants the Chuseok pack and looks for its
 * sold mark in the cash shop.
 */
namespace Nubi.Game.Tests;

/// <summary>The hill's two stalls: one page each, level limits, chestnut prices, power-ups when the catalogue has them, and the ending's gift.</summary>
public sealed class HillShopTests
{
    private const int Ticket = 4100;

    /// <summary>
    /// Single makes the test fail if a good is missing or listed twice; a slot without info matches
    /// no id and is passed over.
    /// </summary>
    private static ShopSlot SlotOf(ShopUI shop, int id) => (ShopSlot)shop.list.Single(slot => slot.GetInfo()?.GetId() == id);

    /// <summary>
    /// Visits the hill afresh on each call, even when the game is already there, and leaves the
    /// nun's window open.
    /// </summary>
    private static ShopUI_nun OpenNun(TestGame game)
    {
        var director = game.OnHill();
        game.Tap(director.shop_nun.Child("Figure"));
        return game.WaitFor<ShopUI_nun>();
    }

    [Fact]
    public void Below_the_tickets_level_the_nun_keeps_her_mark_off_and_refuses_it_with_the_full_limit_text()
    {
        // Index 3 is shown level 4, one short of the level 5 that the ticket asks for.
        using var game = TestGame.AtHome(save => Hill.Settled(save, lvIdx: 3));
        game.GiveChestnuts(500);
        var director = game.OnHill();
        Assert.False(director.shop_nun.Require<ShopObj_nun>().alert_mark.Active);
        var shop = OpenNun(game);
        game.Wait(0.5);

        Assert.True(shop.list.Count >= 6);
        Assert.All(shop.list, slot => Assert.True(slot.Node.IsShown));
        Assert.Equal("필요 레벨 5", SlotOf(shop, Ticket).lvLimit_tx.Text);
        Assert.False(SlotOf(shop, 4101).lvLimit_tx.Node.Active);

        game.Tap(SlotOf(shop, Ticket).Node);
        Assert.Equal("밤따기 레벨 5이(가) 필요해요!", game.TextOf("ShopUI_nun/Detail/Win/LvLimit"));
        // The button still answers a tap below the level, but with a refusal: the limit text comes
        // up in a message window and the 500 chestnuts stay.
        game.Tap("ShopUI_nun/Detail/Win/Buttons/OK");
        game.WaitFor<MessageWin>();
        Assert.Equal("밤따기 레벨 5이(가) 필요해요!", game.TextOf("MessageWin_BAD/Win/Msg"));
        Assert.Equal(500, game.Chestnuts());
        // Buying the ticket starts a talk and sets ending_ready, so two seconds are given for
        // either to show up before both are ruled out.
        game.Wait(2);
        Assert.False(game.IsTalking());
        Assert.False(game.Data.bamData.ending_ready);
    }

    /// <summary>
    /// Item 4101 takes 30 of the 100 chestnuts and lands in the event bag. Item 4103 costs more
    /// than the 100 held, so nothing is taken or given.
    /// </summary>
    [Theory]
    [InlineData(4101, 100, 70, true)]
    [InlineData(4103, 100, 100, false)]
    public void A_good_is_paid_in_chestnuts_into_the_event_bag_and_a_short_purse_opens_the_not_enough_window(int id, int held, int left, bool bought)
    {
        using var game = TestGame.AtHome(save => Hill.Settled(save, lvIdx: 3));
        game.GiveChestnuts(held);
        var shop = OpenNun(game);
        game.Tap(SlotOf(shop, id).Node);
        game.Tap("ShopUI_nun/Detail/Win/Buttons/OK");
        if (bought)
            Assert.Contains(game.ReadOn(), line => line.Contains("정성 감사해요"));
        else
            game.WaitFor<NotEnoughChestnutWin>();
        Assert.Equal(left, game.Chestnuts());
        Assert.Equal(bought ? 1 : 0, InventoryManager.Instance.GetInventory(InventoryNames.EVENT).GetItemCount(id));
    }

    [Fact]
    public void The_hamsters_stall_puts_everything_on_one_page_and_lists_the_rounds_power_ups_once_the_catalogue_has_them()
    {
        using var game = TestGame.AtHome(save => Hill.Settled(save, lvIdx: 5));
        var catalogue = game.Manager<ItemManager>();
        // Added only when the catalogue lacks it, to avoid a second entry with the same id, and
        // before the visit, so that the stall can list it.
        if (catalogue.GetInfo(4013) == null)
            catalogue.events.Add(new ItemInfo { id = 4013, icon = "Icons/chestnut", stackType = ItemStackType.STACKABLE });
        game.GiveChestnuts(60);
        var director = game.OnHill();
        game.Tap(director.shop_ham.Child("Figure"));
        var shop = game.WaitFor<ShopUI_ham>();
        game.Wait(0.5);

        // Ids below 4100, such as the power-up 4013, are filtered out, so the goods can be
        // compared in their exact order.
        Assert.Equal([4105, 4112, 4106, 4107, 4108, 4111], shop.list.Select(slot => slot.GetInfo()!.GetId()).Where(id => id >= 4100));
        Assert.Contains(shop.list, slot => slot.GetInfo()?.GetId() == 4013);
        Assert.All(shop.list, slot => Assert.True(slot.Node.IsShown));
        // The entry added above sets no price, yet 70 chestnuts is expected once the stall has
        // been opened.
        Assert.Equal("c70", game.Manager<ItemManager>().GetInfo(4013)!.GeItemPrice());

        game.Tap(SlotOf(shop, 4105).Node);
        game.Tap("ShopUI_ham/Detail/Win/Buttons/OK");
        Assert.Contains(game.ReadOn(), line => line.Contains("반품"));
        // 60 held less the 40 that item 4105 costs.
        Assert.Equal(20, game.Chestnuts());
    }

    [Fact]
    public void Opening_the_endings_gift_grants_each_prize_once_and_plays_its_note()
    {
        using var game = TestGame.AtHome(save => Hill.Settled(save));
        var main = InventoryManager.Instance.GetInventory(InventoryNames.MAIN);
        var gift = (BamEndingRewardItem)game.Manager<ItemManager>().GetInfo(840)!;
        // Use needs the bag entry returned here, not just the item's info, to know which gift is
        // being opened.
        var data = gift.AddToInventory(InventoryNames.MAIN)!;
        Assert.Equal([189, 187, 188], gift.rewardItems.Select(item => item.id));

        gift.Use(data);
        Assert.Equal(GiftItem.OpenQuestion, game.WaitFor<ConfirmWin>().msgTx.Text);
        game.Tap("ConfirmWin/Win/Buttons/Yes");
        Assert.Contains(game.ReadOn(), line => line.Contains("매듭"));
        game.WaitFor<RewardWin>();
        game.Tap("RewardWin/Win/GetReward");
        game.WaitForNo<RewardWin>();
        // Each prize is in the main bag once, and the last count, 0 for item 840, shows that
        // opening used the gift up.
        Assert.Equal([1, 1, 1, 0], new[] { 189, 187, 188, 840 }.Select(main.GetItemCount));
    }

    [Fact]
    public void The_chuseok_pack_grants_its_list_marks_itself_bought_and_shows_as_sold_in_the_cash_shop()
    {
        using var game = TestGame.AtHome();
        var billing = game.Manager<GameManager>().IAPMgr;
        // Read before the purchase, so the 300 can be checked as a gain whatever the save starts
        // with.
        var cash = game.Data.cash;
        billing.RewardPurchase(IAPManager.CHUSEOK_PACK);
        Assert.True(game.Data.iap.buy_chuseokPack);
        Assert.Contains("추석팩 구입 완료", game.Logs);
        game.WaitFor<RewardWin>();
        game.Tap("RewardWin/Win/GetReward");
        game.WaitForNo<RewardWin>();
        Assert.Equal(cash + 300, game.Data.cash);
        Assert.Equal(1, InventoryManager.Instance.GetInventory(InventoryNames.MAIN).GetItemCount(185));

        // The cash shop is opened only after the purchase is recorded, so the page is built with
        // the pack already bought.
        game.Manager<ShopManager>().OpenUI_cash();
        game.Tap("CashShopUI/Win/Tabs/Tab1");
        game.Wait(0.5);
        Assert.True(game.Find("CashShopUI/Win/Page/Packs/Offers/Slot7/SoldOut").IsShown);
    }
}
