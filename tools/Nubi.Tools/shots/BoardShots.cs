/*
 * Takes pictures of colouring boards, each in a newly started game. Open gives the player a
 * design, lets the caller fill its cells, and starts the board on the result. Boards hands it
 * PaintSome, which leaves one paint half done, while Canvas draws a small doodle by hand. The
 * cells are filled before the board opens, so the pictures show them as work already there.
 */
namespace Nubi.Tools;

internal static class BoardShots
{
    // A design of every side the catalogue has, left the way a player leaves one: some paints done, one half way.
    private static readonly (int Id, int Side)[] Designs = [(1001, 15), (1013, 30), (1027, 50), (1033, 80)];

    [Shots]
    private static void Boards(Album album)
    {
        foreach (var (id, side) in Designs)
        {
            using var game = TestGame.Start();
            var half = -1;
            // Open runs the callback before it returns, so half is set by the time the palette is
            // tapped.
            var board = Open(game, id, data => half = PaintSome(data, side));
            game.Tap(board.menuPanel.colorPalette.list.First(slot => slot.idx == half));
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
        // A red flower on a green stalk, the way a first doodle goes.
        string[] flower = ["..r..", ".rrr.", "rrYrr", ".rrr.", "..r..", "..g..", ".gg..", "..g..", "..g.."];
        var board = Open(game, 900, data =>
        {
            foreach (var (row, line) in flower.Index())
            {
                foreach (var (column, paint) in line.Index())
                {
                    // The text reads top down while the cell rows count upwards, 15 cells to a
                    // row: the Y in row 2, column 2 lands on 5 + 10 * 15 = 155.
                    var cell = (3 + column) + (12 - row) * 15;
                    data.pixelInfo[cell] = paint switch { 'r' => 9, 'Y' => 14, 'g' => 16, _ => 0 };
                }
            }
        });
        game.Tap(board.menuPanel.colorPalette.list[8]);
        game.Wait(1);
        album.Take("board-canvas", game);
    }

    internal static CRBoard Open(TestGame game, int id, Action<CRData> prepare)
    {
        game.App.MakeCurrent();
        var item = InventoryManager.Instance.GetInventory(InventoryNames.COLORING).Add_FORCE(id);
        var info = (IcrInfo)ItemManager.Instance.GetInfo(id)!;
        var data = CRManager.Instance.GetData(item);
        var map = info.GetMap();
        // Starts from a blank sheet with one zero per cell, so prepare may index the whole map.
        data.pixelInfo = [.. new int[map.Width * map.Height]];
        prepare(data);
        CRManager.Instance.StartColoring(item);
        game.WaitUntil(() => game.Shown<CRBoard>() is { IsOpen: true, loadingImg.Node.Active: false }, what: "the board to open");
        return game.Shown<CRBoard>()!;
    }

    /// <summary>Finishes every third paint of the design and half of the next one; answers that one.</summary>
    private static int PaintSome(CRData data, int side)
    {
        var map = ((IcrInfo)data.info!).GetMap();
        var paints = new List<Color>();
        for (var cell = 0; cell < side * side; cell++)
        {
            if (!paints.Contains(map[cell % side, cell / side]))
                paints.Add(map[cell % side, cell / side]);
        }

        // A design of one or two paints has no paint 2, so its first paint is the half-done one.
        var half = paints.Count > 2 ? 2 : 0;
        var seen = 0;
        for (var cell = 0; cell < side * side; cell++)
        {
            var paint = paints.IndexOf(map[cell % side, cell / side]);
            // With seven paints, 0, 3 and 6 are finished and 1, 4 and 5 untouched, while paint 2
            // gets its first cell, its third and so on. The count in seen moves on just for cells
            // of the half paint, since && stops short of it otherwise.
            var done = paint % 3 == 0 && paint != half || paint == half && seen++ % 2 == 0;
            data.pixelInfo[cell] = done ? (int)CRPixelState.OK : 0;
        }

        return half;
    }
}
