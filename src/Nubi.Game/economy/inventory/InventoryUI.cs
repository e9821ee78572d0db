/*
 * Runs the bag window. Show loads the items, marks the tabs with news, opens a tab and then resets
 * the panel. The marks are worked out before the tab opens, because UpdateSubTab_view filters the
 * slots and each slot shown clears its item's isNew. A tapped slot comes back through
 * ShowDetailUI, which keeps one slot selected and fills the panel. InventoryTabs decides which
 * item belongs to which tab and sub-tab.
 */
namespace Nubi.Game;

/// <summary>The bag: what the player owns, in tabs and sub-tabs that mark what is new, and a panel that uses it.</summary>
public sealed class InventoryUI : TabUI
{
    public const string ObjectName = "InventoryUI";

    public required InventoryDetailUI inventoryDetailUI;

    /// <summary>Says so when the chosen pocket holds nothing.</summary>
    public Node? empty;
    public Inventory inventory = null!;
    public InventorySlotUI? selectedSlot;
    /// <summary>
    /// The tab that Show opens, as UpdateAlert_tab left it; -1 when no tab has news.
    /// </summary>
    public int newTabIdx = -1;
    public int newSubTabIdx = -1;

    public delegate void AfterModify();

    private static Inventory Main => InventoryManager.Instance.GetInventory(InventoryNames.MAIN);

    public void Show(InventoryNames targetInventory)
    {
        Show();
        inventory = InventoryManager.Instance.GetInventory(targetInventory);
        selectedSlot = null;
        Init([.. Main.GetDatas()]);
        UpdateAlert_tab();
        // A tab can have news that no sub-tab counts: a new item of id 20 that is neither wall nor
        // floor lights tab 0 only. UpdateAlert_sub_only then gives -1, and Max turns it into the
        // first sub-tab.
        if (newTabIdx == -1)
            OnClickTab();
        else
            OnClickTab(newTabIdx, Math.Max(0, UpdateAlert_sub_only(newTabIdx)));
        inventoryDetailUI.Init();
    }

    public void Hide() => Node.Active = false;

    public Inventory GetInventory() => inventory;

    public void ShowDetailUI(InventorySlotUI slot)
    {
        // A slot tapped twice must stay selected: its OnClick has just selected the card, and
        // unselecting it here would undo that.
        if (selectedSlot != null && selectedSlot != slot)
            selectedSlot.UnSelectItem();
        selectedSlot = slot;
        if (slot.data != null)
            inventoryDetailUI.Show(slot.data);
    }

    public void UpdateAlert_tab()
    {
        newTabIdx = -1;
        for (var tab = 0; tab < InventoryTabs.SubTabCounts.Length; tab++)
        {
            var hasNews = inventory.ChkExist(data => data.isNew && data.info is { } info && InventoryTabs.TabOf(info) == tab);
            TabMark(tab)?.Active = hasNews;
            // The last tab with news wins: with news in tabs 0 and 2, newTabIdx ends as 2.
            // Sub-tabs do the opposite and keep the first.
            if (hasNews)
                newTabIdx = tab;
        }

        inventory.SetAllNewItemToFalseOver900();
    }

    public void UpdateAlert_sub(int tab)
    {
        newSubTabIdx = -1;
        for (var sub = 0; sub < InventoryTabs.SubTabCounts[tab]; sub++)
        {
            var hasNews = HasNewSubTab(tab, sub);
            SetAlert_sub(tab, sub, hasNews);
            if (hasNews && newSubTabIdx == -1)
                newSubTabIdx = sub;
        }
    }

    /// <summary>The first sub-tab of the tab with news, without touching the marks; -1 for none.</summary>
    public int UpdateAlert_sub_only(int tab)
    {
        for (var sub = 0; sub < InventoryTabs.SubTabCounts[tab]; sub++)
        {
            if (HasNewSubTab(tab, sub))
                return sub;
        }

        return -1;
    }

    /// <summary>
    /// Finds the chip by position, so the rows and chips must stand in the order of InventoryTabs;
    /// a chip without a mark is passed over.
    /// </summary>
    public void SetAlert_sub(int tab, int sub, bool isNew) =>
        sub_tabs_container.Children[tab].Children[sub].Find("Alert_mark")?.Active = isNew;

    public bool HasNewSubTab(int tab, int sub)
    {
        // The tab is tested before the sub-tab, because SubTabCounts[tab] can only be read with a
        // valid tab.
        if (tab < 0 || tab >= InventoryTabs.SubTabCounts.Length || sub < 0 || sub >= InventoryTabs.SubTabCounts[tab])
        {
            Log.Error("Error!");
            return false;
        }

        return inventory.ChkExist(data => data.isNew && data.info is { } info && InventoryTabs.CountsAsNews(info, tab, sub));
    }

    // The marks are set before the shown slots clear their news, so the mark of the sub-tab opened goes out at the next look.
    protected override void UpdateSubTab_view(int tabIdx, int subIdx)
    {
        UpdateAlert_sub(tabIdx);
        foreach (var slot in list)
            slot.SetFilter(slot.GetInfo() is { } info && InventoryTabs.Shows(info, tabIdx, subIdx));
        // Must follow the loop, which settles the slots that stay active in this sub-tab.
        empty?.Active = !list.Exists(slot => slot.Node.Active);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        hideOnClose = true;
    }

    private Node? TabMark(int tab) => this.tab?.Children.ElementAtOrDefault(tab)?.Find("Alert_mark");
}
