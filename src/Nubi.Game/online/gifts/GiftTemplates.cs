/*
 * Builds the window in which a received gift is opened, and a plain notice window. Gift places the
 * sender, the note, the box, the prize and the buttons, passes the parts to a GiftUI and then
 * connects the taps. The box, prize and buttons start hidden and the sender transparent, because
 * GiftUI brings them in step by step.
 */
namespace Nubi.Game;

internal static class GiftTemplates
{
    private const float Width = 840;
    private const float Height = 580;
    private const float RightX = 130;
    private const float RightWidth = 460;
    /// <summary>
    /// Puts the buttons' lower edge one Margin above the bottom of the frame.
    /// </summary>
    private const float ButtonsY = -Height / 2 + Measures.Margin + Measures.ButtonHeight / 2;

    [Prefab(GiftUI.Path)]
    private static GiftUI Gift()
    {
        // The right column is 460 wide around x = 130, so it runs from -100 to 360. The sender
        // starts at its left edge: the 72-wide portrait is centred at 36, and the texts follow at
        // 88, leaving a gap of 16. The prize lies in nearly the same place as the box, which is
        // gone by the time the prize appears.
        var window = Frames.Window("GiftUI",
            Frames.Titled("깜짝 선물", Width, Height).With(
                new Node("From").At(RightX - RightWidth / 2, 190).Faded(0).Into(out var from).With(
                    GiftParts.Portrait(72, out var fromPic).At(36, 0),
                    Texts.Small("Caption", "보낸 사람").Colored(Palette.Cocoa).Aligned(Pivots.Left).At(88, 34),
                    Texts.Body("Name").Aligned(Pivots.Left).Wrapped(RightWidth - 88, 60).At(88, -12).Into(out var name)),
                new Node("MsgArea").With(
                    GiftParts.Card("Frame", 170, out var designPic).At(-250, 50).Into(out var frame),
                    Frames.Well("Letter", RightWidth, 196).At(RightX, 38).Into(out var letter),
                    Texts.Body("Msg").Wrapped(RightWidth - 2 * Measures.Margin, 172).At(RightX, 38).Into(out var msg)),
                Box(out var lid).At(0, -150).Hidden().Into(out var box),
                new Node("GiftContainer").At(0, -104).Hidden().Into(out var prize).With(
                    Pictures.Shape("Glow", Look.Blob(Palette.Butter.WithOpacity(0.55f)), 360, 96),
                    Pictures.Icon("sparkle", 40).At(-190, 24).Swaying(6, 1.4f),
                    Pictures.Icon("sparkle", 30).At(196, -18).Swaying(6, 1.7f),
                    GiftParts.Amount("Prize", 72, out var icon, out var amount, large: true)),
                Buttons.Row(
                    Buttons.Text("ReportBtn", "거절하고 신고", Tone.Secondary, 220).Into(out var report),
                    Buttons.Text("TakeBtn", "고맙게 받을게요", Tone.Hero, 240).Into(out var take)).Named("Btns").At(0, ButtonsY).Hidden()
                    .Into(out var btns)));
        // With no design to show, noteShift moves the column from its centre at 130 to 0. The
        // sender, letter and message are separate nodes and must all be in note, or they would
        // drift apart; the design card is left out because it is hidden then.
        var gift = new GiftUI
        {
            frame = frame.Node,
            designPic = designPic,
            msg = msg,
            from = from,
            fromName = name,
            fromPic = fromPic,
            giftContainer = prize,
            giftTxt = amount,
            giftIcon = icon,
            giftBox = box.Node,
            lid = lid,
            btns = btns.Node,
            note = [from, letter.Node, msg.Node],
            noteShift = -RightX,
        }.On(window);
        // Handlers are attached here because they need the finished GiftUI, which itself needs the
        // box and the buttons.
        box.OnTap(gift.OnClickOpenGiftReady);
        take.OnTap(gift.OnClickTakeGift);
        report.OnTap(gift.OnClickReport);
        return gift;
    }

    // The closed box, which bobs and calls for a tap.
    private static Button Box(out Node lid)
    {
        // The button covers a fixed 220 by 200 area while only the inner "Bob" node moves, so the
        // tap target stays still. "Bob" starts at -100, the bottom edge of that area.
        var box = new Button().On(new Node("GiftBox").Sized(220, 200).With(
            new Node("Bob").At(0, -100).Bobbing(6, 1.2f).With(
                Pictures.Drawing("Gift/box_base").Scaled(0.8f),
                Pictures.Drawing("Gift/box_lid").Scaled(0.8f).At(0, 82).Into(out var top),
                Pictures.Icon("sparkle", 34).At(-110, 120).Swaying(5, 1.3f),
                Pictures.Icon("sparkle", 26).At(112, 60).Swaying(5, 1.6f)),
            Pictures.Shape("Hint", Look.Toast, 210, 44).At(250, 10).With(
                Texts.Note("Text", "눌러서 열어 봐요!").Colored(Palette.White))));
        // Handed out separately so that GiftUI can lift and tilt the lid apart from the base.
        lid = top.Node;
        return box;
    }

    [Prefab(SelectGiftUI.UnderConstructionPath)]
    private static ConfirmWin UnderConstruction() =>
        new ConfirmWin().On(Frames.Window("UnderConstructionWin",
            Dialogs.Notice("Market/clerk", "고객님, 물건 선물 창구는 아직 공사 중이십니다. 조금만 기다려 주시겠습니까?")));
}
