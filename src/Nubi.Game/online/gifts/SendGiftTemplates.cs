/*
 * Builds the window for sending a gift, with the panel of choices inside it. Send makes the panel
 * first, because it is both a child of the window and a field of SendGiftUI, then builds the frame
 * and gathers its parts into the component. The buttons are connected last, when both components
 * exist: those of the window call SendGiftUI, those of the panel call SelectGiftUI.
 */
namespace Nubi.Game;

internal static class SendGiftTemplates
{
    private const float Width = 840;
    private const float Height = 560;
    /// <summary>
    /// The middle of the right-hand column, which runs from 130 - 230 = -100 to 130 + 230 = 360;
    /// the heading and the limit note are placed from those two edges.
    /// </summary>
    private const float RightX = 130;
    private const float RightWidth = 460;
    /// <summary>
    /// 40 is half the height of the 80-high select button, so its lower edge sits one margin above
    /// the bottom of the frame.
    /// </summary>
    private const float BottomY = -Height / 2 + Measures.Margin + 40;

    [Prefab(SendGiftUI.Path)]
    private static SendGiftUI Send()
    {
        var panel = Panel(out var coin, out var cash, out var item, out var dismiss);
        // Two parts start hidden for a reason. The "To" heading waits until SetView has a profile
        // to show, and the gift view must be off because OnClickSend takes a visible one to mean
        // that a gift was chosen. The limit of 100 is written twice, in the text field and in the
        // note below it, and the two have to agree.
        var window = Frames.Window("SendGiftUI",
            Frames.Titled("고마움 전하기", Width, Height).With(
                Texts.Heading("To", "To.").Colored(Palette.BerryShade).Aligned(Pivots.Left).At(RightX - RightWidth / 2, 180).Hidden()
                    .Into(out var to).With(
                        GiftParts.Portrait(64, out var toPic).At(124, 0),
                        Texts.Body("Name").Aligned(Pivots.Left).Wrapped(RightWidth - 168, 60).At(168, 0).Into(out var name)),
                new Node("MsgArea").With(
                    new Node("Container").At(-250, 40).With(GiftParts.Card("Card", 170, out var designPic)),
                    Fields.Text("Msg", RightWidth, "고마운 마음을 적어 주세요", maxLength: 100, lines: 5).At(RightX, 36).Into(out var input)),
                Texts.Small("Limit", "100자까지 쓸 수 있어요").Colored(Palette.Hint).Aligned(Pivots.Right).At(RightX + RightWidth / 2, -66)
                    .Into(out var limit),
                Buttons.Blank("SelectGiftBtn", Tone.Secondary, 320, 80).At(-180, BottomY).Into(out var select).With(
                    Texts.Body("Text", "어떤 선물을 보낼까요?").At(0, 3).Into(out var selectText),
                    GiftParts.Amount("Gift", 52, out var giftIcon, out var giftText).At(0, 3).Hidden().Into(out var giftView)),
                Buttons.Text("SendBtn", "보내기", Tone.Hero, 220).At(210, BottomY).Into(out var sendBtn)),
            panel);
        // The title is made inside Frames.Titled and has no out parameter, so it is fetched by its
        // path; SetReadOnly needs it to change the heading.
        var send = new SendGiftUI
        {
            to = to.Node,
            toTitle = to,
            toName = name,
            toPic = toPic,
            designPic = designPic,
            msgInput = input,
            selectGiftBtn = select,
            selectGiftText = selectText.Node,
            giftView = giftView,
            giftIcon = giftIcon,
            giftText = giftText,
            sendBtn = sendBtn,
            selectGiftUI = panel,
            title = window.Child("Win/Ribbon/Title").Require<Label>(),
            limit = limit.Node,
        }.On(window);
        select.OnTap(send.OnClickSelectGift);
        sendBtn.OnTap(send.OnClickSend);
        coin.OnTap(panel.OnClickCoin);
        cash.OnTap(panel.OnClickCash);
        item.OnTap(panel.OnClickItem);
        // Only hides the panel, so a gift chosen earlier stays as it was.
        dismiss.OnTap(panel.Hide);
        return send;
    }

    // Over the whole window; a tap beside the choices puts it away.
    private static SelectGiftUI Panel(out Button coin, out Button cash, out Button item, out Button dismiss)
    {
        // The captions repeat SelectGiftUI.COIN_AMOUNT and CASH_AMOUNT in words, so a change of
        // price has to be made here too. The cover comes before the choices, which lie on top of
        // it and get their own taps.
        var node = new Node("SelectGiftUI").Sized(Screen.Size).Hidden().With(
            new Button().On(Frames.Cover("Back", Palette.Dim.WithOpacity(0.3f))).Into(out dismiss),
            Frames.Plain(640, 260).Named("Choices").At(0, -60).With(
                Texts.Heading("Title", "무엇을 보낼까요?").At(0, 90),
                LineLayout.Row(Measures.Gap).On("Options").At(0, -20).With(
                    Choice("Coin", "coin", "5,000원", Tone.Primary).Into(out coin),
                    Choice("Cash", "deodeok", "더덕 1개", Tone.Mint).Into(out cash),
                    Choice("Item", "gift", "물건", Tone.Secondary).Into(out item).With(
                        Marks.Stamp("준비 중").Scaled(0.7f).At(40, 50)))));
        return new SelectGiftUI().On(node);
    }

    /// <summary>
    /// Three choices of 180 take 540 of the 640-wide frame and leave 100 for the gaps and sides; a
    /// fourth would need 720.
    /// </summary>
    private static Button Choice(string name, string icon, string caption, Tone tone) =>
        Buttons.Blank(name, tone, 180, 150).With(
            Pictures.Icon(icon, 72).At(0, 22),
            Texts.Body("Text", caption).At(0, -44));
}
