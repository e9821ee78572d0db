namespace Nubi.Game;

/// <summary>A thick round-capped arc along the inside of the rectangle's circle, from the top clockwise, for a share done.</summary>
public sealed class Arc(Color color, float width) : Sprite
{
    /// <summary>From 0, nothing, to 1, the whole circle.</summary>
    public float Share
    {
        get;
        set
        {
            if (field != value)
                Changed();
            field = value;
        }
    }

    public override void Draw(Painter painter, Rect rect)
    {
        if (Share <= 0)
            return;
        var circle = Rect.Around(rect.Center, rect.Size - new Vector2(width));
        painter.Canvas.DrawArc(Painter.Flip(circle), -90, 360 * Math.Min(Share, 1), false, painter.Stroke(color, width));
    }
}
