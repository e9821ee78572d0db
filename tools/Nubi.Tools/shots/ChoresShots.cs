/*
 * Pictures the household chores: dust, cleaning robots and plant pots. Each shot first writes a
 * save, through Home or a setup of its own, with Place putting furniture in the room, and then
 * lets the game run until the wanted moment. Items, room pieces and plant records are tied
 * together by the item's uid, which is how a shot finds the piece that it placed.
 */
namespace Nubi.Tools;

internal static class ChoresShots
{
    private const int Pot = 110, Fairy = 120, Robot = 121;

    [Shots]
    private static void DustTutorial(Album album)
    {
        using var game = TestGame.AtHome(save =>
        {
            (save.gold, save.cash) = (12480, 35);
            save.events.Add(EventList.INTRO);
            // The quests before DUST are done and DUST itself is started, which is where its
            // tutorial belongs.
            save.quest.AddRange(Enumerable.Range(0, QuestList.DUST + 1).Select(id =>
                new QuestData(id) { state = id < QuestList.DUST ? QuestState.DONE : QuestState.Start }));
        });
        game.Wait(1.5);
        var dust = CleaningManager.Instance;
        dust.StartTutorialEvent();
        game.ShowLine();
        game.Wait(0.6);
        album.Take("room-dust-tutorial-start", game);
        game.ReadOn();
        game.WaitUntil(() => dust.obj_list.Count == 3);
        album.Take("room-dust-popping", game);
        game.WaitUntil(game.IsTalking, 10);
        game.ShowLine();
        game.Wait(0.6);
        album.Take("room-dust-tutorial-end", game);
        game.ReadOn();
        game.Wait(1);
        album.Take("room-dust", game);

        // A dust in mid-cleaning, its bar up, and one paying its coins.
        // Dusts may land on one another: the ones on top are those a finger reaches.
        var onTop = dust.obj_list.Where(mungi => game.App.Input.Touches.NodeAt(mungi.img.Node.ToScreen(mungi.img.Node.Rect.Center))
            ?.IsWithin(mungi.Node) == true).ToList();
        // Four taps leave the first dust half cleaned and ten finish the second. The list was made
        // before the tapping and must hold at least two dusts, or the index throws.
        game.Drum(onTop[0].img, 4);
        game.Drum(onTop[1].img, 10);
        game.Wait(0.7);
        album.Take("room-dust-cleaning", game);
    }

    [Shots]
    private static void RobotAtWork(Album album)
    {
        using var game = Home(save =>
        {
            Place(save, Robot, new Vector2(-430, -250));
            Place(save, Fairy, new Vector2(470, -130));
        });
        var robot = game.Shown<CleanningMachine>()!;
        game.WaitUntil(() => robot.State == CleaningState.CLEANING, 20);
        game.Wait(0.3);
        // The robot does not hold one pose while it cleans, so the picture waits for the one with
        // its arms up.
        game.WaitUntil(() => robot.body.Child("robot_arms_up").Active);
        album.Take("room-robot-cleaning", game);
        game.WaitUntil(() => robot.State == CleaningState.GO_HOME, 90);
        game.Wait(0.5);
        album.Take("room-robot-going-home", game);
        // Clears the dust from the records as well as from the room, so that the robot has nothing
        // left to do and switches off. The objects are walked in a copy, as RemoveObj may change
        // obj_list on the way.
        game.Manager<CleaningManager>().data_list.ForEach(record => record.state = CleanState.HIDE);
        game.Manager<CleaningManager>().obj_list.ToList().ForEach(game.Manager<CleaningManager>().RemoveObj);
        game.WaitUntil(() => robot.body.Require<Animator>().State.Name == "off", 30);
        album.Take("room-robot-asleep", game);

        // The room clean ends the dust chapter's lesson with a word from the devil.
        game.Wait(0.5);
        if (game.IsTalking())
            game.ReadOn();
        album.Window("cleaning-levels", game, () => CleaningLvWin.SHOW());
        // Window has taken the plain picture; the window is opened again to show it with the count
        // row unfolded.
        CleaningLvWin.SHOW();
        game.Wait(0.6);
        game.Tap("CleaningLvWin/Win/Rows/CountRow/Count");
        game.Wait(0.3);
        album.Take("window-cleaning-levels-open", game);
    }

