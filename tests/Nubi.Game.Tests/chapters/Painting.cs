namespace Nubi.Game.Tests;

/// <summary>A design handed over in a chapter, painted from the got-a-sketch window by taps and drags, and home again.</summary>
internal static class Painting
{
    // Runs of one paint are dragged a few cells at a time, so that both ends stay in view however the board is zoomed.
    private const int Run = 6;

    public static void PaintTheGift(TestGame game)
    {
        game.WaitFor<GetSketchWin>();
        game.Wait(0.5);
        game.Tap("GetSketchWin/Win/Buttons/GoColoring");
        PaintOnBoard(game);
    }

    /// <summary>Opens a design that she owns from the computer on the desk, paints it and comes home.</summary>
    public static void PaintFromTheDesk(TestGame game, int id)
    {
        var com = UIManager.Instance.comUI!;
        game.Tap("Table/desk");
        game.WaitUntil(() => com.contents.Active);
        game.Tap("Contents/Icons/Draw");
        var list = game.WaitFor<CRSelectUI>();
        game.Wait(0.5);
        game.Tap(list.list.Cast<CRSelectSlotUI>().Single(slot => slot.data?.info_id == id));
        PaintOnBoard(game);
    }

    private static void PaintOnBoard(TestGame game)
    {
        game.WaitForScene(SceneNames.COLORING);
        game.WaitUntil(() => game.Shown<CRBoard>() is { IsOpen: true, loadingImg.Node.Active: false }, what: "the board");
        var board = game.Shown<CRBoard>()!;
        game.Wait(1.2);
        foreach (var paint in board.cells.All.Where(cell => !cell.isColored).GroupBy(cell => cell.colorIdx).ToList())
        {
            var slot = board.menuPanel.colorPalette.list[paint.Key];
            slot.Node.GetAbove<ScrollView>()?.ScrollTo(slot.Node);
            game.Step();
            if (!board.colors.IsSelectedColor(paint.Key))
                game.Press(slot);
            foreach (var row in paint.GroupBy(cell => cell.y))
                foreach (var run in Runs(row.OrderBy(cell => cell.x)))
                    Paint(game, board, run);
        }

        Assert.Equal(0, board.leftCnt);
        game.Tap(board.menuPanel.complete_btn);
        var result = game.WaitFor<CRResultWin>();
        game.WaitUntil(() => result.touchMsg.Active);
        game.Tap(result.touchArea);
        game.WaitForScene(SceneNames.MAIN);
        BePaid(game);
    }

    /// <summary>The devil's designs are paid as the webtoon's are: here by watching the video to its end.</summary>
    private static void BePaid(TestGame game)
    {
        game.Proceed(() => game.Shown<WebtoonRewardWin>() != null);
        game.Wait(0.5);
        game.Tap("WebtoonRewardWin/Win/AdChance");
        game.WaitFor<VideoFilm>();
        game.WaitForNo<VideoFilm>(patience: 10);
        game.WaitFor<MessageWin>();
        game.Press(Key.Back);
        game.WaitForNo<WebtoonRewardWin>();
    }

    private static IEnumerable<List<Cell>> Runs(IEnumerable<Cell> row)
    {
        List<Cell> run = [];
        foreach (var cell in row)
        {
            if (run.Count == Run || (run.Count > 0 && cell.x != run[^1].x + 1))
            {
                yield return run;
                run = [];
            }

            run.Add(cell);
        }

        if (run.Count > 0)
            yield return run;
    }

    private static void Paint(TestGame game, CRBoard board, List<Cell> run)
    {
        var (left, right) = (run[0], run[^1]);
        if (!InView(game, board, left) || !InView(game, board, right))
        {
            board.cam.SetCamera(new Vector2((left.x + right.x) / 2f, left.y) * Cell.SIZE, 0);
            game.Step();
        }

        if (left == right)
            game.TapCell(board, left);
        else
            game.Drag(SampleBoard.CellOnScreen(board, left.x, left.y), SampleBoard.CellOnScreen(board, right.x, right.y), frames: 4);
    }

    private static bool InView(TestGame game, CRBoard board, Cell cell) =>
        SampleBoard.CellOnScreen(board, cell.x, cell.y) is var point
        && point.X is > 0 and < Screen.Width && point.Y is > 0 and < Screen.Height
        && game.App.Input.Touches.NodeAt(point)?.IsInterface != true;
}
