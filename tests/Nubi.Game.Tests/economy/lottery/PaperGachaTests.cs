/*
 * Plays the paper lottery through its window: the ranks of a draw, the ways in, and the cycle of
 * one plain draw, two extra draws paid for with a video, and a rest. PaperGachaData holds the
 * state and the number of extra draws, and the button's text and colour follow it. The long test
 * keeps its own expected cash balance, which Draw raises by one prize a time, so a double payment
 * would show up at once.
 */
namespace Nubi.Game.Tests;

public sealed class PaperGachaTests : IDisposable
{
    /// <summary>
    /// OPEN_SHOP is marked as done so that the shop's first-visit welcome doesn't open over the
    /// lottery.
    /// </summary>
    private readonly TestGame game = TestGame.AtHome(save =>
    {
        save.cash = 3;
        save.events.Add(EventList.OPEN_SHOP);
    });

    public PaperGachaTests() =>
        QuietLines.Use("pg_tutorial_0", "pg_wait", "pg_ad", "pg_best", "pg_good_0", "pg_fail_0", "pg_fail_1");

    public void Dispose() => game.Dispose();

    private static PaperGachaData Record => GameManager.Instance.GameData.paperGacha;

    private string ButtonText => game.Shown<PaperGachaWin>()!.gachaBtn_tx.Text;

    /// <summary>
    /// An upper bound belongs to the next rank: 0.0299 is rank 1 but 0.03 is rank 2. From 0.3 up to
    /// and including 1 the rank is 4.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.0299f, 1)]
    [InlineData(0.03f, 2)]
    [InlineData(0.0999f, 2)]
    [InlineData(0.1f, 3)]
    [InlineData(0.2999f, 3)]
    [InlineData(0.3f, 4)]
    [InlineData(1f, 4)]
    public void A_draw_falls_into_its_rank_by_the_bounds(float r, int rank) => Assert.Equal(rank, PaperGachaWin.RankOf(r));

    [Fact]
    public void The_home_display_opens_the_lottery_over_the_shop_and_the_shop_opens_it_too()
    {
        game.Tap("Left/PaperGachaBtn");
        game.WaitFor<PaperGachaWin>();
        // The display at home opens the shop as well, so closing the lottery leaves the shop's own
        // button to tap.
        Assert.NotNull(game.Shown<ShopUI>());

        game.Tap("PaperGachaWin/Win/Close");
        game.WaitForNo<PaperGachaWin>();
        game.Tap("ShopUI/Win/Buttons/PaperGachaBtn");
        game.WaitFor<PaperGachaWin>();
    }

    [Fact]
    public void One_plain_and_two_extra_draws_fit_in_a_rest_each_paid_once_and_then_the_lottery_waits()
    {
        var win = PaperGachaWin.SHOW();
        // The opening needs a moment before the first-visit event is recorded and the button can
        // be used.
        game.Wait(0.6);
        Assert.True(EventManager.Instance.IsDoneEvt(EventList.FIRST_PAPER_GACHA));
        Assert.Equal("뽑기", ButtonText);

        var cash = game.Data.cash;
        // The point is looked up once and clicked twice, 0.15 seconds apart. The second click must
        // not start or pay another draw, which Draw verifies through the balance.
        var button = game.Reach(game.Find("PaperGachaWin/Win/OK"));
        game.Click(button);
        game.Wait(0.15);
        game.Click(button);
        Draw(win, ref cash);
        Assert.Equal(PaperGachaState.Cooltime, Record.state);
        Assert.StartsWith("다시 뽑기(0/2)\n", ButtonText);

        // An extra draw runs through the question, the video and then the draw. The cash is
        // compared while the film is showing, to prove that nothing is paid before it ends.
        for (var extra = 1; extra <= 2; extra++)
        {
            game.Tap("PaperGachaWin/Win/OK");
            Assert.Equal(PaperGachaWin.AD_ASK, game.TextOf("ConfirmWin/Win/Msg"));
            game.Tap("ConfirmWin/Win/Buttons/Yes");
            game.WaitFor<VideoFilm>();
            Assert.Equal(cash, game.Data.cash);
            Draw(win, ref cash);
            Assert.Equal(extra, Record.extraTryCount);
        }

        Assert.Equal(win.waitClr, win.gachaBtnBody.Color);
        Assert.StartsWith("다음 뽑기까지 ", ButtonText);
        // With both extra draws used, a tap must neither ask about a video nor change the cash.
        game.Tap("PaperGachaWin/Win/OK");
        game.Wait(2);
        Assert.Null(game.Shown<ConfirmWin>());
        Assert.Equal(cash, game.Data.cash);

        // The window stays open through the whole rest, so this also covers the button changing
        // back by itself.
        game.Wait(PaperGachaData.DURATION);
        Assert.Equal((PaperGachaState.Ready, 0), (Record.state, Record.extraTryCount));
        Assert.Equal("뽑기", ButtonText);
        Assert.Equal(win.readyClr, win.gachaBtnBody.Color);
    }

    [Fact]
    public void A_skipped_or_refused_video_gives_no_draw_and_an_old_rest_is_over_when_the_window_opens()
    {
        // Starts the rest directly, without a plain draw, so the extra draws are on offer from the
        // beginning.
        Record.SetCoolTime();
        PaperGachaWin.SHOW();
        game.Wait(0.6);
        var cash = game.Data.cash;

        // First the question is refused, then the video is left with the Back key. Neither may use
        // up an extra draw or pay anything.
        game.Tap("PaperGachaWin/Win/OK");
        game.Tap("ConfirmWin/Win/Buttons/Close");
        game.WaitForNo<ConfirmWin>();
        game.Tap("PaperGachaWin/Win/OK");
        game.Tap("ConfirmWin/Win/Buttons/Yes");
        game.WaitFor<VideoFilm>();
        game.Press(Key.Back);
        game.Press(Key.Back);
        game.Wait(3);
        Assert.Equal((0, cash), (Record.extraTryCount, game.Data.cash));
        Assert.True(game.Find("PaperGachaWin/Win/OK").Active);

        // The window is removed before the calendar moves, so the end of the rest has to be
        // noticed on opening, not by a window that was counting down.
        Messages.instance.Node.DestroyChildren();
        game.Device.Calendar.Advance(TimeSpan.FromSeconds(PaperGachaData.DURATION + 1));
        PaperGachaWin.SHOW();
        game.Step();
        Assert.Equal(PaperGachaState.Ready, Record.state);
        Assert.Equal("뽑기", ButtonText);
    }

    // Waits out a draw and checks that it paid its rank once, with the close button hidden meanwhile.
    private void Draw(PaperGachaWin win, ref int cash)
    {
        // The order matters: the paper appears while the close button is still hidden, and the
        // button's return marks the end of the draw, when the prize must have been paid.
        game.WaitUntil(() => win.resultPaper.Active);
        Assert.False(win.closeBtn!.Node.Active);
        game.WaitUntil(() => win.closeBtn.Node.Active);
        // The prize is random, so the expected sum is taken from the index the window drew.
        cash += PaperGachaWin.PRIZES[win.prizeIdx];
        Assert.Equal(cash, game.Data.cash);
        Assert.Equal(win.prizeNames[win.prizeIdx], win.result_tx.Text);
    }
}
