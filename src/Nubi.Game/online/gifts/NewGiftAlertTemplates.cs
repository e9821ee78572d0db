/*
 * Builds the node tree of the news window and returns the NewGiftAlertUI that runs it. News has
 * Row make the four rows, collects their labels and buttons through out parameters, and puts the
 * component on the finished window before it connects the buttons. The texts with {0} are patterns
 * that NewGiftAlertUI fills with counts later, so the marker has to stay in them.
 */
namespace Nubi.Game;

internal static class NewGiftAlertTemplates
{
    private const float Width = 720;
    private const float RowWidth = Width - 2 * Measures.Margin;

    [Prefab(NewGiftAlertUI.Path)]
    private static NewGiftAlertUI News()
    {
        var rows = LineLayout.Column(Measures.Gap).On("Rows").At(0, -16).With(
            Row("NewBuy", "design_bought", "{0}명이 내 그림을 구입했어요!", "시장 가기", Tone.Secondary, out var newBuy, out var market),
            Row("LeftMoney", "coin", "찾아갈 수입이 {0}원 있어요", "받기", Tone.Primary, out var leftMoney, out var withdraw),
            Row("NewGift", "gift", "깜짝 선물이 도착했어요!", "우체통 가기", Tone.Hero, out _, out var postbox),
            Row("TakeGift", "letter", "{0}명이 내 선물을 열어 봤어요!", "우체통 가기", Tone.Secondary, out var takeGift, out var postbox2));
        var window = Frames.Window("NewGiftAlertUI",
            Frames.Titled("새 소식", Width, 500).With(
                rows,
                new Node("Empty").Hidden().Into(out var empty).With(
                    Pictures.Drawing("Home/postbox").Scaled(0.8f).At(0, -30),
                    Texts.Body("Text", "새 소식이 없어요. 우체통이 조용하네요.").Colored(Palette.Cocoa).At(0, -70))));
        // The rows are looked up by the names given to Row above, so a name has to change in both
        // places.
        var news = new NewGiftAlertUI
        {
            newBuy_slot = rows.Node.Child("NewBuy"),
            leftMoney_slot = rows.Node.Child("LeftMoney"),
            newGift_slot = rows.Node.Child("NewGift"),
            takeGift_slot = rows.Node.Child("TakeGift"),
            empty = empty,
            withdraw_btn = withdraw,
            newBuy_tx = newBuy,
            leftMoney_tx = leftMoney,
            takeGift_tx = takeGift,
        }.On(window);
        market.OnPress(news.OnClickGoHellmarket);
        withdraw.OnTap(news.OnClickWithdraw);
        postbox.OnPress(news.OnClickGoPostbox);
        postbox2.OnPress(news.OnClickGoPostbox);
        return news;
    }

    /// <summary>
    /// Positions count from the middle of the row. The text starts 88 from the left edge and is
    /// RowWidth - 280 wide, so it stops 192 short of the right edge; the button, 160 wide and
    /// centred 96 from that edge, begins at 176, which leaves 16 between them.
    /// </summary>
    private static Image Row(string name, string icon, string format, string action, Tone tone, out Label text, out Button button) =>
        Frames.Well(name, RowWidth, 84).With(
            Pictures.Icon(icon, 56).At(-RowWidth / 2 + 46, 0),
            Texts.Body("Text", format).Aligned(Pivots.Left).Sized(RowWidth - 280, 0).At(-RowWidth / 2 + 88, 0).Into(out text),
            Buttons.Text("Btn", action, tone, 160, 56).At(RowWidth / 2 - 96, 0).Into(out button));
}
