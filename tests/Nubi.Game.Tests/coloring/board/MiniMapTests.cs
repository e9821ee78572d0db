/*
 * Hides and paints through a started game to check two rules of the minimap: its hidden state
 * outlasts a change of design, and quick repaints share a redraw. xUnit builds the class anew for
 * each test, so each has its own game, which Dispose ends.
 */
namespace Nubi.Game.Tests;

public sealed class MiniMapTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_minimap_stays_hidden_in_every_design_until_it_is_brought_back()
    {
        var board = SampleBoard.Open(game, 15);
        game.Tap("MiniMap/Container/Hide");
        game.Wait(0.6);
        Assert.True(game.Data.nubi.isHideMinimap);
        Assert.Equal(MiniMap.HiddenX, board.miniMap.container.X);

        // Opening a second design builds the view again from the saved flag, so the container must
        // start at HiddenX without a tap.
        board = SampleBoard.Open(game, 30);
        Assert.Equal(MiniMap.HiddenX, board.miniMap.container.X);
        Assert.True(board.miniMap.showMinimapBtn.Active);

        game.Tap("MiniMap/Show");
        game.Wait(0.6);
        Assert.False(game.Data.nubi.isHideMinimap);
        Assert.Equal(0, board.miniMap.container.X, 3);
    }

    [Fact]
    public void Cells_painted_within_one_wait_cause_one_redraw()
    {
        var board = SampleBoard.Open(game, 15);
        game.Select(board, SampleDesign.Wall);
        game.Wait(0.4);

        // The first change is drawn at once, and starts a wait.
        game.TapCell(board, board.FirstOf(SampleDesign.Wall));
        var draws = board.miniMap.MinimapDraws;
        game.TapCell(board, board.FirstOf(SampleDesign.Wall));
        game.TapCell(board, board.FirstOf(SampleDesign.Wall));
        game.Wait(0.2);
        Assert.Equal(draws, board.miniMap.MinimapDraws);

        // Now 0.4 seconds have passed, the wait is over, and both held-back cells arrive in one
        // draw.
        game.Wait(0.2);
        Assert.Equal(draws + 1, board.miniMap.MinimapDraws);
        Assert.Equal(3, Enumerable.Range(0, 225).Count(i => ((Texture)board.miniMap.map.Sprite!)[i % 15, i / 15] == SampleDesign.Wall));
    }
}
