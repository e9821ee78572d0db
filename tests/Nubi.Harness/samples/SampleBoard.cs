namespace Nubi.Harness;

/// <summary>Opens the coloring board on a sample design and waits until it takes taps.</summary>
public static class SampleBoard
{
    /// <param name="painted">The share of cells already coloured, from the bottom row up.</param>
    public static CRBoard Open(TestGame game, int side, float painted = 0, bool canvas = false, Action<CRData>? prepare = null)
    {
        game.App.MakeCurrent();
        var data = new CRData { uid = $"sample-{side}" };
        var cells = side * side;
        for (var i = 0; i < cells; i++)
            data.pixelInfo.Add(i < painted * cells ? 1 : 0);
        prepare?.Invoke(data);
        var picture = canvas ? SampleDesign.Canvas(side) : SampleDesign.Picture(side);
        BoardDesign.Current = new BoardDesign(picture, data, canvas, canvas ? "CUSTOM" : "NORMAL");
        game.Go(SceneNames.COLORING);
        game.WaitUntil(() => CRBoard.Instance is { IsOpen: true, loadingImg.Node.Active: false }, what: "the board to open");
        return CRBoard.Instance;
    }

    /// <summary>The middle of a cell on the screen.</summary>
    public static Vector2 CellOnScreen(CRBoard board, int x, int y) => board.Node.ToScreen(new Vector2(x, y) * Cell.SIZE);
}
