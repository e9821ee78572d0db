namespace Nubi.Game;

/// <summary>The shapes that widgets are made of.</summary>
public static class Look
{
    public static readonly (Color, float) InkLine = (Palette.Ink, Measures.Outline);

    /// <summary>A window.</summary>
    public static readonly Box Panel = new(Palette.Paper, 28) { Outline = (Palette.Ink, 4), Shadow = (Palette.Shadow, 8) };

    /// <summary>The white page inside a window that tabs open onto.</summary>
    public static readonly Box Page = new(Palette.White, Measures.Radius) { Outline = InkLine };

    /// <summary>A sunken patch that groups things on paper.</summary>
    public static readonly Box Well = new(Palette.PaperShade, Measures.Radius);

    public static readonly Box Card = new(Palette.Paper, Measures.Radius) { Outline = InkLine };
    public static readonly Box Input = new(Palette.White, 14) { Outline = InkLine };
    public static readonly Box Counter = new(Palette.White, Box.Pill) { Lip = (Palette.WhiteShade, 5), Outline = InkLine };
    public static readonly Box Toast = new(Palette.Ink, Box.Pill) { Outline = (Palette.Paper, Measures.Outline) };
    public static readonly Box Track = Pill(Palette.PaperShade);
    public static readonly Box Ribbon = new(Palette.Berry, 16) { Lip = (Palette.BerryShade, 7), Outline = (Palette.Ink, 4) };

    /// <summary>The berry rim laid over a card or tile while it is the chosen one.</summary>
    public static readonly Box SelectedRim = new(Color.Clear, Measures.Radius) { Outline = (Palette.BerryShade, 5) };

    /// <summary>An outlined pill, or at a square size an outlined disc.</summary>
    public static Box Pill(Color fill) => new(fill, Box.Pill) { Outline = InkLine };

    /// <summary>A pill or disc without an outline.</summary>
    public static Box Blob(Color fill) => new(fill, Box.Pill);
}
