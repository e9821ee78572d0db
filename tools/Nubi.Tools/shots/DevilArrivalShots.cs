/*
 * Plays the scenes from prepared saves and catches them by timed waits. Entrance and Shrinking
 * each stand just before a cutscene, read the talk that leads into it and take two moments of what
 * follows. Chapter sets up the quests for both, and the processList and events added after it tell
 * the two situations apart. Script runs the talk codes through a single game and leaves the
 * picture of each to ScriptShots.
 */
namespace Nubi.Tools;

// The devil's first chapters: his two scenes at their loudest, and every talk of the three chapters at its longest line.
internal static class DevilArrivalShots
{
    private static readonly string[] Talks =
    [
        "meetDevil_start", "meetDevil_appear_0", "meetDevil_appear_1", "meetDevil_appear_2", "meetDevil_appear_3", "devil_mini_0",
        "devil_mini_1", "giftDog_1", "giftDog_2", "giftDog_3", "webtoon_start", "finish_webtoon",
    ];

    [Shots]
    private static void Entrance(Album album)
    {
        using var game = TestGame.AtHome(save =>
        {
            Chapter(save);
            // Chapter adds MEET_DEVIL last, so the last quest is the one under way; Chapter has to
            // run first.
            save.quest[^1].processList = [0, 1, 2];
        });
        game.ReadOn();
        game.Wait(0.9);
        album.Take("cutscene-appear-devil-bang", game);
        game.WaitUntil(game.IsTalking, 5);
        game.ReadOn();
        game.Wait(1.1);
        album.Take("cutscene-appear-devil-out-of-the-fog", game);
    }

    [Shots]
    private static void Shrinking(Album album)
    {
        using var game = TestGame.AtHome(save =>
        {
            Chapter(save);
            save.quest[^1].processList = [0, 1, 2, 3, 4];
            save.events.Add(EventList.SHOW_DEVIL);
        });
        // Unlike the entrance, this talk waits for a tap on the desk.
        game.Tap("Table/desk");
        game.ReadOn();
        game.Wait(0.3);
        album.Take("cutscene-devil-mini-deflating", game);
        game.Wait(1.4);
        album.Take("cutscene-devil-mini-small", game);
    }

    [Shots]
    private static void Script(Album album)
    {
        using var game = TestGame.AtHome(save => save.events.AddRange([EventList.SHOW_DEVIL, EventList.DEVIL_MINI]));
        foreach (var code in Talks)
            ScriptShots.AtLongestLine(album, game, code);
    }

    private static void Chapter(GameData save)
    {
        save.events.Add(EventList.INTRO);
        for (var id = 0; id <= QuestList.MEET_DEVIL; id++)
            save.quest.Add(new QuestData(id) { state = id < QuestList.MEET_DEVIL ? QuestState.DONE : QuestState.Start });
    }
}
