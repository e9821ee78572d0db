namespace Nubi.Harness;

public static class Story
{
    /// <summary>A save whose quests before <paramref name="current"/> are done, and that one in progress with these steps done.</summary>
    public static Action<GameData> At(int current, params int[] steps) => save =>
    {
        for (var id = 0; id <= current; id++)
            save.quest.Add(new QuestData(id) { state = id < current ? QuestState.DONE : QuestState.Start });
        save.quest[^1].processList.AddRange(steps);
    };

    /// <summary>The room tour, past its greeting: a quest in progress that says nothing on coming home.</summary>
    public static Action<GameData> Quiet => At(QuestList.ROOM, 0);
}
