/*
 * Checks the texts around the board against its cells: the ribbon's side length and the counter of
 * cells left. The counter reads the selected paint on a numbered design and the empty cells on a
 * blank canvas. It is brought up to date on a frame, so each tap is followed by a step before its
 * text is read.
 */
namespace Nubi.Game.Tests;

public sealed class PanelTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_counter_tells_the_selected_paint_s_cells_left_and_gives_way_to_the_finish()
    {
        var board = SampleBoard.Open(game, 15);
        var counter = game.Shown<PaintCounter>()!;
        var ribbon = game.Shown<BoardRibbon>()!;
        var faces = board.cells.All.Count(cell => cell.GetColor() == SampleDesign.Face);
        Assert.Equal("15칸", ribbon.side.Text);
        Assert.True(ribbon.band.Node.Width > ribbon.title.TextSize.X + ribbon.side.TextSize.X);

        game.Select(board, SampleDesign.Face);
        Assert.Equal($"{faces} / {faces}", counter.count.Text);
        Assert.Equal(board.IndexOf(SampleDesign.Face).ToString(), counter.number.Text);
        game.TapCell(board, board.FirstOf(SampleDesign.Face));
        game.Step();
        Assert.Equal($"{faces - 1} / {faces}", counter.count.Text);

        // A design of few paints spreads its buttons; once all are used up the well shows the picture.
        var slot = board.menuPanel.colorPalette.list[0].Node;
        Assert.True(slot.Scale.X > 1, $"a button of a short palette stays at {slot.Scale.X}");
        board.cells.ColorAll_FORCE();
        // Time for the slots to leave; then the complete button and the finished picture take the
        // place of the counter's face.
        game.Wait(1.5);
        Assert.True(board.menuPanel.complete_btn.Node.Active);
        Assert.False(counter.face.Active);
        Assert.True(game.Shown<PaletteFit>()!.done.Active);
    }

    /// <summary>
    /// A canvas assigns no paint to its cells, so the count covers all 15 x 15 = 225 whichever
    /// paint is picked, and no paint number is shown.
    /// </summary>
    [Fact]
    public void On_a_blank_canvas_the_counter_tells_the_empty_cells()
    {
        var board = SampleBoard.Open(game, 15, canvas: true);
        var counter = game.Shown<PaintCounter>()!;
        game.Press(board.menuPanel.colorPalette.list[2]);
        Assert.Equal("225 / 225", counter.count.Text);
        Assert.False(counter.number.Node.Active);

        game.TapCell(board, board.cells.All[40]);
        game.Step();
        Assert.Equal("224 / 225", counter.count.Text);
    }
}
