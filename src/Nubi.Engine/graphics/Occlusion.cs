namespace Nubi.Engine;

/// <summary>
/// The opaque rectangles of a frame, in window pixels, each with its place in the drawing order. A graphic that one drawn after
/// it will cover wholly need not be drawn; a large one that is covered in good part need not fill the covered pixels.
/// </summary>
internal sealed class Occlusion
{
    // Smaller boxes hide too little to be worth the looking up.
    private const float SmallestArea = 160 * 160;
    private const float LargeArea = 320 * 320;

    // A rectangle is cut into no more pieces than this round the boxes over it.
    private const int MostParts = 8;

    private readonly List<(int Index, Rect Pixels)> covers = [];

    public void Clear() => covers.Clear();


    public void Add(int index, Rect pixels)
    {
        // Edges that are smoothed are not wholly opaque.
        var min = new Vector2(MathF.Ceiling(pixels.Min.X + 1), MathF.Ceiling(pixels.Min.Y + 1));
        var max = new Vector2(MathF.Floor(pixels.Max.X - 1), MathF.Floor(pixels.Max.Y - 1));
        if ((max.X - min.X) * (max.Y - min.Y) >= SmallestArea && max.X > min.X)
            covers.Add((index, Rect.Between(min, max)));
    }

    /// <summary>
    /// Whether a graphic with these pixel bounds is covered wholly by a later box; if not, for a large one covered in good part,
    /// the rectangle that it need not fill.
    /// </summary>
    public bool Hides(int index, Rect pixels, out Rect? spared)
    {
        spared = null;
        Rect? best = null;
        var bestArea = 0f;
        for (var i = covers.Count - 1; i >= 0 && covers[i].Index > index; i--)
        {
            var cover = covers[i].Pixels;
            if (Within(pixels, cover))
                return true;
            var overlap = cover.Intersect(pixels);
            var area = overlap.Area;
            if (area > bestArea)
                (best, bestArea) = (overlap, area);
        }

        if (pixels.Area >= LargeArea && bestArea >= 0.25f * pixels.Area)
            spared = best;
        return false;
    }

    /// <summary>Adds to a list the parts of a rectangle that no box drawn after that index covers, in a few rectangles.</summary>
    public void AddUncovered(int index, Rect pixels, List<Rect> parts)
    {
        var first = parts.Count;
        parts.Add(pixels);
        for (var i = covers.Count - 1; i >= 0 && covers[i].Index > index; i--)
        {
            var cover = covers[i].Pixels;
            for (var j = parts.Count - 1; j >= first; j--)
            {
                var part = parts[j];
                if (!part.Overlaps(cover) || parts.Count - first > MostParts)
                    continue;
                parts.RemoveAt(j);
                AddAround(part, cover, parts);
            }
        }
    }

    // What lies outside the cover: the bands above and below it, and the pieces beside it.
    public static void AddAround(Rect part, Rect cover, List<Rect> parts)
    {
        var (low, high) = (Math.Max(part.Min.Y, cover.Min.Y), Math.Min(part.Max.Y, cover.Max.Y));
        AddIfAny(parts, new Vector2(part.Min.X, part.Min.Y), new Vector2(part.Max.X, low));
        AddIfAny(parts, new Vector2(part.Min.X, high), new Vector2(part.Max.X, part.Max.Y));
        AddIfAny(parts, new Vector2(part.Min.X, low), new Vector2(Math.Max(part.Min.X, cover.Min.X), high));
        AddIfAny(parts, new Vector2(Math.Min(part.Max.X, cover.Max.X), low), new Vector2(part.Max.X, high));
    }

    private static void AddIfAny(List<Rect> parts, Vector2 min, Vector2 max)
    {
        if (max.X > min.X && max.Y > min.Y)
            parts.Add(Rect.Between(min, max));
    }

    private static bool Within(Rect inner, Rect outer) =>
        inner.Left >= outer.Left && inner.Right <= outer.Right && inner.Bottom >= outer.Bottom && inner.Top <= outer.Top;

}
