/*
 * Uses the door button and the map behind it to move between rooms, to the market and through the
 * halloween visits. Most tests open RoomSelectUI, read or tap its slots, and then check
 * RoomsManager, the scene or the recorded events. The map takes its state from the save and the
 * events when it opens, so tests that change an event close it first and open it again. Shakes and
 * fades are waited out before anything is compared.
 */
namespace Nubi.Game.Tests;

public sealed class MapRoomsTests
{
    private const string Door = "Menu/RoomBtns/RoomChangeBtn";

    [Fact]
    public void The_door_leads_through_the_map_to_each_room_of_the_house_and_the_corner_shop_and_home_again()
    {
        using var game = TestGame.AtHome(Story.At(QuestList.JOE_1));
        var rooms = game.Manager<RoomsManager>();
        // The game starts in the main room, and the slot of the room she is in cannot be chosen,
        // so MAIN comes last and no room follows itself.
        foreach (var room in new[] { RoomName.LIVING_ROOM, RoomName.GARRET, RoomName.BASEMENT, RoomName.MANG, RoomName.MAIN })
        {
            game.Tap(Door);
            game.WaitFor<RoomSelectUI>();
            game.Tap($"RoomSelectUI/Win/{(room == RoomName.MANG ? "Shop" : "House")}/{room}");
            game.WaitForNo<RoomSelectUI>();
            Assert.Equal(room, rooms.currentRoom!.roomName);
            Assert.True(rooms.currentRoom.Node.Active);
            // One active node in the whole list shows that the room left behind was hidden as
            // well.
            Assert.Single(rooms.rooms, shown => shown.Node.Active);
        }
    }

    [Fact]
    public void The_room_she_is_in_shows_gray_on_the_map_and_only_shakes_when_tapped()
    {
        using var game = TestGame.AtHome(Story.At(QuestList.JOE_1));
        game.Manager<RoomsManager>().ChangeRoom(RoomName.LIVING_ROOM);
        var map = Map.Open(game);
        var here = game.Find("House/LIVING_ROOM").Require<RoomSelectUISlot>();
        var there = game.Find("House/GARRET").Require<RoomSelectUISlot>();
        Assert.False(here.canClick);
        Assert.True(there.canClick);
        Assert.All(here.Node.GetAllBelow<Image>(), image => Assert.NotEqual(Color.White, image.Color));
        Assert.All(there.Node.GetAllBelow<Image>(), image => Assert.Equal(Color.White, image.Color));

        var rest = here.Node.Position;
        game.Click(game.Reach(here));
        // Three frames put the check in the middle of the shake; a later look could find the slot
        // back at rest.
        game.Step(3);
        Assert.NotEqual(rest, here.Node.Position);
        game.WaitUntil(() => !UIAction.IsBusy);
        Assert.Equal(rest, here.Node.Position);
        // This half second would let a wrongly started room change or closing of the map show
        // itself.
        game.Wait(0.5);
        Assert.True(map.Node.Active);
        Assert.Equal(RoomName.LIVING_ROOM, game.Manager<RoomsManager>().currentRoom!.roomName);
    }

    [Fact]
    public void The_gate_to_hells_market_opens_on_the_map_once_the_devil_has_been_there_with_her()
    {
        using var game = TestGame.AtHome(Story.At(QuestList.JOE_2));
        Map.Open(game);
        var gate = game.Manager<RoomsManager>().roomSelectUI!.Node.GetBelow<RoomSelectUISlot_hell>()!;
        Assert.False(gate.container.Active);
        game.Tap("RoomSelectUI/Win/Close");
        game.WaitForNo<RoomSelectUI>();

        // The event is recorded while the map is closed, so the gate must appear through the next
        // opening alone.
        EventManager.Instance.DoneEvt(EventList.HELL_MARKET);
        Map.Open(game);
        Assert.True(gate.container.Active);
        game.Tap(gate.container.Child("map_gate"));
        game.WaitForScene(SceneNames.MARKET);
    }

