/*
 * Builds the window of the paper lottery and hands its changing parts to PaperGachaWin. The
 * helpers each build one panel and pass the labels, buttons and images inside it back through out
 * parameters, which Gacha then puts into the window's fields. The drawn paper, the result and the
 * prize list are built once and start hidden; PaperGachaWin shows and hides them by their nodes'
 * Active flag.
 */
namespace Nubi.Game;

internal static class PaperGachaTemplates
{
    private const float Width = 760;
    private const float Height = 500;
    private const float ListWidth = 300;

    [Prefab(PaperGachaWin.Path)]
    private static PaperGachaWin Gacha()
    {
        // The label needs room for two lines, because during a rest PaperGachaWin writes the count
        // of extra draws and, below it, the time left.
        var draw = Buttons.Blank("OK", Tone.Secondary, 300, 84).At(-170, -Height / 2 + 70).With(
            Texts.Body("Text", "뽑기").Wrapped(280, 64).At(0, Pillow.LipHeight / 2).Into(out var drawText));
        // Prizes and Result share one place, x = 760 / 2 - 300 / 2 - 40 = 190, and one size, 300
        // by 300, so the result takes the hint's place while it is shown. Move both together.
        var frame = Frames.Titled("종이 뽑기", Width, Height).With(
            Pictures.Drawing("Kit/peek_shop").At(-Width / 2 + 80, Height / 2 + 34),
            Pictures.Drawing("PaperGacha/box").At(-170, -70),
            draw,
            Prizes(out var show).At(Width / 2 - ListWidth / 2 - 40, -10),
            Picked(out var word).At(-170, 40).Hidden().Into(out var paper),
            Result(out var title, out var prize, out var icon).At(Width / 2 - ListWidth / 2 - 40, -10).Hidden().Into(out var result),
            PrizeList().At(0, 0).Hidden().Into(out var list));
        var window = Frames.Window("PaperGachaWin", frame);
        // The button is given twice: its node, to hide it during a draw, and its image, to colour
        // it with readyClr or waitClr.
        var win = new PaperGachaWin
        {
            readyClr = Palette.Butter,
            waitClr = Palette.Stone,
            resultPaper = paper,
            gachaBtn = draw.Node,
            gachaBtnBody = draw.Node.Require<Image>(),
            resultWin = result,
            prizeWin = list.Node,
            gachaBtn_tx = drawText,
            result_tx = word,
            resultTitle_tx = title,
            resultPrize_tx = prize,
            resultIcon = icon,
        }.On(window);
        // Wired last, since the handlers are methods of the win built above.
        draw.OnPress(win.OnClick);
        show.OnPress(win.OnClickShowPrize);
        list.OnTap(win.OnClickHidePrize);
        return win;
    }

    // What the papers may say, beside the button that lists the prizes.
    private static Node Prizes(out Button show) =>
        Frames.Well("Hint", ListWidth, 300).With(
            Texts.Heading("Title", "오늘의 종이").At(0, 110),
            Texts.Note("Desc", "종이를 한 장 뽑으면\n적힌 말에 따라\n더덕을 드려요!").Wrapped(ListWidth - 40, 110).At(0, 20),
            Buttons.Text("ShowPrize", "상품 보기", Tone.Mint, 200).At(0, -100).Into(out show)).Node;

    // The paper just drawn, unfolded, with its word.
    private static Node Picked(out Label word) =>
        new Node("PickedPaper").With(
            Pictures.Shape("Pic", new Box(Palette.White, 10) { Lip = (Palette.WhiteShade, 8), Outline = (Palette.Ink, 4) }, 240, 170)
                .Rotated(-4).With(
                    Image.Flat(Palette.WhiteShade).On("Fold").Sized(220, 3).At(0, -44),
                    Texts.Figure("Text").Colored(Palette.Ink).At(0, 4).Into(out word)));

    /// <summary>
    /// Title, prize and icon start without content; each draw fills them just after the panel is
    /// made active.
    /// </summary>
    private static Node Result(out Label title, out Label prize, out Image icon) =>
        new Node("Result").With(
            Pictures.Shape("Win", Look.Card, ListWidth, 300).With(
                Texts.Title("Text").Colored(Palette.BerryShade).At(0, 100).Into(out title),
                Pictures.Shape("Bg", Look.Blob(Palette.Butter), 130, 130).At(0, 0).With(
                    Pictures.Slot("Icon", 96).Into(out icon)),
                Texts.Heading("Prize").At(0, -100).Into(out prize)));

    // The ranks and what they pay; a tap anywhere puts it away.
    private static Button PrizeList()
    {
        var rows = LineLayout.Column(10).On("Rows");
        // The same words in the same order as PaperGachaWin.prizeNames, which is what a drawn
        // paper shows; a change to one list must be made in the other.
        string[] words = ["등대", "산", "비행기", "키라라"];
        for (var rank = 0; rank < words.Length; rank++)
        {
            // Words and PRIZES are matched by index, so rank 0 reads "1등", "등대" and "20개". A word
            // added without an amount in PRIZES would run past the end of that array.
            rows.With(Frames.Well($"Rank{rank + 1}", 440, 56).With(
                Texts.Body("Rank", $"{rank + 1}등").Colored(Palette.BerryShade).At(-170, 0),
                Texts.Body("Word", $"\"{words[rank]}\"").At(-50, 0),
                Pictures.Icon("deodeok", 40).At(100, 0),
                Texts.Body("Amount", $"{PaperGachaWin.PRIZES[rank]}개").Aligned(Pivots.Left).At(128, 0)));
        }

        var panel = Pictures.Shape("PrizeWin", Look.Panel, 520, 420).Solid().With(
            Texts.Heading("Title", "상품 목록").At(0, 170),
            rows.At(0, -10),
            Texts.Small("Hint", "눌러서 닫기").Colored(Palette.CocoaShade).At(0, -186));
        // The button sits on the panel's own node, so the node that Gacha hides and passes on as
        // prizeWin is the whole list.
        return new Button().On(panel.Node);
    }
}
