namespace Nubi.Game;

/// <summary>The chestnut ranking: today's bests and the all-time bests, one tab each.</summary>
public sealed class BamRankingUI : UI
{
    public const string Path = "BamGame/BamRankingUI";
    public const float OFF_TAB_ALPHA = Tabs.OffAlpha;

    public required BamRankingList_today my;
    public required BamRankingList_today ranking;
    public Node tabBtnContainer = null!;
    public List<Node> tabBtns = [];

    public static void SHOW() => LOAD<BamRankingUI>(Path).Init();

    public override void Init()
    {
        base.Init();
        OnClickTab1();
    }

    public void OnClickTab1()
    {
        my.Show();
        ranking.Hide();
        SetTab(0);
    }

    public void OnClickTab2()
    {
        my.Hide();
        ranking.Show();
        SetTab(1);
    }

    public void SetTab(int tabIdx) => Tabs.Choose(tabBtns, tabIdx);

    protected override void OnCreated()
    {
        base.OnCreated();
        tabBtnContainer = winFrame.Child("TabBtnContainer");
        tabBtns = [.. tabBtnContainer.Children];
    }
}
