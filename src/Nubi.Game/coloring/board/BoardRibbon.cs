using System.Globalization;

namespace Nubi.Game;

/// <summary>The band over the board with the design's name and its side in cells, as wide as they need.</summary>
public sealed class BoardRibbon : Component
{
    public required Image band;
    public required Label title;
    public required Label side;

    protected override void OnStarted() => Run(Show());

    private IEnumerable<Wait> Show()
    {
        band.Node.Active = false;
        yield return Wait.Until(() => CRBoard.Instance.IsOpen);
        var board = CRBoard.Instance;
        title.Text = CRManager.Instance.currentCRInfo?.GetName() ?? "";
        side.Text = string.Format(CultureInfo.InvariantCulture, BoardTerms.SIDE, board.cells.width);
        var (name, cells) = (title.TextSize.X, side.TextSize.X);
        band.Node.Width = name + cells + 3 * Measures.Gap + 2 * 20;
        title.Node.X = -band.Node.Width / 2 + 20 + name / 2;
        side.Node.X = band.Node.Width / 2 - 20 - cells / 2;
        band.Node.Active = true;
    }
}
