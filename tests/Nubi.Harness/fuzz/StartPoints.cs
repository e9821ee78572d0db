/*
 * Builds the list of saves that the random player can start from, and picks one of them by seed.
 * Each entry but the first run carries an action that edits a save, made by wrapping a story step
 * in Rich, Furnished or both. Nothing touches a save until StartPoint.Start hands it to that
 * action; the innermost step then runs first and the wrappers add to its result.
 */
namespace Nubi.Harness;

/// <summary>Where the random player begins: spread over the story from the first run to the finished game, and the two festivals.</summary>
public static class StartPoints
{
    /// <summary>
    /// Each set spreads the one before it, so a flag added here reaches the later stages too.
    /// Static initializers run in textual order, so these arrays must stay above the list that
    /// reads them.
    /// </summary>
    private static readonly int[] MarketOpen = [EventList.SHOW_DEVIL, EventList.DEVIL_MINI, EventList.HELL_MARKET, EventList.OPEN_SHOP];
    private static readonly int[] MomBack = [.. MarketOpen, EventList.COMEBACK_MOM, EventList.FIRST_INTERIOR, EventList.FIRST_WEBTOON_WORK];
    private static readonly int[] AfterOutage = [.. MomBack, EventList.START_POWER_OUTAGE, EventList.END_POWER_OUTAGE, EventList.DEVIL_BACK];

    /// <summary>
    /// For takes the seed modulo the count, so adding, removing or moving an entry makes kept seeds
    /// begin elsewhere. With these sixteen, seed 17 gives "room tour", and seed -1, read as
    /// unsigned, gives "Halloween".
    /// </summary>
    public static IReadOnlyList<StartPoint> All { get; } =
    [
        new("first run", null),
        new("room tour", Story.Quiet),
        new("meeting the devil", Story.At(QuestList.MEET_DEVIL)),
        new("Joe's first visit", Rich(Story.At(QuestList.JOE_1), 300)),
        new("free sketch", Rich(Story.At(QuestList.FREE_SKETCH), 800)),
        new("market open", Rich(Story.At(QuestList.MOM_1), 3000, MarketOpen)),
        new("dust", Rich(Story.At(QuestList.DUST), 5000, MarketOpen)),
        new("mom's third visit", Furnished(Rich(Story.At(QuestList.MOM_3), 9000, MomBack))),
        new("the fire", Rich(Story.At(QuestList.FIRE), 12000, MomBack)),
        new("going to hell", Furnished(Rich(Story.At(QuestList.GO_HELL), 15000, MomBack))),
        new("after the outage", Rich(Story.At(QuestList.UNICORN), 20000, AfterOutage)),
        new("heaven", Furnished(Rich(Story.At(QuestList.HEAVEN), 25000, AfterOutage))),
        new("the ending", Rich(Story.At(QuestList.ENDING), 30000, AfterOutage)),
        new("finished", Furnished(Rich(Done, 90000, [.. AfterOutage, EventList.HAPPY_DOG, EventList.HAPPY_JOE, EventList.HAPPY_MOM]))),
        new("Chuseok", Rich(Story.At(QuestList.MOM_3), 9000, [.. MomBack, EventList.CHUSEOK_START, EventList.CHUSEOK_BAMDONGSAN])),
        new("Halloween", Rich(Story.At(QuestList.JOE_2), 20000, [.. MarketOpen, EventList.HW_START]), AsIs: true),
    ];

    /// <summary>The point that a seed begins at.</summary>
    public static StartPoint For(int seed) => All[(int)((uint)seed % All.Count)];

    private static void Done(GameData save)
    {
        Story.At(QuestList.ENDING)(save);
        // Relies on the story step leaving the ending as the last quest in the list.
        save.quest[^1].state = QuestState.DONE;
    }

    // A room with things standing about to be moved, and a few more in the bag to be put out.
    private static Action<GameData> Furnished(Action<GameData> story) => save =>
    {
        story(save);
        save.events.Add(EventList.FIRST_INTERIOR);
        // The furniture goes into the first bag, so there must be one.
        if (save.inventory.Count == 0)
            save.inventory.Add(new());
        var bag = save.inventory[0].items;
        foreach (var (id, x, y) in new[] { (201, 380f, -260f), (65, 430f, 110f), (100, 240f, 40f), (64, -40f, -300f), (57, -480f, -250f) })
        {
            // The bag item and its place in the room are tied by the same uid, such as
            // "201-placed"; change both together.
            bag.Add(new() { info_id = id, uid = $"{id}-placed", isNew = false });
            save.interiors.Add(new InteriorData(RoomName.MAIN, $"{id}-placed") { equipped = true, pos = new Vector2(x, y) });
        }

        // These get no interior entry, so they stay in the bag.
        bag.AddRange([new() { info_id = 200, uid = "200-bag" }, new() { info_id = 202, uid = "202-bag" }, new() { info_id = 53, uid = "53-bag" }]);
    };

    private static Action<GameData> Rich(Action<GameData> story, double gold, params int[] flags) => save =>
    {
        // The story goes first, so that the gold and cash set below replace whatever it left.
        story(save);
        save.events.AddRange(flags);
        save.gold = gold;
        // One cash for every hundred gold, fraction dropped: 300 gold gives 3.
        save.cash = (int)(gold / 100);
    };
}
