/*
 * Gathers the text keys of the achievement screens, so AchTemplates and AchInfo name no key
 * themselves.
 */
namespace Nubi.Game;

public static class AchTerms
{
    public static readonly Term Title = new("Ach/TITLE");
    public static readonly Term Button = new("Ach/BUTTON");
    public static readonly Term Tab = new("Ach/TAB_ALL_TIME");
    public static readonly Term Collect = new("Ach/COLLECT");
    public static readonly Term Collected = new("Ach/COLLECTED");
    public static readonly Term Done = new("Ach/DONE");
    public static readonly Term MedalTitle = new("Ach/MEDAL_TITLE");
    public static readonly Term MedalAsk = new("Ach/MEDAL_ASK");
    /// <summary>
    /// YES and NO carry no Ach/ prefix.
    /// </summary>
    public static readonly Term Yes = new("YES");
    public static readonly Term No = new("NO");

    /// <summary>
    /// Id 12 gives the key Ach/Desc_12, the text AchInfo shows.
    /// </summary>
    public static Term Desc(int id) => new($"Ach/Desc_{id}");
}
