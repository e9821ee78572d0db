/*
 * Checks how paints get their numbers and what pressing their buttons does. CRColors scans a
 * texture for its palette, and a paint's number is also its place in the palette's list of slots.
 * The first press on a slot selects the paint, a further one moves the camera to a cell still to
 * be painted.
 */
namespace Nubi.Game.Tests;

public sealed class PaletteTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_paints_are_numbered_in_the_order_a_scan_from_the_bottom_row_meets_them()
    {
        var (blue, red, green, white) = (Color.Hex(0x0000FF), Color.Hex(0xFF0000), Color.Hex(0x00FF00), Color.White);
        var texture = new Texture(3, 3);
        // Row 0 is the bottom: blue, red, blue, then green, red, white, then white. First meetings
        // give blue, red, green, white, and a colour that is absent gets -1.
        Color[] rows = [blue, red, blue, green, red, white, white, white, white];
        for (var i = 0; i < rows.Length; i++)
            texture[i % 3, i / 3] = rows[i];

        game.App.MakeCurrent();
        var colors = new CRColors(CRBoard.Instance, texture);
        Assert.Equal([blue, red, green, white], colors.GetColors());
        Assert.Equal(-1, colors.GetColorIdx(Color.Black));
    }

    [Fact]
    public void Selecting_marks_the_paint_s_cells_and_selecting_it_again_goes_to_the_first_left()
    {
        var board = SampleBoard.Open(game, 30);
        var wall = board.IndexOf(SampleDesign.Wall);
        var slot = board.menuPanel.colorPalette.list[wall];
        var view = board.mainCamera.Node.WorldPosition;

        game.Press(slot);
        Assert.True(slot.outline.Active);
        Assert.Equal(Cell.Selectable, board.cells.Picture[board.FirstOf(SampleDesign.Wall).pixelIdx]);
        Assert.NotEqual(Cell.Selectable, board.cells.Picture[board.FirstOf(SampleDesign.Face).pixelIdx]);
        // The first press must not move the camera; only then does the move below prove the second
        // press.
        Assert.Equal(view, board.mainCamera.Node.WorldPosition);

        game.Press(slot);
        game.Wait(0.3);
        var first = board.FirstOf(SampleDesign.Wall);
        // A cell's position is its centre, so no half cell is added.
        Assert.Equal(new Vector2(first.x, first.y) * Cell.SIZE, board.mainCamera.Node.WorldPosition);
    }

    [Fact]
    public void A_second_press_during_the_press_animation_is_dropped()
    {
        var board = SampleBoard.Open(game, 15);
        var face = board.IndexOf(SampleDesign.Face);
        var slot = board.menuPanel.colorPalette.list[face];
        var view = board.mainCamera.Node.WorldPosition;

        // Calls the handler twice, one frame apart. Were the second call let through, it would
        // count as selecting again and move the camera.
        slot.OnClick();
        game.Step();
        slot.OnClick();
        game.Wait(0.5);
        Assert.Equal(face, board.colors.currentColorIdx);
        Assert.Equal(view, board.mainCamera.Node.WorldPosition);
    }

    [Fact]
    public void A_paint_s_button_leaves_within_a_second_of_its_last_cell()
    {
        var board = SampleBoard.Open(game, 15);
        game.Select(board, SampleDesign.Blush);
        var slot = board.menuPanel.colorPalette.list[board.IndexOf(SampleDesign.Blush)];
        // Forgets the sounds made so far, so that the one found below belongs to the last cells.
        game.Sounds.Clear();

        game.TapCell(board, board.FirstOf(SampleDesign.Blush));
        game.TapCell(board, board.FirstOf(SampleDesign.Blush));
        Assert.True(game.WaitUntil(() => !slot.Node.Active) <= 1);
        Assert.Contains(game.Sounds, sound => sound.EndsWith("piyok", StringComparison.Ordinal));
    }
}
