namespace Nubi.Game;

/// <summary>A list window with a strip of tabs and a group of sub-tabs for each. It binds their buttons by position.</summary>
public abstract class TabUI : SlotContainerUI
{
    /// <summary>The strip of tab buttons; a window without one uses tab 0 only.</summary>
    public Node? tab;

    /// <summary>Holds one group of sub-tab buttons for each tab.</summary>
    public required Node sub_tabs_container;

    public TabStyle tabStyle = Tabs.TabStyle;
    public TabStyle subTabStyle = Tabs.ChipStyle;

    public int selected_tab { get; private set; }
    public int selected_sub { get; private set; }
    public int savedTabIdx { get; private set; }
    public int savedSubTabIdx { get; private set; }

    public bool hasNoTab => tab == null;

    private IReadOnlyList<Node> tab_btns => tab?.Children ?? [];
    private IReadOnlyList<Node> sub_tabs => sub_tabs_container.Children;
    private IReadOnlyList<Node>? sub_btns => sub_tabs.ElementAtOrDefault(selected_tab)?.Children;

    /// <summary>Reopens what was last asked for.</summary>
    public void OnClickTab() => OnClickTab(savedTabIdx, savedSubTabIdx);

    public void OnClickTab(int idx, int subTabIdx = 0)
    {
        savedTabIdx = idx;
        if (idx != selected_tab)
            selected_sub = 0;
        selected_tab = Math.Clamp(idx, 0, sub_tabs.Count > 0 ? sub_tabs.Count - 1 : int.MaxValue);
        OnClickSubTab(subTabIdx);
    }

    public void OnClickSubTab(int idx)
    {
        SoundManager.Instance.SoundPlay(SoundInfo.SHOP_CLICK);
        savedSubTabIdx = idx;
        var sub = Math.Min(Math.Max(idx, 0), (sub_btns?.Count ?? int.MaxValue) - 1);
        if (sub_btns?.Count > 0)
            selected_sub = sub;
        Restyle();
        UpdateSubTab_view(selected_tab, sub);
    }

    /// <param name="subIdx">-1 for a tab whose group has no buttons.</param>
    protected abstract void UpdateSubTab_view(int tabIdx, int subIdx);

    protected override void OnCreated()
    {
        base.OnCreated();
        Bind(tab_btns, idx => OnClickTab(idx));
        foreach (var group in sub_tabs)
            Bind(group.Children, OnClickSubTab);
        Restyle();
    }

    private static void Bind(IReadOnlyList<Node> buttons, Action<int> onClick)
    {
        foreach (var (idx, button) in buttons.Index())
            button.Require<Button>().Clicked = () => onClick(idx);
    }

    private void Restyle()
    {
        foreach (var (idx, group) in sub_tabs.Index())
            group.Active = idx == selected_tab;
        tabStyle.Select(tab_btns, selected_tab);
        subTabStyle.Select(sub_btns ?? [], selected_sub);
    }
}
