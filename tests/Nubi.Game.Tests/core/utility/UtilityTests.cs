/*
 * Checks the small helpers in Utility: trimming a text, opening web pages and placing a new node
 * under a parent. Pages are not really opened; the test device lists them in OpenedPages.
 */
namespace Nubi.Game.Tests;

public class UtilityTests
{
    /// <summary>
    /// The limit counts the characters kept, not the dots: at 4 the result is six characters long.
    /// </summary>
    [Theory]
    [InlineData(5, "누비의하루")]
    [InlineData(4, "누비의하..")]
    public void A_text_is_trimmed_only_when_it_is_too_long(int length, string expected) =>
        Assert.Equal(expected, Utility.GetTrimed("누비의하루", length));

    [Fact]
    public void Each_link_opens_its_own_page()
    {
        using var game = new TestGame();
        // The addresses are set before Launch, and each path differs, so a mixed-up link would
        // show in the list below.
        game.Settings = game.Settings with
        {
            RateUrl = "https://a.test/rate",
            YoutubeUrl = "https://a.test/video",
            BlogUrl = "https://a.test/blog",
            MoreGamesUrl = "https://a.test/more",
            CafeUrl = "http://a.test/cafe",
        };
        game.Launch();

        Utility.GoReview();
        Utility.GoYouTube();
        Utility.GoBlog();
        Utility.GoMoreGames();
        Utility.GoCafe();
        Assert.Equal(["/rate", "/video", "/blog", "/more", "/cafe"], game.Device.OpenedPages.Select(page => page.AbsolutePath));
    }

    [Fact]
    public void Nothing_but_a_web_page_is_opened()
    {
        using var game = TestGame.Start();
        // An empty text, a bare path, other schemes and an address without a scheme are all
        // ignored without an exception.
        foreach (var address in new[] { "", "/bin/sh", "file:///etc/passwd", "javascript:alert(1)", "a.test/page" })
            Utility.OpenLink(address);
        Assert.Empty(game.Device.OpenedPages);
    }

    [Fact]
    public void An_instance_becomes_the_last_child_where_its_template_placed_it()
    {
        using var app = new TestApp();
        var parent = app.Add(new Node().At(100, 100).With(new Node()));
        var copy = Utility.CreateInstance(() => new Node().At(3, 4), parent, isActive: false);
        // The position stays relative to the parent, (3, 4) and not (103, 104), and the copy comes
        // after the child that was already there.
        Assert.Equal((parent.Children[1], new Vector2(3, 4), false), (copy, copy.Position, copy.Active));
    }
}
