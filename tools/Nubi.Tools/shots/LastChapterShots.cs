/*
 * Each shot starts its own game from a save made by At, which puts the player at a given quest
 * with given steps passed. The shot then taps the devil or Nubi, or begins a script directly, and
 * reads forward to the line it wants. ReadOn goes through a whole talk, ReadLine passes one line
 * and ShowLine brings the current one fully up for the picture. Most shots count talks and lines,
 * so a change in the length of a script moves the picture to another line.
 */
namespace Nubi.Tools;

// The cut-scenes of the last chapters, each at its most telling line, and the longest line of every scene of theirs.
internal static class LastChapterShots
{
    private const string Nubi = "World/Main/Nubi/Figure/nubi_body";

    private static readonly int[] DevilBack =
    [
        EventList.SHOW_DEVIL, EventList.DEVIL_MINI, EventList.HELL_MARKET, EventList.COMEBACK_MOM, EventList.START_POWER_OUTAGE,
        EventList.END_POWER_OUTAGE, EventList.DEVIL_BACK,
    ];

    private static readonly string[] Scenes =
    [
        "come_devil_1", "come_devil_2", "go_hell_1", "go_hell_2", "devil_kn_nubi", "devil_kn_mom", "devil_kn_joe", "devil_kn_dog",
        "devil_kn_hell", "start_montage", "tutorial_montage", "end_montage", "heaven_1", "heaven_2", "heaven_3_2", "heaven_3_3",
        "heaven_4", "ending_1", "ending_2",
    ];

    [Shots]
    private static void LastChapterScript(Album album)
    {
        using var game = TestGame.AtHome(At(QuestList.WEBTOON_WORK_11));
        foreach (var code in Scenes)
            ScriptShots.AtLongestLine(album, game, code);
    }

    [Shots]
    private static void UnicornInTheFog(Album album)
    {
        using var game = TestGame.AtHome(At(QuestList.UNICORN));
        game.Tap(Room(game).devil);
        game.ReadOn();
        game.ReadLine();
        game.ShowLine();
        game.Wait(1);
        album.Take("cut-unicorn", game);
    }

    [Shots]
    private static void TheFourthView(Album album)
    {
        using var game = TestGame.AtHome(At(QuestList.HEAVEN, 0, 1, 2));
        game.Tap(Nubi);
        // Three whole talks come first and then six lines of the fourth, so the picture shows the
        // seventh line of that talk.
        for (var talk = 0; talk < 3; talk++)
            game.ReadOn();
        for (var line = 0; line < 6; line++)
            game.ReadLine();
        game.ShowLine();
        game.Wait(1);
        album.Take("cut-angel", game);
    }

    [Shots]
    private static void HeavensDoor(Album album)
    {
        using var game = TestGame.AtHome(At(QuestList.HEAVEN, 0, 1, 2, 3, 4));
        game.Tap(Nubi);
        for (var line = 0; line < 5; line++)
            game.ReadLine();
        game.ShowLine();
        game.Wait(1);
        album.Take("cut-heavens-door", game);
        // The rest of the talk is read out before the second picture, which shows what is left on
        // screen after it.
        game.ReadOn();
        game.Wait(1.5);
        album.Take("cut-heavens-door-fog", game);
    }

    [Shots]
    private static void LightsOut(Album album)
    {
        using var game = TestGame.AtHome(At(QuestList.ENDING));
        game.Tap(Nubi);
        game.ReadOn();
        game.ReadOn();
        game.ReadLine();
        game.ShowLine();
        game.Wait(4);
        album.Take("cut-devil-come-back", game);
    }

    [Shots]
    private static void PuddingMedal(Album album)
    {
        using var game = TestGame.AtHome(At(QuestList.WEBTOON_WORK_11));
        DialogueManager.Instance.Begin("ending_2");
        // The first run through the scene only collects its lines. The scene is then begun again
        // and read up to the line with the wanted word: at index 4, four lines are passed and the
        // fifth is shown. Without a match FindIndex gives -1, nothing is passed and the first line
        // is taken.
        var lines = game.ReadOn();
        DialogueManager.Instance.Begin("ending_2");
        for (var i = 0; i < lines.FindIndex(line => line.Contains("메달")); i++)
            game.ReadLine();
        game.ShowLine();
        game.Wait(1.2);
        album.Take("script-pudding-medal", game);
    }

    /// <summary>
    /// Rooms are indexed by the number of their RoomName, and the one at MAIN must be a Room_main
    /// for the cast to hold.
    /// </summary>
    private static Room_main Room(TestGame game) => (Room_main)game.Manager<RoomsManager>().rooms[(int)RoomName.MAIN];

    /// <summary>
    /// Makes the function that fills the save: quests from 0 up to current, with all but the last
    /// done, and the steps given to the last.
    /// </summary>
    private static Action<GameData> At(int current, params int[] steps) => save =>
    {
        save.events.AddRange([EventList.INTRO, .. DevilBack]);
        for (var id = 0; id <= current; id++)
            save.quest.Add(new QuestData(id) { state = id < current ? QuestState.DONE : QuestState.Start });
        save.quest[^1].processList.AddRange(steps);
        // Ids start at 0 without gaps, so a quest's id is also its index here. The comparison is
        // strict: when UNICORN or HEAVEN is itself the current quest, it keeps only the steps the
        // caller passed, and it gets its full list only once it lies behind.
        if (current > QuestList.UNICORN)
            save.quest[QuestList.UNICORN].processList.AddRange([0, 1, 2, 3, 4]);
        if (current > QuestList.HEAVEN)
            save.quest[QuestList.HEAVEN].processList.AddRange([0, 1, 2, 3, 4, 5]);
    };
}
