namespace Nubi.Game;

/// <summary>The body of a button: a box with a lip and a glint.</summary>
internal sealed class Pillow : Box
{
    public const float LipHeight = 7;

    private readonly bool shines;

    public Pillow(Tone tone)
        : base(tone.Fill, Measures.Radius)
    {
        Lip = (tone.Shade, LipHeight);
        Outline = (tone.Line, Measures.Outline);
        shines = tone.Fill != tone.Shade;
    }

    public override void Draw(Painter painter, Rect rect)
    {
        base.Draw(painter, rect);
        if (shines)
            painter.Canvas.DrawArc(Painter.Flip(new Rect(rect.Left + 10, rect.Top - 31, 22, 22)), 190, 70, false, painter.Stroke(Palette.White, 3));
    }
}
