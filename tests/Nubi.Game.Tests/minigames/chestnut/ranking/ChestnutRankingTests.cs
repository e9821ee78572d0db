/*
 * Opens the ranking window over a settled hill, with a scripted service answering its web
 * requests, and checks both the rows shown and the requests sent. Open builds that setting and
 * hands back the game, which the caller must dispose, together with the service, whose request log
 * Ranked filters. Rows reads the slots now standing in a tab. The last test uses no scripted
 * ranking answers: it checks the hill's button against level and sign-in.
 */
namespace Nubi.Game.Tests;

/// <summary>The chestnut ranking: competition ranks, each player once, a load per tab, failures, and the hill's button.</summary>
public sealed class ChestnutRankingTests
{
    /// <summary>
    /// The score travels in the field named following. A negative daysAgo leaves the upload time
    /// blank; otherwise it is counted back from the game's own now and written in the invariant
    /// culture, so the machine's regional settings cannot change it.
    /// </summary>
    private static BamScoreDO Score(string id, int score, int lv = 0, int daysAgo = -1) => new()
    {
        userid = id,
        nickname = "밤" + id,
        following = score,
        lv = lv,
        lastupload = daysAgo < 0 ? "" : TimerUtils.GetNow().AddDays(-daysAgo).ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture),
    };

    private static (TestGame Game, ScriptedService Service) Open(Func<WebRequest, WebReply?> answer)
    {
        var service = new ScriptedService { Answer = answer };
        var game = Online.Start(service, save => Hill.Settled(save));
        game.EnterHome();
        game.OnHill();
        BamRankingUI.SHOW();
        return (game, service);
    }

    /// <summary>
    /// Filtering by path keeps the game's other web requests out of the counts.
    /// </summary>
    private static IEnumerable<WebRequest> Ranked(ScriptedService service) =>
        service.Requests.Where(request => request.Address.AbsolutePath.EndsWith("getBamRanking.php", StringComparison.Ordinal));

    /// <summary>
    /// Slots whose node is already marked for removal can still be in the list, so they are left
    /// out.
    /// </summary>
    private static List<BamRankingSlot> Rows(BamRankingList_today list) =>
        [.. list.list.OfType<BamRankingSlot>().Where(row => !row.Node.IsDoomed)];

    [Fact]
    public void Ties_share_a_rank_a_player_is_listed_once_and_the_rows_show_level_bands_and_last_uploads()
    {
        // The answer names one player twice, as a second upload of the day could once make it do.
        var (game, service) = Open(_ => ScriptedService.Json(new BamScoreListDO
        {
            list = [Score("a", 900, 100, 2), Score("b", 800, 20, 5), Score("c", 800, 99, 10), Score("a", 800, 3), Score("d", 700)],
        }));
        using var _ = game;
        var window = game.WaitFor<BamRankingUI>();
        game.WaitUntil(() => !window.my.loading.Active);

        var rows = Rows(window.my);
        // Scores 900, 800, 800, 700 rank 1, 2, 2, 4: the tie uses up rank 3. The second entry for
        // player a, at 800, is dropped and the 900 stays. Uploads 2 and 5 days old get a label,
        // one of 10 days or none gets a blank, and level 0 shows no number.
        Assert.Equal(
            [("#1", "900", "100", "2일 전"), ("#2", "800", "20", "일주일 내"), ("#2", "800", "99", ""), ("#4", "700", "", "")],
            rows.Select(row => (row.rank_tx.Text, row.score_tx.Text, row.lv_tx.Text, row.lastupload_tx.Text)));
        // Levels 100, 20 and 99 take the colours lv5, lv1 and lv4, so 99 and 100 fall in different
        // bands.
        Assert.Equal([rows[0].lv5, rows[0].lv1, rows[0].lv4], rows.Take(3).Select(row => row.lv_tx.TextColor));
        Assert.False(rows[3].lv_icon.Active);

        // "More" asks again; what comes back is already held, so nobody is added twice and the button goes.
        var more = window.my.next_btn!;
        // Scrolls the list down to bring the button into reach of a tap.
        game.Wheel(game.Reach(rows[0].Node), -10);
        game.Wait(0.5);
        game.Tap(more);
        // The loading mark is also off before the second request starts, so the request count is
        // needed to know that the new load has happened.
        game.WaitUntil(() => !window.my.loading.Active && Ranked(service).Count() == 2);
        game.Step();
        Assert.Equal(["a", "b", "c", "d"], Rows(window.my).Select(row => row.userid));
        Assert.False(more.Node.Active);
    }

    [Fact]
    public void Each_tab_loads_once_however_often_it_is_shown_and_a_failed_load_says_so_and_tries_again_when_shown_again()
    {
        var failed = false;
        // The assignment runs only for the first type=1 request, which gets the failure; from then
        // on the flag is set and the same tab is answered normally.
        var (game, service) = Open(request => request.Address.Query.Contains("type=1") && !failed && (failed = true)
            ? ScriptedService.Down()
            : ScriptedService.Json(new BamScoreListDO { list = [Score("a", 10)] }));
        using var _ = game;
        var window = game.WaitFor<BamRankingUI>();
        game.WaitUntil(() => !window.my.loading.Active);
        // Pass 0 fails on the second tab, pass 1 loads it, and pass 2 finds it filled; the first
        // tab loaded when the window opened. That gives the requests 0, 1, 1 checked below.
        for (var pass = 0; pass < 3; pass++)
        {
            game.Tap("BamRankingUI/Win/TabBtnContainer/Tab1");
            game.Wait(0.3);
            if (pass == 0)
            {
                game.WaitFor<MessageWin>();
                Assert.Empty(Rows(window.ranking));
                game.Tap("MessageWin_BAD/Win/Close");
                game.WaitForNo<MessageWin>();
            }

            game.Tap("BamRankingUI/Win/TabBtnContainer/Tab0");
            game.Wait(0.3);
        }

        // The failed tab tries again when it is shown again; once filled, neither asks any more.
        Assert.Equal([0, 1, 1], Ranked(service).Select(request => request.Address.Query.Contains("type=1") ? 1 : 0));
        Assert.Single(Rows(window.ranking));
        Assert.Single(Rows(window.my));
        Assert.Equal((1f, BamRankingUI.OFF_TAB_ALPHA), (window.tabBtns[0].Alpha, window.tabBtns[1].Alpha));
    }

    /// <summary>
    /// Index 2 is shown level 3 and has no button, so that case ends early; index 3 is shown level
    /// 4 and goes on to the sign-in.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_button_stands_from_shown_level_4_and_opens_only_for_a_signed_in_player(int lvIdx, bool stands)
    {
        TestGameServices? services = null;
        using var game = new TestGame();
        game.WriteSave(save => Hill.Settled(save, lvIdx));
        game.Launch(app => app.Provide<IGameServices>(services = new TestGameServices(app))).EnterHome();
        game.OnHill();
        game.Wait(1.2);
        var button = game.App.Root.Find("BAM_DONGSAN/UI/HUD/Top/Menu/RankingBtn")!;
        Assert.Equal(stands, button.IsShown);
        if (!stands)
            return;

        Assert.True(button.Child("NotLogin").IsShown);
        game.Tap(button);
        game.Wait(0.5);
        Assert.Null(game.Shown<BamRankingUI>());

        // Has to be set before SignIn, which would otherwise be tried against a service that does
        // not let the player in.
        services!.LetsIn = true;
        GameServiceManager.Instance.SignIn();
        game.Wait(1.2);
        Assert.False(button.Child("NotLogin").Active);
        game.Tap(button);
        game.WaitFor<BamRankingUI>();
    }
}
