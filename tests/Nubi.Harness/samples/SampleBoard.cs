namespace Nubi.Harness;

/// <summary>Opens the coloring board on a sample design, the way the game does, and waits until it takes taps.</summary>
public static class SampleBoard
{
    public const int CanvasId = 990;

    /// <param name="painted">The share of cells already coloured, from the bottom row up.</param>
    public static CRBoard Open(TestGame game, int side, float painted = 0, bool canvas = false, Action<CRData>? prepare = null)
    {
        game.App.MakeCurrent();
        var item = Own(canvas ? CanvasId : 3900 + side, canvas ? SampleDesign.Canvas(side) : SampleDesign.Picture(side), canvas);
        var data = CRManager.Instance.GetData(item);
        var cells = side * side;
        data.pixelInfo = [.. Enumerable.Range(0, cells).Select(i => i < painted * cells ? 1 : 0)];
        prepare?.Invoke(data);

        var before = game.Shown<CRBoard>();
        CRManager.Instance.StartColoring(item);
        game.WaitUntil(
            () => game.Shown<CRBoard>() is { IsOpen: true, loadingImg.Node.Active: false } board && board != before,
            what: "the board to open");
        return game.Shown<CRBoard>()!;
    }

    /// <summary>The middle of a cell on the screen.</summary>
    public static Vector2 CellOnScreen(CRBoard board, int x, int y) => board.Node.ToScreen(new Vector2(x, y) * Cell.SIZE);

    private static ItemData Own(int id, Texture picture, bool canvas)
    {
        var catalogue = ItemManager.Instance;
        if (catalogue.GetInfo(id) == null)
        {
            if (canvas)
                catalogue.customCR.Add(new CRInfo_custom { id = id, size = picture.Width, mapTx = picture });
            else
                catalogue.specialCR.Add(new CRInfo { id = id, mapTx = picture });
        }

        return InventoryManager.Instance.GetInventory(InventoryNames.COLORING).Add_FORCE(id);
    }
}
