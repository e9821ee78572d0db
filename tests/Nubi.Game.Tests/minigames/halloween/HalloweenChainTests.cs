/*
 * Plays the Halloween event in a simulated home: a candy bought in the shop starts it, three
 * visits of the kid follow, the devils run a stall that takes candies, and a confirmed farewell
 * ends it. The tests get their game from Home, which writes a save, launches and enters the room,
 * then drive it with taps on node paths and waits for windows. Progress is read from the flags in
 * game.Data.events, the candies in the bag and the nodes on show. Game time matters as well, since
 * windows need it to come and go and the extra candies depend on the device's calendar.
 */
namespace Nubi.Game.Tests;

public sealed class HalloweenChainTests
{
    private const string Door = "Menu/RoomBtns/RoomChangeBtn";
    private const string ShopOK = "ShopUI/Detail/Win/Buttons/OK";
    /// <summary>
    /// Differs from ShopOK in the root alone: the stall is a window of its own, with the ordinary
    /// shop's layout below it.
    /// </summary>
    private const string StallOK = "ShopUI_hw/Detail/Win/Buttons/OK";
    private const int Candy = CurrencyItemList.HW_CANDY;

    [Fact]
    public void The_whole_chain_plays_by_taps_from_the_notice_to_the_end_and_the_extra_candies_come_again_after_midnight()
    {
        using var game = Home(save => save.gold = 20000);
        // 23:30 in Seoul is 14:30 UTC. The half hour left before midnight keeps the first three
        // purchases on one calendar day, which the count of extras below relies on.
        SetLocalTime(game, 23, 30);

        // The notice, a second after the home starts.
        Assert.Equal(HalloweenEvent.NoticeMsg, game.WaitFor<MessageWin>(patience: 1.5).msgTx!.Text);
        game.Tap("MessageWin/Win/Close");

        // The first candy starts the event and brings no extra.
        BuyCandy(game);
        // This first purchase closes the shop by itself, unlike the later ones, so the talk is
        // read only after the window has gone.
        game.WaitForNo<ShopUI>();
        Assert.Contains("문 두드리는 꼬마", string.Join(' ', game.ReadOn()));
        Assert.Contains(EventList.HW_START, game.Data.events);
        Assert.Equal(1, game.Bag().GetItemCount(Candy));

        // Three visits of the kid by the shaking door; from the second the devils keep their stall in the room.
        var door = game.Find(Door).Require<RoomChangeBtn>();
        foreach (var (flag, words) in new[] { (EventList.HW_1, "진짜 뿔이거든"), (EventList.HW_2, "내 꼬리야"), (EventList.HW_3, "이를 거야") })
        {
            // The tween on the door is the shaking; it has to run again before each visit, so the
            // wait also proves that the previous visit led on to the next one.
            game.WaitUntil(() => door.tw != null, patience: 1);
            game.Click(door.Node.ToScreen(door.Node.Rect.Center));
            game.WaitFor<RoomSelectUI>();
            Assert.True(game.Shows("RoomSelectUI/Win/HalloweenKid"));
            // The kid talks twice: first on the map, which then closes without a tap, and
            // afterwards in the room, where the words checked below are spoken and the flag is
            // set.
            game.ReadOn();
            game.WaitForNo<RoomSelectUI>();
            Assert.Contains(words, string.Join(' ', game.ReadOn()));
            Assert.Contains(flag, game.Data.events);
        }

        var stall = game.Shown<Halloween_devils>()!.devils;
        Assert.True(stall.Active);
        game.Wait(1);
        // A second without a tween shows that the door has stopped calling once HW_3 is set.
        Assert.Null(door.tw);

        // After the third visit the kid waits on the map no more.
        game.Tap(door);
        game.WaitFor<RoomSelectUI>();
        game.Wait(1);
        Assert.False(game.Shows("RoomSelectUI/Win/HalloweenKid"));
        Assert.False(game.IsTalking());
        game.Tap("RoomSelectUI/Win/Close");
        game.WaitForNo<RoomSelectUI>();

        // Later that day: the second candy brings five more, the third none.
        BuyCandy(game);
        Assert.Contains("다섯 개", string.Join(' ', game.ReadOn()));
        Assert.Equal(EventItem_hw.GotFreeMsg, game.WaitFor<MessageWin>().msgTx!.Text);
        game.Tap("MessageWin/Win/Close");
        // One candy from before, one bought now and five extra make 7. The next purchase adds its
        // single candy and no extra, hence 8.
        Assert.Equal(7, game.Bag().GetItemCount(Candy));
        BuyCandy(game);
        Assert.Contains("하루에 한 번", string.Join(' ', game.ReadOn()));
        Assert.Equal(8, game.Bag().GetItemCount(Candy));

        // Past midnight the extra is there again.
        game.Device.Calendar.Advance(TimeSpan.FromMinutes(45));
        // Confirms that the 45 minutes have carried the clock from 23:30 past midnight; without a
        // new calendar day the extra would not come again.
        Assert.Equal(0, TimerUtils.GetNow().Hour);
        BuyCandy(game);
        Assert.Contains("다섯 개", string.Join(' ', game.ReadOn()));
        game.Tap("MessageWin/Win/Close");
        // 8 candies, one bought and five extra.
        Assert.Equal(14, game.Bag().GetItemCount(Candy));

        // The stall sells for candies.
        game.Tap("ShopUI/Win/Close");
        game.WaitForNo<ShopUI>();
        game.Tap(stall.GetBelow<Image>()!);
        var shop = game.WaitFor<ShopUI_hw>();
        // Slots without an item give a null info and are passed over; Single fails when item 190
        // is missing or listed twice.
        game.Tap(shop.list.Single(slot => slot.GetInfo()?.GetId() == 190).Node);
        game.Tap(StallOK);
        game.WaitFor<BuySuccessWin>();
        Assert.True(game.Bag().HasItem(190));
        // The price is five candies: 14 before the purchase, 9 after it.
        Assert.Equal(9, game.Bag().GetItemCount(Candy));
        game.Tap(game.Shown<BuySuccessWin>()!.winFrame.Child("Close"));
        game.WaitForNo<BuySuccessWin>();

        // The end: a confirm, the farewell, and the devils go for good.
        game.Wait(1);
        game.Tap("ShopUI_hw/Win/Buttons/EndEvtBtn");
        game.Tap("ConfirmWin/Win/Buttons/Yes");
        Assert.Contains("뿔을 더 키워", string.Join(' ', game.ReadOn()));
        Assert.Contains(EventList.HW_END, game.Data.events);
        game.WaitForNo<ShopUI_hw>();
        Assert.False(stall.Active);
        // Leaving the room and coming back gives the stall a chance to be set up again, so the
        // last check covers more than the hiding at the farewell.
        game.Manager<RoomsManager>().ChangeRoom(RoomName.LIVING_ROOM);
        game.Manager<RoomsManager>().ChangeRoom(RoomName.MAIN);
        game.Wait(1);
        Assert.False(stall.Active);
    }

