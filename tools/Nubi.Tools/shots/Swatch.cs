namespace Nubi.Tools;

/// <summary>A blank canvas's paints, six a row of round squares on white paper: its own texture repeats them into noise.</summary>
internal sealed class Swatch(IReadOnlyList<Color> paints) : Sprite
{
    private const int Columns = 6;

    public override void Draw(Painter painter, Rect rect)
    {
        painter.RoundRect(rect, rect.Width / 10, painter.Fill(Palette.White));
        painter.RoundRect(rect.Grown(-1), rect.Width / 10, painter.Stroke(Palette.WhiteShade, 2));
        var rows = (paints.Count + Columns - 1) / Columns;
        var pitch = rect.Width / (Columns + 1);
        var topLeft = rect.Center + new Vector2(-Columns, rows) * pitch / 2;
        foreach (var (index, paint) in paints.Index())
        {
            var cell = new Rect(topLeft.X + index % Columns * pitch, topLeft.Y - (index / Columns + 1) * pitch, pitch, pitch);
            painter.RoundRect(cell.Grown(-pitch / 10), pitch / 4, painter.Fill(paint));
            painter.RoundRect(cell.Grown(-pitch / 10), pitch / 4, painter.Stroke(Palette.WhiteShade, 1.5f));
        }
    }
}
