namespace Nubi.Game;

/// <summary>The small frames that ask or tell something, with the text "Msg" and somebody peeking over the top.</summary>
public static class Dialogs
{
    private const float Width = 600;
    private const float Height = 324;
    private const float ButtonsY = -Height / 2 + Measures.Margin + Measures.ButtonHeight / 2;

    /// <summary>A frame for a <see cref="ConfirmWin"/>.</summary>
    public static Image Question(string peeker, Caption question = default) =>
        Frame(peeker, question).With(
            Buttons.Row(
                Buttons.Text("Close", LocalizeConfig.NO, Tone.Secondary, 200),
                Buttons.Text("Yes", LocalizeConfig.YES, Tone.Primary, 200)).At(0, ButtonsY));

    /// <summary>A frame for a <see cref="MessageWin"/>.</summary>
    public static Image Notice(string peeker, Caption message = default) =>
        Frame(peeker, message).With(
            Buttons.Text("Close", KitTerms.Ok, Tone.Primary, 220).At(0, ButtonsY));

    private static Image Frame(string peeker, Caption text) =>
        Frames.Plain(Width, Height).At(0, -56).With(
            Frames.Well("Well", Width - 2 * Measures.Margin, 188).At(0, 40),
            Texts.Heading("Msg", text).Styled().Wrapped(Width - 4 * Measures.Margin, 168).At(0, 40),
            Pictures.Drawing(peeker).At(0, Height / 2));
}