    /// <summary>
    /// The rows walk through the notice's life: the shop not yet opened, opened but no candy
    /// bought, and the event started. Only the middle one shows it.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void The_notice_shows_only_once_the_shop_has_been_opened_and_until_the_first_candy(bool shopOpened, bool started, bool shown)
    {
        using var game = Home(save =>
        {
            // Home puts OPEN_SHOP into the save before it calls this delegate, so the flag has to
            // be taken out for the first row to mean anything.
            save.events.Remove(EventList.OPEN_SHOP);
            if (shopOpened)
                save.events.Add(EventList.OPEN_SHOP);
            if (started)
                save.events.Add(EventList.HW_START);
        });
        game.Wait(1.5);
        // With no window the text is null and the comparison gives false, as it does for a window
        // with another message; only the notice itself counts as shown.
        Assert.Equal(shown, game.Shown<MessageWin>()?.msgTx?.Text == HalloweenEvent.NoticeMsg);
    }

    /// <summary>
    /// HW_2 brings the devils and HW_END removes them. The last row still carries HW_2, so it shows
    /// that the end flag outweighs the visit.
    /// </summary>
    [Theory]
    [InlineData(new int[0], false)]
    [InlineData(new[] { EventList.HW_START, EventList.HW_1 }, false)]
    [InlineData(new[] { EventList.HW_START, EventList.HW_1, EventList.HW_2 }, true)]
    [InlineData(new[] { EventList.HW_START, EventList.HW_1, EventList.HW_2, EventList.HW_3 }, true)]
    [InlineData(new[] { EventList.HW_START, EventList.HW_1, EventList.HW_2, EventList.HW_END }, false)]
    public void The_devils_stand_in_the_room_from_the_second_visit_until_the_end(int[] flags, bool shown)
    {
        using var game = Home(save => save.events.AddRange(flags));
        game.Wait(1.5);
        Assert.Equal(shown, game.Shows("World/Main/Halloween_devils/Devils"));
    }

