using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Nubi.Engine;

/// <summary>A list of faces: each character is drawn with the first face that has it. A face is read when first needed.</summary>
public sealed class Font(ContentFolder content, params string[] files)
{
    private const float MeasuringSize = 1000;

    private readonly Lazy<SKTypeface>[] faces = [.. files.Select(file => new Lazy<SKTypeface>(() => Open(content, file)))];
    private readonly ConcurrentDictionary<Rune, Glyph?> glyphs = new();

    /// <summary>The colours that a colour tag can give by name.</summary>
    public IReadOnlyDictionary<string, Color> NamedColors { get; init; } = new Dictionary<string, Color>();

    public bool Has(Rune character) => Find(character) != null;

    /// <summary>The glyph for a character, or for a question mark when no face has it.</summary>
    internal Glyph GlyphOf(Rune character) => Find(character) ?? Find(new Rune('?')) ?? default;

    internal SKFont Sized(int face, float size, bool bold = false) =>
        new(faces[face].Value, size) { Embolden = bold, Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    private static SKTypeface Open(ContentFolder content, string file)
    {
        using var stream = content.Open(file);
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data) ?? throw new ContentException(file, "this is no font");
    }

    private Glyph? Find(Rune character) => glyphs.GetOrAdd(character, static (wanted, font) => font.Search(wanted), this);

    private Glyph? Search(Rune character)
    {
        for (var face = 0; face < faces.Length; face++)
        {
            using var font = Sized(face, MeasuringSize);
            var id = font.GetGlyph(character.Value);
            var advance = font.MeasureText([id], out var ink);

            // Some faces claim characters that they leave blank.
            if (id != 0 && (!ink.IsEmpty || Rune.IsWhiteSpace(character)))
                return new Glyph(face, id, advance / MeasuringSize);
        }

        return null;
    }

    /// <param name="Advance">Its width at size 1.</param>
    internal readonly record struct Glyph(int Face, ushort Id, float Advance);
}
