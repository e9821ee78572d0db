/*
 * Shows the papers on a scrolling wall that grows page by page. Load fetches the first batch, and
 * LoadNext, run by a tap on the last button or by a pull past the end, fetches the following ones;
 * both finish in LoadSuccess, which appends slots, moves the button to the end and recycles old
 * papers. Reload clears the wall and raises a counter that each request remembers, so late answers
 * are ignored. The page number lives in the saved data, not in this window.
 */
namespace Nubi.Game;

/// <summary>The board: a long wall of papers, thirty a page, that asks for the next page at its end.</summary>
public sealed class RollingPaperViewUI : SlotContainerUI, IUpdatable
{
    public const string Path = "RollingPaper/RollingPaperViewUI";
    /// <summary>
    /// Recycling begins once the wall holds more slots than this.
    /// </summary>
    public const int MAX_SLOTS = 60;

    public required Func<Button> next_btn_prefab;
    public required RollingPaperDetailView rollingPaperDetailView;
    public required ScrollView myScrollRect;
    public required Label msg_tx;
    public required Node optionWin;
    public required Node empty;
    public Button? next_btn;
    /// <summary>
    /// Set from a pull past the end until the wall settles back; it follows the scroll position,
    /// not the request.
    /// </summary>
    public bool isLoading;
    /// <summary>
    /// Index of the first slot whose paper has not yet gone back to the pool.
    /// </summary>
    public int removedIdx;

    // Counts the reloads, so that a page asked for before the latest one is dropped rather than appended to the new wall.
    private int reloads;
    private float lastPosition;

    private static MarketServer server => MarketManager.Instance.server;

    private static RollingPaperData data => RollingPaperManager.Instance.data;

    public static void SHOW() => LOAD<RollingPaperViewUI>(Path).Init();

    public override void Init()
    {
        isLoading = false;
        removedIdx = 0;
        Load();
    }

    public void Load()
    {
        list = [];
        UIManager.SHOW_WAITING();
        // A local copy of the counter; after a Reload the two differ, and this answer is dropped.
        // The waiting sign is then left for the newer Load to hide.
        var asked = reloads;
        server.LoadRollingPaperList(ok =>
        {
            if (asked != reloads)
                return;
            UIManager.HIDE_WAITING();
            if (ok)
                LoadSuccess();
            else
                MarketServer.SHOW_ERROR_MSG();
        });
    }

    public void LoadSuccess()
    {
        Log.Info("LoadSuccess!");
        var page = server.GetItems() ?? [];
        Init_addItems(page);
        Log.Info("slots = " + list.Count);
        // New slots were appended after the button, so it moves back to the last place. After a
        // Reload there is none, and one is made.
        if (next_btn is { IsAlive: true, Node.IsDoomed: false })
            next_btn.Node.MoveToIndex(slot_target.Children.Count - 1);
        else
            next_btn = Utility.CreateInstance(next_btn_prefab, slot_target).OnTap(LoadNext);
        next_btn.Interactable = true;
        // A page that is not full must be the last: with thirty a page, 29 papers hide the button
        // and 30 keep it. Hiding it also stops the pull, since OnChanged needs it active.
        next_btn.Node.Active = page.Count >= RollingPaperManager.TOTAL_RP_LIST_CNT;
        empty.Active = list.Count == 0;
        msg_tx.Text = "page : " + data.page + " total : " + (list.Count + data.page * RollingPaperManager.TOTAL_RP_LIST_CNT);
        Recycle();
    }

    public void Init_addItems(List<IItem> entries)
    {
        foreach (var entry in entries)
        {
            var slot = Utility.CreateInstance(slot_prefab, slot_target);
            list.Add(slot);
            // The slot must already hang under slot_target, because its Init looks for this view
            // above it and counts its sibling slots to choose the upper or lower row.
            slot.Init(entry);
        }
    }

    public void LoadNext()
    {
        if (next_btn is not { Interactable: true } button)
            return;
        var asked = reloads;
        UIAction.Click(button, () =>
        {
            // One page at a time, and always the one after the page shown: a failed try leaves the saved page where it was.
            if (!button.Interactable || asked != reloads)
                return;
            button.Interactable = false;
            // Worked out from the saved page at each try, so a retry after a failure asks from the
            // same start.
            server.list_start_idx = data.page * RollingPaperManager.TOTAL_RP_LIST_CNT;
            server.LoadNextRollingPaperList(ok =>
            {
                if (asked != reloads)
                    return;
                if (ok)
                {
                    // Raised before LoadSuccess, which writes the page number on the label.
                    data.page++;
                    LoadSuccess();
                }
                else
                {
                    button.Interactable = true;
                    MarketServer.SHOW_ERROR_MSG();
                }
            });
        });
    }

    public void OnChanged(float pos)
    {
        // The position runs from 0 at the start to 1 at the end, so only a pull beyond the end
        // goes further.
        if (next_btn is not { Node.Active: true } || isLoading || pos <= 1)
            return;
        Run(AutoNext());
    }

    public void OnClickOption() => optionWin.Active = !optionWin.Active;

    public void OnClickResetPage()
    {
        data.page = 0;
        optionWin.Active = false;
        Reload();
    }

    /// <summary>
    /// Leaves data.page as it is; OnClickResetPage is the way back to page 0.
    /// </summary>
    public void ResetSearch()
    {
        server.searchString = "";
        server.rpSearchType = MarketSearchType.TITLE;
        optionWin.Active = false;
        Reload();
    }

    public override void Reload()
    {
        Log.Info("Reload()");
        // Must come before Load, which takes the new count as its own.
        reloads++;
        slot_target.DestroyChildren();
        list = [];
        next_btn = null;
        isLoading = false;
        // Left at its old value, this would make Recycle skip the first papers of the new wall.
        removedIdx = 0;
        myScrollRect.NormalizedPosition = 0;
        rollingPaperDetailView.Hide();
        Load();
    }

    public override void OnClickClose()
    {
        server.searchString = "";
        server.searchType = MarketSearchType.TITLE;
        server.sortingType = MarketSortingType.DATE;
        base.OnClickClose();
    }

    void IUpdatable.Update()
    {
        var pos = myScrollRect.NormalizedPosition;
        // OnChanged runs only when the position has moved since the last update.
        if (pos == lastPosition)
            return;
        lastPosition = pos;
        OnChanged(pos);
    }

    /// <summary>
    /// Closing during a load would otherwise leave the waiting sign up.
    /// </summary>
    protected override void OnBeforeClose() => UIManager.HIDE_WAITING();

    // Far down a long wall, the oldest papers go back to the pool; their places stay, so nothing jumps.
    private void Recycle()
    {
        var slots = slot_target.Children.Select(child => child.Get<RollingPaperSlotUI>()).OfType<RollingPaperSlotUI>().ToList();
        if (slots.Count <= MAX_SLOTS)
            return;
        Log.Info("Clear start = " + removedIdx);
        // With thirty a page, the wall of 90 slots clears 0 to 29 and the wall of 120 clears 30 to
        // 59. Each loaded page clears one page at most.
        foreach (var slot in slots.Skip(removedIdx).Take(RollingPaperManager.TOTAL_RP_LIST_CNT))
            slot.Clear();
        removedIdx += RollingPaperManager.TOTAL_RP_LIST_CNT;
    }

    private IEnumerable<Wait> AutoNext()
    {
        isLoading = true;
        Log.Info("LoadNext();");
        LoadNext();
        // Holds isLoading until the wall springs back, so one long pull asks for one page.
        yield return Wait.Until(() => myScrollRect.NormalizedPosition <= 1);
        isLoading = false;
    }
}