    [Fact]
    public void Candies_granted_without_the_buy_action_neither_start_the_event_nor_bring_the_extra()
    {
        using var game = Home();
        var candy = (EventItem_hw)game.Manager<ItemManager>().GetInfo(Candy)!;
        candy.AddToInventoryOnly(InventoryNames.MAIN);
        // The first grant meets a save without the flag, the second one with it. Had the second
        // been treated as a purchase, five extra candies would make the count 7 instead of 2.
        game.Data.events.Add(EventList.HW_START);
        candy.AddToInventoryOnly(InventoryNames.MAIN);
        game.Wait(1.5);
        Assert.False(game.IsTalking());
        Assert.Equal(2, game.Bag().GetItemCount(Candy));
        // An empty stamp means that the day's extra has not been used up by the grants.
        Assert.Equal("", game.Data.hwEvent.candy_ham_timestamp);
    }

    [Fact]
    public void The_stall_refuses_a_purchase_short_of_candies_and_a_no_at_the_end_changes_nothing()
    {
        using var game = Home(save =>
        {
            save.events.AddRange([EventList.HW_START, EventList.HW_1, EventList.HW_2]);
            // Home makes sure there is an inventory before this runs; indexing an empty list would
            // throw.
            save.inventory[(int)InventoryNames.MAIN].items.Add(Goods.Owned(Candy, 4));
        });
        game.Wait(1);
        game.Tap(game.Find("World/Main/Halloween_devils/Devils").GetBelow<Image>()!);
        var shop = game.WaitFor<ShopUI_hw>();
        Assert.Equal("4", shop.candy_tx!.Text);
        game.Tap(shop.list.Single(slot => slot.GetInfo()?.GetId() == 5000).Node);
        game.Tap(StallOK);
        game.WaitFor<NotEnoughHwCandyWin>();
        Assert.False(game.Bag().HasItem(5000));
        Assert.Equal(4, game.Bag().GetItemCount(Candy));
        // Removes the refusal window directly, without its button, so that the taps below reach
        // the stall's window.
        game.Shown<NotEnoughHwCandyWin>()!.Node.Destroy();
        game.Wait(1);

        game.Tap("ShopUI_hw/Win/Buttons/EndEvtBtn");
        // Close is the answer no. Afterwards there must be no farewell talk, no HW_END flag, and
        // the stall's window still open.
        game.Tap("ConfirmWin/Win/Buttons/Close");
        game.Wait(1);
        Assert.False(game.IsTalking());
        Assert.DoesNotContain(EventList.HW_END, game.Data.events);
        Assert.True(shop.Node.Active);
    }

