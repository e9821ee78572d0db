/*
 * Lays out the rating request as a framed window with a text well, a drawing and two buttons,
 * whose names LetsReview.AfterAwake looks up.
 */
namespace Nubi.Game;

internal static class LetsReviewTemplate
{
    private const float Width = 600;
    /// <summary>
    /// Half of it, 162, places the drawing and the button row, so both follow a change; the well's
    /// 188 does not.
    /// </summary>
    private const float Height = 324;

    [Prefab(LetsReview.Path)]
    private static LetsReview Build() =>
        new LetsReview().On(Frames.Window("LetsReview",
            Frames.Plain(Width, Height).At(0, -56).With(
                Frames.Well("Well", Width - 2 * Measures.Margin, 188).At(0, 40).With(
                    Texts.Heading("Msg", "누비가 마음에 들었다면").At(0, 30),
                    Texts.Body("Offer", "별 하나만 그려 주실래요? 누비가 밤새 자랑할 거예요.").Colored(Palette.Hint).At(0, -26)),
                Pictures.Drawing("Kit/peek_happy").At(0, Height / 2),
                Buttons.Row(
                    Buttons.Text("Close", "다음에요", Tone.Secondary, 200),
                    Buttons.Text("Review", "별 주러 가기", Tone.Primary, 200)).At(0, -Height / 2 + Measures.Margin + Measures.ButtonHeight / 2))));
}
