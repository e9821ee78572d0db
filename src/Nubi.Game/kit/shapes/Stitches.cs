/*
 * Strokes a rounded rectangle with a dash pattern of 10 drawn and 10 skipped, sharing one path
 * effect among all instances.
 */
using SkiaSharp;

namespace Nubi.Game;

/// <summary>A dashed line just inside the edge of a panel.</summary>
internal sealed class Stitches : Sprite
{
    private static readonly SKPathEffect Dashes = SKPathEffect.CreateDash([10, 10], 0);

    public override bool KeepsAsPixels => true;

    public override float Overhang => Measures.Outline;

    public override void Draw(Painter painter, Rect rect)
    {
        var thread = painter.Stroke(Palette.PaperShade, Measures.Outline);
        thread.PathEffect = Dashes;
        painter.RoundRect(rect, Measures.Radius, thread);
        // Taken off again so that the dashes cannot carry over to later strokes if the painter
        // reuses this paint.
        thread.PathEffect = null;
    }
}
