namespace Nubi.Game;

public static class QuestTerms
{
    public static Term Name(int descIdx) => new($"Quest/{descIdx}");

    public static Term Desc(int descIdx) => new($"QuestDesc/{descIdx}");
}
