/*
 * Builds the node trees for the ranking window and for one ranking row, and ties them to their
 * components. Build makes the frame, then two pages through Tab, then the window that holds them,
 * and wires the tab buttons last. Both pages write to the same title label, which belongs to the
 * frame. Slot is passed to the pages as a delegate, so no row is built here.
 */
namespace Nubi.Game;

/// <summary>The chestnut ranking: two tabs over two pages, each a list of ranked rows with score and chestnut level.</summary>
internal static class RankingTemplates
{
    /// <summary>
    /// Handed to a page as its rankingType; apart from this and the node name, Tab sets both pages
    /// up alike.
    /// </summary>
    public const int TodayType = 0;
    public const int AllTimeType = 1;

    /// <summary>
    /// The first columns of a row are offset from Left and the last ones from Right, so a change of
    /// row width moves the two groups apart or together.
    /// </summary>
    private static readonly float Left = FollowSlotTemplates.Left;
    private static readonly float Right = FollowSlotTemplates.Right;

    [Prefab(BamRankingUI.Path)]
    private static BamRankingUI Build()
    {
        var frame = UserTabsTemplates.Frame("밤 따기 순위");
        // Found by path, so renaming the Ribbon or Title node in the frame breaks this lookup.
        var title = frame.Node.Child("Ribbon/Title").Require<Label>();
        var today = Tab("Today", TodayType, title);
        var allTime = Tab("AllTime", AllTimeType, title);
        var root = UserTabsTemplates.Window("BamRankingUI", frame, today.Node, allTime.Node, "오늘의 순위", "명예의 전당",
            out var tab0, out var tab1);
        // The window has two page fields: my takes today's page here and ranking the all-time
        // page.
        var window = new BamRankingUI { my = today, ranking = allTime }.On(root);
        tab0.OnTap(window.OnClickTab1);
        tab1.OnTap(window.OnClickTab2);
        return window;
    }

    public static BamRankingSlot Slot()
    {
        var row = FollowSlotTemplates.Row("BamRankingSlot", out var body);
        // Into fills the out variables while the tree is being put together, so this must run
        // before the slot below reads them.
        body.With(
            Texts.Heading("Rank").Colored(Palette.BerryShade).Sized(76, 0).At(Left + 44, 0).Into(out var rank),
            FollowSlotTemplates.Picture(Left + 124, out var pic),
            Texts.Body("Nickname").Aligned(Pivots.Left).Sized(230, 0).At(Left + 174, 0).Into(out var nickname),
            new Node("Level").At(Right - 362, 0).With(
                Pictures.Shape("Chip", Look.Pill(Palette.Paper), 88, 36).With(
                    Texts.Small("Mark", "LV").Colored(Palette.Cocoa).At(-22, 1),
                    Texts.Body("Text").Aligned(Pivots.Left).Sized(44, 0).At(-6, 1).Into(out var lv)))
                .Into(out var lvIcon),
            new Node("Score").At(Right - 234, 0).With(
                Pictures.Slot("Icon", 34, Pictures.Load("Icons/chestnut")).At(-40, 2),
                Texts.Body("Text").Aligned(Pivots.Left).Sized(96, 0).At(-18, 0).Into(out var score)),
            Pictures.Shape("LastUpload", Look.Pill(Color.Lerp(Palette.White, Palette.Mint, 0.5f)), 104, 36).At(Right - 104, 2).With(
                Texts.Note("Text").Sized(92, 0).Into(out var upload)).Into(out var mark));
        // uploadMark and lv_icon take a whole group, background and text together, while
        // lastupload_tx and lv_tx take just the text inside.
        var slot = new BamRankingSlot
        {
            rank_tx = rank,
            pic = pic,
            nickname_tx = nickname,
            lastupload_tx = upload,
            uploadMark = mark.Node,
            lv_tx = lv,
            lv_icon = lvIcon,
            score_tx = score,
            lv0 = Palette.Cocoa,
            lv1 = Palette.MintShade,
            lv2 = Palette.SkyShade,
            lv3 = Palette.LilacShade,
            lv4 = Palette.BerryShade,
            lv5 = Palette.WoodShade,
        }.On(row);
        row.OnTap(() => UIAction.Click(row, slot.OnClick));
        return slot;
    }

    private static BamRankingList_today Tab(string name, int type, Label title)
    {
        var node = UserTabsTemplates.Tab(name, out var list, out var loading);
        return new BamRankingList_today
        {
            loading = loading.Node,
            title_tx = title,
            rankingType = type,
            next_prefab = FollowSlotTemplates.More,
            slot_prefab = Slot,
            slot_target = list.Content,
        }.On(node);
    }
}
