namespace Nubi.Game;

/// <summary>The colours of a button, by what it is for.</summary>
public sealed record Tone(Color Fill, Color Shade)
{
    public static readonly Tone Primary = new(Palette.Butter, Palette.ButterShade);
    public static readonly Tone Secondary = new(Palette.White, Palette.WhiteShade);

    /// <summary>The one main action of a screen, and closing.</summary>
    public static readonly Tone Hero = new(Palette.Berry, Palette.BerryShade);

    public static readonly Tone Back = new(Palette.Peach, Palette.PeachShade);
    public static readonly Tone Mint = new(Palette.Mint, Palette.MintShade);
    public static readonly Tone Sky = new(Palette.Sky, Palette.SkyShade);
    public static readonly Tone Lilac = new(Palette.Lilac, Palette.LilacShade);
    public static readonly Tone Disabled = new(Palette.Stone, Palette.Stone) { Line = Palette.StoneShade };

    public Color Line { get; private init; } = Palette.Ink;

    /// <summary>The same button, held down.</summary>
    public Tone Pressed => this with { Fill = Shade };
}
