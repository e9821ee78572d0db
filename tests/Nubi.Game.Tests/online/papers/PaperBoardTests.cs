/*
 * Opens the wall on a numbered set of papers, served thirty to a page, and compares three things:
 * the start index of each request, the saved page and the slots on the wall. Page p asks from p ×
 * 30, and the saved page moves only when the page asked for has arrived. The tests turn pages by
 * the button and by dragging, fail one on its way, re-sort and reset. They also check how each
 * paper is drawn and which slots lose their drawn item as the wall grows.
 */
namespace Nubi.Game.Tests;

/// <summary>The wall: its pages and the saved page, the order, the papers' looks, and the pool that keeps it light.</summary>
public sealed class PaperBoardTests
{
    /// <summary>
    /// Thirty papers fill a page, so more may follow and the button stays. With 29 or none the page
    /// is short, which marks the end, and none at all also brings up the empty notice.
    /// </summary>
    [Theory]
    [InlineData(30, true)]
    [InlineData(29, false)]
    [InlineData(0, false)]
    public void A_full_page_keeps_the_next_page_button_and_a_short_one_hides_it(int papers, bool more)
    {
        using var board = new Corkboard(papers);
        var wall = board.Open();
        Assert.Equal(papers, board.Slots.Count);
        Assert.Equal(more, wall.next_btn!.Node.Active);
        Assert.Equal(papers == 0, wall.empty.Active);
        Assert.Equal($"page : 0 total : {papers}", wall.msg_tx.Text);
    }

    [Fact]
    public void The_board_opens_at_the_saved_page_and_a_next_page_that_fails_leaves_it_there()
    {
        using var board = new Corkboard(200, save => save.roiilingPaper.page = 3);
        board.Open();
        // Saved page 3 at 30 papers a page starts at 3 × 30 = 90.
        Assert.Equal([90], board.Starts);

        board.ListDown = true;
        board.TapMore();
        board.Game.WaitFor<MessageWin>();
        Assert.Equal(3, board.Record.page);
        Assert.Equal(30, board.Slots.Count);
        board.Game.Press(Key.Back);
        board.Game.WaitForNo<MessageWin>();

        board.ListDown = false;
        board.TapMore();
        // The failed request and its retry both start at 120, because the page was still 3 and the
        // next one is (3 + 1) × 30. Had the failure moved the page, the retry would have skipped
        // to 150.
        Assert.Equal([90, 120, 120], board.Starts);
        Assert.Equal(4, board.Record.page);
        Assert.Equal(60, board.Slots.Count);

        board.Game.Tap("RollingPaperViewUI/Win/Close");
        board.Game.WaitForNo<RollingPaperViewUI>();
        board.Open();
        // Reopening asks for the page reached last, 4 × 30 = 120, not for the first page opened.
        Assert.Equal(120, board.Starts[^1]);
    }

    [Fact]
    public void Sorting_by_likes_and_going_back_to_the_first_page_ask_from_the_start()
    {
        using var board = new Corkboard(100, save => save.roiilingPaper.page = 2);
        board.Open();
        board.Game.Tap("RollingPaperViewUI/Win/Sort");
        board.Game.Tap("Popup/List/Option1");
        board.WaitForList();
        Assert.Equal(("0", "1"), (board.Lists[^1]["startIdx"], board.Lists[^1]["sort"]));
        Assert.Equal((0, MarketSortingType.POPULAR), (board.Record.page, board.Game.Server().rpSortingType));
        Assert.Equal(30, board.Slots.Count);

        // Moves the page from 0 to 1 first, so that the reset below has something to undo. The
        // sort stays "1" through it.
        board.TapMore();
        Assert.Equal(1, board.Record.page);
        board.Game.Tap("RollingPaperViewUI/Win/OptionBtn");
        board.Game.Tap("RollingPaperViewUI/Win/OptionWin/Buttons/ResetPageBtn");
        board.WaitForList();
        Assert.Equal(("0", "1"), (board.Lists[^1]["startIdx"], board.Lists[^1]["sort"]));
        Assert.Equal((0, 30), (board.Record.page, board.Slots.Count));
    }

    [Fact]
    public void A_long_wall_gives_its_oldest_papers_back_and_keeps_their_places()
    {
        using var board = new Corkboard(200);
        board.Open();
        board.TapMore();
        board.TapMore();
        var slots = board.Slots;
        Assert.Equal(90, slots.Count);
        // Three pages make 90 slots, but only the last 60 still hold a drawn item. The first 30
        // slots remain as empty places, so the papers after them do not shift.
        Assert.All(slots.Take(30), slot => Assert.Null(slot.uiItem));
        Assert.All(slots.Skip(30), slot => Assert.NotNull(slot.uiItem));
        Assert.Equal(60, board.Game.App.Root.GetAllBelow<RollingPaperItem>().Count(item => item.Node.IsShown));
        Assert.Contains("Clear start = 0", board.Game.Logs);
    }

    [Fact]
    public void Papers_lie_scattered_in_their_own_ink_and_paper_and_unknown_looks_take_the_first()
    {
        // Paper 1 asks for look 99, which must fall back to index 0. Papers 2 and 3 ask for (2, 4)
        // and (3, 5), so a mix-up of ink and paper would show.
        using var board = new Corkboard(3) { Looks = id => id == 1 ? (99, 99) : (id, id + 2) };
        board.Open();
        var manager = board.Game.Manager<RollingPaperManager>();
        foreach (var slot in board.Slots)
        {
            var (paper, drawn) = (slot.item!, slot.uiItem!);
            var known = paper.id != 1;
            Assert.Equal(manager.colors[known ? paper.color : 0], drawn.msg_tx.TextColor);
            Assert.Same(manager.bgs[known ? paper.bg : 0], drawn.bg.Sprite);
            Assert.InRange(drawn.Node.X, -50, 49);
            Assert.InRange(drawn.Node.Y, -10, 29);
            Assert.InRange(drawn.Node.Rotation, -30, 30);
            Assert.False(drawn.picContainer.Active);
        }
    }

    [Fact]
    public void Pulling_the_wall_past_its_end_asks_for_one_next_page()
    {
        using var board = new Corkboard(200);
        var wall = board.Open();
        // Starts at the very end, so that the drag pulls beyond it rather than merely scrolling
        // there.
        wall.myScrollRect.NormalizedPosition = 1;
        board.Game.Wait(0.3);
        var view = wall.myScrollRect.Node.ToScreen(Vector2.Zero);
        board.Game.Drag(view + new Vector2(300, 0), view - new Vector2(300, 0), frames: 30);
        board.WaitForList();
        Assert.Equal([0, 30], board.Starts);

        // A second pull, after the first page has arrived, must ask again: one request for each
        // pull, however many frames the drag lasts.
        wall.myScrollRect.NormalizedPosition = 1;
        board.Game.Wait(0.3);
        board.Game.Drag(view + new Vector2(300, 0), view - new Vector2(300, 0), frames: 30);
        board.WaitForList();
        Assert.Equal([0, 30, 60], board.Starts);
        Assert.Equal(2, board.Record.page);
    }
}
