/*
 * Takes mom's scenes and the power outage in three games, each from its own save and disposed
 * before the next starts. The first begins scripts directly; the other two tap a character so that
 * the game plays the cut-scene itself. TakeAt finds a line by its words, takes it and finishes the
 * talk, while At builds the quests and events for the save.
 */
namespace Nubi.Tools;

internal static class MomAndOutageShots
{
    private static readonly string[] Scenes =
    [
        "mom_1_endCR1", "mom_1_giveCR1", "mungi_2", "mom_2", "mom_2_1", "mom_3_2_1", "mom_3_2_2", "mom_4_1",
        "power_outage_nubi", "power_outage_canNotMove",
    ];

    [Shots]
    private static void MomAndOutage(Album album)
    {
        using (var game = TestGame.AtHome(At(QuestList.MOM_4)))
        {
            foreach (var code in Scenes)
                ScriptShots.AtLongestLine(album, game, code);
            // The scene has already been taken at its longest line; it is played again for the
            // line about the scrapbook.
            DialogueManager.Instance.Begin("mom_4_1");
            TakeAt(album, game, "스크랩북", "script-mom_4_1-scrapbook");
        }

        // The lights have just gone out, and the eyes are on her.
        using (var game = TestGame.AtHome(At(QuestList.FIRE)))
        {
            game.Tap("World/Main/Devil");
            // The first talk is read out whole, as the wanted line comes in what follows it.
            game.ReadOn();
            TakeAt(album, game, "눈 두 개", "cutscene-BeginPowerOutage");
        }

        // The candle is lit, and the boss reads out the record.
        using (var game = TestGame.AtHome(save =>
        {
            // At returns a function, which is applied to this save at once. The outage event is
            // added on top, so that the game opens with the lights already out.
            At(QuestList.FIRE, 0, 1)(save);
            save.events.Add(EventList.START_POWER_OUTAGE);
        }))
        {
            game.Wait(1.5);
            album.Take("room-outage", game);
            game.Tap("World/Main/Nubi/Figure/nubi_body");
            // TakeAt isn't used for this line because it ends by reading the talk out, and the
            // line with the record comes later in the same talk.
            while (!game.ShowLine().Contains("켜졌다"))
                game.ReadLine();
            game.Wait(1.2);
            album.Take("cutscene-EndPowerOutage-candle", game);
            TakeAt(album, game, "0건", "cutscene-EndPowerOutage");
        }
    }

    private static void TakeAt(Album album, TestGame game, string words, string name)
    {
        // The words must occur from the current line onwards, since only a match ends the loop.
        while (!game.ShowLine().Contains(words))
            game.ReadLine();
        game.Wait(1.2);
        album.Take(name, game);
        game.ReadOn();
    }

    // Mom is home again and the devil has moved in.
    private static Action<GameData> At(int current, params int[] steps) => save =>
    {
        for (var id = 0; id <= current; id++)
            save.quest.Add(new QuestData(id) { state = id < current ? QuestState.DONE : QuestState.Start });
        save.quest[^1].processList.AddRange(steps);
        save.events.AddRange([EventList.SHOW_DEVIL, EventList.DEVIL_MINI, EventList.NO_MOM, EventList.COMEBACK_MOM]);
    };
}
