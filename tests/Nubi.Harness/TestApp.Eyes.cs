using SkiaSharp;

namespace Nubi.Harness;

public partial class TestApp
{
    private Renderer? renderer;
    private Redrawn? redrawn;

    /// <summary>
    /// Draws the current frame on the CPU, just as the window does: when the canvas still holds the last frame drawn, only what
    /// changed since.
    /// </summary>
    public void Draw(SKCanvas canvas, Viewport viewport, bool onLastFrame = false)
    {
        (renderer ??= NubiApp.CreateRenderer()).Draw(App, canvas, viewport, onLastFrame);
        ThrowIfFailed();
    }

    /// <summary>
    /// Draws the frame as the window does, on a canvas that keeps the frames before, and again whole with a renderer of its
    /// own; answers how many pixels differ by more than <paramref name="tolerance"/> in a channel. Smoothed edges cut by the
    /// rectangle that was drawn again may differ a little.
    /// </summary>
    public int PixelsRedrawnWrongly(int tolerance = 0)
    {
        var both = redrawn ??= new Redrawn();
        Draw(both.Kept.Canvas, Redrawn.Viewport, onLastFrame: true);
        both.Renderer.Draw(App, both.Whole.Canvas, Redrawn.Viewport);
        ThrowIfFailed();

        using var kept = both.Kept.PeekPixels();
        using var whole = both.Whole.PeekPixels();
        var a = kept.GetPixelSpan<byte>();
        var b = whole.GetPixelSpan<byte>();
        var wrong = 0;
        for (var i = 0; i < a.Length; i += 4)
        {
            for (var channel = i; channel < i + 4; channel++)
            {
                if (Math.Abs(a[channel] - b[channel]) > tolerance)
                {
                    wrong++;
                    break;
                }
            }
        }

        return wrong;
    }

    public SKBitmap Screenshot(int width = 1280, int height = 720)
    {
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);

        // Twice, since a drawing gets its sharpest raster once its size has lasted two frames.
        Draw(canvas, new Viewport(width, height));
        Draw(canvas, new Viewport(width, height));
        return bitmap;
    }

    /// <summary>The colour on the screen at a point, in interface units.</summary>
    public Color ColorAt(float x, float y)
    {
        using var shot = Screenshot();
        var pixel = shot.GetPixel((int)(Screen.Width / 2 + x), (int)(Screen.Height / 2 - y));
        return new Color(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
    }

    /// <summary>The shown labels whose text spills out of their rectangles.</summary>
    public List<string> Overflows() =>
        [.. App.Root.GetAllBelow<Label>().Where(label => label.Overflows).Select(label => $"{label.Node.Path}: {label.Text}")];

    private sealed class Redrawn : IDisposable
    {
        public static readonly Viewport Viewport = new(1280, 720);

        public SKSurface Kept { get; } = SKSurface.Create(new SKImageInfo(Viewport.Width, Viewport.Height));
        public SKSurface Whole { get; } = SKSurface.Create(new SKImageInfo(Viewport.Width, Viewport.Height));
        public Renderer Renderer { get; } = NubiApp.CreateRenderer();

        public void Dispose()
        {
            Kept.Dispose();
            Whole.Dispose();
            Renderer.Dispose();
        }
    }
}
