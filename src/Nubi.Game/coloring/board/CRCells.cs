namespace Nubi.Game;

/// <summary>The grid of cells, built from the design picture; it finds cells for the camera, the assistant and the brush.</summary>
public sealed class CRCells
{
    public const float BOARD_PADDING = 6.0f;

    /// <summary>The saved state of a coloured numbered cell.</summary>
    public const int OK = (int)CRPixelState.OK;

    public readonly int width;
    public readonly int height;

    private readonly CRBoard board;
    private readonly Cell[] cells;

    public CRCells(CRBoard board, Texture map, BoardPicture picture)
    {
        (this.board, width, height, Picture) = (board, map.Width, map.Height, picture);
        cells = new Cell[width * height];
        LoadCS(map);
    }

    public BoardPicture Picture { get; }

    public CRData data => board.data;

    public CRColors colors => board.colors;

    public IReadOnlyList<Cell> All => cells;

    public Cell this[int x, int y] => cells[GetPixelIdx(x, y)];

    public int GetPixelIdx(int x, int y) => x + y * width;

    /// <summary>The cell under a point of the board's space, whose origin is the middle of cell (0, 0); none off the board.</summary>
    public Cell? At(Vector2 point)
    {
        var (x, y) = ((int)MathF.Floor(point.X / Cell.SIZE + 0.5f), (int)MathF.Floor(point.Y / Cell.SIZE + 0.5f));
        return x >= 0 && y >= 0 && x < width && y < height ? this[x, y] : null;
    }

    public Cell? GetCell(int colorIdx)
    {
        foreach (var cell in cells)
        {
            if (cell.IsNotColoredAs(colorIdx))
                return cell;
        }

        return null;
    }

    public Cell? GetCell_uncolored()
    {
        var left = new List<int>();
        for (var i = 0; i < data.pixelInfo.Count; i++)
        {
            if (data.pixelInfo[i] != OK)
                left.Add(i);
        }

        if (left.Count == 0)
        {
            Log.Info("No more uncolored tile...");
            return null;
        }

        var idx = App.Current.Random.Pick(left);
        return this[idx % width, idx / width];
    }

    public void ColorAll_FORCE()
    {
        foreach (var cell in cells)
            cell.Color_FORCE();
    }

    public void ShowSelectionGuide()
    {
        foreach (var cell in cells)
            cell.ShowSelectable();
    }

    public void ColorInRange(int x_center, int y_center)
    {
        for (var y = Math.Max(0, y_center - 1); y <= Math.Min(height - 1, y_center + 1); y++)
        {
            for (var x = Math.Max(0, x_center - 1); x <= Math.Min(width - 1, x_center + 1); x++)
                this[x, y].ChkColorize();
        }
    }

    /// <summary>Gives the cells back to the pool.</summary>
    public void Release()
    {
        foreach (var cell in cells)
            CellPool.Shared.Release(cell);
    }

    private void LoadCS(Texture map)
    {
        if (data.pixelInfo.Count == 0)
        {
            Log.Info("No CRDATA, init");
            data.pixelInfo.AddRange(new int[width * height]);
        }

        GenerateTiles(map);
        board.cam.HideLayer("fakeMap");
        SetBoundary();
    }

    private void GenerateTiles(Texture map)
    {
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                cells[GetPixelIdx(x, y)] = GenerateTile(x, y, map);
        }
    }

    // The camera's plane reaches a little past the board on every side, twice as far on the left and right.
    private void SetBoundary() =>
        board.plane.Plane = Rect.Between(new Vector2(-2 * BOARD_PADDING, -BOARD_PADDING),
            new Vector2(width * Cell.SIZE + 2 * BOARD_PADDING, height * Cell.SIZE + BOARD_PADDING));

    private Cell GenerateTile(int x, int y, Texture map)
    {
        var colorIdx = board.isCustomMode ? 0 : colors.GetColorIdx(map[x, y]);
        var cell = CellPool.Shared.Spawn(board.isCustomMode);
        var idx = GetPixelIdx(x, y);
        cell.OnCreate(board, new CellSprite(Picture, idx));
        cell.Init(x, y, idx, colorIdx);
        return cell;
    }
}
