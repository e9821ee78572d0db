/*
 * Covers what players do around the market: follows, the sticker board and skin, the chestnut
 * ranking and the rolling paper awards. Each test runs once for each backend on the service shared
 * by the class, so rows of the seed and of other tests can be present. The tests therefore make
 * fresh players and look for those players' ids, or compare only rows that belong to them. Changes
 * go through Player.Ok, which fails at once on a refused request.
 */
namespace Nubi.Service.Tests;

public sealed class SocialTests(Services services) : IClassFixture<Services>
{
    [Theory]
    [MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task Follows_count_once_and_rank_players(string backend)
    {
        var service = services.For(backend);
        var star = await service.Player("인기인");
        // The three fans share one nickname on purpose or not, it does not matter: ids are made
        // from random secrets, so they stay three players.
        var fans = await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => service.Player("팬")));
        // Four requests from three fans: the first fan follows twice, and the repeat must also
        // answer success without being counted.
        foreach (var fan in fans.Append(fans[0]))
            await fan.Ok(await fan.Post("addFollow.php", new { myid = fan.Id, userid = star.Id }));
        await fans[1].Ok(await fans[1].Post("removeFollow.php", new { myid = fans[1].Id, userid = star.Id }));
        // Removing a follow that is already gone succeeds too and takes nothing more off: 3
        // follows less 1 leaves the 2 asserted below.
        await fans[1].Ok(await fans[1].Post("removeFollow.php", new { myid = fans[1].Id, userid = star.Id }));

        Assert.Equal(2, (await star.Profile()).GetProperty("following").GetInt32());
        // With cnt=1 the page gives a single row, so the star must rank first among all the
        // players of this service.
        var top = (await star.Json("getUsersAll.php?startIdx=0&cnt=1")).GetProperty("list")[0];
        Assert.Equal((star.Id, 2), (top.GetProperty("userid").GetString(), top.GetProperty("following").GetInt32()));
        // Refusals are checked on the raw response, since Ok would fail the test: an unknown
        // player gives 404, following oneself gives 400.
        Assert.Equal(404, (int)(await fans[2].Post("addFollow.php", new { myid = fans[2].Id, userid = "nobody" })).StatusCode);
        Assert.Equal(400, (int)(await star.Post("addFollow.php", new { myid = star.Id, userid = star.Id })).StatusCode);
    }

    [Theory]
    [MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task The_sticker_board_keeps_the_last_placed_on_top(string backend)
    {
        var me = await services.For(backend).Player("꾸미기");
        await me.Ok(await me.Get($"updateMySticker.php?userid={me.Id}&sid=812_a1&pos=10,20,30"));
        await me.Ok(await me.Get($"updateMySticker.php?userid={me.Id}&sid=813_b2&pos=-5,6,0,150"));
        // Placing a sticker again moves it instead of adding a second one. The board goes from
        // 812_a1, 813_b2 to 813_b2, 812_a1, with the new position; the last entry is the top one.
        await me.Ok(await me.Get($"updateMySticker.php?userid={me.Id}&sid=812_a1&pos=11,21,31,90"));
        Assert.Equal(["813_b2 -5,6,0,150", "812_a1 11,21,31,90"], await Board());

        await me.Ok(await me.Get($"deleteMySticker.php?userid={me.Id}&sid=813_b2"));
        Assert.Equal(["812_a1 11,21,31,90"], await Board());

        // The skin is set on the player but read back from the row of a picture sold afterwards,
        // so this covers the way from profile to market list.
        await me.Ok(await me.Get($"updateMySkin.php?userid={me.Id}&skin=500,503"));
        await me.Sell("스킨 확인", 1);
        var mine = (await me.Json($"list.php?startIdx=0&cnt=5&sort=0&search_id={me.Id}")).GetProperty("list")[0];
        Assert.Equal("500,503", mine.GetProperty("skin").GetString());

        // Reads the profile anew at each call, so the assertions see what the service has stored,
        // in the order it sends.
        async Task<string[]> Board() => (await me.Profile()).GetProperty("stickers").EnumerateArray()
            .Select(s => $"{s.GetProperty("sid").GetString()} {s.GetProperty("pos").GetString()}").ToArray();
    }

    [Theory]
    [MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task The_chestnut_ranking_keeps_each_players_best(string backend)
    {
        var service = services.For(backend);
        var first = await service.Player("밤왕");
        var second = await service.Player("밤톨");
        await first.Ok(await first.Get($"addBamRanking.php?cnt=900&lv=12&userid={first.Id}"));
        // A lower count with a higher lv must change nothing: the row stays 900 with 12, so lv
        // belongs to the best count and is not raised on its own.
        await first.Ok(await first.Get($"addBamRanking.php?cnt=300&lv=13&userid={first.Id}"));
        await second.Ok(await second.Get($"addBamRanking.php?cnt=800&lv=3&userid={second.Id}"));

        foreach (var type in new[] { 0, 1 })
        {
            // Other players may stand in the ranking, so only these two are kept. Filtering
            // preserves the order, so the comparison still checks who is ahead. The count is sent
            // in the field named following.
            var ranking = (await first.Json($"getBamRanking.php?type={type}")).GetProperty("list").EnumerateArray()
                .Where(row => row.GetProperty("userid").GetString() is var id && (id == first.Id || id == second.Id))
                .Select(row => (row.GetProperty("nickname").GetString(), row.GetProperty("following").GetInt32(), row.GetProperty("lv").GetInt32()));
            Assert.Equal([("밤왕", 900, 12), ("밤톨", 800, 3)], ranking);
        }
    }

    [Theory]
    [MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task The_awards_end_with_the_askers_own_paper_with_a_picture(string backend)
    {
        var service = services.For(backend);
        var me = await service.Player("수상자");
        await me.Ok(await me.Post("sendRollingPaper.php", new { userid = me.Id, desc = "그림 있는 종이", color = 2, bg = 1, size = 15, info = Pngs.Square(15) }));
        // This later paper has no picture and size 0. The awards must pass over it and end with
        // the earlier one.
        await me.Ok(await me.Post("sendRollingPaper.php", new { userid = me.Id, desc = "글만 있는 종이", color = 0, bg = 0, size = 0, info = "" }));

        // Two listed papers and the asker's own make three; the last assertion leaves userid empty
        // and gets the two alone.
        var awards = (await me.Json($"getRollingPaperAwards.php?userid={me.Id}&list=695,936")).GetProperty("list").EnumerateArray().ToList();
        Assert.Equal(3, awards.Count);
        Assert.Equal(("그림 있는 종이", "수상자", 15), (awards[2].GetProperty("description").GetString(),
            awards[2].GetProperty("nickname").GetString(), awards[2].GetProperty("size").GetInt32()));
        Assert.Equal(2, (await me.Json("getRollingPaperAwards.php?userid=&list=695,936")).GetProperty("list").GetArrayLength());
    }
}
