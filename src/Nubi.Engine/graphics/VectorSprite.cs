using System.Collections.Concurrent;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Nubi.Engine;

/// <summary>An SVG drawing, sharp at any scale. Its view box is its native size, and the point (0, 0) its origin.</summary>
public sealed class VectorSprite : Sprite
{
    // Two drawings parsed at once would share the parser's static tables.
    private static readonly Lock Parsing = new();
    private const string FirstDrawing = "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 1 1'><rect width='1' height='1'/></svg>";

    private readonly Lazy<SKPicture> picture;
    private readonly ConcurrentDictionary<(Color Color, float Width), VectorSprite> edged = new();

    internal VectorSprite(string path, XElement drawing)
    {
        Path = path;
        var box = drawing.Attribute("viewBox")?.Value.Split(' ')
            .Select(side => float.TryParse(side, out var value) ? value : float.NaN);
        if (box?.ToArray() is not [var left and not float.NaN, var top and not float.NaN, var width and > 0, var height and > 0])
            throw new ContentException(path, "the drawing needs a viewBox of four numbers");

        Size = new(width, height);
        Pivot = new(-left / width, 1 + top / height);
        drawing.SetAttributeValue("width", width);
        drawing.SetAttributeValue("height", height);
        var text = drawing.ToString(SaveOptions.DisableFormatting);
        picture = new(() => Parse(text));
    }

    private VectorSprite(VectorSprite source, Color edge, float width)
    {
        (Path, Size, Pivot) = (source.Path, source.Size, source.Pivot);
        picture = new(() => Record(canvas => DrawEdged(canvas, source.picture.Value, edge, width)));
    }

    public string Path { get; }
    public override Vector2 Size { get; }
    public override Vector2 Pivot { get; }

    /// <summary>
    /// Readies the parser, which takes a good part of a second the first time, on another thread: for a host to start before it
    /// has read its content.
    /// </summary>
    public static void WarmUp() => new Thread(() =>
    {
        lock (Parsing)
        {
            using var svg = new SKSvg();
            svg.FromSvg(FirstDrawing);
        }
    })
    { Name = "Parser warm-up", IsBackground = true }.Start();

    /// <summary>Parses the drawing now, on any thread, so that its first frame need not.</summary>
    public void Preload() => _ = picture.Value;

    /// <summary>The same drawing with a border round its silhouette, like a sticker. Its view box must leave room for that.</summary>
    public VectorSprite WithEdge(Color color, float width) =>
        edged.GetOrAdd((color, width), static (edge, source) => new VectorSprite(source, edge.Color, edge.Width), this);

    public override void Draw(Painter painter, Rect rect)
    {
        var pixels = rect.Size * painter.PixelsPerUnit;
        if (Math.Max(pixels.X, pixels.Y) <= RasterCache.LargestSide)
        {
            painter.Image(painter.Rasters.Get(this, Whole(pixels)), rect);
            return;
        }

        // Seen from so close that only a part is on screen.
        painter.PushClip(rect);
        var canvas = painter.CanvasAt(new Vector2(rect.Left, rect.Top));
        canvas.Scale(rect.Width / Size.X, rect.Height / Size.Y);
        canvas.DrawPicture(picture.Value, painter.Tint == Color.White ? null : painter.TintedImagePaint());
        painter.PopClip();
    }

    public override void DrawTiled(Painter painter, Rect rect, Vector2 tile)
    {
        var pixels = Whole(Vector2.Min(tile * painter.PixelsPerUnit, new Vector2(RasterCache.LargestSide)));
        painter.Tiles(painter.Rasters.Get(this, pixels).Image, rect, new Vector2(pixels.Width, pixels.Height) / painter.PixelsPerUnit);
    }

    /// <summary>The drawing as an image of that many pixels.</summary>
    public SKImage Rasterize(SKSizeI size)
    {
        using var bitmap = new SKBitmap(size.Width, size.Height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(size.Width / Size.X, size.Height / Size.Y);
            canvas.DrawPicture(picture.Value);
        }

        // An image known to be opaque is copied instead of blended.
        using var pixels = bitmap.PeekPixels();
        using var marked = pixels.WithAlphaType(pixels.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul);
        return SKImage.FromPixelCopy(marked);
    }

    public override string ToString() => Path;

    private static SKSizeI Whole(Vector2 pixels) =>
        new(Math.Max(1, (int)MathF.Round(pixels.X)), Math.Max(1, (int)MathF.Round(pixels.Y)));

    private static void DrawEdged(SKCanvas canvas, SKPicture drawing, Color edge, float width)
    {
        const int Copies = 16;
        using var flood = SKColorFilter.CreateBlendMode(edge, SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = flood };
        canvas.SaveLayer(paint);
        for (var i = 0; i < Copies; i++)
            canvas.DrawPicture(drawing, width * MathF.Cos(MathF.Tau * i / Copies), width * MathF.Sin(MathF.Tau * i / Copies));
        canvas.Restore();
        canvas.DrawPicture(drawing);
    }

    private SKPicture Parse(string text)
    {
        lock (Parsing)
        {
            using var svg = new SKSvg();
            var drawing = svg.FromSvg(text) ?? throw new ContentException(Path, "the drawing cannot be read");
            return Record(canvas => canvas.DrawPicture(drawing));
        }
    }

    private SKPicture Record(Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SKRect.Create(Size.X, Size.Y)));
        return recorder.EndRecording();
    }
}
