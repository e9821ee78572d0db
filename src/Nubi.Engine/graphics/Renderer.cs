using SkiaSharp;

namespace Nubi.Engine;

/// <summary>Draws an app onto a canvas. It keeps the drawings that it has rasterised, so use one for all frames.</summary>
public sealed class Renderer : IDisposable
{
    private readonly DrawOrder order = new();
    private readonly Painter painter = new();

    /// <summary>What fills the window around the screen.</summary>
    public Color Bars { get; init; } = Color.Black;

    public void Draw(App app, SKCanvas canvas, Viewport viewport)
    {
        app.MakeCurrent();
        var area = viewport.Area;
        if (area.Width < viewport.Width || area.Height < viewport.Height)
            canvas.Clear(Bars);

        var untouched = canvas.Save();
        canvas.ClipRect(area);
        canvas.Clear(app.Camera?.Background ?? Bars);
        painter.BeginFrame(canvas);

        var pieces = order.Of(app);
        var visible = new Rect(area.Left, area.Top, area.Width, area.Height);
        for (var i = 0; i < pieces.Count; i++)
            Draw(app, pieces[i], pieces[i].ScreenMatrix * viewport.ToPixels, AlphaAbove(pieces[i]), visible);
        canvas.RestoreToCount(untouched);
    }

    public void Dispose() => painter.Dispose();

    private static float AlphaAbove(Node node) => node.Parent is { } parent ? parent.Alpha * AlphaAbove(parent) : 1;

    private void Draw(App app, Node node, Matrix3x2 matrix, float alpha, Rect visible)
    {
        alpha *= node.Alpha;
        if (alpha <= 0 || matrix.GetDeterminant() == 0)
            return;

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { IsRunning: true, Color.A: > 0 } graphic
                || !graphic.Bounds.Transformed(matrix).Overlaps(visible))
                continue;
            painter.Aim(matrix, visible, graphic.Color.WithOpacity(graphic.Alpha * alpha));
            app.Guard((graphic, painter), static job => job.graphic.Draw(job.painter));
        }

        if (node.ClipsChildren)
        {
            painter.Aim(matrix, visible, Color.White);
            painter.PushClip(node.Rect);
            visible = visible.Intersect(node.Rect.Transformed(matrix));
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (order.StaysWithParent(child))
                Draw(app, child, child.LocalMatrix * matrix, alpha, visible);
        }

        if (node.ClipsChildren)
            painter.PopClip();
    }
}
