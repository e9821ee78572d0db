/*
 * Builds the window of a random box, with an empty column that RandomBoxUI.Init fills with one
 * line for each prize. The title is left empty too, as Init writes the box's name there. Hint and
 * open button are both built here, and RandomBoxUI shows one or the other, depending on whether
 * the box is only looked at or opened from the bag.
 */
namespace Nubi.Game;

internal static class RandomBoxTemplates
{
    private const float Width = 600;
    private const float Height = 540;
    private const float LineWidth = Width - 2 * Measures.Margin;

    [Prefab(RandomBoxUI.Path)]
    private static RandomBoxUI Box()
    {
        var window = Frames.Window("RandomBoxUI",
            Frames.Titled("", Width, Height).With(
                LineLayout.Column(8).On("Prizes").Sized(LineWidth, 0).At(0, 40).Into(out var prizes),
                Texts.Body("Hint", "무엇이 나올지는 열어 봐야 알지!").Colored(Palette.Hint).At(0, -Height / 2 + 54).Into(out var hint),
                Buttons.Text("OpenBtn", "열어 보기", Tone.Primary, 220).At(0, -Height / 2 + Measures.Margin + Measures.ButtonHeight / 2)
                    .Into(out var open)));
        // Line is handed over as a function, not called, because Init makes a fresh copy for each
        // prize. Init finds the parts by the names "Icon", "Name", "Chance" and "Percent", so
        // renaming one in Line breaks the filling.
        var box = new RandomBoxUI
        {
            openBtn = open.Node,
            hint = hint.Node,
            prizeList = prizes.Node,
            prizeLine = Line,
            title_tx = window.Child("Win/Ribbon/Title").Require<Label>(),
        }.On(window);
        open.OnTap(box.OnClickOpenBtn);
        return box;
    }

    // A prize on a pale disc, its name, and how often it comes out, in words and in figures.
    private static Node Line() =>
        Frames.Well("Prize", LineWidth, 60).With(
            Pictures.Shape("Disc", Look.Blob(Palette.White), 48, 48).At(-LineWidth / 2 + 34, 0),
            Pictures.Slot("Icon", 42).At(-LineWidth / 2 + 34, 0),
            Texts.Body("Name").Aligned(Pivots.Left).Sized(250, 0).At(-LineWidth / 2 + 68, 0),
            Texts.Note("Chance").Aligned(Pivots.Right).Sized(150, 0).At(LineWidth / 2 - 82, 0),
            Texts.Small("Percent").Colored(Palette.Hint).Aligned(Pivots.Right).Sized(64, 0).At(LineWidth / 2 - 14, 0)).Node;
}
