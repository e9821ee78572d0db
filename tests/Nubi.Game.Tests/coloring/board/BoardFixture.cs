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
}
