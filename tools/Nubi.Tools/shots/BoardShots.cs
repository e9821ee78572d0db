namespace Nubi.Tools;

internal static class BoardShots
{
    [Shots]
    private static void Boards(Album album)
    {
        foreach (var side in new[] { 15, 30, 50, 80 })
        {
            using var game = TestGame.Start();
            var board = SampleBoard.Open(game, side, painted: 0.4f);
            game.Tap(board.menuPanel.colorPalette.list.Last(slot => slot.Node.Active));
            game.Wait(1);
            album.Take($"board-{side}-far", game);

            board.cam.ZoomAbout(SampleBoard.CellOnScreen(board, side / 2, side / 2), 0.12f);
            game.Step();
            album.Take($"board-{side}-close", game);

            if (side == 15)
            {
                board.cells.ColorAll_FORCE();
                game.Wait(0.5);
                album.Take("board-15-done", game);
            }
        }
    }

    [Shots]
    private static void Canvas(Album album)
    {
        using var game = TestGame.Start();
        var board = SampleBoard.Open(game, 15, canvas: true, prepare: data =>
        {
            for (var i = 0; i < 60; i++)
                data.pixelInfo[i] = 1 + i % 12;
        });
        game.Tap(board.menuPanel.colorPalette.list[^1]);
        game.Wait(1);
        album.Take("board-canvas", game);
    }
}
