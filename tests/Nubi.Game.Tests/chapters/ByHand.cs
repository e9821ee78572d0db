/*
 * Works through the palette colour by colour: it scrolls a colour's slot within reach, presses it,
 * splits that colour's unpainted cells into runs along rows and paints each run with one stroke.
 * Where a run is not in clear view it pans with two fingers first. Everything goes through
 * touches, so the game's own input handling is exercised, and each search for a view or slot gives
 * up after a set number of tries.
 */
namespace Nubi.Game.Tests;

/// <summary>Paints a whole design the way a player's fingers would, on a board of any size.</summary>
internal static class ByHand
{
    private const float Margin = 24;

    public static void PaintByHand(this TestGame game, CRBoard board)
    {
        game.WaitUntil(() => board is { IsOpen: true, loadingImg.Node.Active: false }, what: "the board");
        game.Wait(1.2);
        // Later passes pick up cells that a stroke missed, since the unpainted cells are looked up
        // afresh for each colour.
        for (var pass = 0; pass < 3 && board.leftCnt > 0; pass++)
        {
            foreach (var slot in board.menuPanel.colorPalette.list.ToList())
            {
                // The copy matters: Runs hands out its runs lazily while earlier ones are being
                // painted, and cells turning coloured must not alter what it walks through.
                var left = board.cells.All.Where(cell => cell.colorIdx == slot.idx && !cell.isColored).ToList();
                if (left.Count == 0)
                    continue;
                game.Bring(slot);
                game.Press(slot);
                foreach (var run in Runs(left))
                    game.PaintRun(board, run);
            }
        }

        Assert.True(board.leftCnt <= 0 && board.cells.All.All(cell => cell.isColored), $"{board.cells.width} wide, {board.leftCnt} cells left");
    }

    // A long palette scrolls as a finger would move it: by dragging the list.
    private static void Bring(this TestGame game, CRColorPaletterSlot slot)
    {
        for (var tries = 0; tries < 20 && !game.CanTouch(slot.Node); tries++)
        {
            var view = slot.Node.GetAbove<ScrollView>()!;
            var (centre, target) = (view.Node.ToScreen(Vector2.Zero), slot.Node.ToScreen(Vector2.Zero));
            // A drag covers at most 200 on each axis, so a slot 500 away takes about three of
            // them.
            var shift = Vector2.Clamp(centre - target, new Vector2(-200), new Vector2(200));
            game.Drag(centre, centre + shift, frames: 8);
            game.Wait(0.4);
        }
    }

    private static void PaintRun(this TestGame game, CRBoard board, List<Cell> run)
    {
        var (first, last) = (run[0], run[^1]);
        for (var tries = 0; tries < 10 && !(game.InView(board, first) && game.InView(board, last)); tries++)
        {
            // Two pans to the run's middle did not bring both ends into view, so panning again
            // would not help. Five cells become two and three, each panned to on its own, down to
            // single cells if need be.
            if (run.Count > 1 && tries > 1)
            {
                // Too long to see whole at this zoom: in halves.
                game.PaintRun(board, run[..(run.Count / 2)]);
                game.PaintRun(board, run[(run.Count / 2)..]);
                return;
            }

            game.Pan(Vector2.Lerp(SampleBoard.CellOnScreen(board, first.x, first.y), SampleBoard.CellOnScreen(board, last.x, last.y), 0.5f));
        }

        if (run.Count == 1)
            game.TapCell(board, first);
        else
            game.Drag(SampleBoard.CellOnScreen(board, first.x, first.y), SampleBoard.CellOnScreen(board, last.x, last.y), frames: 4);
    }

    // Two fingers move the view so that the point comes to the middle of the free part of the screen.
    private static void Pan(this TestGame game, Vector2 point)
    {
        var middle = new Vector2(0, 20);
        var edge = (Screen.Size / 2) - new Vector2(Margin);
        // The view follows the fingers, so they move opposite to the point's offset: a point at
        // (100, 50) lies (100, 30) from the middle and the drag ends at (-100, -10). The clamp
        // keeps the fingers on the screen, and a distant point then takes several calls.
        game.Drag(middle, Vector2.Clamp(middle - (point - middle), -edge, edge), frames: 8, finger: Finger.MousePair);
        game.Wait(0.3);
    }

    private static bool InView(this TestGame game, CRBoard board, Cell cell)
    {
        var point = SampleBoard.CellOnScreen(board, cell.x, cell.y);
        var edge = (Screen.Size / 2) - new Vector2(Margin);
        // A cell beneath a panel would not get the touch, so it counts as out of view; a point
        // with no node at all passes.
        return Math.Abs(point.X) < edge.X && Math.Abs(point.Y) < edge.Y && game.App.Input.Touches.NodeAt(point)?.IsInterface != true;
    }

    private static bool CanTouch(this TestGame game, Node node)
    {
        var point = node.ToScreen(Vector2.Zero);
        // The touch may land on a child of the node, so its ancestors are searched as well.
        for (var hit = game.App.Input.Touches.NodeAt(point); hit != null; hit = hit.Parent)
        {
            if (hit == node)
                return true;
        }

        return false;
    }

    // Cells of one paint that lie side by side in a row, which one stroke paints.
    private static IEnumerable<List<Cell>> Runs(List<Cell> cells)
    {
        foreach (var row in cells.GroupBy(cell => cell.y))
        {
            List<Cell> run = [];
            foreach (var cell in row.OrderBy(cell => cell.x))
            {
                // A gap ends the run: x values 1, 2, 3, 7 give one run of three and one of a
                // single cell.
                if (run.Count > 0 && cell.x != run[^1].x + 1)
                {
                    yield return run;
                    // A new list, not a cleared one, because the caller may still hold the run
                    // just handed out.
                    run = [];
                }

                run.Add(cell);
            }

            if (run.Count > 0)
                yield return run;
        }
    }
}
