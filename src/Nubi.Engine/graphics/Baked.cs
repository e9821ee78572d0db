using SkiaSharp;

namespace Nubi.Engine;

/// <summary>
/// Another sprite kept as pixels, tint and all, at the size it was last drawn, and copied to whole pixels from then on: for
/// shapes that stand still and cost more to draw than to copy. A turned or mirrored drawing, or one larger than the screen,
/// is drawn as it is.
/// </summary>
public sealed class Baked(Sprite inner) : Sprite
{
    private const int LargestSide = 2048;

    private static readonly SKSamplingOptions Crisp = new(SKFilterMode.Nearest);

    private readonly Painter offscreen = new();
    private readonly SKPaint copy = new();
    private SKImage? image;
    private Color tint;

    public override Vector2 Size => inner.Size;
    public override Vector2 Pivot => inner.Pivot;
    public override float Overhang => inner.Overhang;

    public override void Draw(Painter painter, Rect rect)
    {
        var room = rect.Grown(inner.Overhang + 1);
        var (corner, far) = (painter.ToPixels(new Vector2(room.Left, room.Top)), painter.ToPixels(new Vector2(room.Right, room.Bottom)));
        var pixels = far - corner;
        if (!painter.IsUpright || pixels.X < 1 || pixels.Y < 1 || Math.Max(pixels.X, pixels.Y) > LargestSide)
        {
            inner.Draw(painter, rect);
            return;
        }

        var size = new SKSizeI((int)MathF.Round(pixels.X), (int)MathF.Round(pixels.Y));
        var wanted = painter.Tint with { A = 255 };
        if (image == null || image.Width != size.Width || image.Height != size.Height || tint != wanted)
            Render(rect, room, size, wanted);

        copy.Color = Color.White with { A = painter.Tint.A };
        painter.PixelCanvas.DrawImage(image, MathF.Floor(corner.X + 0.49f), MathF.Floor(corner.Y + 0.49f), Crisp, copy);
    }

    private void Render(Rect rect, Rect room, SKSizeI size, Color wanted)
    {
        image?.Dispose();
        tint = wanted;
        using var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            var fit = new Vector2(size.Width / room.Width, size.Height / room.Height);
            offscreen.BeginFrame(canvas);
            offscreen.Aim(new Matrix3x2(fit.X, 0, 0, -fit.Y, -room.Left * fit.X, room.Top * fit.Y), new Rect(Vector2.Zero, new Vector2(size.Width, size.Height)), wanted);
            inner.Draw(offscreen, rect);
        }

        image = SKImage.FromBitmap(bitmap);
    }
}
