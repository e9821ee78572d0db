/*
 * Lays out the round's interface and hands back its labels in a Texts_ record, whose entries match
 * the labels that BamGame requires. Build puts the tree together, finds the power-up marks in it
 * by name and attaches a BamItemView that shows them during play.
 */
namespace Nubi.Game;

/// <summary>The round's interface: score, clock, today's best, the countdown, messages and the power-up marks.</summary>
internal static class BamHud
{
    /// <summary>
    /// The underscore keeps this type apart from Texts, whose factory methods Build calls.
    /// </summary>
    public sealed record Texts_(Label score, Label time, Label counter, Label best, Label bonus, Label countdown, Label msg);

    public static Node Build(out Texts_ texts)
    {
        var top = Measures.Top - 44;
        // The score and counter panels start hidden, and GameProcess shows them through the Parent
        // of their labels. Those labels must therefore stay direct children of their panels, or
        // the wrong node would be switched on. The bonus label is hidden itself and is shown by
        // Score.
        var ui = new Node("UI").With(
            Pictures.Shape("TimePill", Look.Pill(Palette.White), 220, 56).At(Measures.Right - 134, top).With(
                Pictures.Drawing("Round/bam_timer").At(-82, 0),
                Texts.Body("Time_tx").Sized(150, 0).At(20, 0).Into(out var time)),
            Pictures.Shape("BestPill", Look.Pill(Palette.Paper), 280, 48).At(Measures.Left + 164, top).With(
                Texts.Note("Best_tx").Colored(Palette.Cocoa).Sized(250, 0).Into(out var best)),
            Pictures.Shape("ScorePanel", Look.Pill(Palette.Butter), 240, 76).At(0, top - 6).Hidden().With(
                Pictures.Drawing("Round/bam").At(-86, 0),
                Texts.Figure("Score_tx", "0").Sized(150, 0).At(20, 0).Into(out var score)),
            Texts.Heading("Bonus_tx").Outlined().At(0, top - 70).Hidden().Into(out var bonus),
            Texts.Figure("Countdown_tx").Outlined().Scaled(2.4f).At(0, 120).Into(out var countdown),
            Pictures.Shape("CounterPanel", Look.Blob(Palette.Dim.WithOpacity(0.35f)), 260, 260).At(0, 40).Hidden().With(
                Texts.Figure("Counter_tx").Outlined().Scaled(2.2f).Into(out var counter)),
            Pictures.Shape("MsgPill", Look.Blob(Color.Clear), 10, 10).At(0, 200).With(
                Texts.Heading("Msg_tx").Outlined().Sized(900, 0).Into(out var msg)),
            Marks());
        texts = new Texts_(score, time, counter, best, bonus, countdown, msg);
        // The lookups below depend on the names given in Marks, so a rename has to be made in both
        // places.
        var marks = ui.Child("Marks");
        new BamItemView
        {
            spd_item = marks.Child("Spd"),
            glue_item = marks.Child("Glue"),
            booster_item = marks.Child("Booster"),
            spd_item_tx = marks.Child("Spd").Find("Text")!.Require<Label>(),
            booster_tx = marks.Child("Booster").Find("Text")!.Require<Label>(),
        }.On(ui);
        return ui;
    }

    private static Node Marks() =>
        LineLayout.Row(12).On("Marks").At(Measures.Right - 134, Measures.Top - 110).With(
            Mark("Spd", "bam_roller"),
            Mark("Glue", "bam_glue"),
            Mark("Booster", "booster")).Node;

    /// <summary>
    /// Each mark gets a Text label, but Build wires up those of Spd and Booster alone, as glue is
    /// either on or off and has no number.
    /// </summary>
    private static Image Mark(string name, string icon) =>
        Pictures.Shape(name, Look.Pill(Palette.White), 84, 44).With(
            Pictures.Drawing("Round/" + icon).Scaled(0.9f).At(-20, 0),
            Texts.Note("Text").Sized(40, 0).At(18, 0));
}
