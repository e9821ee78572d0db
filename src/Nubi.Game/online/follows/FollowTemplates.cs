/*
 * Assembles the follow window from the shared two-tab frame: first the pages, then the root that
 * holds them, then the window component, and last the tab taps, which need that component. Each
 * page gets its row builder as a function, called anew for every user.
 */
namespace Nubi.Game;

/// <summary>The follow window: a strip of two tabs over two pages, each a list of user rows.</summary>
internal static class FollowTemplates
{
    public const string NoPicture = "Follow/nobody";

    [Prefab(FollowListUI.Path)]
    private static FollowListUI Build()
    {
        var frame = UserTabsTemplates.Frame(FollowListUI_my.TITLE);
        // The follow tab is given the frame's title label because it rewrites the title with the
        // number of players followed.
        var my = MyTab(frame.Node.Child("Ribbon/Title").Require<Label>());
        var ranking = RankingTab();
        var root = UserTabsTemplates.Window("FollowListUI", frame, my.Node, ranking.Node, FollowTerms.TabMy, FollowTerms.TabRanking,
            out var tab0, out var tab1);
        var window = new FollowListUI { my = my, ranking = ranking }.On(root);
        tab0.OnTap(window.OnClickTab1);
        tab1.OnTap(window.OnClickTab2);
        return window;
    }

    private static FollowListUI_my MyTab(Label title)
    {
        // The empty-list notice starts hidden; the tab's Init shows it when there is nobody to
        // list.
        var node = UserTabsTemplates.Tab("My", out var list, out var loading,
            new Node("Nothing").Hidden().Into(out var nothing).With(
                Pictures.Drawing(NoPicture).Scaled(1.6f).At(0, 70),
                Texts.Body("Text", FollowTerms.Nothing).Colored(Palette.Cocoa).At(0, -30),
                Texts.Note("Hint", FollowTerms.NothingHint).Colored(Palette.Hint).Wrapped(UserTabsTemplates.PageWidth - 120, 60).At(0, -80)));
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
        var node = UserTabsTemplates.Tab("Ranking", out var list, out var loading);
        // The "more" button is passed as a builder too, so the ranking can make one when it needs
        // it.
        return new FollowListUI_ranking
        {
            loading = loading.Node,
            next_btn_prefab = FollowSlotTemplates.More,
            slot_prefab = FollowSlotTemplates.RankingSlot,
            slot_target = list.Content,
        }.On(node);
    }
}
