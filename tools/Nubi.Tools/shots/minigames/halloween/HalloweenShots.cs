/*
 * Pictures the Halloween event from its notice to its closing talk, along with the daily candy and
 * the pack. Apart from the drawings, each method launches its own game through AtHome, and the
 * event flags it passes decide how far the event has come: none for the notice, three for the
 * stall. From there the methods mostly play as a player would, tapping and reading lines on, so a
 * missed step stops or spoils the pictures after it.
 */
namespace Nubi.Tools;

internal static class HalloweenShots
{
    private const string Door = "Menu/RoomBtns/RoomChangeBtn";

    [Shots]
    private static void HalloweenDrawings(Album album)
    {
        album.Drawings("Halloween", 176);
        // The slice drops the nine characters of "Faces/kid" and keeps the rest as the label.
        album.Sheet("kid", [.. TestApp.Assets.ListSprites("Faces/kid").Select(path => (path[9..], (Sprite)TestApp.Assets.Sprite(path)))], 176);
    }

    // From the notice to the kid's first visit on the map, as the player sees each.
    [Shots]
    private static void HalloweenStart(Album album)
    {
        using var game = AtHome();
        game.WaitFor<MessageWin>();
        game.Wait(0.6);
        album.Take("hw-notice", game);
        // The notice is closed before the shop opens, so that it does not cover the next pictures.
        game.Tap(game.Shown<MessageWin>()!.winFrame.Child("Close"));

        game.Manager<ShopManager>().OpenUI();
        game.Wait(0.6);
        var shop = game.Shown<ShopUI>()!;
        shop.OnClickTab(1, 0);
        game.Wait(0.3);
        // Single throws unless exactly one slot sells the candy. A slot without info gives null,
        // which never equals the id, so it is passed over.
        var candy = shop.list.Single(slot => slot.GetInfo()?.GetId() == CurrencyItemList.HW_CANDY).Node;
        // The slot may lie outside the visible part of the list, so it is scrolled into view
        // before the tap.
        candy.GetAbove<ScrollView>()?.ScrollTo(candy);
        game.Wait(0.3);
        game.Tap(candy);
        game.Wait(0.5);
        album.Take("hw-shop-candy", game);
        game.Tap("ShopUI/Detail/Win/Buttons/OK");
        game.ShowLine();
        game.Wait(0.5);
        album.Take("hw-start-talk", game);
        game.ReadOn();

        game.Wait(1.5);
        album.Take("hw-door-shaking", game);
        game.Tap(Door);
        game.WaitFor<RoomSelectUI>();
        game.ShowLine();
        game.Wait(0.6);
        album.Take("hw-map-kid-1", game);
    }

    [Shots]
    private static void HalloweenStall(Album album)
    {
        // With these three flags the room already has the devils, whose picture opens the stall.
        using var game = AtHome(EventList.HW_START, EventList.HW_1, EventList.HW_2);
        game.Wait(1.5);
        album.Take("hw-room-devils", game);

        game.Tap(game.Find("World/Main/Halloween_devils/Devils").GetBelow<Image>()!);
        game.WaitFor<ShopUI_hw>();
        game.Wait(1);
        album.Take("hw-shop", game);

        var shop = game.Shown<ShopUI_hw>()!;
        game.Tap(shop.list[0].Node);
        game.Wait(0.5);
        album.Take("hw-shop-detail", game);
        game.Tap("ShopUI_hw/Detail/Win/Buttons/OK");
        game.Wait(0.6);
        album.Take("hw-shop-bought", game);
        game.Tap(game.Shown<BuySuccessWin>()!.winFrame.Child("Close"));
        game.Wait(0.5);

        // The save began with 12 candies and the first purchase has been made; this slot is the
        // one that brings up the not-enough window.
        game.Tap(shop.list[5].Node);
        game.Tap("ShopUI_hw/Detail/Win/Buttons/OK");
        game.Wait(0.6);
        album.Take("hw-shop-not-enough", game);
        game.Shown<NotEnoughHwCandyWin>()!.Node.Destroy();
        game.Step();

        // Puts the goods straight into the main inventory instead of buying them, so the slots
        // must be refreshed by hand afterwards.
        foreach (var item in shop.forSaleItems)
            InventoryManager.Instance.GetInventory(InventoryNames.MAIN).Add(item);
        shop.RefreshSlots();
        game.Wait(1.2);
        album.Take("hw-shop-all-bought", game);
        game.Tap("ShopUI_hw/Win/Buttons/AllBuyBtn");
        game.ShowLine();
        game.Wait(0.5);
        album.Take("hw-shop-not-ready", game);
        game.ReadOn();

        // The talk has to be read to its end before this button is tapped. Yes in the confirm
        // window then leads to the closing talk.
        game.Tap("ShopUI_hw/Win/Buttons/EndEvtBtn");
        game.WaitFor<ConfirmWin>();
        game.Wait(0.6);
        album.Take("hw-shop-end-confirm", game);
        game.Tap("ConfirmWin/Win/Buttons/Yes");
        game.ShowLine();
        game.Wait(0.5);
        album.Take("hw-end-talk", game);
        game.ReadOn();
        game.Wait(1);
        album.Take("hw-room-after-end", game);
    }

