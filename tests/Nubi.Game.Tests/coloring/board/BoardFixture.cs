namespace Nubi.Game.Tests;

internal static class BoardFixture
{
    public static Cell FirstOf(this CRBoard board, Color color, bool colored = false) =>
        board.cells.All.First(cell => cell.GetColor() == color && cell.isColored == colored);

    public static int IndexOf(this CRBoard board, Color color) => board.colors.GetColorIdx(color);

    /// <summary>Presses a paint's button and lets its press animation end, which is when it selects.</summary>
    public static void Select(this TestGame game, CRBoard board, Color color) => game.Press(board.menuPanel.colorPalette.list[board.IndexOf(color)]);

    public static void Press(this TestGame game, CRColorPaletterSlot slot)
    {
        game.Tap(slot);
        game.Wait(0.25);
    }

    public static void TapCell(this TestGame game, CRBoard board, Cell cell) =>
        game.Click(SampleBoard.CellOnScreen(board, cell.x, cell.y));

    /// <summary>Paints every cell a paint at a time, dragging along a row where several cells of it lie side by side.</summary>
    public static void PaintEverything(this TestGame game, CRBoard board)
    {
        foreach (var paint in board.cells.All.Where(cell => !cell.isColored).GroupBy(cell => cell.colorIdx).ToList())
        {
            if (!board.colors.IsSelectedColor(paint.Key))
                game.Press(board.menuPanel.colorPalette.list[paint.Key]);
            foreach (var row in paint.GroupBy(cell => cell.y))
            {
                var (left, right) = (row.MinBy(cell => cell.x)!, row.MaxBy(cell => cell.x)!);
                if (left == right || row.Count() != right.x - left.x + 1)
                    row.ToList().ForEach(cell => game.TapCell(board, cell));
                else
                    game.Drag(SampleBoard.CellOnScreen(board, left.x, row.Key), SampleBoard.CellOnScreen(board, right.x, row.Key), frames: 4);
            }
        }

        Assert.Equal(0, board.leftCnt);
    }
}
