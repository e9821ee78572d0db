namespace Nubi.Game;

/// <summary>The chestnut ranking: today's bests and the all-time bests, one tab each.</summary>
public sealed class BamRankingUI : UserTabsUI<BamRankingList_today, BamRankingList_today>
{
    public const string Path = "BamGame/BamRankingUI";

    public static void SHOW() => LOAD<BamRankingUI>(Path).Init();
}
