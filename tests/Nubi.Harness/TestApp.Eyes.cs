using SkiaSharp;

namespace Nubi.Harness;

public partial class TestApp
{
    private Renderer? renderer;

    /// <summary>Draws the current frame on the CPU, just as the window does.</summary>
    public void Draw(SKCanvas canvas, Viewport viewport)
    {
        (renderer ??= NubiApp.CreateRenderer()).Draw(App, canvas, viewport);
        ThrowIfFailed();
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
}
