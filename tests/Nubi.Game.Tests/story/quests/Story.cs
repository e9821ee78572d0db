namespace Nubi.Game.Tests;

internal static class Story
{
    /// <summary>A save whose quests before <paramref name="current"/> are done.</summary>
    public static Action<GameData> At(int current) => save =>
    {
        for (var id = 0; id <= current; id++)
            save.quest.Add(new QuestData(id) { state = id < current ? QuestState.DONE : QuestState.Start });
    };
}
