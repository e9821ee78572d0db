/*
 * Checks which pages ask for an Authorization header and whose header they accept. Acting pairs a
 * page with a body builder, and Send turns such a row and a player id into a request. The first
 * test runs the rows with no header and with another player's, the second reads public pages with
 * no header, and the third deletes designs and papers as stranger, owner and moderator. The tests
 * run once for each backend and share one Services fixture.
 */
using System.Net;
using System.Net.Http.Json;

namespace Nubi.Service.Tests;

public sealed class AuthTests(Services services) : IClassFixture<Services>
{
    // Every page that acts as the player its request names, built for a given player id.
    private static readonly (string page, Func<string, object?> body)[] Acting =
    [
        ("signup.php", id => new { userid = id, nick = "이름" }),
        ("sendDoan.php", id => new { userid = id, title = "t", desc = "d", price = 1, size = 15, info = Pngs.Square(15) }),
        ("rate_new.php?id=1&rate=5&userid={0}", _ => null),
        ("updateMySkin.php?userid={0}&skin=500", _ => null),
        ("sendProfilePic.php", id => new { userid = id, size = 15, info = Pngs.Square(15) }),
        ("withdraw.php?userid={0}", _ => null),
        ("addFollow.php", id => new { myid = id, userid = "devil" }),
        ("removeFollow.php", id => new { myid = id, userid = "devil" }),
        ("sendGift.php", id => new { fromid = id, toid = "devil", designid = "1", msg = "m", item = "-1", amount = "5000" }),
        ("acceptGift.php", id => new { id = "1", toid = id }),
        ("reactionGift.php", id => new { userid = id, ids = "1" }),
        ("sendReport.php", id => new { id = "1", fromid = "devil", toid = id, msg = "m", item = "-1", amount = "5000" }),
        ("sendRollingPaper.php", id => new { userid = id, desc = "d", color = 0, bg = 0, size = 0, info = "" }),
        ("addBamRanking.php?cnt=10&lv=1&userid={0}", _ => null),
        ("takeNew.php?userid={0}", _ => null),
        ("updateMySticker.php?userid={0}&sid=812_a1&pos=1,2,3", _ => null),
        ("deleteMySticker.php?userid={0}&sid=812_a1", _ => null),
    ];

    /// <summary>
    /// Puts the id into the page's {0}, if it has one, and lets the row's body decide the method:
    /// null makes a GET, anything else a JSON POST. The rate_new.php row with the id "devil"
    /// becomes a GET of /nubi/rate_new.php?id=1&amp;rate=5&amp;userid=devil. A page without {0}
    /// passes through unchanged and names the player in its body.
    /// </summary>
    private static Task<HttpResponseMessage> Send(HttpClient client, (string page, Func<string, object?> body) row, string id)
    {
        var url = "/nubi/" + string.Format(row.page, id);
        var body = row.body(id);
        return body == null ? client.GetAsync(url) : client.PostAsJsonAsync(url, body);
    }

    [Theory]
    [MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task Acting_pages_want_the_header_of_the_player_they_name(string backend)
    {
        var service = services.For(backend);
        var me = await service.Player();
        var other = await service.Player();
        foreach (var row in Acting)
        {
            // 401 stands for no header and 403 for a header that belongs to someone else. The
            // comparison goes through Assert.True because it takes a message, which names the
            // failing row.
            Assert.True(HttpStatusCode.Unauthorized == (await Send(service.Anonymous, row, me.Id)).StatusCode, $"{row.page} without a header");
            Assert.True(HttpStatusCode.Forbidden == (await Send(other.Http, row, me.Id)).StatusCode, $"{row.page} for another player");
            // The characters' ids are no hex: no secret makes them.
            Assert.True(HttpStatusCode.Forbidden == (await Send(other.Http, row, "devil")).StatusCode, $"{row.page} as a character");
        }

        // These addresses carry only the id of a design or paper, so the header alone says who
        // acts, and there is no named player to compare it with.
        foreach (var page in new[] { "doan.php?id=1", "delete.php?id=1", "likeRP.php?id=695", "unlikeRP.php?id=695", "deleteRP.php?id=695" })
            Assert.Equal(HttpStatusCode.Unauthorized, (await service.Anonymous.GetAsync("/nubi/" + page)).StatusCode);
        // The signup.php row has just tried to rename this character to "이름"; the old nickname
        // shows that the refusal came before the write.
        Assert.Equal("악마", (await me.Profile("devil")).GetProperty("nickname").GetString());
    }

    [Theory]
    [MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task Public_pages_need_no_header(string backend)
    {
        var anyone = services.For(backend).Anonymous;
        string[] pages =
        [
            "list.php?startIdx=0&cnt=20&sort=0&search_title=", "loadProfile.php?userid=devil", "getUsersAll.php?startIdx=0&cnt=50",
            "loadMailList.php", "loadMail.php?id=1", "list_rollingPaper.php?startIdx=0&cnt=30&sort=0&search_title=",
            "getRollingPaperAwards.php?userid=&list=695,936", "getBamRanking.php?type=0",
        ];
        foreach (var page in pages)
            Assert.True(HttpStatusCode.OK == (await anyone.GetAsync("/nubi/" + page)).StatusCode, page);
        // Stands apart from the loop because it takes its ids in a POST body. The nickname is
        // looked for in the raw text, so Korean must arrive unescaped.
        var users = await anyone.PostAsJsonAsync("/nubi/getUsers.php", new { list = new[] { new { userid = "devil" } } });
        Assert.Contains("악마", await users.Content.ReadAsStringAsync());
    }

    [Theory]
    [MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task Only_owners_and_moderators_delete(string backend)
    {
        var service = services.For(backend);
        var owner = await service.Player();
        var stranger = await service.Player();
        var first = await owner.Sell("지울 그림", 5);
        var second = await owner.Sell("또 지울 그림", 5);

        // The stranger goes first, while the design still exists. The owner's success on the same
        // design then shows that the refusal left it in place.
        Assert.Equal(HttpStatusCode.Forbidden, (await stranger.Get($"delete.php?id={first}")).StatusCode);
        await owner.Ok(await owner.Get($"delete.php?id={first}"));
        await service.Moderator.Ok(await service.Moderator.Get($"delete.php?id={second}"));
        // A deleted design is answered with the JSON text null, and the test looks at that body,
        // not at the status.
        Assert.Equal("null", await (await stranger.Get($"doan.php?id={second}")).Content.ReadAsStringAsync());

        Assert.Equal(HttpStatusCode.Forbidden, (await stranger.Get("deleteRP.php?id=936")).StatusCode);
        await service.Moderator.Ok(await service.Moderator.Get("deleteRP.php?id=936"));
        // The owner has no right to this paper either, yet gets 404 and not 403: once the paper is
        // gone, that is what the answer tells.
        Assert.Equal(HttpStatusCode.NotFound, (await owner.Get("deleteRP.php?id=936")).StatusCode);
    }
}
