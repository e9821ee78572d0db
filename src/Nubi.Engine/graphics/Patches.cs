using SkiaSharp;

namespace Nubi.Engine;

/// <summary>
/// The parts of a large raster that hold any colour. Copying an image costs the same for clear pixels as for coloured ones,
/// so a drawing with wide empty stretches, such as a room's fixtures around its walls, is copied part by part.
/// </summary>
internal sealed class Patches : IDisposable
{
    private const int Side = 64;

    // Below this, the parts' own costs outweigh what skipping saves.
    private const int SmallestArea = 256 * 256;
    private const float MostCovered = 0.75f;

    private readonly List<(SKImage Image, SKPointI At)> parts;

    private Patches(List<(SKImage, SKPointI)> parts) => this.parts = parts;

    public IReadOnlyList<(SKImage Image, SKPointI At)> Parts => parts;

    /// <summary>The image's coloured parts, or null when it is small, mostly coloured or not in memory.</summary>
    public static Patches? Of(SKImage image)
    {
        if (image.Width * image.Height < SmallestArea || image.AlphaType == SKAlphaType.Opaque)
            return null;
        using var pixels = image.PeekPixels();
        if (pixels is null || pixels.BytesPerPixel != 4)
            return null;

        var runs = Runs(pixels);
        var covered = runs.Sum(run => (long)run.Width * run.Height);
        if (covered > MostCovered * image.Width * image.Height)
            return null;
        return new Patches([.. runs.Select(run => (image.Subset(run), new SKPointI(run.Left, run.Top)))]);
    }

    public void Dispose()
    {
        foreach (var (image, _) in parts)
            image.Dispose();
    }

    // Bands of whole tiles, each a run of neighbours that hold colour; a band that repeats the one above it is joined to it.
    private static List<SKRectI> Runs(SKPixmap pixels)
    {
        var (width, height) = (pixels.Width, pixels.Height);
        var words = pixels.GetPixelSpan<uint>();
        var stride = pixels.RowBytes / 4;
        var runs = new List<SKRectI>();
        var above = new List<int>();
        var columns = (width + Side - 1) / Side;
        var coloured = new bool[columns];
        for (var top = 0; top < height; top += Side)
        {
            var bottom = Math.Min(height, top + Side);
            Array.Clear(coloured);
            for (var y = top; y < bottom; y++)
            {
                var row = words.Slice(y * stride, width);
                for (var column = 0; column < columns; column++)
                {
                    if (coloured[column])
                        continue;
                    var start = column * Side;
                    coloured[column] = row.Slice(start, Math.Min(Side, width - start)).ContainsAnyExcept(0u);
                }
            }

            var band = new List<int>();
            for (var column = 0; column < columns; column++)
            {
                if (!coloured[column])
                    continue;
                var first = column;
                while (column + 1 < columns && coloured[column + 1])
                    column++;
                var run = new SKRectI(first * Side, top, Math.Min(width, (column + 1) * Side), bottom);
                var joined = above.FindIndex(index => runs[index].Left == run.Left && runs[index].Right == run.Right);
                if (joined >= 0)
                {
                    runs[above[joined]] = runs[above[joined]] with { Bottom = bottom };
                    band.Add(above[joined]);
                }
                else
                {
                    band.Add(runs.Count);
                    runs.Add(run);
                }
            }

            above = band;
        }

        return runs;
    }
}
