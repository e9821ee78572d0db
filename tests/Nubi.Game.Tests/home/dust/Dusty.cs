namespace Nubi.Game.Tests;

/// <summary>Homes where the dust has eyes already, with furniture of the tests' choosing.</summary>
internal static class Dusty
{
    public static TestGame Home(Action<GameData>? prepare = null) => TestGame.AtHome(save =>
    {
        save.events.Add(EventList.DUST_START);
        prepare?.Invoke(save);
    });

    /// <summary>Owns a piece and stands it in a room, past the talk about the first piece.</summary>
    public static ItemData Place(this GameData save, int id, Vector2 pos, RoomName room = RoomName.MAIN)
    {
        if (!save.events.Contains(EventList.FIRST_INTERIOR))
            save.events.Add(EventList.FIRST_INTERIOR);
        var item = Goods.Owned(id);
        if (save.inventory.Count == 0)
            save.inventory.Add(new());
        save.inventory[(int)InventoryNames.MAIN].items.Add(item);
        save.interiors.Add(new InteriorData(room, item.uid) { equipped = true, pos = pos });
        return item;
    }

    /// <summary>A dust spot that was cleaned and, with no countdown, stays away until the levels bring it back.</summary>
    public static CleaningData Away() => new() { state = CleanState.HIDE, endTime = "" };

    public static CleaningManager Dust(this TestGame game) => game.Manager<CleaningManager>();

    /// <summary>The placed piece of a record, in the room shown.</summary>
    public static Node Piece(this TestGame game, ItemData item) =>
        game.Manager<RoomsManager>().currentRoom!.obj_target.Child(item.uid);

    /// <summary>Taps as fast as a finger can, where the thing first stood, without waiting for it to keep still.</summary>
    public static void Drum(this TestGame game, IPart target, int taps)
    {
        var point = game.Reach(target);
        for (var i = 0; i < taps; i++)
            game.Click(point);
    }
}
