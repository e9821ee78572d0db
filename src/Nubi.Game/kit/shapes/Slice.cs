namespace Nubi.Game;

/// <summary>The top or bottom end of a box, cut off straight: a tab, or the foot of a card.</summary>
/// <param name="bleed">How far past the cut the fill runs, to hide the line of what the slice opens onto.</param>
internal sealed class Slice(Box box, bool top, float bleed = 0) : Sprite
{
    public override bool KeepsAsPixels => true;

    public override float Overhang => box.Overhang + bleed;

    public override void Draw(Painter painter, Rect rect)
    {
        var extra = new Vector2(0, box.Radius + Overhang);
        var margin = new Vector2(0, Overhang);
        painter.PushClip(new Rect(top ? rect.Min : rect.Min - margin, rect.Size + margin).Grown(new Vector2(Overhang, 0)));
        box.Draw(painter, new Rect(top ? rect.Min - extra : rect.Min, rect.Size + extra));
        painter.PopClip();

        if (bleed > 0)
        {
            var seam = Rect.Around(new Vector2(rect.Center.X, top ? rect.Bottom : rect.Top), new Vector2(rect.Width - box.Outline.Width, 2 * bleed));
            painter.RoundRect(seam, 0, painter.Fill(box.Fill));
        }
    }
}
