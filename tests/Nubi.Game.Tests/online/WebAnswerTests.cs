/*
 * Checks how MarketServer turns replies into a yes or no for the callback, a text in ErrorMsg and
 * the data it keeps. The tests script the replies through ScriptedService.Answer, and most use Ask
 * to run one operation and wait for its callback. ErrorMsg is static and outlives a single
 * request, so it is read right after the failure it belongs to. Where the callback has to wait for
 * a tap, a held reply or the time limit, the test calls the server directly and steps the game
 * itself.
 */
namespace Nubi.Game.Tests;

public sealed class WebAnswerTests
{
    /// <summary>
    /// Each row holds a description, a reply, whether the operation succeeds, and the ErrorMsg
    /// expected afterwards. A readable reply without the exact word fails with an empty text;
    /// broken bytes and transport failures bring a text of their own, and the bytes that aren't
    /// UTF-8 share theirs with the half answer.
    /// </summary>
    public static TheoryData<string, WebReply, bool, string> StatusAnswers => new()
    {
        { "success", ScriptedService.Text("""{"status":"success"}"""), true, "" },
        { "success in other letters", ScriptedService.Text("""{"status":"Success"}"""), false, "" },
        { "success with a blank", ScriptedService.Text("""{"status":"success "}"""), false, "" },
        { "no status", ScriptedService.Text("{}"), false, "" },
        { "no JSON", ScriptedService.Text("<html>"), false, "" },
        { "JSON of another shape", ScriptedService.Text("[1,2]"), false, "" },
        { "no UTF-8", WebReply.Answer([0xFF, 0xFE]), false, "서버에서 받은 데이터를 처리 중에 오류가 발생했어요!" },
        { "unreachable", ScriptedService.Down(), false, "서버에 연결할 수 없어요!" },
        { "an error status", ScriptedService.Down(WebOutcome.ProtocolError), false, "서버에서 오류가 났어요!" },
        { "half an answer", ScriptedService.Down(WebOutcome.DataError), false, "서버에서 받은 데이터를 처리 중에 오류가 발생했어요!" },
    };

    [Theory]
    [MemberData(nameof(StatusAnswers))]
    public void StatusPagesSucceedOnExactlySuccess(string what, WebReply reply, bool success, string error)
    {
        var service = new ScriptedService { Answer = _ => reply };
        using var game = Online.Start(service);
        Assert.True(success == game.Ask((server, done) => server.DeleteDoan(3, done)), what);
        Assert.Equal(error, MarketServer.ErrorMsg);
    }

    [Fact]
    public void FailureTextsStayUntilTheNextFailureAndTheDisplayPicksOne()
    {
        var reply = ScriptedService.Down();
        // The lambda captures the variable, not its value, so assigning reply later changes what
        // the next request gets.
        var service = new ScriptedService { Answer = _ => reply };
        using var game = Online.Start(service);
        game.Ask((server, done) => server.LikeRP(1, done));
        reply = ScriptedService.Text("""{"status":"success"}""");
        // This success must leave the earlier text alone: the window below still shows the one for
        // the unreachable service.
        Assert.True(game.Ask((server, done) => server.LikeRP(1, done)));
        game.App.Provide<IGameServices>(new TestGameServices(game.App));
        game.Data.market.userid = "";
        Assert.False(game.Ask((server, done) => server.SignUp("누비", done)));

        MarketServer.SHOW_ERROR_MSG();
        Assert.Equal("서버에 연결할 수 없어요!", game.WaitFor<MessageWin>().msgTx!.Text);
        // Offline, the display picks the text about the internet over the stored one. The message
        // window from before may still be up, so the test waits for the text and not merely for a
        // window.
        game.Device.IsOnline = false;
        MarketServer.SHOW_ERROR_MSG();
        game.WaitUntil(() => game.Shown<MessageWin>()?.msgTx?.Text == "인터넷이 연결되어 있지 않습니다!");
    }

