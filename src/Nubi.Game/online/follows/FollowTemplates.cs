namespace Nubi.Game;

/// <summary>The follow window: a strip of two tabs over two pages, each a list of user rows.</summary>
internal static class FollowTemplates
{
    public const string NoPicture = "Follow/nobody";

    private const float Width = 900;
    private const float Height = 610;
    private const float PageWidth = 840;
    private const float PageHeight = 440;
    private const float PageY = -40;
    private const float TabWidth = 200;
    private const float TabHeight = 52;
    private const float OffTabHeight = 43;

    [Prefab(FollowListUI.Path)]
    private static FollowListUI Build()
    {
        var frame = Frames.Titled(FollowListUI_my.TITLE, Width, Height);
        var my = MyTab(frame.Node.Child("Ribbon/Title").Require<Label>());
        var ranking = RankingTab();
        var root = Frames.Window("FollowListUI",
            frame.With(
                my.Node,
                ranking.Node,
                new Node("TabBtnContainer").At(-PageWidth / 2 + 24 + TabWidth / 2, PageY + PageHeight / 2).With(
                    Tab("Tab0", FollowTerms.TabMy).Into(out var tab0),
                    Tab("Tab1", FollowTerms.TabRanking).At(TabWidth + 8, 0).Into(out var tab1))));
        var window = new FollowListUI { my = my, ranking = ranking }.On(root);
        tab0.OnTap(window.OnClickTab1);
        tab1.OnTap(window.OnClickTab2);
        return window;
    }

    // Placed by its bottom edge on the top of the pages; the chosen one stands taller and joins its page.
    private static Button Tab(string name, Caption caption) =>
        new Button().On(name).Sized(TabWidth, TabHeight).At(0, TabHeight / 2).With(
            Pictures.Shape("Off", Tabs.TabStyle.Unselected, TabWidth, OffTabHeight).At(0, (OffTabHeight - TabHeight) / 2).Solid(),
            Pictures.Shape("On", Tabs.TabStyle.Selected, TabWidth, TabHeight).Solid().Hidden(),
            Texts.Body("Text", caption).Sized(TabWidth - Measures.Gap, 0).At(0, -2));

    private static FollowListUI_my MyTab(Label title)
    {
        var node = new Node("My").Hidden().With(
            Page().With(
                Lists.Column("List", PageWidth, PageHeight).Into(out var list),
                new Node("Nothing").Hidden().Into(out var nothing).With(
                    Pictures.Drawing(NoPicture).Scaled(1.6f).At(0, 70),
                    Texts.Body("Text", FollowTerms.Nothing).Colored(Palette.Cocoa).At(0, -30),
                    Texts.Note("Hint", FollowTerms.NothingHint).Colored(Palette.Hint).Wrapped(PageWidth - 120, 60).At(0, -80)),
                Loading(out var loading)));
        return new FollowListUI_my
        {
            loading = loading.Node,
            nothing = nothing,
            title_tx = title,
            slot_prefab = FollowSlotTemplates.Slot,
            slot_target = list.Content,
        }.On(node);
    }

    private static FollowListUI_ranking RankingTab()
    {
        var node = new Node("Ranking").Hidden().With(
            Page().With(
                Lists.Column("List", PageWidth, PageHeight).Into(out var list),
                Loading(out var loading)));
        return new FollowListUI_ranking
        {
            loading = loading.Node,
            next_btn_prefab = FollowSlotTemplates.More,
            slot_prefab = FollowSlotTemplates.RankingSlot,
            slot_target = list.Content,
        }.On(node);
    }

    // Each tab is a window of its own, whose frame is its page.
    private static Image Page() => Frames.Page(PageWidth, PageHeight).Named("Win").At(0, PageY);

    private static Image Loading(out Image loading) =>
        Image.Flat(Palette.White.WithOpacity(0.8f)).On("Loading").Sized(PageWidth - 8, PageHeight - 8).Solid().Hidden().With(
            Gauges.Spinner()).Into(out loading);
}
