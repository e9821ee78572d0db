/*
 * Photographs the shop and the bag with goods that the catalogue may lack. Stocked opens a home
 * game, adds the missing entries of StandIns with their texts, and reloads the shop, so it must
 * run before any window is opened. Shop and Bag then tap through the windows as a player would,
 * each picture starting from the state the last one left. SlotOf finds goods by id in the shop's
 * current list.
 */
namespace Nubi.Tools;

internal static class ShopShots
{
    // The goods of the shop and the bag, as long as the content has them not: names as long as the longest real ones.
    private static readonly (ItemInfo Item, string Name, string Desc, string Price)[] StandIns =
    [
        (new RandomBoxItem { id = 801, icon = "Icons/gift", targetIds = [803, 802, 900, 804, 903] },
            "햄부상의 보따리", "볼에 넣어 두었던 걸세. 뭐가 나와도 무르기는 없네.", "3000"),
        (new Sales_buyItem { id = 802, icon = "Icons/heart", targetId = 803, addCnt = 3 }, "푸딩 세 개 묶음", "하나는 누비, 하나는 악마, 하나는 또 악마.", "900"),
        (new ItemInfo { id = 803, icon = "Icons/heart", stackType = ItemStackType.STACKABLE }, "탱글탱글 푸딩", "악마가 탐험에서 돌아오게 하는 마법의 간식.", "350"),
        (new AddCashItem { id = 804, icon = "Icons/deodeok" }, "더덕 한 뿌리", "코인으로 사는 귀한 더덕일세.", "5000"),
        (new Sales_buyItem { id = 805, icon = "Icons/heart", targetId = 803, addCnt = 10 }, "푸딩 열 개 대용량 묶음", "냉장고가 꽉 차도 책임은 못 지네.", "*12"),
        (new RandomBoxItem { id = 806, icon = "Icons/sparkle", targetIds = [805, 802, 902, 903, 804] },
            "황금 보따리", "반짝이는 건 다 금이라네. 아마도.", "*30"),
        (new ItemInfo { id = 850, icon = "Icons/key", stackType = ItemStackType.CAN_NOT_DUPLICATE }, "햄부상의 낡은 열쇠", "어디 문인지는 햄부상도 잊었다.", "c40"),
        (new ItemInfo { id = 851, icon = "Icons/candy" }, "할로윈 사탕 바구니", "가격표가 떨어져 나갔다.", "1,500"),
        (new ItemInfo { id = 60, icon = "Icons/idea" }, "땡땡이 스탠드", "밤새 원고할 때 딱 좋은 불빛.", "850"),
        (new ItemInfo { id = 61, icon = "Icons/music" }, "민트 라디오", "지지직 소리도 음악일세.", "*12"),
        (new ItemInfo { id = 62, icon = "Icons/letter" }, "편지꽂이", "담당자의 메일은 여기 꽂히지 않는다.", "1500"),
    ];

    [Shots]
    private static void Shop(Album album)
    {
        // The key, 850, may not be owned twice, so having it in the bag lets the shop show it as
        // already owned.
        using var game = Stocked(save => save.inventory = [new() { items = [Owned(850, isNew: false)] }]);
        var manager = game.Manager<ShopManager>();
        manager.OpenUI_speicalTab();
        game.Wait(0.6);
        album.Take("window-shop", game);

        game.Tap("ShopUI/Win/Tabs/Tab0");
        game.Tap("ShopUI/Win/SubTabs/Chips/Chip2");
        game.Wait(0.3);
        album.Take("window-shop-furniture", game);
        // Back from the furniture to the tab that lists 801, 802 and 851; SlotOf would throw if
        // they were not in the list.
        game.Tap("ShopUI/Win/Tabs/Tab1");

        game.Tap(SlotOf(game, 801));
        game.Wait(0.5);
        album.Take("window-shop-detail", game);

        game.Tap("ShopUI/Detail/Win/DetailBtn");
        game.Wait(0.6);
        album.Take("window-random-box", game);
        // The box window lies over the shop and must be closed before the next slot can be tapped.
        game.Tap("RandomBoxUI/Win/Close");
        game.Wait(0.5);

        game.Tap(SlotOf(game, 802));
        game.Tap("ShopUI/Detail/Win/Buttons/OK");
        game.Wait(0.6);
        album.Take("window-shop-bought", game);
        // Found through the window's own frame, and closed so that the shop takes taps again.
        game.Tap(game.Shown<BuySuccessWin>()!.winFrame.Child("Close"));
        game.Wait(0.5);

        // Below the first rows of the special tab.
        var noPrice = SlotOf(game, 851);
        noPrice.GetAbove<ScrollView>()!.ScrollTo(noPrice);
        // Its price text is "1,500", the only one in the table with a comma, and the purchase is
        // tried all the same to show the shop's answer.
        game.Tap(noPrice);
        game.Tap("ShopUI/Detail/Win/Buttons/OK");
        game.Wait(0.6);
        album.Take("window-shop-no-price", game);
    }

