/*
 * Pictures the follow lists, the follower ranking and the mail. Follows runs three players against
 * one TestMarket, signs them up through Join and has them follow others until the ranking holds
 * ties and long names. Mail uses a scripted service instead, which answers with the letters kept
 * here. Requests to the market finish by callback, and Ask runs the game until the answer is in.
 * With several games alive, the one to be pictured has to be made current before its windows open.
 */
namespace Nubi.Tools;

internal static class FollowAndMailShots
{
    private const string ServiceRoot = "ASPNETCORE_TEST_CONTENTROOT_NUBI_SERVICE";
    /// <summary>
    /// Twenty-five Hangul syllables, as the name itself says. OtherNick tries the width of a row
    /// with the broad letter W instead.
    /// </summary>
    private const string LongNick = "붓질이멈추지않는지옥장터의스물다섯글자닉네임이에요";
    private const string OtherNick = "WWWWWWWWWWWWWWWWWWWWWWWWW";
    private static readonly string[] Cast = ["hamster", "mang", "dog", "mom", "nun", "joe", "devil", "clerk"];

    private static readonly MailListDO Letters = new()
    {
        list =
        [
            new MailListSlotDO { id = 3, title = "새해 복 많이 받으세요! 지옥 장터 설날 특별 선물이 도착했어요", timestamp = "2027-01-01" },
            new MailListSlotDO { id = 2, title = "연말 간식 배달", timestamp = "2026-12-24" },
            new MailListSlotDO { id = 1, title = "지옥 장터에 오신 걸 환영해요!", timestamp = "2026-11-02" },
        ],
    };

    /// <summary>
    /// Served for whichever letter is asked, since the scripted service looks at the script name
    /// alone. Its id is that of the top row in Letters.
    /// </summary>
    private static readonly MailDO LongLetter = new()
    {
        id = 3,
        expire = "2027-01-31",
        gift = "-1/3000,-2/30",
        message = """
            안녕하세요, 누비는 인기짱! 개발자예요.
            새해가 밝았어요! 올해도 지옥 장터는 쉬는 날 없이 문을 열어요. 악마 사장님이 그러라고 했거든요.
            작년 한 해 동안 칠해 주신 도안이 무려 산더미처럼 쌓였답니다. 점원은 그걸 세다가 잠들었어요.
            떡국 한 그릇 값으로 코인과 더덕을 조금 넣어 두었어요. 올해는 더 많이 칠하고, 더 많이 웃어요!
            """,
    };

    // Following and the ranking on the service as it is first stocked, seen by a player with a name as long as it gets.
    [Shots]
    private static void Follows(Album album)
    {
        // ASP.NET Core's test host reads its content root from this variable, so it is set before
        // TestMarket is made. A value given from outside is kept.
        if (Environment.GetEnvironmentVariable(ServiceRoot) == null)
            Environment.SetEnvironmentVariable(ServiceRoot, AppContext.BaseDirectory);
        // Disposal runs in reverse order, so the three clients go before the service that they are
        // connected to.
        using var service = new TestMarket();
        using var fan = Join(service, "햄찌");
        using var other = Join(service, OtherNick);
        using var game = Join(service, LongNick);
        // Pins the clock before the home and market open, so that what they draw from the time
        // stays the same from run to run.
        game.Device.Calendar.SetUtcNow(new DateTimeOffset(2026, 12, 22, 20, 0, 0, TimeSpan.Zero));
        game.EnterHome();
        game.Go(SceneNames.MARKET);
        game.WaitUntil(() => game.Shown<MarketUI>()?.connectedToServer == true);
        album.Window("follows-empty", game, FollowListUI.SHOW);

        // Three, two, two and one followers: the ranks #1, #2, #2, #4.
        Follow(fan, Cast[0]);
        foreach (var (who, index) in Cast.Select((who, index) => (who, index)))
        {
            Follow(game, who);
            if (index < 3)
                Follow(other, who);
        }

        // The cast's names serve as user ids, but the players who signed up have to be asked for
        // theirs. Following each other gives both long names a follower.
        Follow(game, MyId(other));
        Follow(other, MyId(game));
        // The last Follow drove the other player's game, and the static SHOW has to open its
        // window in this one.
        game.App.MakeCurrent();
        album.Window("follows", game, FollowListUI.SHOW);
        album.Window("follows-end", game, () =>
        {
            FollowListUI.SHOW();
            ScrolledDown(game, window => window.my);
        });
        album.Window("follows-ranking", game, () =>
        {
            FollowListUI.SHOW();
            game.Tap("FollowListUI/Win/TabBtnContainer/Tab1");
        });
        album.Window("follows-ranking-long", game, () =>
        {
            FollowListUI.SHOW();
            game.Tap("FollowListUI/Win/TabBtnContainer/Tab1");
            ScrolledTo(game, window => window.ranking, tab => tab.list.Cast<FollowListSlot>().First(row => row.info!.nickname == LongNick).Node);
        });
        album.Window("follows-ranking-end", game, () =>
        {
            FollowListUI.SHOW();
            game.Tap("FollowListUI/Win/TabBtnContainer/Tab1");
            ScrolledDown(game, window => window.ranking);
        });
    }

