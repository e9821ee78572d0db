using System.Text;

namespace Nubi.Engine;

/// <summary>
/// Styled text: <c>&lt;color=red&gt;</c> or <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;b&gt;</c> with their end tags. Anything
/// else in angle brackets is shown as written.
/// </summary>
public static class RichText
{
    private const string Bracket = "&lt;";
    private const string Ampersand = "&amp;";

    /// <summary>Makes a text from outside safe to put among tags: it will show exactly as it is.</summary>
    public static string Escape(string text) => text.Replace("&", Ampersand).Replace("<", Bracket);

    /// <summary>The characters that a text shows, each with its style.</summary>
    internal static List<Letter> Parse(string text, bool rich, IReadOnlyDictionary<string, Color> namedColors)
    {
        List<Letter> letters = new(text.Length);
        Stack<Color> colors = [];
        var boldness = 0;

        for (var index = 0; index < text.Length;)
        {
            var rest = text.AsSpan(index);
            if (rich && rest[0] == '<' && rest.IndexOf('>') is > 0 and var end && Apply(rest[1..end]))
            {
                index += end + 1;
                continue;
            }

            Rune.DecodeFromUtf16(rest, out var character, out var length);
            if (rich && rest.StartsWith(Bracket))
                (character, length) = (new Rune('<'), Bracket.Length);
            else if (rich && rest.StartsWith(Ampersand))
                length = Ampersand.Length;

            if (character.Value == '\n' || !Rune.IsControl(character))
                letters.Add(new Letter(character, index, colors.Count > 0 ? colors.Peek() : null, boldness > 0));
            index += length;
        }

        return letters;

        bool Apply(ReadOnlySpan<char> tag)
        {
            if (tag is "b" or "/b")
                boldness = Math.Max(0, boldness + (tag is "b" ? 1 : -1));
            else if (tag is "/color")
                colors.TryPop(out _);
            else if (tag.StartsWith("color=") && ColorOf(tag["color=".Length..]) is { } color)
                colors.Push(color);
            else
                return false;
            return true;
        }

        Color? ColorOf(ReadOnlySpan<char> name) =>
            namedColors.TryGetValue(name.ToString(), out var named) ? named : Color.Parse(name);
    }

    /// <param name="Index">Where it stands in the source text.</param>
    internal readonly record struct Letter(Rune Character, int Index, Color? Color, bool Bold);
}
