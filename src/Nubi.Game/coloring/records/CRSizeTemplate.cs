/*
 * Builds the node tree that CRSize looks up by child name: a pill named after each side, and a
 * "Text" label for other sizes.
 */
namespace Nubi.Game;

/// <summary>The size badge: the larger the design, the warmer its pill.</summary>
public static class CRSizeTemplate
{
    public const float Width = 64, Height = 30;

    /// <summary>
    /// Paired by index with CRTextures.Sides: 15 takes Mint, 80 takes Berry.
    /// </summary>
    private static readonly Color[] Fills = [Palette.Mint, Palette.Sky, Palette.Butter, Palette.Berry];

    public static CRSize Build() => new CRSize().On(new Node("CRSize").Sized(Width, Height).With(
        [
            .. CRTextures.Sides.Select((side, index) => Pictures.Shape($"{side}", Look.Pill(Fills[index]), Width, Height).With(
                Fills[index] == Palette.Berry ? Texts.Small("Text", $"{side}").Outlined() : Texts.Small("Text", $"{side}"))),
            Texts.Small("Text", "").Colored(Palette.Hint),
        ]));
}
