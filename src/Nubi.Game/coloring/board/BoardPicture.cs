namespace Nubi.Game;

/// <summary>
/// The whole board in one image, a pixel a cell, with the grid and the colour numbers drawn over it in window pixels.
/// Cells write their looks into it; a few cells at a time grow in or show the wrong-colour mark as overlays.
/// </summary>
public sealed class BoardPicture(int width, int height) : Graphic, IUpdatable
{
    public const float GrowSeconds = 0.3f;
    public const float AlertSeconds = 1;

    // Smaller numbers cannot be read; smaller cells need no grid.
    private const float SmallestNumber = 8;
    private const float SmallestGridCell = 7;

    private readonly Texture face = new(width, height);
    private readonly int[] numbers = [.. Enumerable.Repeat(-1, width * height)];
    private readonly List<(int Index, Color Color, double Start)> growing = [];
    private readonly List<(int Index, double Start)> alerts = [];
    private NumberBlob? blob;

    public int Width => width;
    public int Height => height;
    public Texture Face => face;

    /// <summary>The part of the screen, in interface units, where the board can be seen: the panels cover the rest.</summary>
    public Rect? Room { get; set; }

    /// <summary>How many pixels a cell is wide, as last drawn; what the numbers' size follows.</summary>
    public float CellPixels { get; private set; }

    public Color this[int index]
    {
        get => face[index % width, index / width];
        set => face[index % width, index / width] = value;
    }

    /// <summary>The number written on a cell; negative for none.</summary>
    public void SetNumber(int index, int number) => numbers[index] = number;

    public int NumberOf(int index) => numbers[index];

    public void Grow(int index, Color color)
    {
        growing.RemoveAll(cell => cell.Index == index);
        growing.Add((index, color, App.Clock.Time));
    }

    public void Alert(int index)
    {
        alerts.RemoveAll(cell => cell.Index == index);
        alerts.Add((index, App.Clock.Time));
    }

    public bool IsAlerting(int index) => alerts.Exists(cell => cell.Index == index);

    public bool IsGrowing(int index) => growing.Exists(cell => cell.Index == index);

    void IUpdatable.Update()
    {
        var now = App.Clock.Time;
        growing.RemoveAll(cell => now - cell.Start >= GrowSeconds);
        alerts.RemoveAll(cell => now - cell.Start >= AlertSeconds);
    }

    protected override void OnDestroyed() => blob?.Dispose();

    protected override void Draw(Painter painter)
    {
        var rect = Node.Rect;
        var topLeft = painter.ToPixels(new Vector2(rect.Left, rect.Top));
        var cell = painter.PixelsPerUnit.X * rect.Width / width;
        CellPixels = cell;
        DrawFrame(painter, topLeft, cell);
        var seen = painter.Visible.Intersect(rect);
        if (Room is { } room)
            seen = seen.Intersect(Rect.Between(Node.FromScreen(room.Min), Node.FromScreen(room.Max)));
        if (seen.Width <= 0 || seen.Height <= 0)
            return;

        var cellSize = rect.Width / width;
        var (x0, x1) = (Math.Max(0, (int)((seen.Left - rect.Left) / cellSize)), Math.Min(width - 1, (int)((seen.Right - rect.Left) / cellSize)));
        var (y0, y1) = (Math.Max(0, (int)((seen.Bottom - rect.Bottom) / cellSize)), Math.Min(height - 1, (int)((seen.Top - rect.Bottom) / cellSize)));
        var canvas = painter.PixelCanvas;
        var now = App.Clock.Time;
        DrawCells(painter, topLeft, cell, (x0, x1), (y0, y1));

        foreach (var (index, color, start) in growing)
        {
            var scale = float.Lerp(0.1f, 1, Ease.OutQuad.At(Math.Clamp((float)(now - start) / GrowSeconds, 0, 1)));
            var middle = Middle(index, topLeft, cell);
            canvas.DrawRect(Square(middle, cell), painter.Fill(Palette.White));
            canvas.DrawRect(Square(middle, cell * scale), painter.Fill(color));
        }

        if (cell >= SmallestGridCell)
            DrawGrid(painter, topLeft, cell, (x0, x1), (y0, y1));

        if (cell * 0.42f >= SmallestNumber)
        {
            blob ??= new NumberBlob(App.Assets.Font);
            blob.Begin(cell * 0.42f);
            for (var y = y0; y <= y1; y++)
            {
                for (var x = x0; x <= x1; x++)
                    blob.Add(numbers[x + y * width], Middle(x + y * width, topLeft, cell));
            }

            blob.Draw(canvas, painter.Fill(Palette.Hint));
        }

        foreach (var (index, start) in alerts)
        {
            var fade = 1 - Math.Clamp((float)(now - start) / AlertSeconds, 0, 1);
            var mark = Square(Middle(index, topLeft, cell), cell * 0.8f);
            canvas.DrawRoundRect(mark, cell * 0.2f, cell * 0.2f, painter.Stroke(Palette.BerryShade.WithOpacity(fade), Math.Max(2, cell / 10)));
            var (a, b) = (cell * 0.18f, cell * 0.18f);
            var paint = painter.Stroke(Palette.BerryShade.WithOpacity(fade), Math.Max(2, cell / 9));
            canvas.DrawLine(mark.MidX - a, mark.MidY - b, mark.MidX + a, mark.MidY + b, paint);
            canvas.DrawLine(mark.MidX - a, mark.MidY + b, mark.MidX + a, mark.MidY - b, paint);
        }
    }

