namespace Nubi.Game.Tests;

/// <summary>Homes with furniture in the bag or in the heroine's room, and the editor's parts by their paths.</summary>
internal static class Furnished
{
    public const string Editor = "InteriorModUI/Win";
    public const string Bag = "Top/Menu/BagBtn/BagBtn";
    public const int Lamp = 50, Frame = 100, Certificate = 811;

    /// <summary>A home past the shop's first visit, with these items in the bag and, for each position given, placed in MAIN.</summary>
    public static TestGame Home(Action<GameData>? prepare = null, params (int Id, Vector2? At)[] owned) =>
        Goods.Home(save =>
        {
            save.events.Add(EventList.FIRST_INTERIOR);
            save.inventory = [new(), new(), new(), new()];
            foreach (var (id, at) in owned)
            {
                var item = Goods.Owned(id);
                save.inventory[(int)InventoryNames.MAIN].items.Add(item);
                if (at is { } pos)
                    save.interiors.Add(new InteriorData(RoomName.MAIN, item.uid) { equipped = true, pos = pos });
            }

            prepare?.Invoke(save);
        });

    /// <summary>Buys a piece of the furniture shelves, as a player would, and leaves the shop.</summary>
    public static void BuyFurniture(this TestGame game, int id)
    {
        game.OpenShop(tab: 0);
        game.Tap("ShopUI/Win/SubTabs/Chips/Chip2");
        game.Tap(game.SlotOf(id));
        game.Tap("ShopUI/Detail/Win/Buttons/OK");
        game.Tap(game.WaitFor<BuySuccessWin>().winFrame.Child("Close"));
        game.WaitForNo<BuySuccessWin>();
        game.Tap("ShopUI/Win/Close");
        game.WaitForNo<ShopUI>();
    }

    public static Room Room(this TestGame game) => game.Manager<RoomsManager>().currentRoom!;

    public static InteriorDragger Dragger(this TestGame game) => game.Room().dragger!;

    public static Node Placed(this TestGame game, InteriorData record) => game.Room().GetInterior(record)!;

    /// <summary>What a finger takes hold of: the drawing of a placed piece or of the carried copy.</summary>
    public static Node Grip(Node piece) => piece.Children[0];

    public static InteriorData Record(this TestGame game, int id) =>
        game.Data.interiors.Single(record => game.Bag().GetData(record.uid)?.info_id == id);

    public static string Value(this TestGame game, string panel) => game.TextOf($"{Editor}/{panel}/Bg/Value/Text");

    public static void Press(this TestGame game, string panel, string button, int times = 1)
    {
        for (var i = 0; i < times; i++)
            game.Tap($"{Editor}/{panel}/Bg/Container/{button}");
    }

    /// <summary>Opens the bag on furniture, at a sub-tab, and chooses the item.</summary>
    public static InventoryUI Choose(this TestGame game, int id, int sub)
    {
        game.Tap(Bag);
        var bag = game.WaitFor<InventoryUI>();
        game.Tap("InventoryUI/Win/Tabs/Tab0");
        game.Tap($"InventoryUI/Win/SubTabs/Chips/Chip{sub}");
        game.Tap(bag.list.Single(slot => slot.GetData()?.info_id == id).Node);
        return bag;
    }
}
