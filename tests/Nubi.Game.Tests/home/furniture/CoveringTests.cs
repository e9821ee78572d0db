/*
 * Puts wallpapers and floors into rooms, through the bag's buttons or by calling Equip on the
 * record, and checks what hangs there. A covering in place shows twice: as an InteriorData with
 * equipped set, and as a node named after the item's uid under the room's wall_target or
 * floor_target. A room holds one covering of each kind, so a new one takes out the old, whose item
 * stays in the bag. The sea and the room MANG have rules of their own, tested last.
 */
namespace Nubi.Game.Tests;

public sealed class CoveringTests
{
    /// <summary>
    /// Item ids: in the shop 1 to 6 are walls and 21 to 26 are floors.
    /// </summary>
    private const int Berry = 1, Mint = 2, Planks = 21, Checker = 22;
    private const string Equip = "InventoryUI/Win/Detail/View/Buttons/EquipBtn";

    [Fact]
    public void Walls_and_floors_have_their_own_tabs_in_the_shop()
    {
        using var game = Furnished.Home(save => save.gold = 9999);
        game.OpenShop(tab: 0);
        var shop = game.Shown<ShopUI>()!;
        foreach (var (chip, first, last) in new[] { (0, 1, 6), (1, 21, 26) })
        {
            game.Tap($"ShopUI/Win/SubTabs/Chips/Chip{chip}");
            // Slots that are not active remain in the list and have to be left out; the others
            // must come in the order of their ids.
            Assert.Equal(Enumerable.Range(first, last - first + 1), shop.list.Where(slot => slot.Node.Active).Select(slot => slot.GetInfo()!.GetId()));
        }
    }

    [Fact]
    public void A_second_wallpaper_replaces_the_first_which_stays_in_the_bag_and_a_floor_goes_in_beside_it()
    {
        using var game = Furnished.Home(owned: [(Berry, null), (Mint, null), (Planks, null), (Checker, null)]);
        var room = game.Room();

        var bag = game.Choose(Berry, sub: 0);
        game.Tap(Equip);
        game.WaitUntil(() => !bag.Node.Active);
        Assert.Equal("wall_1", Covering(room.wall_target));

        game.Choose(Mint, sub: 0);
        // Choosing Mint only shows its details; Berry stays equipped until the button is tapped.
        Assert.True(Slot(bag, Berry).IsEquipped());
        game.Tap(Equip);
        game.WaitUntil(() => !bag.Node.Active);
        Assert.Equal("wall_2", Covering(room.wall_target));
        // The replaced record is kept with its flag cleared, so it can still be looked up.
        Assert.False(game.Record(Berry).equipped);
        Assert.True(game.Record(Mint).equipped);

        game.Choose(Planks, sub: 1);
        game.Tap(Equip);
        game.WaitUntil(() => !bag.Node.Active);
        game.Choose(Checker, sub: 1);
        game.Tap(Equip);
        game.WaitUntil(() => !bag.Node.Active);
        Assert.Equal(("wall_2", "floor_22"), (Covering(room.wall_target), Covering(room.floor_target)));

        game.Choose(Checker, sub: 1);
        game.Tap("InventoryUI/Win/Detail/View/Buttons/UnequipBtn");
        // Taking a covering out leaves the bag open, whereas putting one in closes it.
        Assert.True(bag.Node.Active);
        Assert.False(Slot(bag, Checker).IsEquipped());
        Assert.Equal(("wall_2", ""), (Covering(room.wall_target), Covering(room.floor_target)));
        Assert.True(game.Shown<InventoryDetailUI>()!.EquipBtn.Active);

        // Looks up each node's name in the bag to get the item's id. The ids are joined by commas,
        // so a first wallpaper left hanging would read "wall_1,wall_2". Doomed nodes are skipped,
        // because a covering just replaced may not have been removed yet.
        string Covering(Node parent) => string.Join(",", parent.Children.Where(child => !child.IsDoomed)
            .Select(child => $"{(parent == room.wall_target ? "wall" : "floor")}_{game.Bag().GetData(child.Name)!.info_id}"));
    }

    [Fact]
    public void Outdoors_a_wallpaper_is_refused_with_a_word_and_nothing_there_is_taken_out()
    {
        using var game = Furnished.Home(owned: [(Berry, null), (Mint, null)]);
        var rooms = game.Manager<RoomsManager>();
        var berry = game.Bag().GetData(Berry)!;
        // A covering that an older game left standing by the sea.
        var left = new InteriorData(RoomName.SEA, berry.uid) { equipped = true };
        // Written straight into the save before the room is entered, since Equip would refuse it
        // there.
        game.Data.interiors.Add(left);
        rooms.ChangeRoom(RoomName.SEA);

        var mint = game.Manager<InteriorManager>().GetData(game.Bag().GetData(Mint)!);
        mint.Equip();
        Assert.Contains(game.ReadOn(), line => line.Contains("여긴 벽이 없잖아"));
        // The refusal has to come before the old covering is taken out, or the room would lose it
        // and get nothing in return.
        Assert.True(left.equipped);
        Assert.False(mint.equipped);
    }

    [Fact]
    public void The_first_change_in_mangs_room_waits_for_his_word_and_the_next_is_at_once()
    {
        using var game = Furnished.Home(owned: [(Berry, null), (Mint, null)]);
        game.Manager<RoomsManager>().ChangeRoom(RoomName.MANG);
        var berry = game.Manager<InteriorManager>().GetData(game.Bag().GetData(Berry)!);
        berry.Equip();
        Assert.False(berry.equipped);
        // Reading the talk to its end is what lets the change through: equipped is false before
        // this line and true after it.
        Assert.Contains(game.ReadOn(), line => line.Contains("내 방을 꾸며 주는구나"));
        Assert.True(berry.equipped && game.Data.events.Contains(EventList.MANG_ROOM_CHANGE_SKIN));

        var mint = game.Manager<InteriorManager>().GetData(game.Bag().GetData(Mint)!);
        mint.Equip();
        // No talk is read this time, since the event recorded by the first change lets this one
        // pass at once.
        Assert.True(mint.equipped);
        Assert.False(berry.equipped);
    }

    /// <summary>
    /// A slot without data never matches, because null is not equal to an id. Single throws if the
    /// item is missing or listed twice.
    /// </summary>
    private static InventorySlotUI Slot(InventoryUI bag, int id) =>
        bag.list.Cast<InventorySlotUI>().Single(slot => slot.data?.info_id == id);
}
