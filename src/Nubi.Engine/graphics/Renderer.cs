using SkiaSharp;

namespace Nubi.Engine;

/// <summary>Draws an app onto a canvas. It keeps the drawings that it has rasterised, so use one for all frames.</summary>
public sealed class Renderer : IDisposable
{
    private readonly DrawOrder order = new();
    private readonly Painter painter = new();
    private readonly Occlusion occlusion = new();
    private readonly Damage damage = new();
    private (SKCanvas?, Viewport, App?, Color) last;
    private readonly List<Rect> around = [];
    private Rect region;
    private int drawn;

    /// <summary>What fills the window around the screen.</summary>
    public Color Bars { get; init; } = Color.Black;

    /// <summary>
    /// Draws the app's frame. When <paramref name="onLastFrame"/> says that the canvas still holds the frame that this renderer
    /// drew last, only what has changed since is drawn again; a new canvas, size, app or background is drawn whole.
    /// </summary>
    public void Draw(App app, SKCanvas canvas, Viewport viewport, bool onLastFrame = false)
    {
        app.MakeCurrent();
        var area = viewport.Area;
        var background = app.Camera?.Background ?? Bars;
        var whole = !onLastFrame || (canvas, viewport, app, background) != last;
        last = (canvas, viewport, app, background);
        if (whole && (area.Width < viewport.Width || area.Height < viewport.Height))
            canvas.Clear(Bars);

        var pieces = order.Of(app);
        var visible = new Rect(area.Left, area.Top, area.Width, area.Height);

        // First where opaque boxes lie, so that what they will cover need not be drawn, and what has changed; then the drawing.
        occlusion.Clear();
        damage.Begin(whole);
        Pass(app, pieces, viewport, visible, survey: true);
        var regions = damage.End(visible, occlusion);

        painter.BeginFrame(canvas);
        foreach (var changed in regions)
        {
            var untouched = canvas.Save();
            canvas.ClipRect(new SKRect(changed.Min.X, changed.Min.Y, changed.Max.X, changed.Max.Y));
            canvas.Clear(background);
            region = changed;
            Pass(app, pieces, viewport, visible, survey: false);
            canvas.RestoreToCount(untouched);
        }
    }

    public void Dispose() => painter.Dispose();

    private void Pass(App app, IReadOnlyList<Node> pieces, Viewport viewport, Rect visible, bool survey)
    {
        drawn = 0;
        for (var i = 0; i < pieces.Count; i++)
            Draw(app, pieces[i], pieces[i].ScreenMatrix * viewport.ToPixels, AlphaAbove(pieces[i]), visible, true, survey);
    }

    private static float AlphaAbove(Node node) => node.Parent is { } parent ? parent.Alpha * AlphaAbove(parent) : 1;

    private static bool IsUpright(Matrix3x2 matrix) => matrix.M12 == 0 && matrix.M21 == 0;

    // An upright clip cuts exactly to the visible rectangle; a turned one to less than that. The survey notes where each
    // subtree's graphics lie, so that the drawing skips those that lie outside the region drawn again.
    private Rect Draw(App app, Node node, Matrix3x2 matrix, float alpha, Rect visible, bool clipIsExact, bool survey)
    {
        alpha *= node.Alpha;
        if (alpha <= 0 || matrix.GetDeterminant() == 0)
            return default;
        if (!survey && (node.Drawn.Count == 0 || !node.Drawn.Pixels.Overlaps(region)))
        {
            drawn += node.Drawn.Count;
            return default;
        }

        var first = drawn;
        var reach = default(Rect);

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { IsRunning: true, Color.A: > 0 } graphic)
                continue;
            var bounds = graphic.Bounds.Transformed(matrix);
            if (!bounds.Overlaps(visible))
                continue;

            var tint = graphic.Color.WithOpacity(graphic.Alpha * alpha);
            var index = drawn++;
            if (survey)
            {
                reach = reach.Union(bounds.Intersect(visible));
                damage.Saw(graphic, index, matrix, tint, visible, bounds);
                if (clipIsExact && tint.A == 255 && IsUpright(matrix) && graphic.OpaqueArea is { } opaque)
                    occlusion.Add(index, opaque.Transformed(matrix).Intersect(visible));
                continue;
            }

            if (!bounds.Overlaps(region))
                continue;
            var seen = visible.Intersect(region);
            if (occlusion.Hides(index, bounds.Intersect(seen), out var spared))
                continue;
            if (spared is not { } cover)
            {
                Draw(app, graphic, matrix, seen, tint);
                continue;
            }

            // Drawn piece by piece round the cover, since a clip with a hole costs as much as the whole.
            around.Clear();
            Occlusion.AddAround(bounds.Intersect(seen), cover, around);
            foreach (var piece in around)
            {
                painter.Canvas.Save();
                painter.PixelCanvas.ClipRect(new SKRect(piece.Min.X, piece.Min.Y, piece.Max.X, piece.Max.Y));
                Draw(app, graphic, matrix, seen.Intersect(piece), tint);
                painter.PopClip();
            }
        }

        if (node.ClipsChildren)
        {
            if (!survey)
            {
                painter.Aim(matrix, visible.Intersect(region), Color.White);
                painter.PushClip(node.Rect);
            }

            visible = visible.Intersect(node.Rect.Transformed(matrix));
            clipIsExact &= IsUpright(matrix);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (order.StaysWithParent(child))
                reach = reach.Union(Draw(app, child, child.LocalMatrix * matrix, alpha, visible, clipIsExact, survey));
        }

        if (node.ClipsChildren && !survey)
            painter.PopClip();
        if (survey)
            node.Drawn = (reach, drawn - first);
        return reach;
    }

    private void Draw(App app, Graphic graphic, Matrix3x2 matrix, Rect visible, Color tint)
    {
        painter.Aim(matrix, visible, tint);
        app.Guard((graphic, painter), static job => job.graphic.Draw(job.painter));
    }
}
