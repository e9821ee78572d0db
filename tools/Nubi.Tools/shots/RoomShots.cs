/*
 * Photographs the rooms, the map and the wallpaper window inside a running game, at chosen points
 * of the story. At prepares a save with a given quest as the current one, and the shot methods add
 * the events, items or quest steps their scene depends on. All of that is written before the home
 * opens; later changes go through the managers or the open windows. Take is the short path for
 * pictures that need only a quest, some events and a number of finished steps.
 */
namespace Nubi.Tools;

internal static class RoomShots
{
    /// <summary>
    /// The two events shared by the scenes with the devil living at home; each scene spreads them
    /// in before its own.
    /// </summary>
    private static readonly int[] DevilHome = [EventList.SHOW_DEVIL, EventList.DEVIL_MINI];

    [Shots]
    private static void Rooms(Album album)
    {
        using var game = TestGame.AtHome(save =>
        {
            // At only builds the action, so it is called here at once on the save being prepared.
            At(QuestList.JOE_2)(save);
            save.events.AddRange([.. DevilHome, EventList.HELL_MARKET]);
            (save.gold, save.cash) = (12480, 35);
        });
        var rooms = game.Manager<RoomsManager>();
        foreach (var room in Enum.GetValues<RoomName>())
        {
            // Entering a room again builds a new visit, which is why the garret is simply
            // re-entered below until its bird is shown. That loop has no limit and relies on
            // chance to end.
            rooms.ChangeRoom(room);

            // The bird perches on about half the visits.
            while (room == RoomName.GARRET && rooms.currentRoom!.Node.GetBelow<GarretBird>()!.birdObj.Active == false)
                rooms.ChangeRoom(room);
            // The sea gets 40 where the other rooms get 2, so its picture shows a much later
            // moment of the scene.
            game.Wait(room == RoomName.SEA ? 40 : 2);
            album.Take($"room-{room.ToString().ToLowerInvariant()}", game);
        }

        // The loop ends in whichever room the enum lists last, so the portal windows need a known
        // room behind them.
        rooms.ChangeRoom(RoomName.MAIN);
        game.Wait(1);
        album.Window("portal-selector", game, () => SelectorWin.Show_path(PortalManager.SelectorPath, _ => { }));
        album.Window("portal-back", game, () => SelectorWin.Show_path(PortalManager.BackPath, _ => { }));
    }

    [Shots]
    private static void StoryProps(Album album)
    {
        // Four steps put 0, 1, 2 and 3 into the quest's processList, which places the scene
        // partway through that quest.
        Take(album, "room-main-devil-big", QuestList.MEET_DEVIL, [EventList.SHOW_DEVIL], steps: 4);
        Take(album, "room-main-depressed", QuestList.WEBTOON_WORK_10,
            [.. DevilHome, EventList.START_POWER_OUTAGE, EventList.END_POWER_OUTAGE, EventList.DEVIL_BACK]);
        Take(album, "room-main-debris", QuestList.UNICORN, DevilHome, steps: 1);
        Take(album, "room-main-angels", QuestList.HEAVEN, DevilHome, steps: 4);
        Take(album, "room-main-outage", QuestList.FIRE, [.. DevilHome, EventList.START_POWER_OUTAGE], steps: 1);
    }

    [Shots]
    private static void Pieces(Album album)
    {
        using var game = TestGame.AtHome(save =>
        {
            At(QuestList.JOE_2)(save);
            save.events.AddRange([.. DevilHome, EventList.FIRST_INTERIOR]);
            // The pieces below are put into the inventory at the MAIN index, so the list needs an
            // entry before it can be indexed.
            if (save.inventory.Count == 0)
                save.inventory.Add(new());
            foreach (var (id, x, y) in new[] { (150, -520, -150), (151, 480, -160), (130, -120, -300), (131, 330, -290) })
            {
                var item = new ItemData { info_id = id, uid = $"{id}-shot", stackCnt = 1 };
                save.inventory[(int)InventoryNames.MAIN].items.Add(item);
                // A placed piece is two records joined by uid: the item in the bag and the
                // interior that names it, such as "150-shot". Both must carry the same uid for the
                // room to find what stands there.
                save.interiors.Add(new InteriorData(RoomName.MAIN, item.uid) { equipped = true, pos = new Vector2(x, y) });
            }
        });
        game.Wait(2.5);
        album.Take("room-main-pieces", game);
    }

