/*
 * Builds the quest header, the description window and the quest list window from shapes, texts and
 * buttons. Each builder lays out its nodes first and catches those it needs later through Into. It
 * then makes the component and last wires the buttons to it, since a handler needs its component
 * to exist. Offsets count from the centre of the parent.
 */
namespace Nubi.Game;

internal static class QuestTemplates
{
    private const float HeaderWidth = 432;
    private const float Width = 760;
    private const float Height = 380;

    /// <summary>Placed by the middle of its left edge.</summary>
    public static QuestHeaderUI Header()
    {
        // The button's left edge is at -HeaderWidth / 2 = -216. The disc, 60 wide and centred at
        // 30 - 216 = -186, therefore starts just at that edge, and the text starts at 72 - 216 =
        // -144, clear of it.
        var button = new Button().On("QuestHeader").Sized(HeaderWidth, 60).With(
            Pictures.Shape("Plate", Look.Counter, HeaderWidth - 28, 48).At(14, 0),
            Pictures.Shape("Disc", Look.Pill(Palette.Peach), 60, 60).At(30 - HeaderWidth / 2, 0).With(
                Pictures.Icon("quest", 48)),
            Texts.Body("Msg").Aligned(Pivots.Left).Sized(HeaderWidth - 92, 0).At(72 - HeaderWidth / 2, 2).Into(out var msg));
        // Moving the button right by half its width puts the header's own origin on the button's
        // left edge.
        var header = new QuestHeaderUI { msg = msg }.On("Quest").With(button.At(HeaderWidth / 2, 0));
        button.OnPress(header.OnClickBtn);
        return header;
    }

    [Prefab(QuestDescWin.Path)]
    private static QuestDescWin Description()
    {
        // With 380 to each side of the centre, the well covers -356 to -152 and the page -140 to
        // 356, leaving margins of 24 and a gap of 12.
        var root = Frames.Window("QuestDescWin",
            Frames.Titled(QuestTerms.DescTitle, Width, Height).With(
                Frames.Well("Well", 204, 304).At(-254, -14).With(
                    Pictures.Drawing("Quest/nubi").At(0, -116).Breathing(2.4f)),
                Frames.Page(496, 228).At(108, 24),
                Texts.Heading("Msg").Styled().Wrapped(448, 196).At(108, 24).Into(out var msg),
                Buttons.Text("More", QuestTerms.More, Tone.Primary, 280).At(108, -136).Into(out var more)));
        var window = new QuestDescWin { msg_tx = msg }.On(root);
        more.OnPress(window.OnClick);
        return window;
    }

    [Prefab(QuestListUI.Path)]
    private static QuestListUI List()
    {
        var root = Frames.Window("QuestListUI",
            Frames.Titled(QuestTerms.ListTitle, Width, Height).With(
                Frames.Well("Well", Width - 2 * Measures.Margin, 304).At(0, -14),
                Buttons.Row(
                    Entry("SideStories", "Quest/storybook", QuestTerms.SideStories, Palette.Lilac).Into(out var stories),
                    Entry("RollingPaper", "Quest/rolling_paper", QuestTerms.RollingPaper, Palette.Pink).Into(out var paper),
                    Entry("ChestnutHill", "Quest/chestnut_hill", QuestTerms.ChestnutHill, Palette.Sky).Into(out var hill))
                    .At(0, -14)));
        var window = new QuestListUI { btn_bamdonsan = hill.Node }.On(root);
        // OnClickMenu takes an argument, so it needs a lambda; the other two handlers fit as they
        // are.
        stories.OnPress(() => window.OnClickMenu(0));
        paper.OnPress(window.GoRollingPaper);
        hill.OnPress(window.GoBamdongsan);
        return window;
    }

    /// <summary>
    /// One card of the list: the disc's colour is mixed half and half with white, and the drawing
    /// shares the disc's centre.
    /// </summary>
    private static Button Entry(string name, string drawing, Term caption, Color disc) =>
        new Button().On(Pictures.Shape(name, new Pillow(Tone.Secondary), 212, 252)).And(new QuestListSlot()).With(
            Pictures.Shape("Disc", Look.Blob(Color.Lerp(Palette.White, disc, 0.5f)), 152, 152).At(0, 32),
            Pictures.Drawing(drawing).At(0, 32),
            Texts.Heading("Text", caption).Sized(188, 0).At(0, -80));
}