    [Fact]
    public void Once_everything_on_the_stall_is_owned_the_all_bought_button_shows_within_a_second_and_says_not_ready()
    {
        using var game = Home(save => save.events.AddRange([EventList.HW_START, EventList.HW_1, EventList.HW_2]));
        game.Wait(1);
        game.Tap(game.Find("World/Main/Halloween_devils/Devils").GetBelow<Image>()!);
        var shop = game.WaitFor<ShopUI_hw>();
        Assert.Equal(6, shop.forSaleItems.Count);
        game.Wait(1.5);
        // A second and a half is longer than the shop needs to notice a full collection, so the
        // button's absence here is no matter of timing.
        Assert.False(shop.allBuyBtn.Active);

        // The items go straight into the bag, past the stall's own purchase, so the shop can learn
        // of them only by looking at the bag again. The tenth of a second above one second is
        // slack.
        foreach (var item in shop.forSaleItems)
            game.Bag().Add(item);
        Assert.True(game.WaitUntil(() => shop.allBuyBtn.Active, patience: 1.1) <= 1.1);
        game.Tap("ShopUI_hw/Win/Buttons/AllBuyBtn");
        Assert.Contains("내년", string.Join(' ', game.ReadOn()));
    }

    [Fact]
    public void The_halloween_pack_gives_its_list_once_marks_itself_bought_and_shows_as_sold_out()
    {
        using var game = Home();
        game.WaitFor<MessageWin>(patience: 1.5);
        // Home's save has the shop opened and no HW_START, so the notice comes up and must be
        // closed before the cash shop is used.
        game.Tap("MessageWin/Win/Close");
        game.Manager<ShopManager>().OpenUI_cash();
        game.Wait(0.5);
        game.Shown<CashShopUI>()!.OnClickTab(1);
        // One frame for the chosen tab to lay out its slots before Slot8 is tapped.
        game.Step();
        game.Tap("Slot8");
        Assert.Equal(4, game.Find("PackDetail8/Win/Rewards/Lines").Children.Count);
        game.Tap("PackDetail8/Win/OK");
        game.Tap("StoreSheet/Win/Buttons/Buy");
        game.WaitFor<RewardWin>();
        Assert.True(game.Data.iap.buy_hw);
        game.Tap("RewardWin/Win/GetReward");
        game.WaitForNo<RewardWin>();
        Assert.True(game.Bag().HasItem(5000));
        // The pack brings item 5000 but no candy, and buying it must not start the event either.
        Assert.Equal(0, game.Bag().GetItemCount(Candy));
        Assert.DoesNotContain(EventList.HW_START, game.Data.events);
        game.Wait(0.3);
        Assert.True(game.Find("Slot8/SoldOut").Active);
    }

    // The harness's usual save has been through the chain.
    private static TestGame Home(Action<GameData>? prepare = null)
    {
        var game = new TestGame();
        game.WriteSaveAsIs(save =>
        {
            Story.At(QuestList.JOE_2)(save);
            save.events.AddRange([EventList.INTRO, EventList.SHOW_DEVIL, EventList.DEVIL_MINI, EventList.OPEN_SHOP]);
            if (save.inventory.Count == 0)
                save.inventory.Add(new());
            // Runs last, so a test can add to or undo what was set above before the save is
            // written.
            prepare?.Invoke(save);
        });
        return game.Launch().EnterHome();
    }

    // The harness's device lives in Seoul.
    private static void SetLocalTime(TestGame game, int hour, int minute) =>
        game.Device.Calendar.SetUtcNow(new DateTimeOffset(2026, 10, 31, hour, minute, 0, TimeSpan.FromHours(9)).ToUniversalTime());

    // Once the event has started, the shop stays open over the talk that a candy brings.
    private static void BuyCandy(TestGame game)
    {
        // The pattern fails for a missing shop as well as for a hidden one, and both cases open it
        // anew on tab 1; an open shop is used as it stands.
        if (game.Shown<ShopUI>() is not { Node.Active: true })
            game.OpenShop(tab: 1);
        game.Wait(0.3);
        game.Tap(game.SlotOf(Candy));
        game.Tap(ShopOK);
    }
}
