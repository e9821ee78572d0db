/*
 * Keeps three parallel sets of nodes, one per tab, and fills them with pages of entries. Init
 * builds a tab's pages only when it has none, while the RefreshList methods drop the cached list
 * and rebuild. Take points contents, pagenation and scroller at one tab, and BuildTab, Rebuild and
 * MakePages work through those shared fields. The arrays must therefore follow the order of the
 * TAB constants.
 */
namespace Nubi.Game;

/// <summary>The finished work on three tabs of snapping pages: the catalogue designs, the player's own pictures and bought designs.</summary>
public sealed class CS_Gallery : TabUI
{
    public const string Path = "Coloring/CS_Gallery";
    public const int TAB_NORMAL = 0;
    public const int TAB_CUSTOM = 1;
    public const int TAB_DOWNLOAD = 2;

    public required Func<CS_GalleryPage> galleryPage_prefab;
    public required Func<Toggle> toggle_prefab;
    public Node? contents;
    public Node? pagenation;
    public HorizontalScrollSnap? scroller;
    public required Node[] contents_list;
    public required Node[] pagenation_list;
    public required HorizontalScrollSnap[] scroller_list;
    public required Node[] gallery;

    /// <summary>What each tab says while it has nothing to show.</summary>
    public required Node[] empty_list;
    /// <summary>
    /// Holds the index of a tab, not of a page, so that Init can show the same tab again.
    /// </summary>
    public int selectedPage;
    public required Label collected_tx;

    private List<IItem>? normal;
    private List<IItem>? custom;
    private List<IItem>? download;

    public List<IItem> items_normal => normal ??= [.. ItemManager.Instance.GetAllNormalCR()];

    public List<IItem> items_custom => custom ??= [.. CRManager.Instance.GetDoneItems_custom()];

    public List<IItem> items_download => download ??= [.. CRManager.Instance.GetDoneItems_download()];

    /// <summary>The home's own gallery; elsewhere, a fresh one.</summary>
    public static CS_Gallery SHOW()
    {
        var window = UIManager.Instance.comUI?.gallery is { IsAlive: true } kept ? kept : LOAD<CS_Gallery>(Path);
        window.Show();
        return window;
    }

    /// <summary>The gallery that is open, if one is.</summary>
    public static CS_Gallery? FindOpen() =>
        (UIManager.Instance.hiddenUI ?? Messages.instance.Node).GetAllBelow<CS_Gallery>().LastOrDefault(window => window.Node.Active && !window.IsClosing);

    public override void Show()
    {
        ToFront();
        base.Show();
    }

    public override void Init()
    {
        BuildTab(TAB_NORMAL, items_normal);
        BuildTab(TAB_CUSTOM, items_custom);
        BuildTab(TAB_DOWNLOAD, items_download);
        ShowView(selectedPage);
        collected_tx.Text = $"{CRManager.Instance.GetDoneItems_normal().Count}/{items_normal.Count}";
    }

    public void ShowLastPage(int tabIdx)
    {
        ToFront();
        Node.Active = true;
        // Builds missing pages first, since the last page can only be found once they exist.
        Init();
        OnClickTab(tabIdx, 0);
        selectedPage = tabIdx;
        ShowView(tabIdx);
        // Init ends with scroller on the download tab, so it has to be pointed at the wanted one
        // again.
        scroller = scroller_list[tabIdx];
        scroller.GoScreen(scroller.GetLastPageIdx());
    }

    public void RefreshList_custom()
    {
        // Without this the property would return the old list, and the rebuilt pages would miss
        // any new picture.
        custom = null;
        Rebuild(TAB_CUSTOM, items_custom);
    }

    public void RefreshList_download()
    {
        download = null;
        Rebuild(TAB_DOWNLOAD, items_download);
    }

    protected override void UpdateSubTab_view(int tabIdx, int subIdx)
    {
        selectedPage = tabIdx;
        ShowView(tabIdx);
        SoundManager.Instance.SoundPlay(SoundInfo.CLICK);
    }

    // The home keeps this window among its own, so it comes up over any window loaded since.
    private void ToFront() => Node.MoveToIndex(int.MaxValue);

    /// <summary>
    /// Rounds up: with 14 to a page, 15 entries give (15 + 13) / 14 = 2 pages, 14 give 1 and none
    /// give 0.
    /// </summary>
    private static int PageCount(int entries) => (entries + CS_GalleryPage.MAX_IN_PAGE - 1) / CS_GalleryPage.MAX_IN_PAGE;

    private void Take(int tab) => (contents, pagenation, scroller) = (contents_list[tab], pagenation_list[tab], scroller_list[tab]);

    private void BuildTab(int tab, List<IItem> entries)
    {
        Take(tab);
        // Doomed pages do not count, so a tab left with only those gets new ones.
        if (!contents!.Children.Any(page => !page.IsDoomed))
            MakePages(entries);
        scroller!.Init(-1);
    }

    private void Rebuild(int tab, List<IItem> entries)
    {
        Take(tab);
        // The bullets go with the pages, since MakePages adds one for each page.
        contents!.DestroyChildren();
        pagenation!.DestroyChildren();

        // A page in view past the new last one gives way to the new last page.
        scroller!.Init(MakePages(entries));
    }

    private int MakePages(List<IItem> entries)
    {
        var pages = PageCount(entries.Count);
        // Finds the tab from contents, so Take must have run for it.
        empty_list[Array.IndexOf(contents_list, contents)].Active = pages == 0;
        for (var page = 0; page < pages; page++)
        {
            Utility.CreateInstance(galleryPage_prefab, contents!).Init(page, entries);
            Utility.CreateInstance(toggle_prefab, pagenation!);
        }

        return pages;
    }

    private void ShowView(int tab)
    {
        foreach (var (idx, view) in gallery.Index())
            view.Active = idx == tab;
    }
}