    [Shots]
    private static void HalloweenDailyCandy(Album album)
    {
        using var game = AtHome(EventList.HW_START);
        game.Wait(1.2);
        var candy = game.Manager<ItemManager>().GetInfo(CurrencyItemList.HW_CANDY)!;
        candy.AddToInventory(InventoryNames.MAIN);
        game.ShowLine();
        game.Wait(0.4);
        album.Take("hw-candy-ham", game);
        game.ReadOn();
        game.WaitFor<MessageWin>();
        game.Wait(0.6);
        album.Take("hw-candy-ham-message", game);
        game.Tap("MessageWin/Win/Close");
        // The message must be gone before the candy is added again. The same call brings a line
        // and a message the first time, and the second time the line pictured as "no".
        game.WaitForNo<MessageWin>();
        candy.AddToInventory(InventoryNames.MAIN);
        game.ShowLine();
        game.Wait(0.4);
        album.Take("hw-candy-ham-no", game);
    }

    [Shots]
    private static void HalloweenPack(Album album)
    {
        using var game = AtHome();
        var shop = game.Manager<ShopManager>().cashShopUI!;
        // With no flags passed, the notice appears here too and is closed before the cash shop
        // opens.
        game.WaitFor<MessageWin>();
        game.Tap("MessageWin/Win/Close");
        game.WaitForNo<MessageWin>();
        shop.Show();
        game.Wait(0.6);
        shop.OnClickTab(1);
        game.Wait(0.3);
        album.Take("hw-cash-shop-packs", game);
        // The shop index 8 is also part of the detail window's name tapped below, so the two must
        // change together.
        shop.Buy(8);
        game.Wait(0.6);
        album.Take("hw-cash-shop-pack", game);
        game.Tap("PackDetail8/Win/OK");
        game.Tap("StoreSheet/Win/Buttons/Buy");
        game.WaitFor<RewardWin>();
        game.Wait(0.8);
        album.Take("hw-pack-reward", game);
    }

    // The harness's usual save has been through the chain.
    private static TestGame AtHome(params int[] flags)
    {
        var game = new TestGame();
        // The save has to be written before Launch, which starts the game from it.
        game.WriteSaveAsIs(save => Prepare(save, flags));
        return game.Launch().EnterHome();
    }

    private static void Prepare(GameData save, int[] flags)
    {
        // Every quest before JOE_2 is done and JOE_2 itself is only started.
        for (var id = 0; id <= QuestList.JOE_2; id++)
            save.quest.Add(new QuestData(id) { state = id < QuestList.JOE_2 ? QuestState.DONE : QuestState.Start });
        save.events.AddRange([EventList.INTRO, EventList.SHOW_DEVIL, EventList.DEVIL_MINI, EventList.OPEN_SHOP, .. flags]);
        (save.gold, save.cash) = (12480, 35);
        // Indexing an empty list throws, so a save without inventories gets one before the candy
        // is put in.
        if (save.inventory.Count == 0)
            save.inventory.Add(new());
        save.inventory[(int)InventoryNames.MAIN].items.Add(new ItemData { info_id = CurrencyItemList.HW_CANDY, uid = "candy", stackCnt = 12 });
    }
}
