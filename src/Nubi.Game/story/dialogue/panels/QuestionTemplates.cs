/*
 * Builds the two panels through which a dialogue asks the player something. Each method lays out
 * the nodes first, catches the parts the panel needs through Into, and then puts the panel
 * component on the root. Taps are wired last, because their handlers call that panel.
 */
namespace Nubi.Game;

internal static class QuestionTemplates
{
    private const float ChoiceWidth = 400;
    private const int LongestAnswer = 60;

    // It grows upwards from just above the speech box, by as many choices as there are.
    public static CasePanel Choice()
    {
        var column = LineLayout.Column(16);
        column.Padding = new Vector2(Measures.Margin);
        var frame = Frames.Plain(0, 0).Named("CasePanel").Pivoted(Pivots.Bottom).At(0, DialogPanelTemplate.BoxTop + 28).And(column).With(
            Texts.Heading("QuestionText").Wrapped(ChoiceWidth, 0).Fitted().Into(out var question),
            LineLayout.Column(10).On("Buttons").Into(out var buttons));

        var panel = new CasePanel { btnContainer = buttons.Node, questionTxt = question }.On(frame);
        // Makes a button for each index up to MAX_CASE_NUM, with no caption yet. The index passed
        // on is the button's, not the choice's: with five buttons and three choices,
        // CaseDialog.FirstButton is 2, so button 2 stands for choice 0.
        buttons.With(Enumerable.Range(0, CasePanel.MAX_CASE_NUM).Select(index =>
            Buttons.Text($"Case{index}", "", Tone.Primary, ChoiceWidth, 56).OnTap(() => panel.OnClickCase(index))));
        return panel;
    }

    public static AskPanel Input()
    {
        var tree = new Node("AskPanel").With(
            Frames.Plain(640, 316).At(0, -24).With(
                Pictures.Shape("Stitches", new Stitches(), 612, 288),
                Pictures.Drawing("Kit/peek_ask").At(0, 158),
                Texts.Heading("QuestionText").Wrapped(560, 80).At(0, 84).Into(out var question),
                Fields.Text("Input", 520, new Term("Dialogue/TYPE_HERE"), LongestAnswer).At(0, 4).Into(out var field),
                Buttons.Text("OKBtn", KitTerms.Ok, Tone.Primary, 220).At(0, -88).Into(out var ok)));

        var panel = new AskPanel { questionTxt = question, okBtn = ok, inputField = field }.On(tree);
        // Can only be set here, since the panel itself needs the button to be made.
        ok.Clicked = panel.OnClickOK;
        return panel;
    }
}
