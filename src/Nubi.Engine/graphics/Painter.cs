using SkiaSharp;

namespace Nubi.Engine;

/// <summary>
/// What a graphic draws with. Its operations take the node's own y-up units and apply the graphic's tint; for anything else
/// there is the bare <see cref="Canvas"/>.
/// </summary>
public sealed class Painter : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Crisp = new(SKFilterMode.Nearest);

    private readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint imagePaint = new();
    private readonly Dictionary<Color, SKColorFilter> tints = [];
    private SKCanvas canvas = null!;
    private Matrix3x2 matrix;
    private Rect visiblePixels;
    private ShapeCache? shapes;

    internal Painter() { }

    /// <summary>The graphic's colour, with the alpha of all the groups above it.</summary>
    public Color Tint { get; private set; }

    /// <summary>The canvas, set to the node's units but with y down: convert with <see cref="Flip(Rect)"/>.</summary>
    public SKCanvas Canvas => CanvasAt(Vector2.Zero, snap: false);

    /// <summary>How many pixels one of the node's units covers along each of its axes.</summary>
    public Vector2 PixelsPerUnit => new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    /// <summary>The part of the node's space that can be seen; what lies outside need not be drawn.</summary>
    public Rect Visible => Matrix3x2.Invert(matrix, out var inverse) ? visiblePixels.Transformed(inverse) : default;

    internal RasterCache Rasters { get; } = new();

    // Made when first asked for, since its own painter, which draws single shapes, needs none.
    internal ShapeCache Shapes => shapes ??= new();

    internal bool IsUpright => matrix.M12 == 0 && matrix.M21 == 0;

    /// <summary>The canvas in window pixels, y down, for drawing that must land on whole pixels.</summary>
    public SKCanvas PixelCanvas
    {
        get
        {
            canvas.ResetMatrix();
            return canvas;
        }
    }

    /// <summary>Where a point of the node lies in window pixels, y down.</summary>
    public Vector2 ToPixels(Vector2 point) => Vector2.Transform(point, matrix);

    public static SKRect Flip(Rect rect) => new(rect.Left, -rect.Top, rect.Right, -rect.Bottom);

    /// <summary>The <see cref="Canvas"/> with its origin at a point of the node, moved to a whole pixel if asked and upright.</summary>
    public SKCanvas CanvasAt(Vector2 origin, bool snap = true)
    {
        var pixel = Vector2.Transform(origin, matrix);
        if (snap && IsUpright)
            pixel = Snap(pixel);
        canvas.SetMatrix(new SKMatrix(matrix.M11, -matrix.M21, pixel.X, matrix.M12, -matrix.M22, pixel.Y, 0, 0, 1));
        return canvas;
    }

    /// <summary>The shared paint, set to fill with the tinted colour. It is good until the next call.</summary>
    public SKPaint Fill(Color color) => Paint(color, SKPaintStyle.Fill, 0);

    /// <summary>The shared paint, set to stroke with round caps and joins. It is good until the next call.</summary>
    public SKPaint Stroke(Color color, float width) => Paint(color, SKPaintStyle.Stroke, width);

    /// <summary>Fills or strokes a rectangle whose corners are rounded as far as the radius and its size allow.</summary>
    public void RoundRect(Rect rect, float radius, SKPaint paint)
    {
        if (paint.Color.Alpha == 0 || rect.Width <= 0 || rect.Height <= 0)
            return;
        radius = Math.Clamp(radius, 0, Math.Min(rect.Width, rect.Height) / 2);
        Canvas.DrawRoundRect(Flip(rect), radius, radius, paint);
    }

    /// <summary>Stretches an image over a rectangle. One of just that size is copied pixel for pixel, which is far quicker.</summary>
    public void Image(SKImage image, Rect rect, bool smooth)
    {
        if (AimAtPixels(image, rect))
            canvas.DrawImage(image, 0, 0, Crisp, TintedImagePaint());
        else
            Canvas.DrawImage(image, Flip(rect), smooth ? Smooth : Crisp, TintedImagePaint());
    }

    internal void Image(RasterCache.Raster raster, Rect rect)
    {
        var image = raster.Image;
        if (!AimAtPixels(image, rect))
        {
            Canvas.DrawImage(image, Flip(rect), Smooth, TintedImagePaint());
        }
        else if (raster.Patches is { } patches)
        {
            var paint = TintedImagePaint();
            foreach (var (part, at) in patches.Parts)
                canvas.DrawImage(part, at.X, at.Y, Crisp, paint);
        }
        else
        {
            canvas.DrawImage(image, 0, 0, Crisp, TintedImagePaint());
        }
    }

    /// <summary>Repeats an image over a rectangle from its top left corner, each copy of the size <paramref name="tile"/>.</summary>
    public void Tiles(SKImage image, Rect rect, Vector2 tile)
    {
        // Made for each drawing and let go at once: a shader kept holds its image's pixels until it is collected.
        var unit = tile / new Vector2(image.Width, image.Height);
        var paint = TintedImagePaint();
        using var tiling = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);
        paint.Shader = tiling;
        CanvasAt(new Vector2(rect.Left, rect.Top)).Scale(unit.X, unit.Y);
        canvas.DrawRect(0, 0, rect.Width / unit.X, rect.Height / unit.Y, paint);
        paint.Shader = null;
    }

    /// <summary>Cuts all drawing to a rectangle until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect)
    {
        canvas.Save();
        Canvas.ClipRect(Flip(rect));
    }

    /// <summary>Cuts all drawing to a path, given with y down, until <see cref="PopClip"/>.</summary>
    public void PushClip(SKPath path)
    {
        canvas.Save();
        Canvas.ClipPath(path, antialias: true);
    }

    public void PopClip() => canvas.Restore();

    public void Dispose()
    {
        Rasters.Dispose();
        shapes?.Dispose();
        ForgetTints();
        shapePaint.Dispose();
        imagePaint.Dispose();
    }

    internal void BeginFrame(SKCanvas target)
    {
        canvas = target;
        Rasters.BeginFrame();
        shapes?.BeginFrame();

        // A pulsing colour passes through many tints.
        if (tints.Count > 256)
            ForgetTints();
    }

    internal void Aim(Matrix3x2 toPixels, Rect visible, Color tint) => (matrix, visiblePixels, Tint) = (toPixels, visible, tint);

    /// <summary>Copies the shape from <see cref="Shapes"/> if it stands upright and small there and was kept; false if not.</summary>
    internal bool DrawKept(Sprite shape, Rect rect)
    {
        if (matrix.M12 != 0 || matrix.M21 != 0 || matrix.M11 <= 0 || matrix.M22 >= 0)
            return false;

        // The copy is made at the fraction of a pixel where the shape stands, to a quarter, so that it matches a drawing to the
        // pixel and a list scrolled by fractions needs few copies.
        var scale = new Vector2(matrix.M11, -matrix.M22);
        var exact = ToPixels(new Vector2(rect.Left, rect.Top));
        var topLeft = new Vector2(MathF.Round(exact.X * 4), MathF.Round(exact.Y * 4)) / 4;
        var margin = MathF.Ceiling((shape.Overhang + 1) * Math.Max(scale.X, scale.Y));
        var origin = new Vector2(MathF.Floor(topLeft.X), MathF.Floor(topLeft.Y)) - new Vector2(margin);
        var far = topLeft + rect.Size * scale + new Vector2(margin);
        var size = new SKSizeI((int)MathF.Ceiling(far.X - origin.X), (int)MathF.Ceiling(far.Y - origin.Y));
        if ((long)size.Width * size.Height > ShapeCache.LargestArea)
            return false;

        var place = matrix with { M31 = matrix.M31 + topLeft.X - exact.X - origin.X, M32 = matrix.M32 + topLeft.Y - exact.Y - origin.Y };
        if (Shapes.Get(shape, rect, place, size, Tint with { A = 255 }) is not { } image)
            return false;

        imagePaint.ColorFilter = null;
        imagePaint.Color = Color.White with { A = Tint.A };
        PixelCanvas.DrawImage(image, origin.X, origin.Y, Crisp, imagePaint);
        return true;
    }

    // Whether the image fills the rectangle pixel for pixel; if so, the canvas is set so that it is copied from its corner.
    private bool AimAtPixels(SKImage image, Rect rect)
    {
        var pixels = rect.Transformed(matrix);
        if (!IsUpright || Math.Abs(pixels.Width - image.Width) > 0.51f || Math.Abs(pixels.Height - image.Height) > 0.51f)
            return false;
        var (flipX, flipY) = (matrix.M11 < 0, matrix.M22 > 0);
        var corner = Snap(pixels.Min) + new Vector2(flipX ? image.Width : 0, flipY ? image.Height : 0);
        canvas.SetMatrix(new SKMatrix(flipX ? -1 : 1, 0, corner.X, 0, flipY ? -1 : 1, corner.Y, 0, 0, 1));
        return true;
    }

    internal SKPaint TintedImagePaint()
    {
        var tint = Tint with { A = 255 };
        SKColorFilter? filter = null;
        if (tint != Color.White && !tints.TryGetValue(tint, out filter))
            tints[tint] = filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        imagePaint.ColorFilter = filter;
        imagePaint.Color = Color.White with { A = Tint.A };
        return imagePaint;
    }

    // Biased a little, so that something at a half pixel does not flicker between its neighbours.
    private static Vector2 Snap(Vector2 pixel) => new(MathF.Floor(pixel.X + 0.49f), MathF.Floor(pixel.Y + 0.49f));

    private SKPaint Paint(Color color, SKPaintStyle style, float width)
    {
        shapePaint.Color = color * Tint;
        shapePaint.Style = style;
        shapePaint.StrokeWidth = width;
        return shapePaint;
    }

    private void ForgetTints()
    {
        foreach (var filter in tints.Values)
            filter.Dispose();
        tints.Clear();
    }
}
