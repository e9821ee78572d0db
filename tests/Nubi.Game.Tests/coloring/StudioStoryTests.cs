/*
 * Plays two long stories and one damaged-save case through the real windows, from the design list
 * to the board, the result window and the gallery. OpenFromList and WaitForBoard lead to a board
 * that is ready for input; PaintRows then fills a numbered design, while Choose picks paints for a
 * blank canvas. Restarts in the middle show what is kept in the save. After a restart or a new
 * scene the board has to be fetched again, since the old object belongs to the earlier one.
 */
namespace Nubi.Game.Tests;

/// <summary>The studio played from end to end by taps and drags, as a player plays it.</summary>
public sealed class StudioStoryTests : IDisposable
{
    /// <summary>
    /// Its board is 15 by 15, or 225 cells, and the index arithmetic in the tests relies on that.
    /// </summary>
    private const int Egg = 1001;

    private readonly TestGame game = TestGame.AtHome(save => save.gold = 500);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_numbered_design_is_left_half_done_kept_over_a_restart_finished_and_hung_in_the_gallery()
    {
        // Two more designs are owned so that the list has several entries and the right one must
        // be found by id.
        foreach (var id in new[] { Egg, 1002, 2001 })
            Studio.Own(id);
        var gold = game.Data.gold;

        var board = OpenFromList(Egg);
        Assert.Equal(225, board.totalCnt);
        // Rows 0 to 6 hold 7 × 15 = 105 cells, so 120 should be left after painting them.
        var lower = board.cells.All.Where(cell => cell.y < 7).ToList();
        PaintRows(board, lower);
        // Cell indexes are kept instead of cells, because they still mean the same after the
        // restart, when the board has new cells.
        var painted = lower.Select(cell => cell.pixelIdx).ToHashSet();
        Assert.Equal(225 - painted.Count, board.leftCnt);

        game.Tap("Tools/Back");
        game.Tap("ConfirmWin/Win/Buttons/Yes");
        game.WaitForScene(SceneNames.MAIN);
        game.Restart().EnterHome();

        var slot = ListSlot(CRSelectUI.SHOW(), Egg);
        var minimap = Assert.IsType<Texture>(slot.icon.Sprite);
        // An index maps to column idx % 15 and row idx / 15, so 31 is column 1 of row 2. The small
        // picture is opaque exactly where a cell was painted.
        Assert.All(Enumerable.Range(0, 225), idx => Assert.Equal(painted.Contains(idx), minimap[idx % 15, idx / 15].A == 255));

        game.Tap(slot);
        board = WaitForBoard();
        Assert.All(board.cells.All, cell => Assert.Equal(painted.Contains(cell.pixelIdx), cell.isColored));
        Assert.Equal(225 - painted.Count, board.leftCnt);

        PaintRows(board, [.. board.cells.All.Where(cell => !cell.isColored)]);
        Assert.Equal(0, board.leftCnt);
        game.Tap(board.menuPanel.complete_btn);
        var result = game.WaitFor<CRResultWin>();
        // A numbered design already has a title, so no naming question may appear.
        Assert.Null(game.Shown<ConfirmWin>());
        game.WaitUntil(() => result.touchMsg.Active);
        game.Tap(result.touchArea);
        game.WaitForScene(SceneNames.MAIN);

        // The pay comes with the shops; for now the webtoon's editor only thanks the player.
        Assert.StartsWith("이번 화도 마감 전에 끝!", game.ReadOn()[0]);
        Assert.Equal(gold, game.Data.gold);
        // Once the design is finished there is no drawing left to continue, so the stored uid is
        // empty.
        Assert.Equal("", game.Data.continueDrawingUid);

        var gallery = CS_Gallery.SHOW();
        game.Wait(0.5);
        var entry = gallery.items_normal.FindIndex(design => design.GetId() == Egg);
        // The gallery is turned one page at a time, as a player would do it. Entry 30 needs 30 /
        // 14 = 2 turns, with a wait after each so that the next tap meets a settled page.
        for (var page = 0; page < entry / CS_GalleryPage.MAX_IN_PAGE; page++)
        {
            game.Tap("Gallery0/Pager/Next");
            game.Wait(HorizontalScrollSnap.PAGING_DURATION);
        }

        // Blank slots have no data, hence the null check while looking for the design.
        var hung = Slots(gallery, CS_Gallery.TAB_NORMAL).Single(shown => shown.data?.info_id == Egg);
        Assert.True(hung.isCollected && hung.img.Node.Active);
        game.Tap(hung);
        Assert.Equal("내 작품", game.WaitFor<CRResultWin>().ribbon.Text);
    }

