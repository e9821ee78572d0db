/*
 * Takes the talk scenes around Joe's requests and the deadline, and the first visit to the market.
 * Requests runs one game through two rooms: it hands each script code to ScriptShots for its
 * longest line, and uses AtLine for a chosen moment. HellMarketVisit writes a save by hand,
 * because the visit depends on the quests and events already behind the player.
 */
namespace Nubi.Tools;

internal static class JoeAndDeadlineShots
{
    private static readonly string[] InHerRoom =
        ["joe_getCR", "joe_doneCR", "magam_hurry", "free_sketch_doneCR", "joe_2_getCR1", "joe_2_endCR1", "joe_2_getCR2", "joe_2_endCR2"];

    private static readonly string[] InTheLivingRoom = ["joe_giveCR", "joe_2_giveCR1", "joe_2_giveCR2"];

    [Shots]
    private static void Requests(Album album)
    {
        album.Sheet("joe-toy", [("yarn_ball", (Sprite)TestApp.Assets.Sprite("Furniture/yarn_ball"))], 240);
        using var game = TestGame.AtHome(save => save.events.AddRange([EventList.INTRO, EventList.SHOW_DEVIL, EventList.DEVIL_MINI]));
        foreach (var code in InHerRoom)
            ScriptShots.AtLongestLine(album, game, code);

        // RoomsManager.Instance is reached statically, so the game's app is made current before
        // the room is changed through it.
        game.App.MakeCurrent();
        RoomsManager.Instance.ChangeRoom(RoomName.LIVING_ROOM);
        game.Wait(1.5);
        foreach (var code in InTheLivingRoom)
            ScriptShots.AtLongestLine(album, game, code);
        AtLine(album, game, "joe_2_giveCR2", "야옹.");
        album.Window("joe-gift", game, () => RewardWin.SHOW([new RewardInfo(RewardType.ITEM, 1, ItemManager.Instance.GetInfo(132))]));

        // The deadline talk belongs to her room, so the game goes back there first, with the same
        // 1.5 second wait for the change.
        RoomsManager.Instance.ChangeRoom(RoomName.MAIN);
        game.Wait(1.5);
        AtLine(album, game, "magam_hurry", "담당자님");
    }

    // The clerk at the counter of the first visit, and the pen name asked for.
    [Shots]
    private static void HellMarketVisit(Album album)
    {
        var web = new ScriptedService { Answer = _ => ScriptedService.Json(new DoanListDO_guess()) };
        using var game = new TestGame { Web = web.Web };
        game.WriteSave(save =>
        {
            // Quests are added in id order from 0, the earlier ones done and FREE_SKETCH alone
            // started. That leaves FREE_SKETCH last, so quest[^1] below gives the passed steps 0
            // to 3 to it.
            for (var id = 0; id <= QuestList.FREE_SKETCH; id++)
                save.quest.Add(new QuestData(id) { state = id < QuestList.FREE_SKETCH ? QuestState.DONE : QuestState.Start });
            save.quest[^1].processList.AddRange([0, 1, 2, 3]);
            save.events.AddRange([EventList.INTRO, EventList.SHOW_DEVIL, EventList.DEVIL_MINI, EventList.NO_MOM, EventList.HELL_MARKET]);
        });
        game.Launch().EnterHome();
        game.Go(SceneNames.MARKET);
        game.WaitUntil(game.IsTalking, 15);
        game.ShowLine();
        game.Wait(1.2);
        album.Take("script-hell_market", game);
        // Reads the clerk's talk to its end, which brings up the question for the name.
        game.ReadOn();
        game.Wait(1);
        album.Take("script-hell_market-name", game);
    }

    // The one line that makes the scene.
    private static void AtLine(Album album, TestGame game, string code, string words)
    {
        DialogueManager.Instance.Begin(code);
        while (!game.ShowLine().Contains(words))
            game.ReadLine();
        game.Wait(1.2);
        album.Take($"script-{code}-moment", game);
        game.ReadOn();
    }
}
