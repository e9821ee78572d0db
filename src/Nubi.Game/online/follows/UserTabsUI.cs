/*
 * Shows one of two player lists at a time. OnCreated collects the tab buttons from the window
 * frame; Init then opens the first tab, and each click swaps which list is visible before marking
 * its tab.
 */
namespace Nubi.Game;

/// <summary>A window of two tabs of players, <see cref="my"/> first; each tab loads on its first showing.</summary>
public abstract class UserTabsUI<TMy, TRanking> : UI
    where TMy : FollowSlotContainerUI
    where TRanking : FollowSlotContainerUI
{
    public const float OFF_TAB_ALPHA = Tabs.OffAlpha;

    public required TMy my;
    public required TRanking ranking;
    public Node tabBtnContainer = null!;
    public List<Node> tabBtns = [];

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
        // The children's order must match SetTab's indices: 0 for my, 1 for ranking.
        tabBtns = [.. tabBtnContainer.Children];
    }
}
