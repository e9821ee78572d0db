using SkiaSharp;

namespace Nubi.Engine;

/// <summary>
/// Small shapes kept as pixels, tint and all, and copied to whole pixels: a box with a lip and an outline costs several
/// smoothed paths to draw, and far less to copy. A look asked for again within half a second is kept; the sizes that an
/// animation only passes through are drawn as they are.
/// </summary>
internal sealed class ShapeCache : IDisposable
{
    /// <summary>Larger shapes are quicker to fill than to copy.</summary>
    public const int LargestArea = 256 * 256;

    private const long Budget = 16 << 20;
    private const int Recently = 30;
    private const int Forgotten = 300;

    private readonly Dictionary<(Sprite, Vector2, Matrix3x2, Color), Kept> kept = [];
    private readonly Painter offscreen = new();
    private readonly Dictionary<(Sprite, Vector2, Matrix3x2, Color), long> asked = [];
    private long frame;
    private long bytes;

    public void BeginFrame()
    {
        // Copying a shape again costs little, so what has not been drawn for a few seconds goes, and a scene left leaves nothing.
        if (++frame % Recently == 0)
        {
            foreach (var (key, when) in asked)
            {
                if (when < frame - Recently)
                    asked.Remove(key);
            }

            foreach (var (key, copy) in kept)
            {
                if (copy.LastDrawn < frame - Forgotten || bytes > Budget && copy.LastDrawn < frame - 1)
                    Drop(key, copy);
            }
        }
    }

    /// <summary>
    /// The shape drawn in <paramref name="rect"/> on a picture of <paramref name="size"/> pixels, which <paramref name="place"/>
    /// maps its units to; or null the first frame that it is asked for.
    /// </summary>
    public SKImage? Get(Sprite shape, Rect rect, Matrix3x2 place, SKSizeI size, Color tint)
    {
        // Where the rectangle lies on the picture settles what it shows; the picture's size follows from it.
        var key = (shape, rect.Size, place with { M31 = place.M31 + rect.Left * place.M11, M32 = place.M32 + rect.Top * place.M22 }, tint);
        if (!kept.TryGetValue(key, out var copy))
        {
            var seen = asked.TryGetValue(key, out var when) && when < frame && when >= frame - Recently;
            asked[key] = frame;
            if (!seen)
                return null;

            kept[key] = copy = new Kept(Render(shape, rect, place, size, tint));
            bytes += copy.Bytes;
        }

        copy.LastDrawn = frame;
        return copy.Image;
    }

    public void Dispose()
    {
        foreach (var copy in kept.Values)
            copy.Image.Dispose();
        kept.Clear();
        offscreen.Dispose();
    }

    private SKImage Render(Sprite shape, Rect rect, Matrix3x2 place, SKSizeI size, Color tint)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            offscreen.BeginFrame(canvas);
            offscreen.Aim(place, new Rect(Vector2.Zero, new Vector2(size.Width, size.Height)), tint);
            shape.Draw(offscreen, rect);
        }

        return SKImage.FromBitmap(bitmap);
    }

    private void Drop((Sprite, Vector2, Matrix3x2, Color) key, Kept copy)
    {
        kept.Remove(key);
        bytes -= copy.Bytes;
        copy.Image.Dispose();
    }

    private sealed class Kept(SKImage image)
    {
        public SKImage Image => image;
        public long Bytes => 4L * image.Width * image.Height;
        public long LastDrawn { get; set; }
    }
}
