/*
 * Walks her through portal furniture in a running game: the sea door, which asks in a ConfirmWin
 * before each trip, and the Vurevur hoop, which offers places in a selector window. Each test
 * seeds a save through Own, taps the piece under the current room's obj_target, and follows
 * windows and room changes in RoomsManager. The door's questions are settled by Answer, which
 * returns only once the window is gone. The hoop's trips run on timed fades, so those checks wait
 * on the room's name and its active node together.
 */
namespace Nubi.Game.Tests;

public sealed class PortalTests
{
    private const int SeaDoor = 150, Vurevur = 151;
    private const string BackBtn = "Menu/RoomBtns/VurevurBtn";

    [Fact]
    public void The_sea_door_asks_and_goes_to_the_beach_whose_door_asks_and_leads_back_to_the_room_she_came_from()
    {
        using var game = TestGame.AtHome(save =>
        {
            Story.At(QuestList.JOE_2)(save);
            Own(save, SeaDoor, RoomName.LIVING_ROOM, x: -80);
        });
        var rooms = game.Manager<RoomsManager>();
        // The game opens in the main room, so moving to the living room first makes the return
        // trip telling: coming back to the living room can only come from the remembered fromRoom,
        // not from a default.
        rooms.ChangeRoom(RoomName.LIVING_ROOM);
        game.Tap(rooms.currentRoom!.obj_target.GetBelow<Selectable>()!);
        // Refusing first shows that the tap alone moves nobody; the second tap then starts from
        // the same room.
        Answer(game, yes: false);
        Assert.Equal(RoomName.LIVING_ROOM, rooms.currentRoom!.roomName);

        game.Tap(rooms.currentRoom.obj_target.GetBelow<Selectable>()!);
        Assert.Equal("정말 이동하겠습니까?", game.WaitFor<ConfirmWin>().msgTx.Text);
        Answer(game, yes: true);
        Assert.Equal(RoomName.SEA, rooms.currentRoom.roomName);
        Assert.Equal(RoomName.LIVING_ROOM, game.Manager<PortalManager>().fromRoom);
        game.Wait(1);
        Assert.True(game.Find(BackBtn).Active);

        game.Tap("SEA/PortalObj_back");
        Answer(game, yes: true);
        Assert.Equal(RoomName.LIVING_ROOM, rooms.currentRoom.roomName);
        game.Wait(1.5);
        // The lookup goes through the whole tree because the button is inactive by now; Single
        // also demands that exactly one such node exists.
        Assert.False(game.App.Root.Subtree().Single(node => node.Path.EndsWith(BackBtn, StringComparison.Ordinal)).Active);
        Assert.True(game.Find("Menu/RoomBtns/RoomChangeBtn").Active);
    }

    [Fact]
    public void Vurevur_explains_itself_once_then_fades_to_the_place_chosen_and_the_top_menu_fades_back_without_asking()
    {
        using var game = TestGame.AtHome(save =>
        {
            Story.At(QuestList.JOE_2)(save);
            Own(save, Vurevur, RoomName.MAIN);
        });
        var rooms = game.Manager<RoomsManager>();
        var hoop = rooms.currentRoom!.obj_target.GetBelow<Selectable>()!;
        game.Tap(hoop);
        Assert.Contains(game.ReadOn(), line => line.Contains("멀미 주의"));
        Assert.Contains(EventList.VUREVUR_FIRST, game.Data.events);
        game.Tap("PortalSelectorWin/Win/Buttons/ARCTIC");

        // The iris closes on the room and opens on nothing for a second before the arctic shows.
        game.WaitUntil(() => rooms.rooms.All(room => !room.Node.Active), patience: 0.5);
        // The dark gap lasts about a second, so 0.9 seconds stays just inside it, and the next
        // wait leaves another second for the arctic to appear.
        game.Wait(0.9);
        Assert.All(rooms.rooms, room => Assert.False(room.Node.Active));
        game.WaitUntil(() => rooms.currentRoom.roomName == RoomName.ARCTIC && rooms.currentRoom.Node.Active, patience: 1);

        var back = game.Find(BackBtn).Require<PortalObj_multi_back>();
        Assert.True(back.talkBox.Active);
        Assert.False(back.roomBtn.Active);
        game.Tap(BackBtn);
        game.Tap("PortalBackWin/Win/Back");
        game.WaitUntil(() => rooms.currentRoom.roomName == RoomName.MAIN && rooms.currentRoom.Node.Active, patience: 3);
        Assert.Null(game.Shown<ConfirmWin>());
        Assert.Contains(EventList.VUREVUR_TOPMENU_FIRST, game.Data.events);

        // The second time the selector opens at once, and the way home shows without its bubble.
        game.Wait(1);
        game.Tap(hoop);
        game.Tap("PortalSelectorWin/Win/Buttons/MANG");
        game.WaitUntil(() => rooms.currentRoom.roomName == RoomName.MANG && rooms.currentRoom.Node.Active, patience: 3);
        // The same back component from the first trip is checked again, now that
        // VUREVUR_TOPMENU_FIRST has been recorded, which is why the bubble must stay away.
        game.Wait(1.1);
        Assert.True(back.Node.Active);
        Assert.False(back.talkBox.Active);
    }

    [Fact]
    public void Closing_the_selector_without_a_choice_leaves_her_where_she_is()
    {
        using var game = TestGame.AtHome(save =>
        {
            Story.At(QuestList.JOE_2)(save);
            // With this event already in the save the hoop skips its explanation, so the first tap
            // opens the selector directly.
            save.events.Add(EventList.VUREVUR_FIRST);
            Own(save, Vurevur, RoomName.MAIN);
        });
        var rooms = game.Manager<RoomsManager>();
        game.Tap(rooms.currentRoom!.obj_target.GetBelow<Selectable>()!);
        game.Tap("PortalSelectorWin/Win/Close");
        game.WaitForNo<SelectorWin>();
        // A trip closes the room within half a second and stays dark for about one more, so two
        // seconds would reveal a journey that had started anyway.
        game.Wait(2);
        Assert.Equal(RoomName.MAIN, rooms.currentRoom.roomName);
        Assert.True(rooms.currentRoom.Node.Active);
    }

    private static void Answer(TestGame game, bool yes)
    {
        var confirm = game.WaitFor<ConfirmWin>();
        game.Tap(yes ? confirm.yesBtn! : confirm.closeBtn!);
        game.WaitForNo<ConfirmWin>();
        game.Step();
    }

    /// <summary>
    /// A placed piece needs two entries that share a uid: the item in the main inventory and the
    /// interior record that puts it in a room. The inventory index needs at least one list to
    /// exist, hence the guard.
    /// </summary>
    private static void Own(GameData save, int id, RoomName room, float x = 200)
    {
        var item = Goods.Owned(id);
        if (save.inventory.Count == 0)
            save.inventory.Add(new());
        save.inventory[(int)InventoryNames.MAIN].items.Add(item);
        save.interiors.Add(new InteriorData(room, item.uid) { equipped = true, pos = new Vector2(x, -200) });
        save.events.Add(EventList.FIRST_INTERIOR);
    }
}