    [Fact]
    public void A_blank_canvas_is_painted_named_appraised_sold_and_repainted_without_a_second_sale()
    {
        Studio.Own(Studio.Canvas);
        var board = OpenFromList(Studio.Canvas);
        var palette = board.menuPanel.colorPalette.list;
        // The canvas offers 24 paints, and the last entry is the eraser.
        Assert.Equal(25, palette.Count);

        Choose(palette[8]);
        game.TapCell(board, board.cells[0, 0]);
        game.TapCell(board, board.cells[1, 0]);
        Choose(palette[19]);
        game.TapCell(board, board.cells[2, 0]);
        Choose(palette[^1]);
        game.TapCell(board, board.cells[1, 0]);
        // A cell stores the palette position plus one, and 0 means empty. Entries 8 and 19 give 9
        // and 20, and the erased middle cell is back to 0, so 225 - 2 = 223 cells are left.
        Assert.Equal([9, 0, 20], board.data.pixelInfo[..3]);
        Assert.Equal(223, board.leftCnt);

        Choose(palette[13]);
        // The drags run over all fifteen rows, but paint does not cover other paint: only the
        // empty cell in the first three becomes 14, while 9 and 20 stay.
        for (var y = 0; y < 15; y++)
            game.Drag(SampleBoard.CellOnScreen(board, 0, y), SampleBoard.CellOnScreen(board, 14, y), frames: 4);
        Assert.Equal(0, board.leftCnt);
        Assert.Equal([9, 14, 20], board.data.pixelInfo[..3]);
        Assert.Equal(BoardTerms.FILLED_ASK, game.WaitFor<ConfirmWin>().msgTx.Text);
        game.Tap("ConfirmWin/Win/Buttons/Yes");
        game.Tap(board.menuPanel.complete_btn);

        var result = game.WaitFor<CRResultWin>();
        Assert.Equal(CRResultWin.NamingQuestion, game.WaitFor<ConfirmWin>().msgTx.Text);
        game.Tap("ConfirmWin/Win/Buttons/Yes");
        game.ReadLine();
        game.Answer("노른자 구름");
        game.ReadLine();
        game.Answer("하늘에서 달걀이 떨어졌대요");
        game.WaitUntil(() => result.touchMsg.Active);
        game.Tap(result.touchArea);
        game.WaitForScene(SceneNames.MAIN);

        // Read before the appraisal is played through, so the sale shows up as the difference.
        var gold = game.Data.gold;
        var icon = game.WaitFor<CREvaluateIcon>();
        game.Wait(CREvaluateIcon.StepSeconds + 0.05);
        Assert.Equal("노른자 구름", icon.title_tx.Text);
        // The appraisal takes three dialogues, and the sale window only comes after them.
        for (var dialogue = 0; dialogue < 3; dialogue++)
            game.ReadOn();
        var sold = game.WaitFor<AfterCRResultWin>();
        var price = game.Manager<CRManager>().cREvauate.price;
        Assert.True(price > 0);
        Assert.Equal(gold + price, game.Data.gold);
        Assert.Equal(string.Format(AfterCRResultWin.SoldFormat, price), sold.msgTx.Text);
        game.Tap("AfterCRResultWin/Win/Buttons/GoMyWorks");
        game.WaitForNo<AfterCRResultWin>();
        game.WaitForNo<CREvaluateIcon>();

        // The sale and the picture are kept over a restart.
        game.Restart().EnterHome();
        Assert.Equal(gold + price, game.Data.gold);
        var gallery = CS_Gallery.SHOW();
        game.Tap("CS_Gallery/Win/Tabs/Tab1");
        var picture = Slots(gallery, CS_Gallery.TAB_CUSTOM).Single();
        Assert.Equal("노른자 구름", picture.title.Text);
        game.Tap(picture);
        game.Tap(game.WaitFor<CRResultWin>().modify.picModifyBtn);
        game.Tap("ConfirmWin/Win/Buttons/Yes");

        board = WaitForBoard();
        Assert.Equal([9, 14, 20], board.data.pixelInfo[..3]);
        // The canvas opens full and asks at once whether it is finished. Answering no keeps it
        // open for painting.
        game.Tap("ConfirmWin/Win/Buttons/Close");
        var corner = board.cells[14, 14];
        // The corner has to be erased first, because a painted cell does not take another paint.
        // Filling it again brings the question back, and this time it is answered yes.
        Choose(board.menuPanel.colorPalette.list[^1]);
        game.TapCell(board, corner);
        Choose(board.menuPanel.colorPalette.list[0]);
        game.TapCell(board, corner);
        game.Tap("ConfirmWin/Win/Buttons/Yes");
        game.Tap(board.menuPanel.complete_btn);
        game.WaitForScene(SceneNames.MAIN);
        // Gives a late result window, appraisal or dialogue time to appear, so that the checks for
        // their absence mean something.
        game.Wait(3);
        Assert.Null(game.Shown<CRResultWin>());
        Assert.Null(game.Shown<CREvaluateIcon>());
        Assert.False(game.IsTalking());
        Assert.Equal(gold + price, game.Data.gold);
        Assert.Equal("노른자 구름", Assert.Single(game.Data.custom_list).title);
        // The corner was painted with palette entry 0, which is stored as 1.
        Assert.Equal(1, game.Manager<CRManager>().GetData(picture.data!).pixelInfo[corner.pixelIdx]);

        // The gallery shows the picture as repainted.
        gallery = CS_Gallery.SHOW();
        game.Tap("CS_Gallery/Win/Tabs/Tab1");
        var shown = Assert.IsType<Texture>(Slots(gallery, CS_Gallery.TAB_CUSTOM).Single().img.Sprite);
        // The corner shows palette entry 0, while its left neighbour still has entry 13 from the
        // first painting.
        Assert.Equal(Color.Hex(0x2E2320), shown[corner.x, corner.y]);
        Assert.Equal(Color.Hex(0xFFD84A), shown[corner.x - 1, corner.y]);
    }