    // The last rows, where the players with no sketch and the "more" button are.
    private static void ScrolledDown(TestGame game, Func<FollowListUI, FollowSlotContainerUI> tab) =>
        ScrolledTo(game, tab, shown => shown.slot_target.Children[^1]);

    /// <summary>
    /// The row is passed as a function because it can be looked up only once the window is there
    /// and has had half a second to fill its tab.
    /// </summary>
    private static void ScrolledTo(TestGame game, Func<FollowListUI, FollowSlotContainerUI> tab, Func<FollowSlotContainerUI, Node> row)
    {
        var window = game.WaitFor<FollowListUI>();
        game.Wait(0.5);
        var shown = tab(window);
        shown.Node.GetBelow<ScrollView>()!.ScrollTo(row(shown));
    }

    [Shots]
    private static void Mail(Album album)
    {
        var web = new ScriptedService();
        // Answers by the last part of the path; requests for other scripts get a bare null.
        web.Answer = request => request.Address.Segments[^1] switch
        {
            "loadMailList.php" => ScriptedService.Json(Letters),
            "loadMail.php" => ScriptedService.Json(LongLetter),
            _ => ScriptedService.Text("null"),
        };
        // Web has to be in place before Launch, after which the letter opens by itself, without a
        // tap.
        using var game = new TestGame { Web = web.Web };
        game.WriteSave(save =>
        {
            save.events.AddRange([EventList.DEVIL_MINI, EventList.HELL_MARKET, EventList.GET_SKILL]);
            // Letter 1 is already in the save, so 2 and 3 are the ones new to this player.
            save.mails.Add(new MailData { id = 1 });
        });
        game.Launch();
        game.WaitFor<MailLetterUI>();
        game.Wait(0.6);
        album.Take("window-mail-letter", game);
        Messages.instance.Node.DestroyChildren();
        game.EnterHome();

        var com = game.App.Root.GetBelow<ComUI>()!;
        com.Show();
        game.Wait(2);
        // AdWin may cover the desktop, so it is closed if it has come up.
        if (game.Shows("AdWin/Close"))
        {
            game.Tap("AdWin/Close");
            game.Wait(0.6);
        }

        album.Take("scene-mail-desktop", game);
        game.Tap("ComUI/Contents/Icons/Mail");
        game.Wait(1.2);
        album.Take("scene-mail-app", game);

        // The mail manager and the server each hold a list, so both are cleared before the app is
        // shown empty.
        game.Manager<MailManager>().mailList = null;
        game.Manager<MarketManager>().server.mailList = null;
        com.mailUI.Show();
        game.Wait(1.2);
        album.Take("scene-mail-app-empty", game);

        album.Window("mail-letter-short", game, () =>
        {
            // Set on the server directly, so that the window shows this short letter in place of
            // the long one loaded earlier.
            game.Manager<MarketManager>().server.mail = new MailDO { id = 2, message = "장터 여러분, 새해에도 잘 부탁해요!" };
            MailLetterUI.SHOW(_ => { });
        });
    }

    /// <summary>
    /// Signs up a new player and returns the running game, which the caller disposes. The local
    /// player must be known before SignUp is called, hence the wait. A refused nickname makes Ask
    /// throw.
    /// </summary>
    private static TestGame Join(TestMarket service, string nickname)
    {
        var game = new TestGame { Web = service.Connect() };
        game.WriteSave(save => save.events.Add(EventList.HELL_MARKET));
        game.Launch();
        game.WaitUntil(() => game.App.Service<IGameServices>().LocalPlayer != null);
        Ask(game, done => game.Manager<MarketManager>().server.SignUp(nickname, done));
        return game;
    }

    private static void Follow(TestGame game, string userid)
    {
        Ask(game, done => game.Manager<FollowManager>().AddFollow(userid, done));
        game.Wait(1.2);
    }

    private static string MyId(TestGame game) => game.Manager<MarketManager>().GetMyUserId();

    /// <summary>
    /// Turns a callback into a plain call: null means no answer yet, and the game runs on until one
    /// comes. A refusal throws, so that a shot does not go on with a step missing.
    /// </summary>
    private static void Ask(TestGame game, Action<MarketServer.ConfirmCompletion> operation)
    {
        bool? answer = null;
        operation(ok => answer = ok);
        game.WaitUntil(() => answer != null, what: "the answer");
        if (answer != true)
            throw new InvalidOperationException("The service said no.");
    }
}
