/*
 * Checks how a board reaches its end, on numbered designs and on blank canvases. Most tests open
 * the board with cell values filled in beforehand, so that one stroke or none is enough to
 * complete it. A numbered design offers the complete button directly, whereas a full canvas first
 * asks for confirmation. The tests then follow the state, the counters and the saved lists after
 * the finish.
 */
namespace Nubi.Game.Tests;

public sealed class CompletionTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_last_cell_shows_the_complete_button_which_finishes_the_design()
    {
        // 224 painted cells and a single 0 leave only index 224, the far corner, to be painted.
        var board = SampleBoard.Open(game, 15, prepare: data => data.pixelInfo = [.. Enumerable.Repeat(1, 224).Append(0)]);
        var last = board.cells.All[224];
        game.Press(board.menuPanel.colorPalette.list[last.colorIdx]);
        Assert.False(board.menuPanel.complete_btn.Node.Active);

        game.TapCell(board, last);
        Assert.Equal(0, board.leftCnt);
        game.Tap(board.menuPanel.complete_btn);
        Assert.Equal(CRState.DONE, board.data.state);
        Assert.Equal(1, game.Data.nubi.completedSketch);
        Assert.Equal(225, game.Data.nubi.completedCells);
        Assert.False(board.IsOpen);
    }

    [Fact]
    public void A_design_opened_with_every_cell_done_offers_the_finish_once_the_cover_has_gone()
    {
        var board = SampleBoard.Open(game, 15, painted: 1);
        Assert.Equal(CRState.PROCESSING, board.data.state);
        game.Find("Panel/Complete");
        // Opening a full board only offers the finish; the counter must not move until the player
        // takes it.
        Assert.Equal(0, game.Data.nubi.completedSketch);
    }

    [Fact]
    public void A_blank_canvas_is_painted_freely_and_emptied_with_the_eraser()
    {
        var board = SampleBoard.Open(game, 15, canvas: true);
        var palette = board.menuPanel.colorPalette.list;
        // One entry more than the paints, because the eraser comes last.
        Assert.Equal(SampleDesign.CanvasPaints.Length + 1, palette.Count);
        var cell = board.cells[4, 4];

        game.Press(palette[2]);
        game.TapCell(board, cell);
        // Palette entry 2 is stored as 3, since 0 is kept for an empty cell.
        Assert.Equal(3, board.data.pixelInfo[cell.pixelIdx]);
        Assert.Equal(SampleDesign.CanvasPaints[2], board.cells.Picture[cell.pixelIdx]);

        game.Press(palette[5]);
        game.TapCell(board, cell);
        // A second paint leaves the painted cell as it was; only the eraser can free it.
        Assert.Equal(3, board.data.pixelInfo[cell.pixelIdx]);

        game.Press(palette[^1]);
        Assert.True(board.IsRubberMode());
        var left = board.leftCnt;
        game.TapCell(board, cell);
        game.TapCell(board, board.cells[5, 5]);
        Assert.Equal(0, board.data.pixelInfo[cell.pixelIdx]);
        // Two cells were tapped, but the one at 5,5 was already empty, so the count rises by one
        // only.
        Assert.Equal(left + 1, board.leftCnt);
    }

    [Fact]
    public void A_filled_canvas_asks_before_it_can_be_finished()
    {
        var board = SampleBoard.Open(game, 15, canvas: true, prepare: data => data.pixelInfo = [.. Enumerable.Repeat(2, 224).Append(0)]);
        game.Press(board.menuPanel.colorPalette.list[0]);
        // Cell 14,14 has index 14 × 15 + 14 = 224, the only one still empty.
        game.TapCell(board, board.cells[14, 14]);

        game.WaitFor<ConfirmWin>();
        Assert.Equal(BoardTerms.FILLED_ASK, game.TextOf("ConfirmWin/Win/Msg"));
        game.Tap("ConfirmWin/Win/Buttons/Yes");
        game.WaitForNo<ConfirmWin>();
        // A yes replaces the confirm button with the complete button, so only one of them is
        // active.
        Assert.False(board.menuPanel.confirm_btn.Node.Active);
        Assert.True(board.menuPanel.complete_btn.Node.Active);
    }

    [Fact]
    public void A_finished_canvas_is_kept_and_a_repaint_of_it_goes_straight_home()
    {
        var board = SampleBoard.Open(game, 15, canvas: true, prepare: data => data.pixelInfo = [.. Enumerable.Repeat(2, 225)]);
        var item = board.data.data!;
        Assert.Equal(item.uid, game.Data.continueDrawingUid);
        Finish(board);
        Assert.Equal("", game.Data.continueDrawingUid);
        Assert.Single(game.Data.custom_list);
        // The first finish stays on this scene, while the repaint below goes to the main scene
        // without adding a second picture.
        Assert.Equal(SceneNames.COLORING, game.Scene);

        game.Manager<CRManager>().StartColoring(item);
        // The old board may still be found for a while, so the wait asks for an open one that is a
        // different object.
        game.WaitUntil(() => game.Shown<CRBoard>() is { IsOpen: true } again && again != board);
        Finish(game.Shown<CRBoard>()!);
        game.WaitForScene(SceneNames.MAIN);
        Assert.Single(game.Data.custom_list);

        // A full canvas asks as soon as it is open, so the question is answered before the
        // complete button is tapped.
        void Finish(CRBoard open)
        {
            game.Tap("ConfirmWin/Win/Buttons/Yes");
            game.Tap(open.menuPanel.complete_btn);
        }
    }

    [Fact]
    public void The_back_button_answered_no_leaves_the_board_as_it_was()
    {
        var board = SampleBoard.Open(game, 15);
        game.Tap("Tools/Back");
        // Close is the answer no, so neither the scene nor the board may change.
        game.Tap("ConfirmWin/Win/Buttons/Close");
        game.WaitForNo<ConfirmWin>();
        Assert.Equal(SceneNames.COLORING, game.Scene);
        Assert.True(board.IsOpen);
    }
}
