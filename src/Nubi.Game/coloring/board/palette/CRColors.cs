namespace Nubi.Game;

/// <summary>The paints of the design on the board, in the order that a scan from the bottom row meets them, and the one selected.</summary>
public sealed class CRColors
{
    public const int RUBBER_COLOR = -1;

    public readonly List<Color> colors = [];
    public readonly Texture mapTx;
    public int currentColorIdx;

    private readonly CRBoard board;
    private readonly Dictionary<Color, int> indices = [];
    private int[] left = [];

    public CRColors(CRBoard board, Texture mapTx)
    {
        (this.board, this.mapTx) = (board, mapTx);
        for (var y = 0; y < mapTx.Height; y++)
        {
            for (var x = 0; x < mapTx.Width; x++)
            {
                var color = mapTx[x, y];
                if (indices.TryAdd(color, colors.Count))
                    colors.Add(color);
            }
        }
    }

    public CRData data => board.data;

    public Color GetColor(int idx) => colors[idx];

    public Color GetSelectedColor() => currentColorIdx == RUBBER_COLOR ? Palette.White : colors[currentColorIdx];

    public int GetSelectedColorIdx() => currentColorIdx;

    public List<Color> GetColors() => colors;

    public int GetColorIdx(Color pixelColor) => indices.GetValueOrDefault(pixelColor, -1);

    /// <summary>The paint on a cell of a blank canvas; -1 when it is empty.</summary>
    public int GetColorIdx(int pixelIdx) => data.pixelInfo[pixelIdx] - 1;

    /// <summary>Whether every cell of that paint is coloured.</summary>
    public bool HasColor(int idx) => left[idx] == 0;

    /// <summary>How many cells of that paint are still to colour.</summary>
    public int GetLeftCnt(int idx) => left[idx];

    public void Count(int idx, int change) => left[idx] += change;

    public void CountLeft(CRCells cells)
    {
        left = new int[colors.Count];
        foreach (var cell in cells.All)
        {
            if (!cell.isColored)
                left[cell.colorIdx]++;
        }
    }

    public bool IsSelectedColor(int idx) => idx == currentColorIdx;

    public void SetSelectColor(int idx, Color color)
    {
        if (idx == currentColorIdx)
            board.cam.MoveToCurrentColor();
        currentColorIdx = idx;
        board.menuPanel.SetBgColor(color);
        board.menuPanel.colorPalette.ShowSelectedColor();
        if (board.isCustomMode)
            return;
        board.cells.ShowSelectionGuide();
        board.menuPanel.colorPalette.ShowLeftCnt(currentColorIdx);
    }
}
