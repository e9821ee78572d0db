/*
 * Checks what MarketServer puts on the wire: the page and query of its GETs, the text of its JSON
 * bodies, and the secret sent along. Each test starts a game on a ScriptedService, calls
 * operations on the game's server and reads what the service recorded. Callbacks are null where
 * the answer doesn't matter. Expected strings are compared whole, so member order, spacing and
 * quoting all count.
 */
using System.Text;

namespace Nubi.Game.Tests;

public sealed class RequestTests
{
    /// <summary>
    /// Each row holds a description, an operation and the expected page, and runs on a game of its
    /// own, so search fields set in one row don't reach the next. ME stands for the player's id,
    /// which is known only once a game runs.
    /// </summary>
    public static TheoryData<string, Action<MarketServer>, string> Queries => new()
    {
        { "a first page without a search", server => server.LoadList(null!), "list.php?startIdx=0&cnt=20&sort=0&search_title=" },
        {
            "the next page, asked before the first has come",
            server => { server.LoadList(null!); server.LoadNextList(null!); },
            "list.php?startIdx=20&cnt=20&sort=0&search_title="
        },
        {
            "a search by nickname, sorted by rating",
            server => { (server.searchType, server.searchString, server.sortingType) = (MarketSearchType.NICKNAME, "불 맛&1", MarketSortingType.RATE); server.LoadList(null!); },
            "list.php?startIdx=0&cnt=20&sort=2&search_nick=%EB%B6%88%20%EB%A7%9B%261"
        },
        {
            "the board keeps the title key, whatever the market searches by",
            server => { (server.searchType, server.searchString) = (MarketSearchType.NICKNAME, "a.b-c_d~e"); server.LoadRollingPaperList(null!); },
            "list_rollingPaper.php?startIdx=90&cnt=30&sort=0&search_title=a.b-c_d~e"
        },
        { "the mail list has no query", server => server.LoadMailList(null!), "loadMailList.php" },
        { "unless it starts somewhere", server => server.LoadMailList(0, null!), "loadMailList.php?startid=0" },
        { "a design by its id", server => server.LoadDoan(-7, null!), "doan.php?id=-7" },
        { "awards by ids", server => server.GetRollingPaperAwards([3, 14], null!), "getRollingPaperAwards.php?userid=ME&list=3%2C14" },
        { "a chestnut score", server => server.AddBamRanking(120, 3, null!), "addBamRanking.php?cnt=120&lv=3&userid=ME" },
    };

    [Theory]
    [MemberData(nameof(Queries))]
    public void GetsAskInOrderWithTextsEncoded(string what, Action<MarketServer> operation, string page)
    {
        var service = new ScriptedService();
        // The saved page 3, at 30 papers to a page, makes the board row start at 90 (3 × 30); the
        // market rows still start at 0.
        using var game = Online.Start(service, save => save.roiilingPaper.page = 3);
        operation(game.Server());
        Assert.True(page.Replace("ME", game.MyId()) == service.LastPage, $"{what}: {service.LastPage}");
        Assert.Equal("GET", service.Requests[^1].Method);
    }

    [Fact]
    public void PostsWriteTheirMembersInOrder()
    {
        var service = new ScriptedService();
        using var game = Online.Start(service);
        var me = game.MyId();
        var server = game.Server();

        server.SendGift(new GiftDO { toid = "u9", id = 41, msg = "고마워요 \"짱\"\n\\", giftid = -1, amount = 5000 }, null!);
        // The raw string keeps its backslashes, so the message's quotes, line break and backslash
        // are expected in escaped form. The numbers 41, -1 and 5000 go out in quotes here, while
        // SendPic writes price and size bare.
        Assert.Equal($$"""{"fromid":"{{me}}", "toid":"u9", "designid":"41","msg":"고마워요 \"짱\"\n\\", "item":"-1", "amount":"5000"}""",
            service.Requests[^1].Body);

        var picture = new Texture(15, 15);
        server.SendPic("제목", "", 0, picture, null!);
        Assert.Equal($$"""{"userid":"{{me}}", "title":"제목", "desc":"", "price":0, "size":15, "info":"{{WirePicture.Encode(picture)}}"}""",
            service.Requests[^1].Body);

        server.GetUsers([], null!);
        Assert.Equal("""{"list":[]}""", service.Requests[^1].Body);
        // Without a picture the paper is still posted, with size 0 and an empty info.
        server.SendRollingPaperPic("안녕", null, 2, 1, null!);
        Assert.Equal($$"""{"userid":"{{me}}", "desc":"안녕", "color":2, "bg":1, "size":0, "info":""}""", service.Requests[^1].Body);
        Assert.All(service.Requests, request => Assert.Equal("POST", request.Method));
    }

    [Fact]
    public void EveryRequestCarriesThePlayersSecretAndAnEmptyIdIsStillSent()
    {
        var service = new ScriptedService();
        using var game = Online.Start(service);
        game.Server().WithdrawAll(null!);
        Assert.Equal(game.App.Service<IGameServices>().LocalPlayer!.Secret, service.Requests[^1].Secret);

        // With the saved id emptied and the services replaced, no secret goes out, yet the query
        // still names userid with nothing after it.
        game.Data.market.userid = "";
        game.App.Provide<IGameServices>(new TestGameServices(game.App));
        game.Server().UpdateMySkin("500", null!);
        Assert.Equal("updateMySkin.php?userid=&skin=500", service.LastPage);
        Assert.Null(service.Requests[^1].Secret);

        Assert.False(game.Ask((server, done) => server.SignUp("누비", done)));
        // Still the two requests from WithdrawAll and UpdateMySkin: the sign-up failed without
        // asking the service.
        Assert.Equal(2, service.Requests.Count);
    }

    [Fact]
    public void TheSecretNeverShowsInTheRequestsText()
    {
        var request = WebRequest.Get(new Uri("https://a.test/nubi/x.php"), "s3cr3t");
        Assert.DoesNotContain("s3cr3t", request.ToString());
        Assert.DoesNotContain("s3cr3t", Encoding.UTF8.GetString(Encoding.UTF8.GetBytes($"{request}")));
    }
}
