/*
 * Tests the star that invites the player to rate the game: when it flies in, when it returns after
 * being closed, and what stops it for good. The story position in the save decides whether it
 * appears at all.
 */
namespace Nubi.Game.Tests;

public sealed class RatingTests
{
    [Fact]
    public void The_star_comes_back_every_five_minutes_until_the_player_rates()
    {
        // The game is built by hand because RateUrl has to be set before Launch.
        using var game = new TestGame();
        game.Settings = game.Settings with { RateUrl = "https://store.example/nubi" };
        game.WriteSave(Story.At(QuestList.JOE_1));
        game.Launch().EnterHome();
        var star = game.Find("GoRateStar");
        var home = game.Manager<UIManager>().hUD!.Node.Child("Left/PaperGachaBtn").X;
        Assert.False(star.Child("Alert_mark").Active);
        // After its flight the star rests at the horizontal position of the lottery display, and
        // its alert mark lights up.
        game.Wait(4);
        Assert.Equal((home, true), (star.X, star.Child("Alert_mark").Active));

        game.Tap(star);
        game.Tap("GoReview/Win/Close");
        game.WaitForNo<GoReview>();
        Assert.False(star.Active);
        game.Wait(300);
        Assert.True(star.Active);

        game.Tap(game.Find("GoRateStar"));
        game.Tap("GoReview/Win/GoReview");
        game.WaitForNo<GoReview>();
        Assert.Equal([new Uri("https://store.example/nubi")], game.Device.OpenedPages);
        Assert.True(game.Manager<EventManager>().IsDoneEvt(EventList.GO_RATE));
        // The wait is longer than the 300 seconds after which a closed star returned, so GO_RATE
        // must be what keeps it away.
        game.Wait(301);
        Assert.False(star.Active);
    }

    [Fact]
    public void No_star_flies_before_the_webtoon_chapter_is_over()
    {
        using var game = TestGame.AtHome(Story.At(QuestList.WEBTOON));
        game.Wait(5);
        Assert.Empty(game.App.Root.FindShown("GoRateStar"));
    }
}
