namespace Nubi.Game;

/// <summary>The follow window: the players one follows, and the ranking of all players by their followers.</summary>
public sealed class FollowListUI : UI
{
    public const string Path = "Follow/FollowListUI";
    public const float OFF_TAB_ALPHA = Tabs.OffAlpha;

    public required FollowListUI_my my;
    public required FollowListUI_ranking ranking;
    public Node tabBtnContainer = null!;
    public List<Node> tabBtns = [];

    public static void SHOW() => LOAD<FollowListUI>(Path).Init();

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

    // After an unfollow: the follow tab lets go of the players no longer followed.
    public void Reload() => my.DropUnfollowed();

    protected override void OnCreated()
    {
        base.OnCreated();
        tabBtnContainer = winFrame.Child("TabBtnContainer");
        tabBtns = [.. tabBtnContainer.Children];
    }
}
