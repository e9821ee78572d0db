using SkiaSharp;

namespace Nubi.Engine;

/// <summary>
/// Keeps drawings as pixels. A size that lasts two frames gets a raster of its own, which is sharp and quick to copy; sizes that
/// an animation only passes through borrow a larger one.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    public const int LargestSide = 4096;

    /// <summary>Rasters that were not drawn last frame are dropped, stalest first, beyond this many bytes in all.</summary>
    private const long Budget = 48 << 20;

    private readonly Dictionary<VectorSprite, List<Raster>> rasters = [];
    private HashSet<(VectorSprite, SKSizeI)> askedNow = [];
    private HashSet<(VectorSprite, SKSizeI)> askedBefore = [];
    private long frame;
    private long bytes;

    public void BeginFrame()
    {
        (askedNow, askedBefore) = (askedBefore, askedNow);
        askedNow.Clear();
        if (bytes > Budget)
            DropStale();
        frame++;
    }

    public Raster Get(VectorSprite sprite, SKSizeI size)
    {
        if (!rasters.TryGetValue(sprite, out var known))
            rasters[sprite] = known = [];

        var raster = SmallestCovering(known, size);
        if (raster?.Size != size)
        {
            askedNow.Add((sprite, size));
            if (known.Count == 0 || askedBefore.Contains((sprite, size)))
                raster = Add(known, sprite, size);
        }

        // Something is growing: leave it room, so that the next frames need no raster of their own.
        raster ??= Add(known, sprite, new(Roomy(size.Width), Roomy(size.Height)));
        raster.LastDrawn = frame;
        return raster;
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values.SelectMany(known => known))
            raster.Dispose();
        rasters.Clear();
    }

    private static int Roomy(int side) => Math.Min(LargestSide, side + side / 4);

    private static Raster? SmallestCovering(List<Raster> known, SKSizeI size)
    {
        Raster? best = null;
        foreach (var raster in known)
        {
            if (raster.Size.Width >= size.Width && raster.Size.Height >= size.Height && !(best?.Bytes <= raster.Bytes))
                best = raster;
        }

        return best;
    }

    private Raster Add(List<Raster> known, VectorSprite sprite, SKSizeI size)
    {
        var raster = new Raster(sprite.Rasterize(size), size);
        known.Add(raster);
        bytes += raster.Bytes;
        return raster;
    }

    private void DropStale()
    {
        while (bytes > Budget && Stalest() is var (known, raster))
        {
            known.Remove(raster);
            bytes -= raster.Bytes;
            raster.Dispose();
        }
    }

    private (List<Raster>, Raster)? Stalest()
    {
        (List<Raster>, Raster)? stalest = null;
        var oldest = frame;
        foreach (var known in rasters.Values)
        {
            foreach (var raster in known)
            {
                if (raster.LastDrawn < oldest)
                    (stalest, oldest) = ((known, raster), raster.LastDrawn);
            }
        }

        return stalest;
    }

    internal sealed class Raster(SKImage image, SKSizeI size) : IDisposable
    {
        private readonly Lazy<Patches?> patches = new(() => Engine.Patches.Of(image));

        public SKImage Image => image;
        public SKSizeI Size => size;
        public long Bytes => 4L * size.Width * size.Height;
        public long LastDrawn { get; set; }

        /// <summary>Its coloured parts, found when it is first copied pixel for pixel.</summary>
        public Patches? Patches => patches.Value;

        public void Dispose()
        {
            if (patches.IsValueCreated)
                patches.Value?.Dispose();
            image.Dispose();
        }
    }
}
