namespace Nubi.Game;

/// <summary>
/// What a paper may look like. The order of both lists is kept by the service, so entries are only ever added at the end.
/// The inks are dark enough for the pale papers and wear a cream edge on the dark ones.
/// </summary>
internal static class PaperLook
{
    public static readonly Color Halo = Palette.White;

    public static Color[] Inks() =>
    [
        Palette.Ink,
        Color.Hex(0xC0394F), // cherry
        Color.Hex(0x2F7A4A), // pine
        Color.Hex(0x7A4FB0), // grape
        Color.Hex(0x2C4F96), // blueberry
        Color.Hex(0xB8621B), // persimmon
        Color.Hex(0x1F7F86), // teal
        Color.Hex(0xC22D72), // plum
    ];

    public static Sprite[] Papers() =>
        [.. new[] { "kraft", "lined", "grid", "dots", "night", "hell" }.Select(name => Pictures.Load($"RollingPaper/bgs/{name}"))];

    public static RollingPaperManager Manager() => new RollingPaperManager { colors = Inks(), bgs = Papers() }.On("RollingPaperManager");

    /// <summary>How much of a paper's width its left margin takes: the lined paper's holes and red rule.</summary>
    public static float Margin(int bgIdx) => bgIdx == 1 ? 30 : 0;

    /// <summary>The writer's name is printed, not inked: dark on the pale papers, pale on the night and on hell's red.</summary>
    public static Color NameInk(int bgIdx) => bgIdx is 4 or 5 ? Palette.Paper : Palette.Cocoa;

    /// <summary>Writes a player's words in a paper's ink.</summary>
    public static void Write(Label label, string text, int colorIdx)
    {
        label.TextColor = RollingPaperManager.Instance.GetColor(colorIdx);
        label.Outline = (Halo, 3);
        PlayerText.Show(label, text);
    }
}
