/*
 * Paints back to front: a full disc of shade, a smaller disc of fill, then the line over both
 * edges.
 */
namespace Nubi.Game;

/// <summary>An outlined disc, lit from the top left.</summary>
public sealed class Ball(Tone tone) : Sprite
{
    public override bool KeepsAsPixels => true;

    public override float Overhang => Measures.Outline;

    public override void Draw(Painter painter, Rect rect)
    {
        painter.RoundRect(rect, Box.Pill, painter.Fill(tone.Shade));
        // At 36 units the fill is 32.4 wide, moved 0.9 left and 1.6 up, leaving a crescent of
        // shade at the lower right.
        painter.RoundRect(Rect.Around(rect.Center + rect.Size * new Vector2(-0.024f, 0.045f), rect.Size * 0.9f), Box.Pill, painter.Fill(tone.Fill));
        painter.RoundRect(rect, Box.Pill, painter.Stroke(tone.Line, Measures.Outline));
    }
}
