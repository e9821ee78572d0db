/*
 * Checks what a finished design pays, from the text of the reward window to the gold balance. The
 * window's button asks the installed EndingVideo to show, and that posts its Result to the ad
 * manager: Finished pays double, Failed the plain amount, and Skipped nothing. Balances are
 * asserted as the 1000 gold of the save plus the pay. Result and Ready must therefore be set
 * before the tap that they are to decide.
 */
using System.Globalization;

namespace Nubi.Game.Tests;

public sealed class WebtoonPayTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome(save => save.gold = 1000);
    private readonly EndingVideo video;

    public WebtoonPayTests()
    {
        game.Stock(Designs.Design(1001), Designs.Design(2001, 80));
        video = EndingVideo.Install(game);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The webtoon design pays base times size, 8720 x 1, without a bonus. The devil design has a
    /// base of 0 and a bonus of 40000, and its total of 40000 shows that size x4 does not multiply
    /// the bonus.
    /// </summary>
    [Theory]
    [InlineData(1001, "기본급:8,720원\n크기x1\n보너스:0원\n\n총 : 8,720원", ShowResult.Finished, 17440, "GetReward_Double")]
    [InlineData(1001, "기본급:8,720원\n크기x1\n보너스:0원\n\n총 : 8,720원", ShowResult.Failed, 8720, "GetReward_Normal")]
    [InlineData(2001, "기본급:0원\n크기x4\n보너스:40000원\n\n총 : 40,000원", ShowResult.Finished, 80000, "GetReward_Double")]
    [InlineData(2001, "기본급:0원\n크기x4\n보너스:40000원\n\n총 : 40,000원", ShowResult.Failed, 40000, "GetReward_Normal")]
    public void The_video_pays_double_and_a_failed_one_the_plain_amount(int id, string text, ShowResult result, int pay, string analytics)
    {
        var closed = 0;
        var window = WebtoonRewardWin.SHOW(Design(id), () => closed++);
        Assert.Equal(text, window.msg_tx.Text);
        Assert.False(game.Find("WebtoonRewardWin/Win").Child("GetReward").Active);

        video.Result = result;
        game.Tap("WebtoonRewardWin/Win/AdChance");
        game.WaitForNo<WebtoonRewardWin>();

        Assert.Equal(1000 + pay, game.Data.gold);
        Assert.Equal(1, closed);
        Assert.Contains(analytics, File.ReadAllText(Path.Combine(game.Settings.DataDir, LocalAnalytics.FileName)));
        // The invariant culture fixes the comma in 17,440 whatever the machine's own settings are.
        if (result == ShowResult.Finished)
            Assert.Equal($"축하합니다! {pay.ToString("N0", CultureInfo.InvariantCulture)}원를 받았습니다!", game.WaitFor<MessageWin>().msgTx!.Text);
    }

    [Fact]
    public void A_skipped_video_pays_nothing_and_the_window_waits_for_another()
    {
        WebtoonRewardWin.SHOW(Design(1001), null);
        video.Result = ShowResult.Skipped;
        game.Tap("WebtoonRewardWin/Win/AdChance");
        // Gives the posted result time to arrive, so the unchanged balance is not merely read too
        // early.
        game.Wait(1);
        Assert.Equal(1000, game.Data.gold);

        video.Result = ShowResult.Finished;
        game.Tap("WebtoonRewardWin/Win/AdChance");
        game.WaitForNo<WebtoonRewardWin>();
        Assert.Equal(1000 + 17440, game.Data.gold);
    }

    [Fact]
    public void It_pays_once_whatever_the_double_presses_and_the_back_key()
    {
        var closed = 0;
        var window = WebtoonRewardWin.SHOW(Design(1001), () => closed++);
        game.Wait(0.5);
        // Calling the handlers directly gets past buttons that are hidden or blocked. Two requests
        // go out before any result is back, then the plain and the double payment are asked for as
        // well; 17440 and a single callback show that one payment went through.
        window.OnClickGetRewardWithAD();
        window.OnClickGetRewardWithAD();
        game.Step();
        window.OnClickGetReward();
        window.GetDoubleReward();
        game.Press(Key.Back);
        game.Press(Key.Back);
        game.WaitForNo<WebtoonRewardWin>();
        game.Wait(1);

        Assert.Equal(1000 + 17440, game.Data.gold);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void A_video_that_is_not_ready_says_so_and_pays_the_plain_amount()
    {
        video.Ready = false;
        WebtoonRewardWin.SHOW(Design(2001), null);
        game.Tap("WebtoonRewardWin/Win/AdChance");
        game.WaitForNo<WebtoonRewardWin>();
        Assert.Equal(1000 + 40000, game.Data.gold);
        Assert.Equal(0, video.Shown);
    }

    [Fact]
    public void In_test_mode_it_pays_double_at_once()
    {
        using var tester = new TestGame();
        tester.Settings = tester.Settings with { TestMode = true };
        tester.Launch().EnterHome();
        // This game's save sets no gold, so the pay is measured as a difference.
        var before = tester.Data.gold;
        WebtoonRewardWin.SHOW(ItemManager.Instance.webtoonCR[0], null);
        tester.Tap("WebtoonRewardWin/Win/AdChance");
        tester.WaitForNo<WebtoonRewardWin>();
        Assert.Equal(2 * WebtoonRewardWin.BASE_REWARD * CRManager.Instance.GetSize(ItemManager.Instance.webtoonCR[0]), tester.Data.gold - before);
    }

    [Theory]
    [InlineData(1001, "webtoonCR")]
    [InlineData(2001, "devilCR")]
    public void A_finished_webtoon_or_devil_design_is_paid_at_home(int id, string kind)
    {
        var (item, _) = game.Own(id);
        game.Manager<CRManager>().SelectCR(item);
        game.Manager<CRManager>().ChkCR_reward();
        // The webtoon case has lines to read before its window comes; the devil case goes straight
        // to it.
        if (id == 1001)
            game.ReadOn();
        game.WaitFor<WebtoonRewardWin>();
        Assert.Contains(kind, game.Logs);
    }

    /// <summary>
    /// The cast and the null-forgiving mark need an id that the catalogue knows as a painting
    /// design, such as the two stocked in the constructor.
    /// </summary>
    private CRInfo Design(int id) => (CRInfo)game.Manager<ItemManager>().GetInfo(id)!;
}