    [Shots]
    private static void Map(Album album)
    {
        foreach (var (name, hour) in new[] { ("day", 12), ("night", 22) })
        {
            using var game = TestGame.AtHome(save =>
            {
                At(QuestList.JOE_2)(save);
                save.events.Add(EventList.HELL_MARKET);
            });
            // The calendar takes UTC, and nine hours are taken off so that a clock at UTC+9 reads
            // the wanted hour: 12 becomes 03:00 UTC and 22 becomes 13:00 UTC, both on the same
            // day. It is set before the map opens, so that the map is built for that hour.
            game.Device.Calendar.SetUtcNow(new DateTimeOffset(2026, 3, 15, hour, 0, 0, TimeSpan.Zero).AddHours(-9));
            game.Manager<RoomsManager>().ChangeRoom(RoomName.LIVING_ROOM);
            game.Manager<UIManager>().hUD!.GoMap();
            game.WaitFor<RoomSelectUI>();
            game.Wait(1);
            album.Take($"map-{name}", game);
        }
    }

    [Shots]
    private static void MapTutorial(Album album)
    {
        using var game = TestGame.AtHome(save =>
        {
            At(QuestList.ROOM)(save);
            // At adds the current quest last, so the last entry is ROOM; its steps 0 to 2 count as
            // done.
            save.quest[^1].processList.AddRange([0, 1, 2]);
        });
        game.Manager<UIManager>().hUD!.GoMap();
        game.WaitFor<RoomSelectUI>();
        game.Wait(1);
        album.Take("map-tutorial-living-room", game);

        // The lesson that points at the gate, as the first free picture's chapter raises it.
        var map = game.Shown<RoomSelectUI>()!;
        (map.tutorialBlocker.Active, map.tutorialBlocker_hell.Active) = (false, true);
        // The blockers were switched by hand just above, so the map needs a moment before the
        // picture.
        game.Wait(0.5);
        album.Take("map-tutorial-hell-gate", game);
    }

    [Shots]
    private static void Wallpaper(Album album)
    {
        using var game = TestGame.AtHome(save =>
        {
            At(QuestList.JOE_2)(save);
            save.events.Add(EventList.HELL_MARKET);
            (save.gold, save.cash) = (12480, 35);
        });
        var com = UIManager.Instance.comUI!;
        game.Tap("Table/desk");
        // The desk opens the computer over several frames, and the wallpaper window needs its
        // contents.
        game.WaitUntil(() => com.contents.Active);
        game.Wait(0.5);
        album.Take("com-desktop-wallpaper-icon", game);
        var window = ChangeBgUI.SHOW(com);
        game.Wait(0.6);
        album.Take("window-wallpaper-empty", game);
        var design = ItemManager.Instance.GetInfo(1004)!;
        // Gives the player the design's colouring and marks it DONE before SetPic, so that the
        // window receives a finished picture.
        var item = InventoryManager.Instance.GetInventory(InventoryNames.COLORING).Add_FORCE(design.GetId());
        CRManager.Instance.GetData(item).state = CRState.DONE;
        window.SetPic(item);
        window.dropdown.Choose(1);
        window.slider.Value = 1.5f;
        game.Wait(0.8);
        album.Take("window-wallpaper", game);
    }

    /// <summary>
    /// Events and steps go on after At, because the last quest in the list is then the current one.
    /// With steps at 0 the range is empty and the quest stands at its beginning.
    /// </summary>
    private static void Take(Album album, string name, int quest, int[] flags, int steps = 0)
    {
        using var game = TestGame.AtHome(save =>
        {
            At(quest)(save);
            save.events.AddRange(flags);
            save.quest[^1].processList.AddRange(Enumerable.Range(0, steps));
        });
        game.Wait(2);
        album.Take(name, game);
    }

    // A save past the opening, in the middle of that chapter.
    private static Action<GameData> At(int current) => save =>
    {
        // For a current id of 2, quests 0 and 1 are added as DONE and 2 as Start. The current
        // quest always comes last, which callers rely on when they index from the end.
        save.events.Add(EventList.INTRO);
        for (var id = 0; id <= current; id++)
            save.quest.Add(new QuestData(id) { state = id < current ? QuestState.DONE : QuestState.Start });
    };
}
