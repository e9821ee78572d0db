namespace Nubi.Game;

/// <summary>The fill of a bar, in white for tinting. Its ends stay round however far its node is squeezed.</summary>
internal sealed class BarFill : Sprite
{
    private const float LipHeight = 5;

    private static readonly Color Shade = Color.Hex(0xD2E0D8);

    public override void Draw(Painter painter, Rect rect)
    {
        var squeeze = painter.PixelsPerUnit.Y / painter.PixelsPerUnit.X;
        var pill = rect with { Size = new Vector2(Math.Max(rect.Width, rect.Height * squeeze), rect.Height) };
        var lit = new Rect(pill.Left + squeeze, pill.Bottom + LipHeight, pill.Width - 2 * squeeze, pill.Height - LipHeight);

        painter.PushClip(rect);
        painter.Canvas.DrawRoundRect(Painter.Flip(pill), pill.Height / 2 * squeeze, pill.Height / 2, painter.Fill(Shade));
        painter.Canvas.DrawRoundRect(Painter.Flip(lit), lit.Height / 2 * squeeze, lit.Height / 2, painter.Fill(Color.White));
        painter.PopClip();
    }
}
