/*
 * Builds the same credits for two different scripts. Panel makes the frame and returns its four
 * link buttons as a Links record, and Build and Window each bind those to the handlers of their
 * own CreditWin. A link with an empty address is hidden, and the frame is shorter when none is
 * set.
 */
namespace Nubi.Game;

internal static class CreditTemplate
{
    private const float Inner = 772;

    /// <summary>The options' credits panel.</summary>
    public static CreditWin Build()
    {
        var window = Frames.Window("CreditWin", Panel(out var links).Into(out var panel));
        var credits = new CreditWin { panel = panel.Node }.On(window);
        // This CreditWin is a bare Component, so its close button is bound by hand.
        panel.Node.Child("Close").Require<Button>().OnTap(credits.OnClickClose);
        links.Bind(credits.OnClickReview, credits.OnClickYoutube, credits.OnClickBlog, credits.OnClickMore);
        return credits;
    }

    /// <summary>The same credits as a window of the plainer kind, which the title screen opens.</summary>
    [Prefab(global::CreditWin.Path)]
    private static global::CreditWin Window()
    {
        // The global prefix is needed because a plain CreditWin here means the one in Nubi.Game.
        var credits = new global::CreditWin();
        var window = Frames.Window("CreditWin", Panel(out var links));
        links.Bind(credits.OnClickReview, credits.OnClickYoutube, credits.OnClickBlog, credits.OnClickMore);
        return credits.On(window);
    }

    // The frame "Win" with its close button, the makers, the fonts and sounds with their licences, and a button for each link set.
    private static Image Panel(out Links links)
    {
        // One address is enough to make room for the row of buttons.
        var hasLinks = new[] { Config.RATE_URL, Config.URL_YOUTUBE, Config.URL_BLOG, Config.MORE_GAMES }.Any(link => link != "");
        var linkRoom = hasLinks ? Measures.ButtonHeight + Measures.Gap : 0;
        // The frame grows evenly from its centre, so the contents rise by half the added room and
        // all of it ends up at the bottom. With a room of 80, the top edge and the contents both
        // rise by 40.
        var panel = Frames.Titled(OptionTerms.Credits, Inner + 2 * Measures.Margin, 544 + linkRoom).With(
            new Node("Contents").At(0, linkRoom / 2).With(
                Frames.Page(Inner, 296).At(0, -48),
                Pictures.Drawing("Options/family").At(0, 100),
                Entry(OptionTerms.CreditGame, OptionTerms.CreditMakers, OptionTerms.CreditHelpers).At(0, 48),
                Entry(OptionTerms.CreditFonts, "Jua", "The Jua Project Authors, SIL Open Font License 1.1").At(0, -18),
                Entry(default, "Pretendard", "Kil Hyung-jin, SIL Open Font License 1.1").At(0, -86),
                Entry(OptionTerms.CreditInstruments, "FluidR3 GM", "Frank Wen, Toby Smithe, MIT License").At(0, -154),
                Texts.Body("Thanks", OptionTerms.CreditThanks).Colored(Palette.BerryShade).Sized(Inner, 0).At(0, -230),
                Buttons.Row(
                    Link("Review", OptionTerms.Review, Tone.Primary, Config.RATE_URL).Into(out var review),
                    Link("Youtube", OptionTerms.Videos, Tone.Back, Config.URL_YOUTUBE).Into(out var videos),
                    Link("Blog", OptionTerms.Blog, Tone.Mint, Config.URL_BLOG).Into(out var blog),
                    Link("More", OptionTerms.MoreGames, Tone.Sky, Config.MORE_GAMES).Into(out var more)).At(0, -292)));
        links = new Links(review, videos, blog, more);
        return panel;
    }

    /// <summary>
    /// The role ends at x -148, and the name and detail begin at -116, which leaves a gutter of 32.
    /// A default role leaves the left column blank, so the entry reads as part of the one above.
    /// </summary>
    private static Node Entry(Caption role, Caption name, Caption detail) =>
        new Node("Entry").With(
            Texts.Body("Role", role).Colored(Palette.Cocoa).Aligned(Pivots.Right).Sized(220, 0).At(-148, 13),
            Texts.Body("Name", name).Aligned(Pivots.Left).Sized(480, 0).At(-116, 13),
            Texts.Small("Detail", detail).Colored(Palette.Hint).Aligned(Pivots.Left).Sized(480, 0).At(-116, -14));

    private static Button Link(string name, Caption caption, Tone tone, string address)
    {
        // Four buttons of 181 take 724 of the inner 772, which leaves 48 for the three gaps.
        var button = Buttons.Text(name, caption, tone, 181);
        // The button is made even without an address, so Links holds four real buttons and Bind
        // needs no null checks.
        button.Node.Active = address != "";
        return button;
    }

    private sealed record Links(Button Review, Button Videos, Button Blog, Button More)
    {
        /// <summary>
        /// All four parameters have the same type, so the compiler won't notice a swapped pair:
        /// keep the order of the record.
        /// </summary>
        public void Bind(Callback review, Callback videos, Callback blog, Callback more)
        {
            Review.OnPress(review);
            Videos.OnPress(videos);
            Blog.OnPress(blog);
            More.OnPress(more);
        }
    }
}
