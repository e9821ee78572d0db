/*
 * Builds the node tree of the rating window and ties it to a RateDoanWin. The five star pictures
 * double as buttons: a tap passes the star's number to OnOverRateArea, which repaints the row,
 * while the send button goes to OnClickYes. Into hands out the label and the button during layout,
 * so the component can only be made after the tree.
 */
namespace Nubi.Game;

internal static class RatingTemplate
{
    private const float Width = 620;
    private const float Height = 380;
    private const float StarSize = 80;

    [Prefab(RateDoanWin.Path)]
    private static RateDoanWin Build()
    {
        var (on, off) = (Pictures.Load("Icons/star"), Pictures.Load("Icons/star_off"));
        var images = Enumerable.Range(1, 5).Select(count => Pictures.Slot($"Star{count}", StarSize, on)).ToList();
        var stars = images.Select(image => new Button().On(image)).ToList();
        var window = Frames.Window("RateDoanWin",
            Frames.Titled("도안 평가", Width, Height).With(
                Texts.Body("Ask", "산 도안은 어땠나요? 별을 눌러 주세요.").Colored(Palette.Cocoa).Sized(Width - 2 * Measures.Margin, 0).At(0, 110),
                LineLayout.Row(Measures.Gap).On("Stars").At(0, 30).With(stars),
                Frames.Well("Msg", Width - 2 * Measures.Margin, 64).At(0, -60).With(
                    Texts.Body("Text").Sized(Width - 4 * Measures.Margin, 0).Into(out var msg)),
                Buttons.Text("Yes", "보내기", Tone.Primary, 220).At(0, -Height / 2 + Measures.Margin + Measures.ButtonHeight / 2)
                    .Into(out var yes)));
        var rating = new RateDoanWin { ratingStar = images, starOn = on, starOff = off, rateMsgTxt = msg, yesBtn = yes }.On(window);
        for (var i = 0; i < stars.Count; i++)
        {
            // A copy for each turn: a lambda holding i itself would see 5 after the loop, so any
            // star would ask for 6 and be clamped to 5.
            var count = i + 1;
            stars[i].OnTap(() => rating.OnOverRateArea(count));
        }

        yes.OnTap(rating.OnClickYes);
        return rating;
    }
}
