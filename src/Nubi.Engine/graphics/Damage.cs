namespace Nubi.Engine;

/// <summary>
/// What changed on the screen since the last frame: the pixels of every graphic that appeared, went, moved, was tinted,
/// changed its look or its place in the drawing order, in a few rectangles. A graphic that changed is also drawn again the
/// frame after, when a drawing that has kept its size for two frames gets its sharpest raster. What a later opaque box
/// covers has not changed on the screen.
/// </summary>
internal sealed class Damage
{
    // Beyond that many rectangles, the nearest are merged; beyond that share of the screen, all of it is drawn.
    private const int MostRects = 8;
    private const float MostShare = 0.6f;

    private const float Margin = 2;

    private readonly List<(Rect Pixels, int Index)> changes = [];
    private readonly List<Rect> rects = [];
    private readonly List<Rect> parts = [];
    private Dictionary<Graphic, Seen> now = [];
    private Dictionary<Graphic, Seen> before = [];
    private int latestBefore;
    private long frame;
    private bool whole;

    /// <summary>Starts a frame; when <paramref name="all"/>, the whole screen counts as changed.</summary>
    public void Begin(bool all)
    {
        (now, before) = (before, now);
        now.Clear();
        changes.Clear();
        rects.Clear();
        latestBefore = -1;
        whole = all;
        frame++;
    }

    /// <summary>
    /// Tells of a graphic that the frame draws, with its index in the drawing order and all that settles how it looks there.
    /// </summary>
    public void Saw(Graphic graphic, int index, Matrix3x2 matrix, Color tint, Rect visible, Rect pixels)
    {
        var look = new Look(matrix, tint, visible, graphic.Node.Rect, graphic.Look);
        // Smoothed edges reach a little past a graphic's bounds, but not past the clip of its group.
        var seen = new Seen(look, Whole(pixels.Grown(Margin)).Intersect(Whole(visible.Grown(1))), index, frame);
        if (now.ContainsKey(graphic))
            return;

        if (before.TryGetValue(graphic, out var old))
        {
            // One drawn before something that was drawn after it last frame now lies on the other side of it.
            var overtaken = old.Index < latestBefore;
            latestBefore = Math.Max(latestBefore, old.Index);
            if (old.Look == look && !overtaken)
                seen = seen with { ChangedAt = old.ChangedAt };
            else
                changes.Add((old.Pixels, index));
        }

        now[graphic] = seen;
        if (graphic.DrawsLive || seen.ChangedAt >= frame - 1)
            changes.Add((seen.Pixels, index));
    }

    /// <summary>The rectangles of window pixels to draw again, once all graphics were seen.</summary>
    public IReadOnlyList<Rect> End(Rect area, Occlusion occlusion)
    {
        if (!whole)
            Gather(area, occlusion);

        if (whole || rects.Sum(static rect => rect.Area) > MostShare * area.Area)
        {
            rects.Clear();
            rects.Add(area);
        }

        return rects;
    }

    private void Gather(Rect area, Occlusion occlusion)
    {
        // What went is never hidden: it may have lain above the box that now covers its place.
        foreach (var (graphic, old) in before)
        {
            if (!now.ContainsKey(graphic))
                changes.Add((old.Pixels, -1));
        }

        foreach (var (pixels, index) in changes)
        {
            if (pixels.Width <= 0 || pixels.Height <= 0)
                continue;
            var shown = pixels.Intersect(area);
            if (index < 0)
            {
                Add(shown);
                continue;
            }

            parts.Clear();
            occlusion.AddUncovered(index, shown, parts);
            foreach (var part in parts)
                Add(part);
        }
    }

    private void Add(Rect rect)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        Put(rect);

        // Then the two whose union wastes the fewest pixels, until few are left.
        if (rects.Count <= MostRects)
            return;
        var (a, b, waste) = (0, 1, float.MaxValue);
        for (var i = 0; i < rects.Count; i++)
        {
            for (var j = i + 1; j < rects.Count; j++)
            {
                if (Waste(rects[i], rects[j]) < waste)
                    (a, b, waste) = (i, j, Waste(rects[i], rects[j]));
            }
        }

        var union = rects[a].Union(rects[b]);
        rects.RemoveAt(b);
        rects.RemoveAt(a);
        Put(union);
    }

    // Overlapping rectangles become one, so that no pixel is drawn twice.
    private void Put(Rect rect)
    {
        for (var i = rects.Count - 1; i >= 0; i--)
        {
            if (!rects[i].Overlaps(rect))
                continue;
            rect = rect.Union(rects[i]);
            rects.RemoveAt(i);
            i = rects.Count;
        }

        rects.Add(rect);
    }

    private static float Waste(Rect a, Rect b) => a.Union(b).Area - a.Area - b.Area;

    private static Rect Whole(Rect rect) =>
        Rect.Between(new Vector2(MathF.Floor(rect.Min.X), MathF.Floor(rect.Min.Y)), new Vector2(MathF.Ceiling(rect.Max.X), MathF.Ceiling(rect.Max.Y)));

    private readonly record struct Look(Matrix3x2 Matrix, Color Tint, Rect Visible, Rect Rect, long Version);

    private readonly record struct Seen(Look Look, Rect Pixels, int Index, long ChangedAt);
}
