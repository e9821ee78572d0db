using System.Text;
using SkiaSharp;

namespace Nubi.Engine;

/// <summary>
/// Many short whole numbers, each centred on a point in pixels, set as one text blob at a whole pixel size: far quicker
/// than a label each. Fill it between <see cref="Begin"/> and <see cref="Draw"/>; it can be refilled every frame.
/// </summary>
public sealed class NumberBlob(Font font) : IDisposable
{
    private readonly SKTextBlobBuilder builder = new();
    private readonly Dictionary<int, SKFont> fonts = [];
    private readonly Font.Glyph[] digits = [.. Enumerable.Range(0, 10).Select(digit => font.GlyphOf(new Rune('0' + digit)))];
    private ushort[] glyphs = new ushort[256];
    private SKPoint[] points = new SKPoint[256];
    private int size;

    /// <summary>How many glyphs are waiting to be drawn.</summary>
    public int Count { get; private set; }

    /// <summary>Starts a new set of numbers at a size in pixels, rounded down to a whole one.</summary>
    public void Begin(float pixelSize) => (size, Count) = ((int)pixelSize, 0);

    /// <summary>Adds a number whose middle is at a pixel point. Negative numbers are left out.</summary>
    public void Add(int number, Vector2 middle)
    {
        if (number < 0 || size <= 0)
            return;

        var length = 1;
        for (var rest = number / 10; rest > 0; rest /= 10)
            length++;
        Grow(Count + length);

        var width = 0f;
        for (var (i, rest) = (length - 1, number); i >= 0; i--, rest /= 10)
        {
            var glyph = digits[rest % 10];
            glyphs[Count + i] = glyph.Id;
            points[Count + i] = new SKPoint(glyph.Advance * size, 0);
            width += glyph.Advance * size;
        }

        var (x, baseline) = (middle.X - width / 2, MathF.Round(middle.Y + 0.35f * size));
        for (var i = Count; i < Count + length; i++)
        {
            var advance = points[i].X;
            points[i] = new SKPoint(x, baseline);
            x += advance;
        }

        Count += length;
    }

    /// <summary>Draws what was added onto a canvas in pixels.</summary>
    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        if (Count == 0)
            return;

        var run = builder.AllocatePositionedRun(FontOf(size), Count);
        glyphs.AsSpan(0, Count).CopyTo(run.Glyphs);
        points.AsSpan(0, Count).CopyTo(run.Positions);
        using var blob = builder.Build();
        if (blob != null)
            canvas.DrawText(blob, 0, 0, paint);
    }

    public void Dispose()
    {
        builder.Dispose();
        foreach (var sized in fonts.Values)
            sized.Dispose();
    }

    private SKFont FontOf(int pixels)
    {
        if (!fonts.TryGetValue(pixels, out var sized))
            fonts[pixels] = sized = font.Sized(digits[0].Face, pixels);
        return sized;
    }

    private void Grow(int needed)
    {
        if (needed <= glyphs.Length)
            return;
        Array.Resize(ref glyphs, needed * 2);
        Array.Resize(ref points, needed * 2);
    }
}
