/*
 * Paints each board cell in view with a fill, an outline and, where it has one, a number. Draw
 * first narrows the visible area to the node and to the picture's Room, then turns it into ranges
 * of rows and columns, so the work grows with the cells in view and not with the board. The
 * typeface is loaded once per instance, the font on each Draw because its size follows the cell.
 */
using System.Globalization;
using SkiaSharp;

namespace Nubi.Tools;

/// <summary>The board drawn the slow way, for comparison: a rectangle and a text for each cell in view.</summary>
internal sealed class PerCellBoard(BoardPicture picture) : Graphic
{
    private static readonly string[] Numbers = [.. Enumerable.Range(0, 100).Select(n => n.ToString(CultureInfo.InvariantCulture))];
    private readonly SKTypeface face = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "content", "fonts", "Jua_400Regular.ttf"));

    protected override void Draw(Painter painter)
    {
        var (width, height) = (picture.Width, picture.Height);
        var rect = Node.Rect;
        var cell = rect.Width / width;
        var seen = painter.Visible.Intersect(rect);
        if (picture.Room is { } room)
            seen = seen.Intersect(Rect.Between(Node.FromScreen(room.Min), Node.FromScreen(room.Max)));
        var canvas = painter.Canvas;
        using var font = new SKFont(face, cell * 0.42f);
        // Rows count up from the bottom edge. Truncation keeps the cells cut by the edge: with
        // cells of 40, a view from 100 to 210 gives rows 2 to 5. The clamps hold the indexes
        // inside the picture.
        for (var y = Math.Max(0, (int)((seen.Bottom - rect.Bottom) / cell)); y <= Math.Min(height - 1, (int)((seen.Top - rect.Bottom) / cell)); y++)
        {
            for (var x = Math.Max(0, (int)((seen.Left - rect.Left) / cell)); x <= Math.Min(width - 1, (int)((seen.Right - rect.Left) / cell)); x++)
            {
                var index = x + y * width;
                var square = new Rect(rect.Left + x * cell, rect.Bottom + y * cell, cell, cell);
                canvas.DrawRect(Painter.Flip(square), painter.Fill(picture[index]));
                canvas.DrawRect(Painter.Flip(square), painter.Stroke(Palette.WhiteShade, cell / 20));
                if (picture.NumberOf(index) is var number and >= 0)
                {
                    // The canvas has y pointing down, hence the minus; 0.15 of a cell lowers the
                    // baseline so that the digits sit near the middle. Numbers wrap at 100, so 137
                    // reads 37.
                    canvas.DrawText(Numbers[number % 100], square.Center.X, -square.Center.Y + cell * 0.15f, SKTextAlign.Center, font,
                        painter.Fill(Palette.Hint));
                }
            }
        }
    }
}