    // The robot's clothes as the catalogue will have them, for as long as it has them not.
    [Shots]
    private static void RobotClothes(Album album)
    {
        List<ItemData> robots = [];
        // Start stops short of the home, which leaves time to add the missing skins to the
        // catalogue before EnterHome builds the robots.
        using var game = TestGame.Start(save =>
        {
            (save.gold, save.cash) = (12480, 35);
            save.events.AddRange([EventList.INTRO, EventList.FIRST_INTERIOR]);
            save.quest.Add(new QuestData { id = QuestList.DUST + 1, state = QuestState.Start });
            for (var i = 0; i < 3; i++)
            {
                // The robots stand at x = -240, 0 and 240. Place also makes the inventory list if
                // there is none yet, and the skin added below relies on that.
                robots.Add(Place(save, Robot, new Vector2(-240 + i * 240, -230)));
                var skin = Owned(400 + i, 1);
                save.inventory[(int)InventoryNames.MAIN].items.Add(skin);
                save.skins.Add(new SkinData(SkinTarget.CLEANING_MACHINE, skin.uid) { equipped = true });
            }
        });
        string[] names = ["ribbon", "chef_hat", "party_hat"];
        var catalogue = game.Manager<ItemManager>();
        // Skins that the catalogue already has are passed over, so that an id is not entered
        // twice.
        foreach (var (name, index) in names.Select((name, index) => (name, index)).Where(entry => catalogue.GetInfo(400 + entry.index) == null))
            catalogue.normal.Add(new SkinInfo { id = 400 + index, icon = $"Skins/robot_{name}", source = $"Skins/robot_{name}", target = SkinTarget.CLEANING_MACHINE });
        game.EnterHome();

        // Each robot wears every equipped skin: give each its own.
        foreach (var (robot, index) in game.Manager<RoomsManager>().currentRoom!.obj_target.Children.Select((piece, index) => (piece.Require<CleanningMachine>(), index)))
        {
            // Robot 0 keeps skin 400 and loses 401 and 402, and so on. This counts on the children
            // of the target being just the three robots.
            foreach (var other in Enumerable.Range(0, 3).Where(other => other != index))
                robot.body.Find($"{400 + other}")?.Destroy();
        }

        game.Wait(1);
        album.Take("room-robot-clothes", game);
    }

    [Shots]
    private static void Plants(Album album)
    {
        List<ItemData> pots = [];
        using var game = Home(save =>
        {
            // The pots stand 105 apart, from x = -20 to 505, with every second one 40 lower.
            pots.AddRange(Enumerable.Range(0, 6).Select(i => Place(save, Pot, new Vector2(-20 + i * 105, -200 - i % 2 * 40))));
            save.inventory[(int)InventoryNames.MAIN].items.AddRange([Owned(600, 3), Owned(601, 1), Owned(602, 2), Owned(603, 1)]);
            save.cleaningLv.max_count = 3;
        });
        game.Wait(1);
        // The save is given no plant records here, so they are looked up once the room has run for
        // a second. Single throws unless a pot has exactly one.
        var records = pots.Select(pot => game.Data.plants.Single(record => record.uid == pot.uid)).ToList();
        var seeds = Enumerable.Range(600, 4).Select(id => (SeedItemInfo)ItemManager.Instance.GetInfo(id)!).ToList();
        // Pot 0 stays empty, pot 1 grows seed 602, and pots 2 to 5 pair off with seeds 600 to 603,
        // ready to harvest.
        records[1].SetSeed(seeds[2]);
        foreach (var (record, seed) in records.Skip(2).Zip(seeds))
            (record.seed_id, record.state) = (seed.id, PlantState.Reward);
        game.Wait(1.2);
        album.Take("room-plants", game);

        // Room pieces are found by their item's uid. Pots 1, 5 and 0 give the growing, the ripe
        // and the empty case in turn.
        var plant = game.Manager<RoomsManager>().currentRoom!.obj_target.Child(pots[1].uid).Require<Plant>();
        album.Window("plant-growing", game, () => PlantWin.SHOW(plant));
        plant = game.Manager<RoomsManager>().currentRoom!.obj_target.Child(pots[5].uid).Require<Plant>();
        album.Window("plant-harvest", game, () => PlantWin.SHOW(plant));
        plant = game.Manager<RoomsManager>().currentRoom!.obj_target.Child(pots[0].uid).Require<Plant>();
        album.Window("set-seeds", game, () => SetSeedsWin.SHOW(plant));
        var window = SetSeedsWin.SHOW(plant);
        game.Wait(0.6);
        game.Tap(window.list[2].Node);
        album.Take("window-set-seeds-chosen", game);
    }

    /// <summary>
    /// Opens a home at the quest after DUST. The caller's prepare runs last, so it can add to or
    /// override the coins, events and quest set here.
    /// </summary>
    private static TestGame Home(Action<GameData> prepare) => TestGame.AtHome(save =>
    {
        (save.gold, save.cash) = (12480, 35);
        save.events.AddRange([EventList.INTRO, EventList.DUST_START, EventList.FIRST_INTERIOR, EventList.FIRST_WEBTOON_WORK]);
        save.quest.Add(new QuestData { id = QuestList.DUST + 1, state = QuestState.Start });
        prepare(save);
    });

    /// <summary>
    /// Puts one item of this id in the main inventory and an equipped interior record in the main
    /// room. Both carry the same uid, and the item is returned so that the caller can find its
    /// piece or record by it.
    /// </summary>
    private static ItemData Place(GameData save, int id, Vector2 pos)
    {
        var item = Owned(id, 1);
        if (save.inventory.Count == 0)
            save.inventory.Add(new());
        save.inventory[(int)InventoryNames.MAIN].items.Add(item);
        save.interiors.Add(new InteriorData(RoomName.MAIN, item.uid) { equipped = true, pos = pos });
        return item;
    }

    /// <summary>
    /// The fresh Guid keeps items of the same id apart, which a room with six pots needs.
    /// </summary>
    private static ItemData Owned(int id, int count) => new() { info_id = id, uid = $"{id}-{Guid.NewGuid():N}", stackCnt = count, isNew = false };

    // Taps as fast as a finger can, where the dust first stood.
    private static void Drum(this TestGame game, IPart target, int taps)
    {
        var point = game.Reach(target);
        for (var i = 0; i < taps; i++)
            game.Click(point);
    }
}
