using SkiaSharp;

namespace Nubi.Engine;

/// <summary>
/// A text broken into lines and set. Its positions have y down from the top of the block, and x from the side or middle that
/// the lines are aligned to. Lines break at spaces, and inside a word only when it is wider than a whole line.
/// </summary>
internal sealed class TextLayout
{
    /// <summary>How far the baseline lies below the middle of a line, at size 1.</summary>
    private const float BaselineDrop = 0.35f;

    private readonly Font font;
    private readonly List<Placed> placed = [];
    private readonly List<(int Index, Vector2 At)> carets = [];
    private List<Run>? runs;
    private Run[]? singles;

    /// <param name="align">0 aligns the lines left, 0.5 centres them and 1 aligns them right.</param>
    public TextLayout(Font font, string text, bool rich, float size, float lineSpacing, float wrapWidth, float align)
    {
        this.font = font;
        FontSize = size;
        var letters = RichText.Parse(text, rich, font.NamedColors);
        var glyphs = letters.ConvertAll(letter => letter.Character.Value == '\n' ? default : font.GlyphOf(letter.Character));

        for (int start = 0, end; start <= letters.Count; start = end + (IsGap(end) ? 1 : 0), LineCount++)
        {
            end = EndOfLine(start);
            var width = glyphs[start..end].Sum(glyph => glyph.Advance) * size;
            var pen = new Vector2(-width * align, size / 2 + LineCount * size * lineSpacing);
            for (var i = start; i < end; pen.X += glyphs[i++].Advance * size)
            {
                carets.Add((letters[i].Index, pen));
                placed.Add(new Placed(letters[i], glyphs[i], new SKPoint(pen.X, MathF.Round(pen.Y + size * BaselineDrop))));
            }

            if (IsGap(end))
                carets.Add((end < letters.Count ? letters[end].Index : text.Length, pen));
            Size = new Vector2(Math.Max(Size.X, width), pen.Y + size / 2);
        }

        bool IsGap(int i) => i == letters.Count || letters[i].Character.Value is ' ' or '\n';

        int EndOfLine(int start)
        {
            var (width, lastSpace) = (0f, -1);
            for (var i = start; i < letters.Count; i++)
            {
                if (letters[i].Character.Value == '\n')
                    return i;
                if (IsGap(i))
                    lastSpace = i;
                width += glyphs[i].Advance * size;
                if (width > wrapWidth && i > start)
                    return lastSpace > start ? lastSpace : i;
            }

            return letters.Count;
        }
    }

    public float FontSize { get; }
    public Vector2 Size { get; }
    public int LineCount { get; }

    /// <summary>The text in as few pieces as its styles allow.</summary>
    public List<Run> Runs => runs ??= [.. placed.GroupBy(glyph => glyph.Letter.Color).Select(Set)];

    /// <summary>The text one character a piece, in reading order.</summary>
    public Run[] Singles => singles ??= [.. placed.Select(glyph => Set([glyph]))];

    /// <summary>The middle of a caret that stands before that index of the source text.</summary>
    public Vector2 CaretAt(int index) => carets.FindLast(caret => caret.Index <= index).At;

    /// <summary>The caret index nearest to a point; the right line counts for more than the right column.</summary>
    public int IndexAt(Vector2 point) =>
        carets.MinBy(caret => (Math.Abs(caret.At.Y - point.Y), Math.Abs(caret.At.X - point.X))).Index;

    private Run Set(IEnumerable<Placed> glyphs)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var style in glyphs.GroupBy(glyph => (glyph.Glyph.Face, glyph.Letter.Bold)))
        {
            using var sized = font.Sized(style.Key.Face, FontSize, style.Key.Bold);
            builder.AddPositionedRun([.. style.Select(glyph => glyph.Glyph.Id)], sized, [.. style.Select(glyph => glyph.At)]);
        }

        var first = glyphs.First();
        var middle = first.At + new SKPoint(first.Glyph.Advance * FontSize / 2, -FontSize * BaselineDrop);
        return new Run(builder.Build()!, first.Letter.Color, middle);
    }

    /// <param name="Middle">The middle of its first character.</param>
    public readonly record struct Run(SKTextBlob Blob, Color? Color, SKPoint Middle);

    private readonly record struct Placed(RichText.Letter Letter, Font.Glyph Glyph, SKPoint At);
}
