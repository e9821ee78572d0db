/*
 * Draws three numbers with a NumberBlob onto a white bitmap and looks for dark pixels in vertical
 * bands, which shows where the digits landed without comparing images. The blob is begun with a
 * size, filled and then drawn.
 */
using SkiaSharp;

namespace Nubi.Engine.Tests;

public class NumberBlobTests
{
    [Fact]
    public void Numbers_are_set_whole_about_their_points_and_negative_ones_left_out()
    {
        using var blob = new NumberBlob(TestApp.Assets.Font);
        using var bitmap = new SKBitmap(240, 60);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.Black };
        canvas.Clear(SKColors.White);

        blob.Begin(30.7f);
        blob.Add(7, new Vector2(30, 30));
        blob.Add(-1, new Vector2(120, 30));
        blob.Add(128, new Vector2(190, 30));
        // One digit for 7 and three for 128; -1 adds nothing.
        Assert.Equal(4, blob.Count);
        blob.Draw(canvas, paint);

        Assert.True(InkBetween(bitmap, 15, 45));
        Assert.False(InkBetween(bitmap, 60, 150));
        // Ink on both sides of x = 190 shows that 128 is centred on its point.
        Assert.True(InkBetween(bitmap, 160, 175) && InkBetween(bitmap, 205, 220));
        Assert.False(InkBetween(bitmap, 0, 12) || InkBetween(bitmap, 228, 240));
    }

    /// <summary>
    /// The right edge is exclusive, so 240 may be passed for the full width.
    /// </summary>
    private static bool InkBetween(SKBitmap bitmap, int left, int right)
    {
        for (var x = left; x < right; x++)
        {
            for (var y = 0; y < bitmap.Height; y++)
            {
                if (bitmap.GetPixel(x, y).Red < 128)
                    return true;
            }
        }

        return false;
    }
}
