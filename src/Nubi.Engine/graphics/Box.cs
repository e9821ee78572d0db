namespace Nubi.Engine;

/// <summary>A rounded rectangle of any size, with an optional shaded lip, outline and shadow.</summary>
public class Box(Color fill, float radius = 0) : Sprite
{
    /// <summary>The radius that makes a pill, or of a square a disc.</summary>
    public const float Pill = float.MaxValue;

    public Color Fill => fill;
    public float Radius => radius;

    /// <summary>A strip of another colour along the bottom edge.</summary>
    public (Color Color, float Height) Lip { get; init; }

    /// <summary>A line centred on the edge.</summary>
    public (Color Color, float Width) Outline { get; init; }

    /// <summary>A copy behind it, dropped by a distance.</summary>
    public (Color Color, float Drop) Shadow { get; init; }

    public override float Overhang => Outline.Width + Shadow.Drop;

    public override bool KeepsAsPixels => true;

    // The corners' curves leave a margin of less than a third of the radius uncovered.
    internal override Rect? OpaqueWithin(Rect rect) =>
        fill.A == 255 && (Lip.Height <= 0 || Lip.Color.A == 255) && rect.Width > 0 && rect.Height > 0
            ? rect.Grown(-0.3f * Math.Clamp(radius, 0, Math.Min(rect.Width, rect.Height) / 2))
            : null;

    public override void Draw(Painter painter, Rect rect)
    {
        if (Shadow.Drop > 0)
        {
            // Only the part below the box shows, and blending the rest would cost as much as the box itself.
            var height = Math.Min(rect.Height, 2 * radius + Shadow.Drop);
            painter.RoundRect(new Rect(rect.Left, rect.Bottom - Shadow.Drop, rect.Width, height), radius, painter.Fill(Shadow.Color));
        }

        // The same goes for the lip, which the face covers but for its bottom.
        if (Lip.Height > 0)
        {
            var height = Math.Min(rect.Height, 2 * radius + Lip.Height);
            painter.RoundRect(new Rect(rect.Left, rect.Bottom, rect.Width, height), radius, painter.Fill(Lip.Color));
        }
        painter.RoundRect(new Rect(rect.Left, rect.Bottom + Lip.Height, rect.Width, rect.Height - Lip.Height), radius, painter.Fill(fill));
        if (Outline.Width > 0)
            painter.RoundRect(rect, radius, painter.Stroke(Outline.Color, Outline.Width));
    }
}
