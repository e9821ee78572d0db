namespace Nubi.Game;

/// <summary>The market's list of designs: pages of stalls, appended one below the other, and the "more" button last.</summary>
public sealed class SellerListUI : SlotContainerUI
{
    public required Func<Button> next_btn_prefab;
    public Button? next_btn;

    /// <summary>Said when a page has come and the list is still empty.</summary>
    public Node? empty;

    public MarketUI marketUI = null!;

    // Counts the reloads, so that a page asked for before the latest one is dropped rather than appended to the new list.
    private int reloads;

    public delegate void OnLoadComplete(bool result);

    /// <summary>An uploader whose designs the next visit to the market looks up, once it is connected.</summary>
    public static string SEARCH_ID
    {
        get => App.Current.Shared<Memory>().searchId;
        set => App.Current.Shared<Memory>().searchId = value;
    }

    private static MarketServer server => MarketManager.Instance.server;

    public void Load(OnLoadComplete? callback)
    {
        var asked = reloads;
        server.LoadList(ok =>
        {
            if (asked == reloads)
            {
                if (ok)
                    LoadSuccess();
                else
                    LoadFailed();
            }

            callback?.Invoke(ok);
        });
    }

    public void LoadSuccess()
    {
        var page = server.GetItems() ?? [];
        Init_addItems(page);
        ShowNextPage();
        next_btn!.Node.Active = page.Count >= MarketServer.TOTAL_LIST_CNT;
        empty?.Active = slot_target.Children.All(child => child == next_btn.Node || child.IsDoomed);
    }

    public void LoadFailed() => MarketServer.SHOW_ERROR_MSG();

    public void Init_addItems(List<IItem> entries)
    {
        list = [];
        foreach (var entry in entries)
        {
            var slot = Utility.CreateInstance(slot_prefab, slot_target);
            list.Add(slot);
            slot.Init(entry);
        }
    }

    public void ShowNextPage()
    {
        if (next_btn is { IsAlive: true, Node.IsDoomed: false })
            next_btn.Node.MoveToIndex(slot_target.Children.Count - 1);
        else
            next_btn = Utility.CreateInstance(next_btn_prefab, slot_target).OnTap(LoadNext);
        next_btn.Interactable = true;
    }

    public void LoadNext()
    {
        if (next_btn is not { } button)
            return;
        UIAction.Click(button, () =>
        {
            AchManager.Instance.SendEvent(AchCondition.CLICK_HELL_MORE_BTN);

            // One page at a time: a second tap while the first is on its way would ask for the page after it.
            button.Interactable = false;
            var asked = reloads;
            server.LoadNextList(ok =>
            {
                if (asked != reloads)
                    return;
                if (ok)
                    LoadSuccess();
                else
                {
                    button.Interactable = true;
                    LoadFailed();
                }
            });
        });
    }

    public override void Reload()
    {
        reloads++;
        empty?.Active = false;
        list = [];
        slot_target.DestroyChildren();
        next_btn = null;
        Load(null);
    }

    public void Search(string text)
    {
        server.searchString = text;
        Reload();
        marketUI.ShowBackBtn();
    }

    public void SearchByID(string id)
    {
        server.searchType = MarketSearchType.ID;
        Search(id);
        marketUI.ShowBackBtn();
    }

    public bool ChkInitSearch()
    {
        if (SEARCH_ID.Length == 0)
            return false;
        SearchByID(SEARCH_ID);
        SEARCH_ID = "";
        return true;
    }

    public void ClearSearch()
    {
        server.searchString = "";
        server.searchType = MarketSearchType.TITLE;
        server.sortingType = MarketSortingType.DATE;
    }

    public void ResetSearch()
    {
        ClearSearch();
        Reload();
    }

    // The list's close button is the way out of the market; the list itself stays.
    public override void OnClickClose()
    {
        ClearSearch();
        if (closeBtn != null)
            UIAction.Click(closeBtn, () => SceneController.LOAD_SCENE(SceneNames.MAIN, SceneTransEffect.ROUND));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        marketUI = Node.Require<MarketUI>();
    }

    private sealed class Memory
    {
        public string searchId = "";
    }
}
