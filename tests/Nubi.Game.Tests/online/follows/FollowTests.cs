/*
 * Drives the follow window and FollowManager against a scripted service, where a test decides what
 * getUsersAll.php answers and then checks the rows shown and the requests sent. The ranking tests
 * share one path: OpenRanking shows the window and waits for the first page, More brings the
 * paging button into view, and Ranks and StartsAsked read back the result and the offsets asked
 * for. An answer must be set before the tap that triggers its request. The upload-date tests call
 * FollowListSlot directly and start no game.
 */
using System.Web;

namespace Nubi.Game.Tests;

/// <summary>The follow window over a service of the test's own, opened at home.</summary>
public sealed class FollowTests
{
    private readonly ScriptedService service = new();

    /// <summary>
    /// A rank is one more than the number of players with more followers, so ties share a rank and
    /// the next one skips: 9, 7, 7, 5 gives 1, 2, 2, 4. The second case puts a tie across the page
    /// boundary: the third 4 still ranks #1, and the 1 after it ranks #4.
    /// </summary>
    [Theory]
    [InlineData(new[] { 9, 7, 7, 5 }, new[] { 3 }, "#1 #2 #2 #4", "#1 #2 #2 #4 #5")]
    [InlineData(new[] { 4, 4 }, new[] { 4, 1 }, "#1 #1", "#1 #1 #1 #4")]
    [InlineData(new[] { 8, 6 }, new int[0], "#1 #2", "#1 #2")]
    public void The_ranking_gives_competition_ranks_numbered_afresh_over_every_page(int[] first, int[] second, string ranks, string after)
    {
        // Holds one reply for each of the two expected page loads; a third request would find the
        // queue empty and Dequeue would throw.
        var pages = new Queue<int[]>([first, second]);
        service.Answer = request => Page(request) == "getUsersAll.php" ? Users(pages.Dequeue()) : ScriptedService.Text("null");
        using var game = Online.Start(service).EnterHome();
        var ranking = OpenRanking(game);
        Assert.Equal(ranks, Ranks(ranking));

        game.Tap(More(ranking));
        game.WaitUntil(() => !ranking.loading.Active);
        Assert.Equal(after, Ranks(ranking));
        // The second page is asked from the number of rows already loaded, for example "4" after a
        // first page of four, even when that page then comes back empty.
        Assert.Equal(["0", $"{first.Length}"], StartsAsked());
    }

    [Fact]
    public void The_more_button_goes_once_a_hundred_players_are_loaded()
    {
        // Both requests get the same fifty players, so the hundred rows counted below include
        // repeated userids that are not merged.
        service.Answer = request => Page(request) == "getUsersAll.php" ? Users([.. Enumerable.Range(0, 50).Select(i => 100 - i)]) : null;
        using var game = Online.Start(service).EnterHome();
        var ranking = OpenRanking(game);
        game.Tap(More(ranking));
        game.WaitUntil(() => !ranking.loading.Active);

        Assert.Equal(100, ranking.list.Count);
        Assert.False(ranking.next_btn!.Node.Active);
        Assert.Equal(["0", "50"], StartsAsked());
    }

    [Fact]
    public void The_hundred_and_first_follow_is_refused_before_anything_is_sent()
    {
        // The limit is checked against the follows in the save, so a hundred of them reach it
        // without any service call.
        using var game = Online.Start(service, save => save.follows.AddRange(Enumerable.Range(0, 100).Select(i => new FollowDO($"artist-{i}"))));
        var answered = false;
        game.Manager<FollowManager>().AddFollow("one-more", _ => answered = true);

        Assert.Equal("최대 구독수 제한에 도달했습니다!", game.WaitFor<MessageWin>().msgTx!.Text);
        // Gives a wrongly sent request time to show up; checked at once, the absences below would
        // prove little.
        game.Wait(0.5);
        Assert.False(answered);
        Assert.DoesNotContain(service.Requests, request => Page(request) == "addFollow.php");
        Assert.Equal(100, game.Data.follows.Count);
    }

