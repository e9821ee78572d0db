namespace Nubi.Game;

/// <summary>The white curve of light on the top left of a ball that fills the rectangle.</summary>
public sealed class Glint : Sprite
{
    public override void Draw(Painter painter, Rect rect)
    {
        var radius = rect.Width / 2;
        var curve = Rect.Around(rect.Center, new Vector2(radius * 1.5f));
        painter.Canvas.DrawArc(Painter.Flip(curve), 198, 54, false, painter.Stroke(Palette.White.WithOpacity(0.8f), Math.Max(2, radius * 0.11f)));
    }
}