    [Shots]
    private static void Bag(Album album)
    {
        // The bag mixes new and seen items, a stack of twelve, and 801 twice, once new and once
        // not, to show each mark side by side.
        using var game = Stocked(save => save.inventory = [new()
        {
            items = [Owned(801), Owned(806), Owned(803, 12, false), Owned(850, isNew: false), Owned(801, isNew: false)],
        }]);
        game.Tap("Top/Menu/BagBtn/BagBtn");
        game.Wait(0.6);
        album.Take("window-bag", game);

        // The second slot, counting from zero; the use button below acts on whatever this tap
        // selects.
        game.Tap(game.Shown<InventoryUI>()!.list[1].Node);
        game.Wait(0.3);
        album.Take("window-bag-detail", game);

        game.Tap("InventoryUI/Win/Detail/View/Buttons/UseBtn");
        game.Wait(0.6);
        album.Take("window-random-box-open", game);
    }

    private static TestGame Stocked(Action<GameData> prepare)
    {
        var game = TestGame.AtHome(save =>
        {
            save.gold = 12480;
            save.cash = 35;
            save.events.Add(EventList.OPEN_SHOP);
            save.quest.Add(new QuestData { id = QuestList.FREE_SKETCH + 1, state = QuestState.Start });
            // Runs last, so a caller can override the gold, cash or story set above. Items it
            // gives may carry ids that the catalogue receives only after the home has opened.
            prepare(save);
        });
        var catalogue = game.Manager<ItemManager>();
        var terms = (TermTable)game.App.Localization.Terms;
        // An id the catalogue already knows is skipped whole, so real goods keep their own name,
        // text and price.
        foreach (var (item, name, desc, price) in StandIns.Where(entry => catalogue.GetInfo(entry.Item.id) == null))
        {
            catalogue.normal.Add(item);
            // TryAdd keeps a term that is already there. Both languages get the same Korean text,
            // so the names do not change with the language.
            terms.TryAdd(ItemTerms.Name(item.id).Key, new() { ["ko"] = name, ["en"] = name });
            terms.TryAdd(ItemTerms.Desc(item.id).Key, new() { ["ko"] = desc, ["en"] = desc });
            terms.TryAdd(ItemTerms.Price(item.id).Key, new() { ["ko"] = price, ["en"] = price });
        }

        // New goods were appended at the end; sorting by id puts 60 to 62 back before the 800s.
        catalogue.normal.Sort((one, other) => one.id.CompareTo(other.id));
        // Looked up after the catalogue is filled, so that new goods are found; OfType drops ids
        // that still have no item.
        game.Manager<ShopManager>().newShopItems = [.. ShopManager.NewItemIds.Select(catalogue.GetInfo).OfType<ItemInfo>()];
        // The shop was built with the home, before these goods existed, so its list has to be
        // loaded again.
        game.Manager<ShopManager>().shopUI!.LoadItems();
        return game;
    }

    /// <summary>
    /// The fresh Guid keeps two items of one id apart, as with the two 801s in the bag.
    /// </summary>
    private static ItemData Owned(int id, int count = 1, bool isNew = true) =>
        new() { info_id = id, uid = $"{id}-{Guid.NewGuid():N}", stackCnt = count, isNew = isNew };

    // Scrolled into view, as a player would before tapping it.
    private static Node SlotOf(TestGame game, int id)
    {
        // Slots without an item compare as unequal and are passed over. Single throws when the id
        // is missing or shown twice, so a changed list stops the run here.
        var slot = game.Shown<ShopUI>()!.list.Single(slot => slot.GetInfo()?.GetId() == id).Node;
        slot.GetAbove<ScrollView>()?.ScrollTo(slot);
        return slot;
    }
}
