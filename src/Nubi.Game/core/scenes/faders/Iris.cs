namespace Nubi.Game;

/// <summary>Covers all of the screen but for a rimmed hole, which at full scale just clears the corners.</summary>
internal sealed class Iris : Graphic
{
    private const float RimWidth = 14;

    private static readonly float Reach = Screen.Size.Length() / 2 + RimWidth;

    public override Rect Bounds => Rect.Around(Vector2.Zero, Screen.Size / Node.Scale);

    protected override void Draw(Painter painter)
    {
        var hole = Reach / Fader_round.OpenScale;
        var cover = Reach / Node.Scale.X;
        painter.Canvas.DrawCircle(0, 0, (hole + cover) / 2, painter.Stroke(Palette.Dim, Math.Max(0, cover - hole)));
        painter.Canvas.DrawCircle(0, 0, hole, painter.Stroke(Palette.Butter, RimWidth / Fader_round.OpenScale));
    }
}
