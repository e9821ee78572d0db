namespace Nubi.Game.Tests;

/// <summary>Following and the ranking against the real service, with the market's first sellers and players who sign up.</summary>
public sealed class FollowServiceTests : IDisposable
{
    // A day and a half after the hamster's last sketch, four and a half after the onion's, nine after the dog's.
    private static readonly DateTimeOffset Evening = new(2026, 12, 23, 12, 0, 0, TimeSpan.Zero);

    private readonly TestMarket market = new();

    public void Dispose() => market.Dispose();

    [Fact]
    public void Players_who_follow_each_other_are_ranked_by_followers_and_listed_by_their_last_sketch()
    {
        using var reader = Join("구독왕");
        using var quiet = Join("조용한화가");
        using var fan = Join("햄찌팬");
        Follow(quiet, "hamster");
        Follow(fan, "hamster");
        Follow(fan, "dog");
        Follow(quiet, reader.MyId());
        foreach (var userid in new[] { "dog", quiet.MyId(), "hamster", "mang" })
            Follow(reader, userid);

        reader.Device.Calendar.SetUtcNow(Evening);
        reader.EnterHome();
        reader.Go(SceneNames.MARKET);
        reader.WaitUntil(() => reader.Shown<MarketUI>()!.connectedToServer);
        reader.Tap("BottomMenu/FollowListBtn");
        var window = reader.WaitFor<FollowListUI>();
        reader.WaitUntil(() => !window.my.loading.Active);

        Assert.Equal(
            [("이 햄부상의 명예", "어제"), ("음... 파 사러 가는 중", "일주일 내"), ("멍! 오늘이 제일 좋아요", ""), ("조용한화가", "")],
            Rows(window.my).Select(row => (row.nickname_tx.Text, row.lastupload_tx.Text)));
        Assert.Equal("헬-구독(4)", window.my.title_tx.Text);

        reader.Tap("TabBtnContainer/Tab1");
        reader.WaitUntil(() => !window.ranking.loading.Active);
        var ranked = Rows(window.ranking).Cast<FollowListSlot_ranking>().ToList();
        // Those with one follower share the third place, in whichever order the service keeps them, and the rest the sixth.
        Assert.Equal(["이 햄부상의 명예", "멍! 오늘이 제일 좋아요"], ranked.Take(2).Select(row => row.nickname_tx.Text));
        var ranks = ranked.ToDictionary(row => row.nickname_tx.Text, row => (row.rank_tx.Text, row.follow_tx.Text));
        Assert.Equal(("#1", "3명"), ranks["이 햄부상의 명예"]);
        Assert.Equal(("#2", "2명"), ranks["멍! 오늘이 제일 좋아요"]);
        Assert.All(new[] { "음... 파 사러 가는 중", "조용한화가", "구독왕" }, name => Assert.Equal(("#3", "1명"), ranks[name]));
        Assert.All(ranked.Skip(5), row => Assert.Equal(("#6", "0명"), (row.rank_tx.Text, row.follow_tx.Text)));
        Assert.Equal(8 + 3, ranked.Count);

        // The service has nobody more; the button stays below a hundred and asks from the same place again.
        window.ranking.Node.GetBelow<ScrollView>()!.ScrollTo(window.ranking.next_btn!.Node);
        reader.Tap(window.ranking.next_btn);
        reader.WaitUntil(() => !window.ranking.loading.Active);
        Assert.Equal(11, Rows(window.ranking).Count);
        Assert.True(window.ranking.next_btn!.Node.Active);

        // Unfollowing from a profile over the open window takes the row away at once.
        var quietId = quiet.MyId();
        Assert.True(reader.Ask((_, done) => reader.Manager<FollowManager>().RemoveFollow(quietId, done)));
        reader.Manager<FollowManager>().ChkFollowListReload();
        reader.Tap("TabBtnContainer/Tab0");
        reader.Step();
        Assert.DoesNotContain("조용한화가", Rows(window.my).Select(row => row.nickname_tx.Text));
        Assert.Equal("헬-구독(3)", window.my.title_tx.Text);

        // A row's magnifier looks up that player's stalls and puts the windows away.
        reader.Tap(Rows(window.my)[0].searchBtn!);
        reader.WaitForNo<FollowListUI>();
        Assert.Equal(("hamster", MarketSearchType.ID), (reader.Server().searchString, reader.Server().searchType));
        Assert.True(reader.Shown<MarketUI>()!.backBtn.Active);
    }

    private static List<FollowListSlot> Rows(FollowSlotContainerUI tab) =>
        [.. tab.slot_target.Children.Where(child => !child.IsDoomed).Select(child => child.Get<FollowListSlot>()).OfType<FollowListSlot>()];

    private static void Follow(TestGame game, string userid)
    {
        Assert.True(game.Ask((_, done) => game.Manager<FollowManager>().AddFollow(userid, done)));
        game.WaitForNo<MessageWin>();
    }

    private TestGame Join(string nickname)
    {
        var game = new TestGame { Web = market.Connect() };
        game.WriteSave(save => save.events.Add(EventList.HELL_MARKET));
        game.Launch();
        game.WaitUntil(() => game.App.Service<IGameServices>().LocalPlayer != null);
        Assert.True(game.Ask((server, done) => server.SignUp(nickname, done)));
        return game;
    }
}
