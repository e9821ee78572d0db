namespace Nubi.Engine;

/// <summary>Note names, such as c4 (middle C), f#5 and bb3.</summary>
internal static class ScorePitch
{
    public const int A4 = 69;

    private const string Letters = "c d ef g a b";

    public static int Key(ScoreLine line, string text) =>
        text is [>= 'a' and <= 'g', .., >= '0' and <= '8'] && Class(text, out var rest) is { } pitch && rest.Length == 1
            ? 12 * (rest[0] - '0' + 1) + pitch
            : throw line.Error($"\"{text}\" is not a note");

    /// <summary>The semitones above C of the letter and accidental that a text starts with, if it does.</summary>
    public static int? Class(string text, out string rest)
    {
        var natural = text == "" ? -1 : Letters.IndexOf(char.ToLowerInvariant(text[0]));
        var accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = natural < 0 ? text : text[(1 + Math.Abs(accidental))..];
        return natural < 0 ? null : natural + accidental;
    }

    /// <summary>The frequency of a key as a multiple of a4's.</summary>
    public static float Ratio(int key) => MathF.Pow(2, (key - A4) / 12f);
}