    /// <summary>
    /// The design has 225 cells, so one case saves too few values and the other too many.
    /// </summary>
    [Theory]
    [InlineData(40)]
    [InlineData(300)]
    public void A_saved_design_whose_cells_do_not_fit_it_is_listed_opened_and_finished(int cells)
    {
        var record = game.Manager<CRManager>().GetData(Studio.Own(Egg, CRState.PROCESSING));
        record.pixelInfo = [.. Enumerable.Repeat(1, cells)];
        // The restart makes the list and the board work from the saved record with its wrong
        // length.
        game.Restart().EnterHome();

        Assert.IsType<Texture>(ListSlot(CRSelectUI.SHOW(), Egg).icon.Sprite);
        var board = OpenFromList(Egg);
        Assert.Equal(225, board.data.pixelInfo.Count);
        // With 40 saved cells 185 are left; with 300 the difference would be -75, so it is held at
        // 0 and PaintRows below gets an empty list and does nothing.
        Assert.Equal(Math.Max(0, 225 - cells), board.leftCnt);
        Assert.All(board.cells.All, cell => Assert.Equal(cell.pixelIdx < cells, cell.isColored));
        PaintRows(board, [.. board.cells.All.Where(cell => !cell.isColored)]);
        game.Tap(board.menuPanel.complete_btn);
        game.WaitFor<CRResultWin>();
    }

