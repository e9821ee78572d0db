/*
 * Holds the text keys of the quest windows; the methods build a quest's keys from its index, so 7
 * gives "Quest/7" and "QuestDesc/7".
 */
namespace Nubi.Game;

public static class QuestTerms
{
    public static readonly Term DescTitle = new("QuestUI/DESC_TITLE");
    public static readonly Term More = new("QuestUI/MORE");
    public static readonly Term ListTitle = new("QuestUI/LIST_TITLE");
    public static readonly Term SideStories = new("QuestUI/SIDE_STORIES");
    public static readonly Term RollingPaper = new("QuestUI/ROLLING_PAPER");
    public static readonly Term ChestnutHill = new("QuestUI/CHESTNUT_HILL");

    public static Term Name(int descIdx) => new($"Quest/{descIdx}");

    public static Term Desc(int descIdx) => new($"QuestDesc/{descIdx}");
}
