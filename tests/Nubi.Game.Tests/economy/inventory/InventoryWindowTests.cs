/*
 * Checks which tab the bag opens on, when its news marks go out and what its cards and detail
 * panel show. Each test starts its own home with a prepared inventory, opens the bag by its button
 * and reads the marks from the nodes. Tabs and sub tabs are counted from 0, and selected_tab with
 * selected_sub gives the current place.
 */
namespace Nubi.Game.Tests;

public sealed class InventoryWindowTests
{
    private const string Bag = "Top/Menu/BagBtn/BagBtn";

    /// <summary>
    /// Each id stands for a different place in the bag; an owned id that is not listed here, such
    /// as 901, has no entry among these goods.
    /// </summary>
    private static readonly ItemInfo[] Things =
        [.. new[] { 120, 650, 750, 803 }.Select(id => new ItemInfo { id = id, stackType = ItemStackType.STACKABLE })];

    [Fact]
    public void The_bag_opens_where_the_news_is_and_each_mark_goes_out_once_its_things_are_seen()
    {
        using var game = Goods.Home(save => save.inventory = [new() { items = [Goods.Owned(120, isNew: true), Goods.Owned(650, isNew: true)] }], goods: Things);
        var badge = game.Find(Bag).Child("Badge");
        // WaitUntil returns how long it waited, so the badge must appear within a second.
        Assert.True(game.WaitUntil(() => badge.Active) < 1);
        game.Tap(Bag);
        var bag = game.WaitFor<InventoryUI>();

        // The bag opens on the 650, in tab 2 under sub tab 1, and the mark on tab 0 belongs to the
        // 120, which is under chip 2.
        Assert.Equal((2, 1), (bag.selected_tab, bag.selected_sub));
        Assert.Equal([true, false, true], Enumerable.Range(0, 3).Select(tab => Mark($"Tabs/Tab{tab}")));
        game.Tap("InventoryUI/Win/Tabs/Tab0");
        Assert.Equal([false, false, true, false], Enumerable.Range(0, 4).Select(sub => Mark($"SubTabs/Chips/Chip{sub}")));
        game.Tap("InventoryUI/Win/SubTabs/Chips/Chip2");
        Assert.True(Mark("SubTabs/Chips/Chip2"));
        // A mark stays lit while its things are on view and goes out only when another chip is
        // chosen.
        game.Tap("InventoryUI/Win/SubTabs/Chips/Chip0");
        Assert.False(Mark("SubTabs/Chips/Chip2"));
        game.Wait(0.6);
        Assert.False(badge.Active);

        bool Mark(string button) => bag.winFrame.Child($"{button}/Alert_mark").Active;
    }

    [Fact]
    public void News_that_no_sub_tab_lists_marks_only_its_tab_and_without_news_the_last_choice_comes_back()
    {
        using var game = Goods.Home(save => save.inventory = [new() { items = [Goods.Owned(750, isNew: true), Goods.Owned(901, isNew: true)] }], goods: Things);
        game.Tap(Bag);
        var bag = game.WaitFor<InventoryUI>();
        Assert.Equal((2, 0), (bag.selected_tab, bag.selected_sub));
        Assert.True(bag.winFrame.Child("Tabs/Tab2/Alert_mark").Active);
        Assert.DoesNotContain(bag.sub_tabs_container.Children[2].Children, chip => chip.Child("Alert_mark").Active);
        // The mark of the 901 is already gone once the bag is open, while the 750 still lights the
        // tab.
        Assert.False(game.Bag().GetDatas()[1].isNew);

        game.Tap("InventoryUI/Win/Tabs/Tab1");
        game.Tap("InventoryUI/Win/SubTabs/Chips/Chip1");
        // Unseen news would decide where the bag opens, so it is cleared by hand to let the last
        // choice, tab 1 with chip 1, return.
        game.Bag().GetDatas()[0].isNew = false;
        game.Tap("InventoryUI/Win/Close");
        game.WaitForNo<InventoryUI>();
        game.Tap(Bag);
        Assert.Equal((1, 1), (game.WaitFor<InventoryUI>().selected_tab, bag.selected_sub));
    }

    [Fact]
    public void A_card_counts_a_stack_but_not_a_single_thing_and_a_tap_shows_it_in_the_panel()
    {
        using var game = Goods.Home(save => save.inventory = [new() { items = [Goods.Owned(803), Goods.Owned(803, 12)] }], goods: Things);
        game.Tap(Bag);
        // The slots are collected before the tab changes, and the same objects show the new tab's
        // things afterwards.
        var slots = game.WaitFor<InventoryUI>().list.Cast<InventorySlotUI>().ToList();
        game.Tap("InventoryUI/Win/Tabs/Tab2");
        // A single thing shows no number, while the stack of 12 does.
        Assert.Equal(["", "12"], slots.Select(slot => slot.card.Node.Child("Foot/Row/Text").Require<Label>().Text));

        game.Tap(slots[1].Node);
        var detail = game.Shown<InventoryDetailUI>()!;
        Assert.Equal((true, false, false), (detail.view.Active, detail.noneView.Active, detail.UseBtn.Active));
        Assert.True(slots[1].card.IsSelected);
        // Selecting one card must release the other.
        game.Tap(slots[0].Node);
        Assert.Equal((true, false), (slots[0].card.IsSelected, slots[1].card.IsSelected));
    }
}
