/*
 * Checks that a `Texture` survives being written to PNG and read back, and that unusable files
 * give null instead of an exception. Both tests start from one small texture, and Skia serves as
 * an independent reader.
 */
using SkiaSharp;

namespace Nubi.Engine.Tests;

public class TextureTests
{
    /// <summary>
    /// An alpha of 3 would lose the exact colour if it were premultiplied on the way.
    /// </summary>
    private readonly Texture texture = new(3, 2) { [0, 0] = new(1, 2, 3), [2, 1] = new(200, 101, 7, 3) };

    [Fact]
    public void A_png_keeps_every_pixel_exactly_with_row_0_at_the_bottom()
    {
        var png = texture.ToPng();
        var copy = Texture.FromPng(png, largestSide: 3)!;
        using var decoded = SKBitmap.Decode(png);

        Assert.Equal((3, 2), Texture.MeasurePng(png));
        Assert.Equal([new(1, 2, 3), new(200, 101, 7, 3), Color.Clear], [copy[0, 0], copy[2, 1], copy[1, 1]]);
        // Skia counts rows from the top, so row 0 of the texture is its y = 1.
        Assert.Equal(new SKColor(1, 2, 3), decoded.GetPixel(0, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => copy[3, 0]);
    }

    [Fact]
    public void Files_that_are_foreign_damaged_or_too_large_are_refused()
    {
        var png = texture.ToPng();
        using var bitmap = SKBitmap.Decode(png);
        using var jpeg = bitmap.Encode(SKEncodedImageFormat.Jpeg, 90);
        // Bytes 16 to 19 of a PNG hold its width. The last two files claim the largest signed
        // 32-bit number and one that reads as -1 when signed.
        byte[][] bad =
        [
            [],
            jpeg.ToArray(),
            png[..24],
            png[..^30],
            [.. png[..16], 0x7F, 0xFF, 0xFF, 0xFF, .. png[20..]],
            [.. png[..16], 0xFF, 0xFF, 0xFF, 0xFF, .. png[20..]],
        ];

        Assert.All(bad, file => Assert.Null(Texture.FromPng(file, 100)));
        Assert.Null(Texture.FromPng(png, largestSide: 2));
    }
}
