namespace Nubi.Game;

/// <summary>What players wrote, drawn as it stands and cut short where it would spill out of its box.</summary>
public static class PlayerText
{
    public const string Cut = "..";

    public static void Show(Label label, string text)
    {
        label.Rich = false;
        label.Text = text;
        if (!label.Overflows)
            return;

        // The longest beginning that fits, found by halving: a description may be long.
        var (fits, spills) = (0, text.Length);
        while (spills - fits > 1)
        {
            var middle = (fits + spills) / 2;
            label.Text = Shortened(text, middle);
            (fits, spills) = label.Overflows ? (fits, middle) : (middle, spills);
        }

        label.Text = Shortened(text, fits);
    }

    // Never between the halves of a character outside the basic plane, such as an emoji.
    private static string Shortened(string text, int keep) =>
        text[..(keep > 0 && char.IsHighSurrogate(text[keep - 1]) ? keep - 1 : keep)].TrimEnd() + Cut;
}
