/*
 * Lays the news heading, body and signature over a drawing of letter paper, beside a gently
 * animated figure. The content is fixed and binds no handlers, so a plain UI serves as its script,
 * and OptionTemplates places the window, hidden, inside the options screen.
 */
namespace Nubi.Game;

internal static class NewsTemplate
{
    public static UI Build() =>
        new UI().On(Frames.Window("NewsWin",
            Frames.Titled(OptionTerms.News, 780, 408).With(
                Pictures.Drawing("Options/letter_paper").At(98, -12),
                Texts.Heading("Heading", OptionTerms.NewsHeading).Colored(Palette.BerryShade).Sized(460, 0).At(98, 96),
                Texts.Body("Body", OptionTerms.NewsBody).Aligned(Pivots.Left).Wrapped(472, 160).At(-132, -20),
                Texts.Note("Signature", OptionTerms.NewsSignature).Colored(Palette.Cocoa).Aligned(Pivots.Right).At(288, -136),
                Pictures.Drawing("Options/waving").At(-272, -160).Breathing(seconds: 2.3f))));
}
