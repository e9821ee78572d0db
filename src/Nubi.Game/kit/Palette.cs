namespace Nubi.Game;

/// <summary>The game's colours. Each has one shade, for its lip and its shadow side.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x5B3A2E);
    public static readonly Color White = Color.Hex(0xFFFDF7), WhiteShade = Color.Hex(0xEFE4D8);
    public static readonly Color Paper = Color.Hex(0xFFF4DE), PaperShade = Color.Hex(0xF3DFBC);
    public static readonly Color Butter = Color.Hex(0xFFDC7C), ButterShade = Color.Hex(0xF3B950);
    public static readonly Color Berry = Color.Hex(0xF07C86), BerryShade = Color.Hex(0xD45C72);
    public static readonly Color Mint = Color.Hex(0xA5DDBF), MintShade = Color.Hex(0x7BC4A1);
    public static readonly Color Peach = Color.Hex(0xFFC6A3), PeachShade = Color.Hex(0xF3A782);
    public static readonly Color Sky = Color.Hex(0xA8D9EF), SkyShade = Color.Hex(0x7FBBDE);
    public static readonly Color Pink = Color.Hex(0xFFB5B3), PinkShade = Color.Hex(0xF2969B);
    public static readonly Color Wood = Color.Hex(0xE0A972), WoodShade = Color.Hex(0xC48754);
    public static readonly Color Cocoa = Color.Hex(0x96634A), CocoaShade = Color.Hex(0x7B4D3B);
    public static readonly Color Lilac = Color.Hex(0xC6AEE3), LilacShade = Color.Hex(0xA68CCB);
    public static readonly Color Stone = Color.Hex(0xD5CDC6), StoneShade = Color.Hex(0xB0A59D);

    /// <summary>Hints, placeholders and the captions of disabled buttons.</summary>
    public static readonly Color Hint = Color.Hex(0x94837A);

    /// <summary>The dark behind windows, around the screen and between scenes.</summary>
    public static readonly Color Dim = Color.Hex(0x3F2E45);

    public static readonly Color Shadow = Ink.WithOpacity(0.18f);

    /// <summary>The colour tags, darkened so that they can be read on paper.</summary>
    public static readonly IReadOnlyDictionary<string, Color> TagColors = new Dictionary<string, Color>
    {
        ["red"] = BerryShade,
        ["yellow"] = Color.Hex(0xC98A12),
        ["green"] = Color.Hex(0x3F8F55),
    };
}
