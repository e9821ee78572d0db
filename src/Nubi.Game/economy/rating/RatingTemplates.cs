/*
 * Builds the star and the review window and wires their taps to the components. Star makes the
 * hidden button, Manager hands it to a GoRateManager that later flies it in, and a tap on it leads
 * through GoReview.SHOW to the window that Review builds.
 */
namespace Nubi.Game;

/// <summary>The star that flies into the home, and the window it opens.</summary>
internal static class RatingTemplates
{
    private const float Width = 560;
    private const float Height = 340;

    /// <summary>Hidden until the rating manager flies it in.</summary>
    public static Button Star() =>
        Buttons.Round("GoRateStar", "sparkle", Tone.Primary, 72).Hidden().With(
            Marks.Badge("!").At(26, 26).Hidden().Named("Alert_mark"));

    public static GoRateManager Manager(Node star)
    {
        var manager = new GoRateManager { star = star }.On("GoRateManager");
        // The node passed in must carry a Button, as the one from Star does. It also needs the
        // child "Alert_mark", which GoRateManager.ShowStar looks up by that name.
        star.Require<Button>().OnTap(manager.OnClickStar);
        return manager;
    }

    [Prefab(GoReview.Path)]
    private static GoReview Review()
    {
        var window = Frames.Window("GoReview",
            Frames.Titled("별점 부탁해요", Width, Height).With(
                Pictures.Drawing("Kit/peek_happy").At(-Width / 2 + 70, Height / 2 + 28),
                Frames.Well("Well", Width - 2 * Measures.Margin, 150).At(0, 40).With(
                    Texts.Heading("Msg", "누비가 마음에 들었다면\n별점을 하나 남겨 주세요!").Wrapped(Width - 4 * Measures.Margin, 130)),
                Buttons.Text("GoReview", "별점 주러 가기", Tone.Primary, 260).At(0, -Height / 2 + Measures.Margin + 34)
                    .Into(out var go)));
        var review = new GoReview().On(window);
        // The handler belongs to the component, so the component has to exist before the button
        // can be wired.
        go.OnPress(review.OnClickGoReview);
        return review;
    }
}
