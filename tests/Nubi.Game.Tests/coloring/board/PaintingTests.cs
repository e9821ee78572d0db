/*
 * Plays the board as a user would, with taps, drags, wheel and buttons, then compares the cells,
 * the saved record and the camera. SampleBoard opens a square sample design in the test's own game
 * and turns cells into screen points; the helpers on TestGame send the input and let time pass.
 * Painting tests select a paint first, since a tap is judged against the selected one. The zoom
 * tests hold three values together: the slider, the camera's size and the zoom in the record.
 */
namespace Nubi.Game.Tests;

public sealed class PaintingTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_right_colour_paints_a_cell_and_a_wrong_one_marks_it_for_a_second()
    {
        var board = SampleBoard.Open(game, 15);
        var left = board.leftCnt;
        game.Select(board, SampleDesign.Face);
        var wall = board.FirstOf(SampleDesign.Wall);

        // A wrong paint leaves a mark on the cell, but its entry in pixelInfo stays 0, so the
        // mistake is not recorded.
        game.TapCell(board, wall);
        Assert.True(board.cells.Picture.IsAlerting(wall.pixelIdx));
        Assert.Equal(0, board.data.pixelInfo[wall.pixelIdx]);

        // Even the right paint is refused while the mark is up. The same tap succeeds below, once
        // a second has passed.
        game.Select(board, SampleDesign.Wall);
        game.TapCell(board, wall);
        Assert.Equal(0, board.data.pixelInfo[wall.pixelIdx]);

        game.Wait(1);
        game.TapCell(board, wall);
        Assert.Equal(CRCells.OK, board.data.pixelInfo[wall.pixelIdx]);
        Assert.Equal(left - 1, board.leftCnt);
        Assert.Equal(SampleDesign.Wall, board.cells.Picture[wall.pixelIdx]);
        // A painted cell has no number any more, which NumberOf tells with -1.
        Assert.Equal(-1, board.cells.Picture.NumberOf(wall.pixelIdx));
        Assert.True(board.cells.Picture.IsGrowing(wall.pixelIdx));
    }

    [Fact]
    public void A_fast_drag_paints_every_cell_along_its_line_and_a_right_drag_only_moves_the_view()
    {
        var board = SampleBoard.Open(game, 15);
        // The top row of the sample is all wall, so this one paint can fill it from end to end.
        game.Select(board, SampleDesign.Wall);
        var top = board.cells.height - 1;

        // Two motion events for fifteen cells.
        game.Drag(SampleBoard.CellOnScreen(board, 0, top), SampleBoard.CellOnScreen(board, 14, top), frames: 2);
        Assert.All(Enumerable.Range(0, 15), x => Assert.True(board.cells[x, top].isColored));

        // Down a column that crosses the face: the wall is painted, the face is passed over without a mark.
        game.Drag(SampleBoard.CellOnScreen(board, 7, top - 1), SampleBoard.CellOnScreen(board, 7, 3), frames: 3);
        var column = Enumerable.Range(3, top - 3).Select(y => board.cells[7, y]).ToList();
        Assert.All(column, cell => Assert.Equal(cell.GetColor() == SampleDesign.Wall, cell.isColored));
        Assert.DoesNotContain(column, cell => board.cells.Picture.IsAlerting(cell.pixelIdx));

        var before = board.leftCnt;
        var view = board.mainCamera.Node.WorldPosition;
        // Same board, but with the mouse pair as the finger: leftCnt must not change, and the
        // camera moves to lower X while the pointer goes right, so the board follows the pointer.
        game.Drag(SampleBoard.CellOnScreen(board, 0, top - 1), SampleBoard.CellOnScreen(board, 10, top - 1), finger: Finger.MousePair);
        Assert.Equal(before, board.leftCnt);
        Assert.True(board.mainCamera.Node.WorldPosition.X < view.X - 0.5f);

        // The moving mode ends a moment after the drag, not with it, and the painting icon is back
        // by then.
        game.Wait(0.3);
        Assert.False(CRTouchManager.Instance.cameraMovingMode);
        Assert.True(CRTouchManager.Instance.paintingIcon.Active);
    }

    /// <summary>
    /// The block is three by three, cut at the edge of the board. Around (0, 14) columns 0 to 1 and
    /// rows 13 to 14 remain, 2 x 2 = 4 cells; around (7, 14) it is 3 x 2 = 6. All of them are wall,
    /// so each one lowers leftCnt.
    /// </summary>
    [Theory]
    [InlineData(0, 14, 4)]
    [InlineData(14, 14, 4)]
    [InlineData(7, 14, 6)]
    public void The_brush_tries_the_block_around_a_cell_that_lies_on_the_board(int x, int y, int coloured)
    {
        var board = SampleBoard.Open(game, 15);
        game.Select(board, SampleDesign.Wall);
        var left = board.leftCnt;
        board.cells.ColorInRange(x, y);
        Assert.Equal(left - coloured, board.leftCnt);
    }

    [Fact]
    public void With_every_cell_done_there_is_no_cell_left_to_pick()
    {
        // Painted is a share of the whole, so 1 opens the design with all its cells done.
        var board = SampleBoard.Open(game, 15, painted: 1);
        Assert.Null(board.cells.GetCell_uncolored());
        Assert.Equal("No more uncolored tile...", game.Logs[^1]);
    }

    [Fact]
    public void The_wheel_zooms_about_the_pointer_and_moves_the_slider()
    {
        var board = SampleBoard.Open(game, 30);
        var pointer = SampleBoard.CellOnScreen(board, 3, 4);
        var slider = board.zoomSlider.Value;

        game.Wheel(pointer, 3);
        // A smaller orthographic size is a closer view. The old size is worked out from the slider
        // value taken before the wheel turned.
        Assert.True(board.mainCamera.OrthographicSize < CRBoard.ZoomToSize(slider));
        Assert.Equal(board.zoomSlider.Value, board.data.zoom);
        Assert.Equal(CRBoard.ZoomToSize(board.zoomSlider.Value), board.mainCamera.OrthographicSize, 4);
        // The cell under the pointer must still be there after the zoom, give or take half a
        // screen unit.
        Assert.Equal(pointer, SampleBoard.CellOnScreen(board, 3, 4), new Vector2Within(0.5f));
    }

    [Fact]
    public void The_zoom_buttons_step_the_slider_as_the_wheel_does_and_stop_at_its_ends()
    {
        var board = SampleBoard.Open(game, 30);
        var middle = new Vector2(BoardLayout.BoardMiddle, 0);
        var size = board.mainCamera.OrthographicSize;
        // The world point in the middle of the free board area, which a zoom by button must leave
        // in place.
        var under = board.mainCamera.ScreenToWorld(middle);

        // The closer button sits at the slider's low end.
        Assert.True(game.Find("ZoomFrame/Closer").Position.Y < game.Find("ZoomFrame/Farther").Position.Y);
        game.Tap("ZoomFrame/Closer");
        Assert.Equal(size * Gesture.PinchPerWheelStep, board.mainCamera.OrthographicSize, 4);
        Assert.Equal(CRBoard.SizeToZoom(board.mainCamera.OrthographicSize), board.zoomSlider.Value, 4);
        Assert.Equal(board.zoomSlider.Value, board.data.zoom);
        Assert.Equal(under, board.mainCamera.ScreenToWorld(middle), new Vector2Within(0.01f));

        // One step closer and two farther leave one step farther than the start: size * p / p / p
        // = size / p.
        game.Tap("ZoomFrame/Farther");
        game.Tap("ZoomFrame/Farther");
        Assert.Equal(size / Gesture.PinchPerWheelStep, board.mainCamera.OrthographicSize, 4);

        // At an end of the slider a further step must change neither the slider nor the size, so
        // the size stays exactly at its limit.
        board.zoomSlider.Value = 0;
        game.Tap("ZoomFrame/Closer");
        Assert.Equal(0, board.zoomSlider.Value);
        Assert.Equal(CRBoard.zoomMin, board.mainCamera.OrthographicSize, 5);
        board.zoomSlider.Value = 1;
        game.Tap("ZoomFrame/Farther");
        Assert.Equal(1, board.zoomSlider.Value);
        Assert.Equal(CRBoard.zoomMax, board.mainCamera.OrthographicSize, 5);
    }

    /// <summary>
    /// The size is 0.5 + 4.5 * value³. For 0.5 that is 0.5 + 4.5 * 0.125 = 1.0625, so the low half
    /// of the slider covers just a small part of the range and close views can be set finely.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5)]
    [InlineData(0.5, 1.0625)]
    [InlineData(1, 5)]
    public void The_slider_maps_to_the_view_by_its_cube(float value, float size)
    {
        var board = SampleBoard.Open(game, 15);
        board.zoomSlider.Value = value;
        Assert.Equal(size, board.mainCamera.OrthographicSize, 5);
        Assert.Equal(value, board.data.zoom);
    }

    /// <summary>
    /// Side 15 fits as a whole beside the panel; side 80 does not, so it opens at the widest view
    /// allowed. Screen points count from the middle of the screen, which is why the near corner has
    /// a negative Y and the far one a positive Y.
    /// </summary>
    [Theory]
    [InlineData(15)]
    [InlineData(80)]
    public void A_design_opens_with_as_much_in_view_as_the_zoom_allows(int side)
    {
        var board = SampleBoard.Open(game, side);
        var camera = board.mainCamera;
        var (corner, far) = (SampleBoard.CellOnScreen(board, 0, 0), SampleBoard.CellOnScreen(board, side - 1, side - 1));
        if (side == 15)
        {
            Assert.InRange(corner.Y, -Screen.Height / 2, 0);
            Assert.InRange(far.Y, 0, Screen.Height / 2);
            Assert.True(far.X < BoardLayout.PanelLeft);
        }
        else
        {
            Assert.Equal(CRBoard.zoomMax, camera.OrthographicSize);
        }

        // Half the panel's width is added to the board's centre, so the board sits in the middle
        // of the space the panel leaves. The record's zoom stays 0: opening a board picks a view
        // without saving it.
        Assert.Equal((side * Cell.SIZE + board.cam.hudWidth) / 2, camera.Node.WorldPosition.X, 4);
        Assert.Equal(0, board.data.zoom);
    }

    /// <summary>
    /// Goes straight to the scene with no design selected. The board must then stay closed behind
    /// its loading image, even after two seconds.
    /// </summary>
    [Fact]
    public void Without_a_current_design_the_cover_stays_up()
    {
        game.Go(SceneNames.COLORING);
        game.Wait(2);
        Assert.True(game.Shown<CRBoard>()!.loadingImg.Node.Active);
        Assert.False(game.Shown<CRBoard>()!.IsOpen);
    }

    [Fact]
    public void A_saved_zoom_is_restored()
    {
        // The record is changed before the board opens, since the zoom is read from it on opening.
        var board = SampleBoard.Open(game, 30, prepare: data => data.zoom = 0.5f);
        Assert.Equal(1.0625f, board.mainCamera.OrthographicSize, 5);
        Assert.Equal(0.5f, board.zoomSlider.Value);
    }

    private sealed class Vector2Within(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Closeness within a tolerance has no hash that fits all equal pairs, so one constant
        /// keeps the rule that equal values share a hash.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
