/*
 * Checks what loading a room does to its furniture, its saved records and its room event. Rooms
 * are loaded through ChangeRoom, by a return to the main scene or at the start, and obj_target is
 * then compared with the interiors in the save. Replaced pieces may stay in the tree until a step
 * has passed, so the counts either skip doomed nodes or come after a Step.
 */
namespace Nubi.Game.Tests;

public sealed class RoomLoadTests
{
    private const int Lamp = 50;

    [Fact]
    public void Every_arrival_shows_the_heroines_room_with_its_furniture_and_drops_records_of_pieces_no_longer_owned()
    {
        using var game = TestGame.AtHome(save =>
        {
            var kept = Own(save, Lamp, RoomName.MAIN, new Vector2(120, -200));
            // No item in the inventory has this uid, so the load must drop the record and log it.
            save.interiors.Add(new InteriorData(RoomName.MAIN, "sold-long-ago") { equipped = true });
            save.interiors.Add(new InteriorData(RoomName.LIVING_ROOM, "sold-too") { equipped = true });
            kept.flipped = true;
            // A saved scale of zero counts as one, and flipped negates X alone, which gives the
            // (-1, 1) expected below.
            kept.scale = 0;
        });
        var rooms = game.Manager<RoomsManager>();
        Assert.Equal(RoomName.MAIN, rooms.currentRoom!.roomName);
        var lamp = Assert.Single(rooms.currentRoom.obj_target.Children);
        Assert.Equal(new Vector2(120, -200), lamp.WorldPosition);
        Assert.Equal(new Vector2(-1, 1), lamp.Scale);
        Assert.DoesNotContain(game.Data.interiors, record => record.uid == "sold-long-ago");
        Assert.Contains(game.Logs, line => line.Contains("인테리어 아이템 없어짐! data.uid = sold-long-ago"));

        rooms.ChangeRoom(RoomName.GARRET);
        rooms.ChangeRoom(RoomName.MAIN);
        // No step has passed since the reload, so pieces from the first load may still hang here,
        // marked as doomed.
        Assert.Single(rooms.currentRoom.obj_target.Children, child => !child.IsDoomed);

        rooms.ChangeRoom(RoomName.GARRET);
        // She leaves from the garret, so finding the main room after the scene change shows that
        // the last room is not restored. The manager is fetched again because the scene has been
        // loaded anew.
        game.Go(SceneNames.COLORING);
        game.Go(SceneNames.MAIN);
        Assert.Equal(RoomName.MAIN, game.Manager<RoomsManager>().currentRoom!.roomName);
    }

    [Fact]
    public void A_piece_moved_to_another_room_leaves_this_one_at_its_next_load()
    {
        using var game = TestGame.AtHome(save => Own(save, Lamp, RoomName.MAIN, Vector2.Zero));
        var rooms = game.Manager<RoomsManager>();
        var main = rooms.rooms[(int)RoomName.MAIN];
        rooms.ChangeRoom(RoomName.GARRET);
        game.Data.interiors[0].interiorTarget = RoomName.GARRET;
        // The garret is already current, but changing to it again reloads it and brings in the
        // piece that was just assigned to it.
        rooms.ChangeRoom(RoomName.GARRET);
        game.Step();
        Assert.Single(rooms.currentRoom!.obj_target.Children);
        rooms.ChangeRoom(RoomName.MAIN);
        game.Step();
        Assert.Empty(main.obj_target.Children);
    }

    [Fact]
    public void The_room_event_comes_a_second_after_a_load_unless_the_room_is_hidden_first()
    {
        using var game = TestGame.AtHome(Story.At(QuestList.JOE_1));
        var quest = ScriptedQuest.Replace(game, QuestList.JOE_1);
        var rooms = game.Manager<RoomsManager>();
        // The opening room sends an event of its own after a second; waiting past it keeps it out
        // of the counts that follow.
        game.Wait(1.5);
        var heard = quest.Times(nameof(QuestInfo.OnRoom));

        rooms.ChangeRoom(RoomName.LIVING_ROOM);
        game.Wait(0.5);
        rooms.HideAllRooms();
        // The event was due half a second after the hiding, so a full second proves that it was
        // dropped and not just delayed.
        game.Wait(1);
        Assert.Equal(heard, quest.Times(nameof(QuestInfo.OnRoom)));

        rooms.ChangeRoom(RoomName.LIVING_ROOM);
        game.Wait(1.1);
        // Exactly one more also shows that the dropped event did not arrive together with the new
        // one.
        Assert.Equal(heard + 1, quest.Times(nameof(QuestInfo.OnRoom)));
    }

    /// <summary>
    /// Returns the record after adding it, so a test can still change its flip or scale before the
    /// room is loaded.
    /// </summary>
    private static InteriorData Own(GameData save, int id, RoomName room, Vector2 pos)
    {
        var item = Goods.Owned(id);
        if (save.inventory.Count == 0)
            save.inventory.Add(new());
        save.inventory[(int)InventoryNames.MAIN].items.Add(item);
        var record = new InteriorData(room, item.uid) { equipped = true, pos = pos };
        save.interiors.Add(record);
        return record;
    }
}
