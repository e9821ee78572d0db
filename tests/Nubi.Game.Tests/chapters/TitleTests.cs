/*
 * Plays the title screen through in one launched game: the version text, the credits window opened
 * twice and closed once by the back key and once by its own button, then the way into the home.
 */
namespace Nubi.Game.Tests;

public sealed class TitleTests
{
    [Fact]
    public void The_title_shows_the_version_and_its_credits_window_opens_the_links_closes_and_gives_way_to_the_home()
    {
        using var game = new TestGame();
        // The addresses are set before Launch, and the device must later record exactly these two,
        // in the order tapped.
        game.Settings = game.Settings with { RateUrl = "https://example.com/rate", MoreGamesUrl = "https://example.com/more" };
        game.Launch();
        Assert.Equal("1.0.0", game.TextOf("UI/Version"));

        game.Tap("CreditBtn");
        game.WaitFor<global::CreditWin>();
        game.Wait(0.5);
        Assert.Equal(["Review", "More"], game.Find("CreditWin/Win/Contents/Buttons").Children.Where(link => link.Active).Select(link => link.Name));
        game.Tap("CreditWin/Win/Contents/Buttons/Review");
        game.Tap("CreditWin/Win/Contents/Buttons/More");
        game.Wait(0.2);
        Assert.Equal([new Uri("https://example.com/rate"), new Uri("https://example.com/more")], game.Device.OpenedPages);

        game.Press(Key.Back);
        game.WaitForNo<global::CreditWin>();
        game.Tap("CreditBtn");
        game.Wait(0.5);
        game.Tap("CreditWin/Win/Close");
        game.WaitForNo<global::CreditWin>();
        game.EnterHome();
    }
}
