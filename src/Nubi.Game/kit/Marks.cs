namespace Nubi.Game;

/// <summary>The little signs that are stuck onto other things.</summary>
public static class Marks
{
    public static Image New() =>
        Pictures.Shape("New", new Box(Palette.BerryShade, 10) { Outline = Look.InkLine }, 58, 26).Rotated(10).With(
            Texts.Small("Text", "NEW").Colored(Palette.White));

    /// <summary>A dot on a corner that calls for attention, with a letter or a count as its child "Text".</summary>
    public static Image Badge(string text = "!") =>
        Pictures.Shape("Badge", Look.Pill(Palette.BerryShade), 28, 28).With(
            Texts.Small("Text", text).Colored(Palette.White));

    public static Image Stamp(Caption caption) =>
        Pictures.Shape("Stamp", new Box(Palette.White, 8) { Outline = (Palette.BerryShade, 4) }, 108, 42).Rotated(10).With(
            Texts.Body("Text", caption).Colored(Palette.BerryShade).Sized(96, 0));
}