    /// <summary>Scrolls the palette with the wheel until the paint is in view, and selects it.</summary>
    private void Choose(CRColorPaletterSlot paint)
    {
        var view = paint.Node.Parent!.Parent!;
        // The number of turns is limited so that a paint that never comes into view cannot loop
        // forever.
        for (var turn = 0; turn < 20; turn++)
        {
            var (y, bottom, top) = (Middle(paint.Node).Y, view.ToScreen(view.Rect.Min).Y, view.ToScreen(view.Rect.Max).Y);
            // Half the button's height is kept free at both edges, so the loop stops only when the
            // whole button is in view. A paint below the view turns the wheel by -1, one above it
            // by 1.
            var margin = paint.Node.Rect.Height / 2;
            if (y > bottom + margin && y < top - margin)
                break;
            game.Wheel(Middle(view), y < bottom + margin ? -1 : 1);
            game.Wait(0.4);
        }

        game.Press(paint);

        static Vector2 Middle(Node node) => node.ToScreen(node.Rect.Center);
    }

    private CRBoard OpenFromList(int id)
    {
        game.Tap(ListSlot(CRSelectUI.SHOW(), id));
        return WaitForBoard();
    }

    /// <summary>
    /// Waits for the list to settle, then insists on exactly one slot with that id; none or two
    /// would throw.
    /// </summary>
    private CRSelectSlotUI ListSlot(CRSelectUI list, int id)
    {
        game.Wait(0.5);
        return list.list.Cast<CRSelectSlotUI>().Single(slot => slot.data?.info_id == id);
    }

    private CRBoard WaitForBoard()
    {
        game.WaitForScene(SceneNames.COLORING);
        // The board must be open and its loading cover gone, as input before that would not reach
        // the cells reliably.
        game.WaitUntil(() => game.Shown<CRBoard>() is { IsOpen: true, loadingImg.Node.Active: false }, what: "the board to open");
        return game.Shown<CRBoard>()!;
    }

    /// <summary>Paints the cells a paint at a time, by a drag along each row where one is needed and a tap where one cell is.</summary>
    private void PaintRows(CRBoard board, List<Cell> cells)
    {
        foreach (var paint in cells.GroupBy(cell => cell.colorIdx))
        {
            // A second press on the selected paint moves the view to one of its cells.
            if (!board.colors.IsSelectedColor(paint.Key))
                game.Press(board.menuPanel.colorPalette.list[paint.Key]);
            foreach (var row in paint.GroupBy(cell => cell.y))
            {
                // The drag runs from the leftmost to the rightmost wanted cell and may cross cells
                // of other paints in between. The check after the rows covers only cells of the
                // current paint.
                var (left, right) = (row.MinBy(cell => cell.x)!, row.MaxBy(cell => cell.x)!);
                if (left == right)
                    game.TapCell(board, left);
                else
                    game.Drag(SampleBoard.CellOnScreen(board, left.x, row.Key), SampleBoard.CellOnScreen(board, right.x, row.Key), frames: 4);
            }

            Assert.All(paint, cell => Assert.True(cell.isColored, $"cell {cell.x},{cell.y}"));
        }
    }

    /// <summary>
    /// Besides slots marked for removal, this leaves out those not shown, so a tap lands on
    /// something the player can see.
    /// </summary>
    private static List<CS_GalleryPageSlot> Slots(CS_Gallery gallery, int tab) =>
        [.. gallery.contents_list[tab].GetAllBelow<CS_GalleryPageSlot>().Where(slot => !slot.Node.IsDoomed && slot.Node.IsShown)];
}
