using System.Buffers.Binary;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Nubi.Engine;

/// <summary>A picture whose pixels can be read and written, drawn as crisp squares. Row 0 is the bottom one.</summary>
public sealed class Texture(int width, int height) : Sprite
{
    private readonly Color[] pixels = new Color[width * height];
    private SKImage? image;

    public int Width => width;
    public int Height => height;
    public override Vector2 Size => new(width, height);

    private static ReadOnlySpan<byte> PngStart => [0x89, 0x50, 0x4E, 0x47, 13, 10, 26, 10, 0, 0, 0, 13, 0x49, 0x48, 0x44, 0x52];

    private SKImageInfo Format => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public Color this[int x, int y]
    {
        get => pixels[IndexOf(x, y)];
        set
        {
            pixels[IndexOf(x, y)] = value;
            image?.Dispose();
            image = null;
            Changed();
        }
    }

    /// <summary>The size that a PNG file's header claims, without decoding it; none when it is no PNG.</summary>
    public static (int Width, int Height)? MeasurePng(ReadOnlySpan<byte> png) =>
        png.Length >= 24 && png.StartsWith(PngStart)
            ? (BinaryPrimitives.ReadInt32BigEndian(png[16..]), BinaryPrimitives.ReadInt32BigEndian(png[20..]))
            : null;

    /// <summary>Decodes a PNG file; none for any other, a damaged one or a side above <paramref name="largestSide"/>.</summary>
    public static Texture? FromPng(ReadOnlySpan<byte> png, int largestSide)
    {
        if (MeasurePng(png) is not (var width and > 0, var height and > 0) || Math.Max(width, height) > largestSide)
            return null;

        var texture = new Texture(width, height);
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data);
        if (codec == null || codec.GetPixels(texture.Format, out var bytes) != SKCodecResult.Success)
            return null;
        bytes.CopyTo(MemoryMarshal.AsBytes(texture.pixels.AsSpan()));
        return texture;
    }

    public byte[] ToPng()
    {
        using var exact = Exact();
        using var pixmap = exact.PeekPixels();
        using var data = pixmap.Encode(SKPngEncoderOptions.Default)!;
        return data.ToArray();
    }

    public override void Draw(Painter painter, Rect rect) => painter.Image(Snapshot(), rect, smooth: false);

    /// <summary>Draws a part of it, in pixels counted from its top left, onto a rectangle of window pixels, crisply.</summary>
    public void DrawPart(Painter painter, SKRect source, SKRect target) =>
        painter.PixelCanvas.DrawImage(Snapshot(), source, target, new SKSamplingOptions(SKFilterMode.Nearest), painter.TintedImagePaint());

    public override void DrawTiled(Painter painter, Rect rect, Vector2 tile) => painter.Tiles(Snapshot(), rect, tile);

    private SKImage Exact() => SKImage.FromPixelCopy(Format, MemoryMarshal.AsBytes(pixels.AsSpan()));

    // Kept in the screen's own format, and marked opaque when it is: Skia scales that up several times as fast as any other.
    private SKImage Snapshot()
    {
        if (image != null)
            return image;

        using var source = Exact();
        var opaque = Array.TrueForAll(pixels, static pixel => pixel.A == 255);
        var screen = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        using var bitmap = new SKBitmap(screen);
        source.ReadPixels(screen, bitmap.GetPixels(), screen.RowBytes, 0, 0);
        bitmap.SetImmutable();
        return image = SKImage.FromBitmap(bitmap);
    }

    // Stored top row first, as images are.
    private int IndexOf(int x, int y) =>
        (uint)x < width && (uint)y < height
            ? x + (height - 1 - y) * width
            : throw new ArgumentOutOfRangeException(null, $"({x}, {y}) lies outside a texture of {width} by {height}.");
}
