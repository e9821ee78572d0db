/*
 * Takes the market in two ways. Market plays against a scripted service, whose answers are swapped
 * between pictures to show the stall connecting, full, searched and empty, along with the design
 * windows and two talks. Stocked connects the game to a TestMarket instead and shows the stall
 * before and after sorting. In both, the save and the web connection are set before Launch, and
 * the save holds HELL_MARKET before the game goes to the market.
 */
namespace Nubi.Tools;

internal static class MarketShots
{
    private const string Me = "me-123";
    private const string ServiceRoot = "ASPNETCORE_TEST_CONTENTROOT_NUBI_SERVICE";

    // Titles, nicknames and descriptions as long as players make them, and a stall of every kind.
    private static readonly DoanListSlotDO_guess[] Stock =
    [
        Design(1, "달빛 고양이", "지붕위의냥", "밤마다 지붕 위에서 노래하는 고양이예요.", rank1: 1),
        Design(2, "엄마의 곰탕 한 그릇 반", "곰탕은끝나지않는다고요정말로요진짜로", "열흘째 끓이는 중. 아직 반 솥 남았습니다. 같이 칠해요!"),
        Design(3, "붕어빵", "조", "냥."),
        Design(4, "산책 가는 날", "멍멍이최고", "목줄을 물고 현관에서 기다리는 중이에요!", rate: 3, ratesum: 14),
        Design(5, "지옥 시장 간판", "sales_team_3", "3팀 실적 꼴찌 기념 간판. 사지 마세요."),
        Design(6, "수녀님의 밤", "밤장수", "정성은 밤 300개부터예요."),
        Design(7, "My first pixel art!!", "WWWWWWWWWWWWWWWWWWWW", "Pretty long description in plain letters, with <b>tags</b> that must stay as typed."),
        Design(8, "인기짱", Me, "내가 올린 스케치."),
    ];

    [Shots]
    private static void Market(Album album)
    {
        var web = new ScriptedService();
        // A null answer leaves the list request waiting, which holds the market in its connecting
        // state until Release below. Other requests get the text "null" at once.
        web.Answer = request => request.Address.Segments[^1] == "list.php" ? null : ScriptedService.Text("null");
        using var game = new TestGame { Web = web.Web };
        game.WriteSave(save =>
        {
            save.events.Add(EventList.HELL_MARKET);
            save.market.userid = Me;
            save.gold = 12480;
            save.follows.Add(new FollowDO("painter-4"));
            // The download and the drawing record share the uid bought-3, and serverId 3 points to
            // design 3 of the stock, so the stall holds one design the player already has.
            save.download_list.Add(new DownloadData { uid = "bought-3", serverId = 3, size = 15 });
            save.crData_list.Add(new CRData { uid = "bought-3", state = CRState.DONE });
        });
        game.Launch().EnterHome();
        game.Go(SceneNames.MARKET);
        game.Wait(1.2);
        album.Take("scene-market-connecting", game);

        // Twenty slots are filled by going round the eight designs: slot 8 is design 1 again, and
        // the last slot, 19, is design 4.
        var page = new DoanListDO_guess { list = [.. Enumerable.Range(0, 20).Select(index => Stock[index % Stock.Length])] };
        // Answers the list request held since the market opened. The connecting picture must be
        // taken before this.
        web.Release(_ => ScriptedService.Json(page));
        game.WaitUntil(() => game.Shown<MarketUI>()?.connectedToServer == true);
        game.Wait(1);
        album.Take("scene-market", game);

        var market = game.Shown<MarketUI>()!;
        // Scrolls until the button for the next page is in view, at the end of the list.
        market.listUI.Node.GetBelow<ScrollView>()!.ScrollTo(market.listUI.next_btn!.Node);
        game.Wait(0.5);
        album.Take("scene-market-more", game);

        album.Window("market-design", game, () => SellerDescWin.SHOW(Stock[3]));
        album.Window("market-design-long", game, () => SellerDescWin.SHOW(Stock[1]));
        album.Window("market-design-own", game, () => SellerDescWin.SHOW(Stock[7]));
        album.Window("market-design-letters", game, () => SellerDescWin.SHOW(Stock[6]));
        album.Window("market-got-design", game, () => ConfirmWin.Show_path(SellerDescWin.SuccessPath, null));

        // The answer is changed before the search is started, so that the search receives it. Both
        // results come from this script, whatever is searched for.
        web.Answer = request => ScriptedService.Json(new DoanListDO_guess { list = [Stock[0], Stock[5]] });
        market.listUI.SearchByID("painter-1");
        game.Wait(1);
        album.Take("scene-market-search", game);

        web.Answer = request => ScriptedService.Json(new DoanListDO_guess());
        market.listUI.Search("아무도 안 그린 것");
        game.Wait(1);
        album.Take("scene-market-empty", game);

        // The clerk's line, then the devil's longest.
        foreach (var (code, devilLine) in new[] { ("devil_notEnoughMoney", 2), ("devil_market_delete_success", 1) })
        {
            DialogueManager.Instance.Begin(code);
            game.ShowLine();
            game.Wait(1.2);
            album.Take($"script-{code}", game);
            for (var i = 0; i < devilLine; i++)
                game.ReadLine();
            game.ShowLine();
            game.Wait(1.2);
            album.Take($"script-{code}-devil", game);
            // Ends this talk so that the next code can begin.
            game.ReadOn();
        }
    }

    // The market as the service first stocks it, sorted by rating.
    [Shots]
    private static void Stocked(Album album)
    {
        // Outside the tests the service's factory looks for its sources; the service reads its stock beside the program.
        if (Environment.GetEnvironmentVariable(ServiceRoot) == null)
            Environment.SetEnvironmentVariable(ServiceRoot, AppContext.BaseDirectory);
        // Declared before the game, so it is disposed after it and outlives the game's connection.
        using var service = new TestMarket();
        using var game = new TestGame { Web = service.Connect() };
        game.WriteSave(save => (save.events, save.gold) = ([EventList.INTRO, EventList.HELL_MARKET], 12480));
        game.Launch(app => app.Provide<IGameServices>(new TestGameServices(app) { LetsIn = true })).EnterHome();
        game.Go(SceneNames.MARKET);
        var market = game.Shown<MarketUI>()!;
        game.WaitUntil(() => market.connectedToServer);
        game.Wait(1);
        album.Take("scene-market-stocked", game);

        game.Tap("SearchBar/Sort");
        game.Tap("Popup/List/Option2");
        game.Wait(1);
        album.Take("scene-market-stocked-rated", game);
        // Opens the first seller slot found in the tree, so this window shows whichever design the
        // sort has put there.
        album.Window("market-design-stocked", game, () => game.Tap(game.App.Root.GetAllBelow<SellerSlotUI>().First().Node));
    }

    /// <summary>
    /// Derives the rest of a slot from its id: design 3 costs 1500 and has size 80 (3 % 4 = 3),
    /// while design 4 costs 2000 and wraps round to size 15. The nickname decides the owner: only
    /// one equal to Me makes the design the player's own.
    /// </summary>
    private static DoanListSlotDO_guess Design(int id, string title, string nickname, string desc, int rank1 = 0, int rate = 0, int ratesum = 0) =>
        new()
        {
            id = id,
            userid = nickname == Me ? Me : $"painter-{id}",
            title = title,
            nickname = nickname,
            description = desc,
            price = 500 * id,
            size = new[] { 15, 30, 50, 80 }[id % 4],
            rank1 = rank1,
            rate = rate,
            ratesum = ratesum,
        };
}
