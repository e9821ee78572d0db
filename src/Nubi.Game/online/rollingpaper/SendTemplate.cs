/*
 * Builds the compose window that RollingPaperSendUI loads by its path. The parts are laid out
 * first and caught in out variables, then handed to the component as its fields, and at last the
 * buttons are tied to its methods. The paper on the left comes from PaperTemplates.Parts.
 */
namespace Nubi.Game;

/// <summary>The compose window: the paper as it will hang, on the left; the message and its looks, on the right.</summary>
internal static class SendTemplate
{
    public const int MaxMessage = 80;
    private const float Width = 920;
    private const float Height = 560;
    /// <summary>
    /// Scale of the preview paper, passed to PaperTemplates.Parts.
    /// </summary>
    private const float PaperK = 1.45f;
    /// <summary>
    /// Centre of the right-hand column: at 400 wide it runs from x = 0 to 400, and the caption's
    /// left edge sits at 200 - 400 / 2 = 0.
    /// </summary>
    private const float ColumnX = 200;
    private const float ColumnWidth = 400;

    [Prefab(RollingPaperSendUI.Path)]
    private static RollingPaperSendUI Build()
    {
        var paper = PaperTemplates.Parts(PaperK, out var bg, out var nickname, out var picContainer, out var pic, out var preview);
        var input = Fields.Text("MsgInput", ColumnWidth, "하고 싶은 말을 써 주세요", MaxMessage, lines: 4);
        var window = Frames.Window("RollingPaperSendUI",
            Frames.Titled(PaperTerms.SendTitle, Width, Height).With(
                paper.At(-230, -4),
                Texts.Note("Caption", "메시지").Colored(Palette.Cocoa).Aligned(Pivots.Left).At(ColumnX - ColumnWidth / 2, 214),
                input.At(ColumnX, 116),
                Fields.Row("글씨 색", ColumnWidth,
                    Buttons.Blank("ColorBtn", Tone.Secondary, 120, 52).Into(out var colorBtn).With(
                        Pictures.Shape("Swatch", Look.Blob(Color.White), 64, 24).At(0, 3).Into(out var swatch))).At(ColumnX, 6),
                Fields.Row("종이", ColumnWidth,
                    Buttons.Blank("BgBtn", Tone.Secondary, 120, 52).Into(out var bgBtn).With(
                        new Image().On("Swatch").Sized(64, 34).At(0, 3).Into(out var bgSwatch))).At(ColumnX, -74),
                Texts.Note("Rule", "12시간에 한 장만 붙일 수 있어요.").Colored(Palette.Hint).At(ColumnX, -136),
                Buttons.Text("SendBtn", "붙이기", Tone.Hero, 240).At(ColumnX, -200).Into(out var send)));
        // The field's own label and placeholder are handed over as msg_tx and guide_tx, so
        // UpdateView also tints the typed text and the hint with the chosen ink.
        var win = new RollingPaperSendUI
        {
            pic = pic,
            picContainer = picContainer,
            bgImg = bg,
            msg_if = input,
            msg_tx = input.Label,
            guide_tx = input.Placeholder!.Require<Label>(),
            nickname_tx = nickname,
            preview_tx = preview,
            colorSwatch = swatch,
            bgSwatch = bgSwatch,
        }.On(window);
        // The handlers are methods of win, so they can be tied only once it exists.
        colorBtn.OnTap(win.OnClickChangeColor);
        bgBtn.OnTap(win.OnClickChangeBg);
        send.OnPress(win.OnClickSend);
        return win;
    }
}