    [Fact]
    public void At_halloween_the_door_shakes_until_the_kid_on_the_map_has_been_met_and_each_visit_ends_with_its_second_talk()
    {
        using var game = TestGame.AtHome(save =>
        {
            Story.At(QuestList.JOE_2)(save);
            save.events.Add(EventList.HW_START);
        });
        var door = game.Find(Door).Require<RoomChangeBtn>();
        // The field tw is set only while the door shakes, so null stands for a door at rest. A
        // shake must begin within 0.6 seconds.
        game.WaitUntil(() => door.tw != null, patience: 0.6);
        // The first stage is gentle, at most 10 from its place; after HW_2 the sway has to pass
        // 20.
        Assert.True(Sway(game, door) is > 0 and <= 10);

        game.Tap(door);
        Assert.Null(door.tw);
        var map = game.WaitFor<RoomSelectUI>();
        Assert.True(door.pauseShaking);
        Assert.Contains("분장 잘했네", string.Join(' ', game.ReadOn()));
        // The order matters here: the first talk ends, the map closes, and only the second talk
        // records HW_1. Checking the event between the talks would catch one recorded too early.
        game.WaitForNo<RoomSelectUI>();
        Assert.DoesNotContain(EventList.HW_1, game.Data.events);
        Assert.Contains("진짜 뿔이거든", string.Join(' ', game.ReadOn()));
        Assert.Contains(EventList.HW_1, game.Data.events);
        Assert.False(map.Node.Active);
        Assert.False(door.pauseShaking);

        // After the second visit the door shakes hard, and after the third not at all.
        EventManager.Instance.DoneEvt(EventList.HW_2);
        // HW_2 was recorded by hand in place of playing the second visit, and the shaking must
        // pick it up without reloading the room.
        game.WaitUntil(() => door.tw != null, patience: 0.6);
        Assert.True(Sway(game, door) > 20);

        // It never stands still long enough for a careful finger, but a quick one gets it.
        game.Click(door.Node.ToScreen(door.Node.Rect.Center));
        game.WaitUntil(() => !UIAction.IsBusy);
        game.WaitFor<RoomSelectUI>();
        Assert.Contains("마지막으로 묻겠다", string.Join(' ', game.ReadOn()));
        // This reads the talk that follows the map, and HW_3 is looked for only after it.
        game.ReadOn();
        Assert.Contains(EventList.HW_3, game.Data.events);
        // Earlier shakes had to start within 0.6 seconds, so a full second without one means that
        // they have stopped.
        game.Wait(1);
        Assert.Null(door.tw);
    }

    [Fact]
    public void The_maps_window_into_a_room_shows_the_wallpaper_that_it_has_even_before_the_room_has_been_visited()
    {
        const int Wall = 7;
        using var game = TestGame.AtHome(save =>
        {
            Story.At(QuestList.JOE_1)(save);
            var paper = Goods.Owned(Wall);
            if (save.inventory.Count == 0)
                save.inventory.Add(new());
            save.inventory[(int)InventoryNames.MAIN].items.Add(paper);
            save.interiors.Add(new InteriorData(RoomName.LIVING_ROOM, paper.uid) { equipped = true });
        });
        // The id in the save means nothing until its info is stocked, so this has to come before
        // the map is opened and draws its windows. The living room itself is not entered in this
        // test.
        game.Stock(new InteriorInfo { id = Wall, source = "Kit/wallpaper", interiorType = InteriorType.WALL });
        Map.Open(game);
        var living = game.Find("House/LIVING_ROOM/Room").Children.Select(drawing => drawing.Require<Image>().Sprite).ToList();
        var garret = game.Find("House/GARRET/Room").Children.Select(drawing => drawing.Require<Image>().Sprite).ToList();
        // The backdrop must be the first child, while the wallpaper may be at any place among the
        // drawings. The garret is read too, to show that the paper stays in its own room.
        Assert.Equal(Pictures.Load("Rooms/living_room_backdrop"), living[0]);
        Assert.Contains(Pictures.Load("Kit/wallpaper"), living);
        Assert.DoesNotContain(Pictures.Load("Kit/wallpaper"), garret);
    }

    // How far the door strays from its place, across or up, over a second of shaking.
    private static float Sway(TestGame game, RoomChangeBtn door)
    {
        // The door rests at zero on both axes, so its coordinates are the distance strayed. A
        // frame at X -12 and Y 5 counts as 12, and the largest of sixty frames is returned.
        var most = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            most = MathF.Max(most, MathF.Max(MathF.Abs(door.Node.X), MathF.Abs(door.Node.Y)));
        }

        return most;
    }
}