    [Fact]
    public void Each_tab_loads_once_however_often_it_is_shown_and_no_follows_show_the_notice()
    {
        using var game = Online.Start(service).EnterHome();
        FollowListUI.SHOW();
        var window = game.WaitFor<FollowListUI>();
        Assert.True(window.my.nothing.Active);
        Assert.Equal("헬-구독", window.my.title_tx.Text);

        service.Answer = request => Page(request) == "getUsersAll.php" ? Users([2, 1]) : null;
        // Shows the ranking twice and ends on the first tab, so a reload on showing would make a
        // second request, and only the first tab's "On" mark may remain lit.
        foreach (var tab in new[] { "Tab1", "Tab0", "Tab1", "Tab0" })
            game.Tap($"TabBtnContainer/{tab}");
        game.Wait(0.5);
        Assert.Single(service.Requests, request => Page(request) == "getUsersAll.php");
        Assert.DoesNotContain(service.Requests, request => Page(request) == "getUsers.php");
        Assert.True(window.my.nothing.Active);
        Assert.Equal([true, false], window.tabBtns.Select(tab => tab.Child("On").Active));
    }

    /// <summary>
    /// Days are elapsed spans of 24 hours, not calendar dates: 23.9 hours before nine in the
    /// morning is the previous date yet still reads as today. At 167 hours six whole days have
    /// passed and the week text holds, while 168 hours gives an empty text. A moment three hours
    /// ahead of the clock also gets the week text.
    /// </summary>
    [Theory]
    [InlineData(-3, "일주일 내")]
    [InlineData(0, "오늘")]
    [InlineData(23.9, "오늘")]
    [InlineData(24, "어제")]
    [InlineData(48, "2일 전")]
    [InlineData(6 * 24 + 23, "일주일 내")]
    [InlineData(7 * 24, "")]
    [InlineData(400 * 24, "")]
    public void The_last_upload_reads_in_whole_days_on_the_device_clock(double hoursAgo, string text)
    {
        var now = new DateTimeOffset(2026, 12, 23, 9, 0, 0, TimeSpan.FromHours(9));
        var moment = now.AddHours(-hoursAgo).UtcDateTime;
        Assert.Equal(text, FollowListSlot.LastUploadText(moment, now));
        // The same moment with no kind must be read as wall clock at the offset of now: 24 hours
        // back is 09:00 here, but 00:00 in the UTC form above.
        Assert.Equal(text, FollowListSlot.LastUploadText(DateTime.SpecifyKind(now.AddHours(-hoursAgo).DateTime, DateTimeKind.Unspecified), now));
    }

    [Fact]
    public void A_player_who_never_uploaded_reads_as_nothing()
    {
        var user = new UserInfoDO { lastupload = "" };
        Assert.Equal("", FollowListSlot.LastUploadText(user.GetLastUpload(), DateTimeOffset.Now));
    }

    private static FollowListUI_ranking OpenRanking(TestGame game)
    {
        FollowListUI.SHOW();
        var window = game.WaitFor<FollowListUI>();
        game.Tap("TabBtnContainer/Tab1");
        // Waits for rows as well as the loading sign, since the sign alone could be off before
        // loading begins. A caller's first page must therefore hold at least one player.
        game.WaitUntil(() => window.ranking.list.Count > 0 && !window.ranking.loading.Active);
        return window.ranking;
    }

    private static Button More(FollowListUI_ranking ranking)
    {
        ranking.Node.GetBelow<ScrollView>()!.ScrollTo(ranking.next_btn!.Node);
        return ranking.next_btn;
    }

    private static string Ranks(FollowListUI_ranking ranking) =>
        string.Join(" ", ranking.list.Cast<FollowListSlot_ranking>().Select(row => row.rank_tx.Text));

    private List<string?> StartsAsked() =>
        [.. service.Requests.Where(request => Page(request) == "getUsersAll.php").Select(request => HttpUtility.ParseQueryString(request.Address.Query)["startIdx"])];

    private static string Page(WebRequest request) => request.Address.Segments[^1];

    /// <summary>
    /// The counts go into the field named following, which the ranking reads as followers; their
    /// order is kept, so callers pass them in descending order.
    /// </summary>
    private static WebReply Users(int[] followers) => ScriptedService.Json(new UserInfoListDO
    {
        list = [.. followers.Select((count, i) => new UserInfoDO { userid = $"u{count}-{i}", nickname = $"화가{i}", following = count })],
    });
}
