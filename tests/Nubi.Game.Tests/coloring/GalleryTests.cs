/*
 * Drives the picture gallery and the list of paintable designs inside a test game that starts at
 * home. The tests put records into the player's inventory and saved lists through Studio first,
 * then open the window, so the pages are built from data already in place. Open jumps to the last
 * page of a tab and lets time pass, and SlotsOf collects that tab's live slots for the checks. The
 * remaining steps use taps and waits on the game clock, so their order matters.
 */
namespace Nubi.Game.Tests;

public sealed class GalleryTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Pictures_fill_pages_of_fourteen_and_the_gallery_can_open_on_the_last()
    {
        // With 14 slots to a page, 29 pictures split into 14, 14 and 1, which gives three pages
        // and makes the last one index 2.
        for (var picture = 0; picture < 29; picture++)
            Studio.Painting($"그림 {picture}");
        var gallery = Open(CS_Gallery.TAB_CUSTOM);

        var pages = gallery.contents_list[CS_Gallery.TAB_CUSTOM].Children;
        Assert.Equal(3, pages.Count);
        Assert.Equal(3, gallery.pagenation_list[CS_Gallery.TAB_CUSTOM].Children.Count);
        Assert.Equal([14, 14, 1], pages.Select(page => page.Child("Container").Children.Count(slot => slot.Active)));
        // A page holds its full set of slots even when it has fewer pictures. The spare ones are
        // only inactive, which is why the line above counts active slots.
        Assert.All(pages, page => Assert.Equal(CS_GalleryPage.MAX_IN_PAGE, page.Child("Container").Children.Count));
        Assert.Equal(2, gallery.scroller_list[CS_Gallery.TAB_CUSTOM].currentPage);
        Assert.Equal([false, true, false], gallery.gallery.Select(view => view.Active));
        Assert.Equal("그림 28", SlotsOf(gallery, CS_Gallery.TAB_CUSTOM).Last().title.Text);
        Assert.Empty(gallery.contents_list[CS_Gallery.TAB_DOWNLOAD].Children);
        Assert.Equal((false, true), (gallery.empty_list[CS_Gallery.TAB_CUSTOM].Active, gallery.empty_list[CS_Gallery.TAB_DOWNLOAD].Active));
    }

    [Fact]
    public void Deleting_the_only_picture_of_the_last_page_shows_the_new_last_page()
    {
        // One picture more than a page holds, so picture 14, counted from 0, sits alone on the
        // second page.
        for (var picture = 0; picture < 15; picture++)
            Studio.Bought($"산 그림 {picture}");
        var gallery = Open(CS_Gallery.TAB_DOWNLOAD);
        var lonely = SlotsOf(gallery, CS_Gallery.TAB_DOWNLOAD).Last();
        Assert.Equal("산 그림 14", lonely.title.Text);

        game.Tap(lonely);
        game.Tap(game.WaitFor<CRResultWin>().modify.deleteBtn);
        game.Tap("ConfirmWin/Win/Buttons/Yes");
        game.WaitForNo<CRResultWin>();
        // The result window is already gone here; this wait gives the pager the length of one page
        // turn before its position is read.
        game.Wait(HorizontalScrollSnap.PAGING_DURATION);

        var snap = gallery.scroller_list[CS_Gallery.TAB_DOWNLOAD];
        Assert.Equal((0, 0), (snap.currentPage, snap.GetLastPageIdx()));
        Assert.Single(gallery.pagenation_list[CS_Gallery.TAB_DOWNLOAD].Children);
        Assert.Equal(14, SlotsOf(gallery, CS_Gallery.TAB_DOWNLOAD).Count);
        Assert.DoesNotContain(game.Data.download_list, bought => bought.title == "산 그림 14");
        // Studio.Bought adds an inventory item and a download_list entry separately, so the delete
        // has to remove both.
        Assert.Equal(14, Studio.Coloring.GetDatas().Count);
    }

    [Fact]
    public void A_renamed_picture_shows_its_new_name_once_the_window_is_closed_by_a_touch()
    {
        Studio.Painting("무제");
        var gallery = Open(CS_Gallery.TAB_CUSTOM);
        game.Tap(SlotsOf(gallery, CS_Gallery.TAB_CUSTOM).Single());
        var result = game.WaitFor<CRResultWin>();

        game.Tap(result.modify.descModifyBtn);
        Assert.Equal(CRResultModify.RenameQuestion, game.WaitFor<ConfirmWin>().msgTx.Text);
        game.Tap("ConfirmWin/Win/Buttons/Yes");
        // The dialogue shows a line before each answer. The first answer becomes the title and the
        // second the description.
        game.ReadLine();
        game.Answer("달밤의 고양이");
        game.ReadLine();
        game.Answer("지붕 위에서");
        game.WaitUntil(() => result.touchMsg.Active);
        // After a rename the close button is hidden, so the window is left through the touch area.
        Assert.False(result.modify.closeBtn.Node.IsShown);
        game.Tap(result.touchArea);
        game.WaitForNo<CRResultWin>();

        Assert.Equal("달밤의 고양이", SlotsOf(gallery, CS_Gallery.TAB_CUSTOM).Single().title.Text);
    }

    [Fact]
    public void Catalogue_designs_not_finished_are_blanks_that_say_so_and_finished_ones_count()
    {
        // Studio.Catalogue returns an existing design unchanged when the id is taken, so the title
        // checks below depend on these two ids being free.
        var finished = Studio.Catalogue(2998, title: "다 칠한 도안");
        var untouched = Studio.Catalogue(2999, title: "아직 없는 도안");
        Studio.Own(finished.id, CRState.DONE);
        var gallery = Open(CS_Gallery.TAB_NORMAL);
        var entries = gallery.items_normal;
        Assert.Equal($"1/{entries.Count}", gallery.collected_tx.Text);

        // Whole division turns a position in the list into a page: entry 30 with 14 to a page is
        // on page 2.
        gallery.scroller_list[CS_Gallery.TAB_NORMAL].GoScreen(entries.IndexOf(untouched) / CS_GalleryPage.MAX_IN_PAGE);
        var slots = SlotsOf(gallery, CS_Gallery.TAB_NORMAL);
        var (done, blank) = (slots.Single(slot => slot.item == finished), slots.Single(slot => slot.item == untouched));
        Assert.Equal((true, false, "다 칠한 도안"), (done.isCollected, done.notYet_icon.Active, done.title.Text));
        Assert.Equal((false, true, false), (blank.isCollected, blank.notYet_icon.Active, blank.img.Node.Active));

        game.Tap(blank);
        Assert.Contains("빈자리", game.ShowLine());
        Assert.Null(game.Shown<CRResultWin>());
    }

    [Fact]
    public void The_design_list_shows_what_is_left_to_paint_with_its_mark_once_and_a_tap_starts_it()
    {
        // Of the six records, only the four in state READY or PROCESSING should be listed, in the
        // order they were added. The DONE design and the finished painting must stay out.
        var webtoon = Studio.Own(Studio.Catalogue(1998).id);
        var devil = Studio.Own(Studio.Catalogue(2997).id, CRState.PROCESSING);
        var canvas = Studio.Own(Studio.Blank().id);
        var bought = Studio.Bought("반쯤 칠한 그림", state: CRState.PROCESSING);
        Studio.Own(Studio.Catalogue(1997).id, CRState.DONE);
        Studio.Painting("내 그림");

        var list = CRSelectUI.SHOW();
        var slots = list.list.Cast<CRSelectSlotUI>().ToList();
        Assert.Equal([webtoon, devil, canvas, bought], slots.Select(slot => slot.data));
        Assert.All(slots, slot => Assert.True(slot.new_mark.Active));
        Assert.Equal(
            [slots[0].normal_bg, slots[0].devil_bg, slots[0].custom_bg, slots[0].custom_bg],
            slots.Select(slot => slot.bg.Sprite));
        // An untouched design shows the shared icon, while one in progress has a texture of its
        // own.
        Assert.Same(CRManager.Instance.icon_normal, slots[0].icon.Sprite);
        Assert.IsType<Texture>(slots[1].icon.Sprite);
        Assert.True(slots[0].cRSize.Node.Child("15").Active);

        // The first showing uses up the new mark, so closing and opening the list again must find
        // it off on every slot.
        list.OnClickClose_Immediately();
        game.Step();
        Assert.All(CRSelectUI.SHOW().list.Cast<CRSelectSlotUI>(), slot => Assert.False(slot.new_mark.Active));

        game.Tap(game.Shown<CRSelectUI>()!.list[0]);
        game.WaitForScene(SceneNames.COLORING);
        Assert.Same(webtoon, CRManager.Instance.currentCRData?.data);
    }

    private CS_Gallery Open(int tab)
    {
        var gallery = UI.LOAD<CS_Gallery>(CS_Gallery.Path);
        gallery.ShowLastPage(tab);
        game.Wait(0.5);
        return gallery;
    }

    /// <summary>
    /// Slots already marked for removal can still hang in the tree, so they are left out; otherwise
    /// a deleted picture could still be counted.
    /// </summary>
    private static List<CS_GalleryPageSlot> SlotsOf(CS_Gallery gallery, int tab) =>
        [.. gallery.contents_list[tab].GetAllBelow<CS_GalleryPageSlot>().Where(slot => !slot.Node.IsDoomed)];
}
