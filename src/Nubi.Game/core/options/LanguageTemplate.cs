/*
 * Builds the language window from two cards. Each card is a button with a LanguageButton on it,
 * which chooses the language at a tap and shows the card's mark while that language is current.
 * The window itself needs no more than a plain UI.
 */
namespace Nubi.Game;

internal static class LanguageTemplate
{
    private const float Width = 280;
    private const float Height = 264;

    /// <summary>
    /// The clear fill leaves the card visible inside the outline.
    /// </summary>
    private static readonly Box ChosenRim = new(Color.Clear, Measures.Radius) { Outline = (Palette.BerryShade, 6) };

    public static UI Build() =>
        new UI().On(Frames.Window("LanguageWin",
            Frames.Titled(OptionTerms.Language, 632, 392).With(
                Choice(Languages.Korean, "한국어", "멍멍!", Palette.Peach).At(-150, 8),
                Choice(Languages.English, "English", "Woof!", Palette.Sky).At(150, 8),
                Texts.Note("Note", OptionTerms.LanguageNote).Colored(Palette.Cocoa).Sized(584, 0).At(0, -158))));

    // Each language is named in itself, so that it can be found from the other.
    private static Button Choice(string language, string name, string bark, Color backdrop)
    {
        // The check icon sits at (10 - 140, 132 - 10) = (-130, 122), ten in from the card's top
        // left corner.
        var button = Buttons.Blank(language, Tone.Secondary, Width, Height).With(
            Pictures.Shape("Backdrop", new Box(Color.Lerp(Palette.White, backdrop, 0.55f), 12), Width - 28, 176).At(0, 30),
            Pictures.Drawing("Options/barking").At(0, 30),
            Texts.Body("Bark", bark).At(60, 72),
            Texts.Heading("Name", name).At(0, -91),
            Pictures.Shape("Chosen", ChosenRim, Width, Height).Into(out var chosen).With(
                Pictures.Icon("check", 92).At(10 - Width / 2, Height / 2 - 10)));
        // The mark needs no starting state here, as LanguageButton sets it whenever it is enabled.
        return button.OnTap(new LanguageButton(language) { chosenMark = chosen.Node }.On(button).OnClick);
    }
}
