namespace Nubi.Game.Tests;

/// <summary>Small goods of the tests' own, priced in place of the price texts, and a home where the shop and bag are open.</summary>
internal static class Goods
{
    public static ItemInfo Pudding() => new() { id = 803, stackType = ItemStackType.STACKABLE, p = 350 };

    public static Sales_buyItem Bundle() => new() { id = 802, targetId = 803, addCnt = 3, p = 900 };

    public static AddCashItem Deodeok() => new() { id = 804, p = 5000 };

    public static ItemInfo Key() => new() { id = 850, stackType = ItemStackType.CAN_NOT_DUPLICATE, p = 40, costType = ShopCostType.CHESTNUT };

    public static RandomBoxItem Box() => new() { id = 801, targetIds = [803, 802, 900, 804, 903], p = 3000 };

    /// <summary>A home past the chapters that open the shop, whose first visit is over unless asked otherwise.</summary>
    public static TestGame Home(Action<GameData>? prepare = null, bool welcomed = true, params ItemInfo[] goods)
    {
        var game = TestGame.AtHome(save =>
        {
            save.quest.Add(new QuestData { id = QuestList.FREE_SKETCH + 1, state = QuestState.Start });
            if (welcomed)
                save.events.Add(EventList.OPEN_SHOP);
            prepare?.Invoke(save);
        });
        game.Stock(goods);
        game.Manager<ShopManager>().shopUI!.LoadItems();
        return game;
    }

    public static ItemData Owned(int id, int count = 1, bool isNew = false) =>
        new() { info_id = id, uid = $"{id}-{Guid.NewGuid():N}", stackCnt = count, isNew = isNew };

    public static Inventory Bag(this TestGame game) => game.Manager<InventoryManager>().GetInventory(InventoryNames.MAIN);

    public static void OpenShop(this TestGame game, int tab)
    {
        game.Tap("Top/Menu/ShopBtn");
        game.WaitFor<ShopUI>();
        game.Tap($"ShopUI/Win/Tabs/Tab{tab}");
    }

    /// <summary>The slot of an item, scrolled into view as a player would before tapping it.</summary>
    public static Node SlotOf(this TestGame game, int id)
    {
        var slot = game.Shown<ShopUI>()!.list.Single(slot => slot.GetInfo()?.GetId() == id).Node;
        slot.GetAbove<ScrollView>()?.ScrollTo(slot);
        return slot;
    }

    /// <summary>Two clicks in two frames, as a hurried player makes them.</summary>
    public static void DoubleTap(this TestGame game, string path)
    {
        var point = game.Reach(game.Find(path));
        game.Click(point);
        game.Click(point);
        game.WaitUntil(() => !UIAction.IsBusy);
    }
}
