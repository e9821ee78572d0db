/*
 * Builds two separate things: the letter window, registered as a prefab under MailLetterUI.Path,
 * and the mail app, which App returns to its caller. The app gets Slot as the maker of its rows.
 * Texts come from MailTerms, and the positions are worked out from the sizes below, counted from
 * the middle of the paper or row.
 */
namespace Nubi.Game;

/// <summary>A letter from the developers on its own paper, and the mail app that lists them on the computer.</summary>
internal static class MailTemplates
{
    private const float LetterWidth = 700;
    private const float LetterHeight = 590;
    /// <summary>
    /// 700 - 120 = 580, which leaves 60 on each side; Left in Letter uses the same 60.
    /// </summary>
    private const float TextWidth = LetterWidth - 120;
    private const float LineStep = 32;
    /// <summary>
    /// 295 - 159 = 136, while the message starts at 295 - 126 = 169, so the first rule runs 33
    /// below the top of the text. LineStep has to match the line height of the message, or text and
    /// rules drift apart.
    /// </summary>
    private const float FirstRule = LetterHeight / 2 - 159;
    /// <summary>
    /// The ninth rule lies at 136 - 8 * 32 = -120, just at the foot of the message box, which ends
    /// at 169 - 290 = -121.
    /// </summary>
    private const int RuledLines = 9;
    private const float AppWidth = 760;
    private const float AppHeight = 500;
    private const float ListHeight = 380;
    private const float RowHeight = 84;
    /// <summary>
    /// Worked out by a method call, so it cannot be a const like the others.
    /// </summary>
    private static readonly float RowWidth = Lists.RowWidth(AppWidth - 2 * Measures.Margin);

    [Prefab(MailLetterUI.Path)]
    private static MailLetterUI Letter()
    {
        const float Left = -LetterWidth / 2 + 60;
        const float Bottom = -LetterHeight / 2;
        // The signature mirrors the date by using -Left, so both stand 60 from their edge on one
        // line. The button row is raised by half of Measures.ButtonHeight, which keeps its lower
        // edge 30 above the end of the paper even if that height changes.
        var root = Frames.Window("MailLetterUI",
            Pictures.Shape("Win", Look.Panel, LetterWidth, LetterHeight).Solid().At(0, -10).With(
                Pictures.Shape("Stitches", new Stitches(), LetterWidth - 28, LetterHeight - 28),
                Ruled(),
                Pictures.Drawing("Mail/stamp").At(LetterWidth / 2 - 80, LetterHeight / 2 - 76),
                Texts.Heading("To", MailTerms.To).Colored(Palette.Cocoa).Aligned(Pivots.Left).At(Left, LetterHeight / 2 - 70),
                Texts.Body("Msg").Wrapped(TextWidth, 290).Aligned(Pivots.TopLeft).At(Left, LetterHeight / 2 - 126),
                Texts.Body("Sign", MailTerms.Sign).Colored(Palette.Cocoa).Aligned(Pivots.Right).At(-Left, Bottom + 150),
                Texts.Note("Date").Colored(Palette.BerryShade).Aligned(Pivots.Left).At(Left, Bottom + 150).Into(out var date),
                Buttons.Row(
                    Buttons.Text("Close", MailTerms.Later, Tone.Secondary, 200),
                    Buttons.Text("Yes", MailTerms.Take, Tone.Primary, 220)).At(0, Bottom + 30 + Measures.ButtonHeight / 2)));
        return new MailLetterUI { date_tx = date }.On(root);
    }

    // Faint lines under the lines of the message, as on letter paper.
    private static Node Ruled() =>
        new Node("Ruled").With(Enumerable.Range(0, RuledLines).Select(line =>
            Image.Flat(Palette.PaperShade).On($"Line{line}").Sized(TextWidth + 20, 2).At(0, FirstRule - line * LineStep)));

    /// <summary>The mail app, placed on the computer's desktop and hidden until its icon is pressed.</summary>
    public static MailUI App()
    {
        // MailUI.Show makes the root visible, and its Init turns the empty note on when there are
        // no letters.
        var root = new Node("MailUI").At(0, 10).Hidden().With(
            Frames.Titled(MailTerms.App, AppWidth, AppHeight).With(
                Frames.Page(AppWidth - 2 * Measures.Margin, ListHeight).At(0, -20).With(
                    Lists.Column("List", AppWidth - 2 * Measures.Margin, ListHeight).Into(out var list),
                    new Node("Empty").Hidden().Into(out var empty).With(
                        Pictures.Icon("letter", 96).Faded(0.5f).At(0, 30),
                        Texts.Body("Text", MailTerms.Empty).Colored(Palette.Hint).At(0, -50)))));
        // slot_prefab receives the method itself, not a finished row, so each call builds a new
        // slot with its own button.
        return new MailUI { empty = empty, slot_prefab = Slot, slot_target = list.Content }.On(root);
    }

    private static MailSlot Slot()
    {
        var left = -RowWidth / 2;
        // The name starts 92 from the left edge and is RowWidth - 250 wide, so it stops 158 short
        // of the right edge and leaves that space to the stamp.
        var button = new Button().On("MailSlot").Sized(RowWidth, RowHeight).With(
            Pictures.Shape("Bg", new Pillow(Tone.Secondary), RowWidth, RowHeight),
            Pictures.Icon("letter", 56).At(left + 48, 2),
            Texts.Body("Name").Aligned(Pivots.Left).Sized(RowWidth - 250, 0).At(left + 92, 14),
            Texts.Note("From").Colored(Palette.Hint).Aligned(Pivots.Left).At(left + 92, -18),
            Marks.Stamp(MailTerms.Claimed).At(RowWidth / 2 - 80, 2).Hidden().Into(out var claimed));
        // The stamp is handed over directly, but MailSlot finds "Name" and "From" by those names,
        // so they have to stay the same in both.
        var slot = new MailSlot { claimedMark = claimed.Node }.On(button);
        button.OnTap(slot.OnClick);
        return slot;
    }
}
