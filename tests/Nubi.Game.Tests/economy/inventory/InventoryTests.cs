/*
 * Checks the rules by which inventories stack, refuse, remove and mark items, working on the
 * managers directly without any window. The constructor stocks three kinds of item, since stacking
 * and refusal depend on the stackType of each. Results are read from the records, the return
 * values and the log.
 */
namespace Nubi.Game.Tests;

public sealed class InventoryTests : IDisposable
{
    /// <summary>
    /// The saved list holds two inventories on purpose, fewer than the four the game works with, so
    /// that the padding can be seen.
    /// </summary>
    private readonly TestGame game =
        TestGame.Start(save => save.inventory = [new() { items = [new() { info_id = 1, uid = "1a" }] }, new()]);

    private readonly ItemInfo candy = new() { id = CurrencyItemList.HW_CANDY, stackType = ItemStackType.STACKABLE };
    private readonly ItemInfo lamp = new() { id = 60, stackType = ItemStackType.CAN_NOT_DUPLICATE };
    private readonly Sack sack = new() { id = 70, stackType = ItemStackType.STACKABLE };

    public InventoryTests() => game.Stock(candy, lamp, sack);

    private Inventory Main => Inventories.GetInventory(InventoryNames.MAIN);

    private InventoryManager Inventories => game.Manager<InventoryManager>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_stack_grows_to_its_cap_and_loses_from_its_last_record()
    {
        // The usual cap is 99, so 100 candies fill one record and begin a second; the sack sets
        // its own cap of 9999 and splits 10,000 in the same way.
        for (var i = 0; i < 100; i++)
            Main.Add(candy);
        for (var i = 0; i < 10_000; i++)
            Main.Add(sack);
        Assert.Equal([99, 1], Main.GetDataAll(candy.id).Select(item => item.stackCnt));
        Assert.Equal([9999, 1], Main.GetDataAll(sack.id).Select(item => item.stackCnt));

        // The last record holds a single candy, so it disappears; the next removal takes the full
        // one from 99 to 98.
        Main.Remove(candy.id);
        Assert.Equal([99], Main.GetDataAll(candy.id).Select(item => item.stackCnt));
        Main.Remove(candy.id);
        Assert.Equal((98, 10_000), (Main.GetItemCount(candy.id), Main.GetItemCount(sack.id)));

        // A missing id is only logged, while a missing uid is also reported as an error.
        Main.Remove(4001);
        Main.Remove("nothing");
        Assert.Equal(["해당 id의 아이템 없음, 삭제 불가 : 4001", "No data to remove!"], game.Logs.TakeLast(2));
        Assert.Equal(["No data to remove!"], game.Device.Errors);
    }

    [Fact]
    public void An_item_that_cannot_be_doubled_is_refused_where_owned_but_forced_in_or_owned_elsewhere()
    {
        Assert.NotNull(Main.Add(lamp));
        Assert.Null(Main.Add(lamp));
        Assert.Equal("Already item exist.", game.Logs[^1]);
        Assert.True(lamp.CannotDuplicate(InventoryNames.MAIN));
        // Both conditions are needed: candy may be doubled although it is owned, and the lamp is
        // not yet in the event inventory.
        Assert.False(candy.CannotDuplicate(InventoryNames.MAIN) || lamp.CannotDuplicate(InventoryNames.EVENT));

        Assert.NotNull(Inventories.GetInventory(InventoryNames.EVENT).Add(lamp));
        Main.Add_FORCE(lamp.id);
        Assert.Equal(2, Main.GetItemCount(lamp.id));
    }

    [Fact]
    public void A_short_saved_list_is_padded_to_four_and_keeps_what_it_held()
    {
        Assert.Equal("1a", Main.GetData(1)!.uid);
        Inventories.GetInventory(InventoryNames.EVENT).Add(candy);
        Assert.Equal(4, game.Data.inventory.Count);
        Assert.Equal(["1a"], game.Data.inventory[0].items.Select(item => item.uid));
        // One line for each inventory that was added, from two up to four.
        Assert.Equal(2, game.Logs.Count(line => line == "new InventoryData!"));
    }

    [Fact]
    public void Uids_are_the_id_the_local_ticks_and_a_digit_and_never_repeat_even_within_one_tick()
    {
        var ticks = TimerUtils.GetNow().Ticks;
        // SINGLE gives each added candy a record of its own, so there are 40 uids to compare.
        candy.stackType = ItemStackType.SINGLE;
        var items = Enumerable.Range(0, 40).Select(_ => Main.Add(candy)!).ToList();

        // One digit allows ten uids per tick, so 40 quick ones cannot all carry the same ticks.
        // Only the first is held to the ticks read above; the rest need only begin with the id and
        // differ.
        Assert.Matches($"^815{ticks}[0-9]$", items[0].uid);
        Assert.Equal(items.Count, items.Select(item => item.uid).Distinct().Count());
        Assert.All(items, item => Assert.Matches("^815[0-9]+$", item.uid));
    }

    [Fact]
    public void New_marks_are_cleared_for_designs_alone_or_for_all()
    {
        var designs = Inventories.GetInventory(InventoryNames.COLORING);
        game.Stock(Designs.Design(1001));
        var (design, other) = (designs.Add_FORCE(1001), designs.Add_FORCE(10));
        Assert.True(designs.HasNewItem());

        // Only ids above 900 are cleared, so 1001 loses its mark and 10 keeps it.
        designs.SetAllNewItemToFalseOver900();
        Assert.Equal((false, true), (design.isNew, other.isNew));
        designs.SetAllNewItemToFalse();
        Assert.False(designs.HasNewItem());
    }

    private sealed class Sack : ItemInfo, IStackable
    {
        public int GetStackMax() => 9999;
    }
}