    // A sheet of paper under the cells, of the same pixel size at every zoom.
    private void DrawFrame(Painter painter, Vector2 topLeft, float cell)
    {
        const float Pad = 10;
        var canvas = painter.PixelCanvas;
        var sheet = new SkiaSharp.SKRect(topLeft.X - Pad, topLeft.Y - Pad, topLeft.X + width * cell + Pad, topLeft.Y + height * cell + Pad);

        // Close up the cells hide it all.
        if (sheet.Contains(canvas.LocalClipBounds))
            return;
        var shadow = sheet;
        shadow.Offset(0, 8);

        // Only the margin shows: the cells cover the rest.
        canvas.Save();
        canvas.ClipRect(new SkiaSharp.SKRect(topLeft.X, topLeft.Y, topLeft.X + width * cell, topLeft.Y + height * cell), SkiaSharp.SKClipOperation.Difference);
        canvas.DrawRoundRect(shadow, 18, 18, painter.Fill(Palette.Shadow));
        canvas.DrawRoundRect(sheet, 18, 18, painter.Fill(Palette.White));
        canvas.Restore();
        canvas.DrawRoundRect(sheet, 18, 18, painter.Stroke(Palette.Ink, 4));
    }

    private static SkiaSharp.SKRect Square(Vector2 middle, float side) =>
        new(middle.X - side / 2, middle.Y - side / 2, middle.X + side / 2, middle.Y + side / 2);

    private Vector2 Middle(int index, Vector2 topLeft, float cell) =>
        topLeft + new Vector2((index % width + 0.5f) * cell, (height - 1 - index / width + 0.5f) * cell);

    // Only the cells in view, so that the image is never scaled to more than the screen.
    private void DrawCells(Painter painter, Vector2 topLeft, float cell, (int From, int To) columns, (int From, int To) rows)
    {
        var (top, bottom) = (height - 1 - rows.To, height - rows.From);
        var source = new SkiaSharp.SKRect(columns.From, top, columns.To + 1, bottom);
        var target = new SkiaSharp.SKRect(
            topLeft.X + columns.From * cell, topLeft.Y + top * cell, topLeft.X + (columns.To + 1) * cell, topLeft.Y + bottom * cell);
        face.DrawPart(painter, source, target);
    }

    // Lines as one-pixel rectangles, which Skia fills far quicker than it strokes.
    private void DrawGrid(Painter painter, Vector2 topLeft, float cell, (int From, int To) columns, (int From, int To) rows)
    {
        var canvas = painter.PixelCanvas;
        var paint = painter.Fill(Palette.WhiteShade);
        paint.IsAntialias = false;
        var (top, bottom) = (topLeft.Y + (height - 1 - rows.To) * cell, topLeft.Y + (height - rows.From) * cell);
        var (left, right) = (topLeft.X + columns.From * cell, topLeft.X + (columns.To + 1) * cell);
        for (var x = columns.From; x <= columns.To + 1; x++)
        {
            var at = MathF.Floor(topLeft.X + x * cell);
            canvas.DrawRect(at, top, 1, bottom - top, paint);
        }

        for (var y = rows.From; y <= rows.To + 1; y++)
        {
            var at = MathF.Floor(topLeft.Y + (height - y) * cell);
            canvas.DrawRect(left, at, right - left, 1, paint);
        }

        paint.IsAntialias = true;
    }
}