    [Fact]
    public void ListsTellADatabaseDownFromAnEmptyPage()
    {
        var body = """{"list":[]}""";
        var service = new ScriptedService { Answer = _ => ScriptedService.Text(body) };
        using var game = Online.Start(service);
        Assert.True(game.Ask((server, done) => server.LoadList(done)));
        Assert.Empty(game.Server().items!);

        // A rate of 2 with a ratesum of 9 reads as 9 / 2 = 4.50 from two ratings. The member the
        // client doesn't know must not spoil the entry.
        body = """{"list":[{"id":5,"title":"떡","nickname":"악마","price":300,"rate":2,"ratesum":9,"unknown":1}]}""";
        Assert.True(game.Ask((server, done) => server.LoadList(done)));
        var entry = Assert.IsType<DoanListSlotDO_guess>(Assert.Single(game.Server().items!));
        Assert.Equal(("떡", 300, "4.50(2명 평가)"), (entry.title, entry.price, entry.GetRateStr()));

        // This plain text in place of JSON gets the database message, unlike the empty list above,
        // which counts as a success.
        body = "Failed to connect to database";
        Assert.False(game.Ask((server, done) => server.LoadList(done)));
        Assert.Equal("데이터베이스에 접속할 수 없습니다 ;_;", MarketServer.ErrorMsg);
        // The failed load keeps the items of the last good one, down to the same object.
        Assert.Same(entry, Assert.Single(game.Server().items!));
    }

    [Fact]
    public void NullAnswersFailWithTheirOwnTexts()
    {
        // No Answer is set, so the three operations meet the service's default reply, and each
        // words the failure in its own way.
        var service = new ScriptedService();
        using var game = Online.Start(service);
        Assert.False(game.Ask((server, done) => server.LoadMailList(done)));
        Assert.Equal("메일이 없습니다.", MarketServer.ErrorMsg);
        Assert.False(game.Ask((server, done) => server.LoadMail(4, done)));
        Assert.Equal("해당 메일이 없습니다.", MarketServer.ErrorMsg);
        Assert.False(game.Ask((server, done) => server.LoadProfile("someone", done)));
        Assert.Equal("찾을 수 없는 아이디입니다!", MarketServer.ErrorMsg);
    }

    [Fact]
    public void AnUnknownOwnIdOffersToRegisterAndDecliningFails()
    {
        var service = new ScriptedService();
        using var game = Online.Start(service);
        bool? answer = null;
        // Ask would not do here, since it waits for the callback, and that comes only after the
        // player has answered the window.
        game.Server().LoadProfile(game.MyId(), ok => answer = ok);
        game.WaitFor<ConfirmWin>();
        Assert.Equal("서버에서 내 아이디를 찾을 수 없습니다! 새로 등록할까요?", game.TextOf("ConfirmWin/Win/Msg"));
        Assert.Null(answer);
        game.Tap("ConfirmWin/Win/Buttons/Close");
        game.WaitUntil(() => answer != null);
        Assert.False(answer);
        Assert.Equal("서버에서 내 아이디를 찾을 수 없습니다!", MarketServer.ErrorMsg);
    }

    [Fact]
    public void EachRequestHearsItsOwnAnswer()
    {
        // A null answer holds the request open until Release, so both are pending at once.
        var service = new ScriptedService { Answer = _ => null };
        using var game = Online.Start(service);
        List<string> heard = [];
        game.Server().LoadProfile("u1", ok => heard.Add($"profile {ok}"));
        game.Server().LoadDoan(8, ok => heard.Add($"design {ok}"));
        // Release picks the reply by the request's index: 0 is the profile, and the design gets a
        // JSON null, which counts as a failure. Mixed-up answers would swap the two results or
        // lose the nickname.
        service.Release(i => i == 0 ? ScriptedService.Json(new ProfileDO { userid = "u1", nickname = "망" }) : ScriptedService.Text("null"));
        game.WaitUntil(() => heard.Count == 2);
        Assert.Equal(["profile True", "design False"], heard);
        Assert.Equal("망", game.Server().profile!.nickname);
    }

    [Fact]
    public void ARequestWithoutAnAnswerFailsAfterThirtySeconds()
    {
        var service = new ScriptedService { Answer = _ => null };
        using var game = Online.Start(service);
        bool? answer = null;
        game.Server().LoadList(ok => answer = ok);
        // The two waits bracket the limit: nothing at 29.5 seconds, a failure by 30.5.
        game.Wait(29.5);
        Assert.Null(answer);
        game.Wait(1);
        Assert.False(answer);
        Assert.Equal("서버에 연결할 수 없어요!", MarketServer.ErrorMsg);
    }
}
