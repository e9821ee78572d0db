/*
 * Switches one window between received and sent gifts. SHOW loads the prefab and runs Init, which
 * opens the received tab; a container is filled on its first Show, and later switches only toggle
 * its visibility.
 */
namespace Nubi.Game;

/// <summary>The postbox's log: the gifts received and the gifts sent, each on a tab.</summary>
public sealed class GiftLogUI : UI
{
    public const string Path = "Gift/GiftLogUI";

    public required Node tabBtnContainer;
    public required GiftLogSlotContainerUI my;
    public required GiftLogSlotContainerUI ranking;
    public int tab;

    public static GiftLogUI SHOW()
    {
        var window = LOAD<GiftLogUI>(Path);
        window.Init();
        return window;
    }

    public override void Init()
    {
        OnClickTab1();
        // Opening the log also collects the reward for opened gifts; without such news the call
        // does nothing.
        GiftManager.Instance.ChkTakesReward();
    }

    public void OnClickTab1()
    {
        ranking.Hide();
        my.Show();
        SetTab(0);
    }

    public void OnClickTab2()
    {
        my.Hide();
        ranking.Show();
        SetTab(1);
    }

    public void SetTab(int index)
    {
        tab = index;
        var buttons = tabBtnContainer.Children;
        Tabs.TabStyle.Select(buttons, index);
        Tabs.Choose(buttons, index);
    }
}
