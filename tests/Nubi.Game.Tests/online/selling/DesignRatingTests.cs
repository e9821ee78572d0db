/*
 * Tests RateDoanWin, where a player gives stars to a bought design, against a market scripted
 * through Counter. Bought makes a design with a known server id and Open shows the window for it;
 * the tests then check the stars drawn, the query sent to rate_new.php and the achievement for
 * five stars. The last test comes from the other side and checks when finishing a picture opens
 * the window by itself.
 */
namespace Nubi.Game.Tests;

public sealed class DesignRatingTests : IDisposable
{
    private const int FirstFiveStars = 18;
    private readonly Counter counter = new();

    private TestGame game => counter.Game;

    public void Dispose() => counter.Dispose();

    /// <summary>
    /// A tapped value of 0 means no star is touched, so the starting five are sent.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(3, 3)]
    [InlineData(1, 1)]
    public void The_stars_start_at_five_and_what_is_sent_is_what_shows(int tapped, int sent)
    {
        var window = Open();
        Assert.Equal(5, window.rate);
        if (tapped > 0)
            game.Tap($"RateDoanWin/Win/Stars/Star{tapped}");
        // Messages are indexed from zero, so three stars show rateMsg[2].
        Assert.Equal(window.rateMsg[sent - 1], window.rateMsgTxt.Text);
        Assert.Equal(sent, window.ratingStar.Count(star => star.Sprite == window.starOn));
        game.Tap("RateDoanWin/Win/Yes");
        game.WaitForNo<RateDoanWin>();

        var query = Assert.Single(counter.To("rate_new.php")).Address.Query;
        Assert.Contains($"id=77&rate={sent}&userid=", query);
        Assert.Equal(sent == 5 ? AchState.READY_TO_REWARD : AchState.ING, counter.Ach(FirstFiveStars).state);
    }

    [Fact]
    public void A_rating_that_fails_says_why_and_can_be_sent_again()
    {
        counter.Refuse("rate_new.php");
        var window = Open();
        game.Tap("RateDoanWin/Win/Yes");
        game.WaitFor<MessageWin>().OnClickClose_Immediately();
        Assert.True(window.Node.IsShown);
        Assert.Equal(AchState.ING, counter.Ach(FirstFiveStars).state);

        // Hold replaces the refusal and leaves the request unanswered, so the second press falls
        // while the first is pending. Two requests in all, the refused and the held one, show that
        // it sent nothing.
        counter.Hold("rate_new.php");
        game.Tap("RateDoanWin/Win/Yes");
        game.Wait(0.3);
        game.Tap("RateDoanWin/Win/Yes");
        counter.Web.Release(_ => ScriptedService.Json(new SendResultDoanDO { status = "success" }));
        game.WaitForNo<RateDoanWin>();
        Assert.Equal(2, counter.To("rate_new.php").Count());
    }

    [Theory]
    [InlineData("bought", true)]
    [InlineData("painting", false)]
    public void Finishing_a_bought_design_asks_for_stars_once_the_picture_has_shown(string kind, bool asks)
    {
        var item = kind == "bought" ? Bought() : Studio.Painting("내 그림");
        game.Go(SceneNames.COLORING);
        CRResultWin.SHOW_COMPLETE_CR(Studio.Finish(item));
        // A painting of one's own brings up a question first, which is closed here.
        if (!asks)
            game.WaitFor<ConfirmWin>().OnClickClose_Immediately();
        // The checks at 2.9 and 3.1 seconds enclose a delay of about three seconds.
        game.Wait(2.9);
        Assert.Null(game.Shown<RateDoanWin>());
        game.Wait(0.2);
        Assert.Equal(asks, game.Shown<RateDoanWin>() is { item: var rated } && rated == item);
    }

    private static ItemData Bought()
    {
        var item = Studio.Bought("산 도안");
        CRManager.Instance.GetDownloadData(item)!.serverId = 77;
        return item;
    }

    private RateDoanWin Open()
    {
        RateDoanWin.SHOW(Bought());
        return game.WaitFor<RateDoanWin>();
    }
}
