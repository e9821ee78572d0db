/*
 * Plays through the awards ceremony and the stage in the heroine's room, and has the Album take a
 * picture at each point of interest. Ceremony runs against a TestMarket, where it first signs up
 * and sends a paper, since the hall is to show one of the player's own. The hall is then driven by
 * a loop that looks at what the game shows at the moment and reacts to it, until the scene
 * changes. WalkTo and Answered turn movement and service calls into blocking steps that throw when
 * they fail.
 */
namespace Nubi.Tools;

internal static class AwardsShots
{
    private const string ServiceRoot = "ASPNETCORE_TEST_CONTENTROOT_NUBI_SERVICE";
    private const string LongName = "롤링페이퍼에진심인사람들의모임회장님입니다하하하";
    private const string LongPaper =
        "누비 작가님, 매 화 기다리고 있어요! 계란 프라이 편은 세 번 봤고 라면 편은 새벽에 보다가 결국 라면을 끓였어요. " +
        "다음 화도 꼭 부탁드려요. 햄부상님 나비넥타이도 잘 어울려요. 조에게 안부 전해 주세요. 강아지도요. 망이는 파 사 왔나요? 그럼 이만!";

    // The ceremony as a first-time player sees it, with a paper of their own and the longest name the service takes.
    [Shots]
    private static void Ceremony(Album album)
    {
        // Set before TestMarket is created, and only if absent, so that a value given from outside
        // wins.
        if (Environment.GetEnvironmentVariable(ServiceRoot) == null)
            Environment.SetEnvironmentVariable(ServiceRoot, AppContext.BaseDirectory);
        using var service = new TestMarket();
        using var game = new TestGame { Web = service.Connect() };
        game.WriteSave(save => (save.events, save.gold, save.cash) = ([EventList.INTRO, EventList.SHOW_DEVIL], 12480, 35));
        game.Launch(app => app.Provide<IGameServices>(new TestGameServices(app) { LetsIn = true })).EnterHome();
        // Signing up comes first and Answered waits for it, so the paper is sent by a registered
        // player.
        Answered(game, done => MarketManager.Instance.server.SignUp(LongName, done));
        Answered(game, done => MarketManager.Instance.server.SendRollingPaperPic(LongPaper, Drawing(), 1, 2, done));
        game.Go(SceneNames.RP_AWARDS);
        var director = game.Manager<RollingPaperAwards>();

        game.Wait(0.4);
        album.Take("scene-awards-entering", game);
        game.ShowLine();
        game.Wait(1.2);
        album.Take("scene-awards-ready", game);
        game.ReadOn();
        // The shown joystick is the sign that the dialogue is over and the player can walk.
        game.WaitUntil(() => director.joystickView.IsShown);
        game.Wait(0.5);
        album.Take("scene-awards-hall", game);

        var mom = director.talksObj.Child("Guest_mom").Require<DialogObj>();
        WalkTo(game, director, mom);
        game.Wait(0.3);
        album.Take("scene-awards-guest-in-reach", game);
        game.Tap(mom.interactBtn);
        game.ShowLine();
        game.Wait(1.2);
        album.Take("scene-awards-guest-talk", game);
        game.ReadOn();

        WalkTo(game, director, director.chair);
        game.Tap(director.chair.interactBtn);
        game.ShowLine();
        game.Wait(1.2);
        album.Take("scene-awards-seated", game);

        // Counts the lines spoken while the paper view is up, not all lines of the ceremony.
        var award = 0;
        // Each pass handles one state: a reward window, a free walk, a question or a spoken line.
        // The first three end in continue, because the code below them expects a line on show and
        // clicks it away.
        while (game.Scene == SceneNames.RP_AWARDS)
        {
            // Leaving the scene is one of the awaited conditions; without it the wait after the
            // last line would run into its limit.
            game.WaitUntil(() => game.IsTalking() || director.joystickView.IsShown || game.Shown<RewardWin>() != null || game.Scene != SceneNames.RP_AWARDS, 30);
            if (game.Scene != SceneNames.RP_AWARDS)
                break;
            if (game.Shown<RewardWin>() is { } reward)
            {
                game.Wait(0.6);
                album.Take("scene-awards-reward", game);
                game.Tap(reward.winFrame.Child("GetReward"));
                game.WaitForNo<RewardWin>();
                continue;
            }

            if (director.joystickView.IsShown)
            {
                game.Wait(0.4);
                album.Take("scene-awards-podium", game);
                WalkTo(game, director, director.platform_target);
                game.Tap(director.platform_target.interactBtn);
                continue;
            }

            // The question counts only once its panel takes touches; before that the pass treats
            // the dialogue as a plain line.
            if (game.Manager<DialogueManager>().DialogData is AskDialog && game.Manager<DialogueManager>().askPanel.Node.AnswersTouches)
            {
                game.Wait(0.6);
                album.Take("scene-awards-interview", game);
                game.Answer("누비 작가님 덕분에 매일 색칠하는 재미로 삽니다. 다음 화 언제 나오냐!");
                continue;
            }

            var line = game.ShowLine();
            // The counter moves only when the view exists, as the left side is checked first. It
            // is compared before it grows, so the first such line leaves it at 1 and gives the
            // award picture, and the tenth leaves it at 10 and gives the paper picture.
            if (RPAwardsViewUI.rPAwardsViewUI != null && award++ is 0 or 9)
            {
                game.Wait(1.2);
                album.Take(award == 1 ? "scene-awards-award" : "scene-awards-my-paper", game);
            }

            if (line.Contains("아홉 편"))
            {
                // The camera's parent is moved aside for one picture. The step draws the move into
                // effect, and the old position is put back before the ceremony goes on.
                var rig = game.App.Camera!.Node.Parent!;
                var place = rig.Position;
                rig.Position = new Vector2(-900, 150);
                game.Step();
                album.Take("scene-awards-wall", game);
                rig.Position = place;
            }

            if (line.Contains("작가의 기타"))
            {
                // ReadOn has already moved past this line, so the branch ends in continue and
                // skips the click below.
                game.ReadOn();
                game.WaitUntil(() => director.nz_guitar.anim.State.Name == "Play", 10);
                game.Wait(0.5);
                album.Take("scene-awards-guitar", game);
                continue;
            }

            if (line.Contains("고마워요"))
            {
                game.Wait(1);
                album.Take("scene-awards-message", game);
            }

            // Clicking the speech box moves the dialogue on, and the step lets the game take the
            // click before the next pass looks at its state.
            game.Click(Reading.SpeechBox);
            game.Step();
        }

        game.WaitForScene(SceneNames.MAIN);
        album.Window("awards-newspaper", game, () => Newspaper.SHOW());
    }

    // The little stage in the heroine's room, asking to open the board.
    [Shots]
    private static void RoomObject(Album album)
    {
        using var game = TestGame.AtHome(save =>
        {
            save.events.AddRange([EventList.OPEN_SHOP, EventList.FIRST_INTERIOR, EventList.SHOW_DEVIL]);
            save.inventory = [new(), new(), new(), new()];
            var item = new ItemData { info_id = 170, uid = "170-shot" };
            save.inventory[(int)InventoryNames.MAIN].items.Add(item);
            // The interior finds its item by uid, so the item must be in the inventory under the
            // same one; the tap below finds the node by it as well.
            save.interiors.Add(new InteriorData(RoomName.MAIN, item.uid) { equipped = true, pos = new Vector2(-300, -250) });
        });
        game.Wait(1);
        album.Take("home-awards-stage", game);
        game.Tap(game.Manager<RoomsManager>().currentRoom!.obj_target.Child("170-shot").Children[0]);
        game.WaitFor<ConfirmWin>();
        game.Wait(0.6);
        album.Take("window-awards-stage-confirm", game);
        game.Tap("ConfirmWin/Win/Buttons/Close");
        game.WaitForNo<ConfirmWin>();

        // Out of the hall no paper is loaded, as when the service is down; nobody has been interviewed yet.
        album.Window("awards-view-unavailable", game, () => RPAwardsViewUI.SHOW(0));
        album.Window("awards-newspaper-empty", game, () => Newspaper.SHOW());
    }

    /// <summary>
    /// Holds the joystick towards the target until the target's button shows, which is how the game
    /// tells that it is in reach. The direction is worked out anew on each step from both
    /// positions, and the finger stays 80 from the stick's centre whatever the distance. After
    /// 1,200 steps without success it throws, so a blocked path can't hang the run.
    /// </summary>
    private static void WalkTo(TestGame game, RollingPaperAwards director, InteractObj target)
    {
        var player = director.player.Node;
        game.WaitUntil(() => director.joystickView.IsShown);
        var stick = game.Reach(director.joystickView);
        game.App.Input.Press(Finger.Mouse, stick);
        for (var frame = 0; !target.interactBtn.IsShown; frame++)
        {
            if (frame > 1200)
                throw new HarnessException($"The player never reached \"{target.Node.Name}\".");
            game.App.Input.Move(Finger.Mouse, stick + Vector2.Normalize(target.Node.WorldPosition - player.WorldPosition) * 80);
            game.Step();
        }

        // Releasing the stick stops the walk, and the extra step lets the game see it before the
        // caller taps.
        game.App.Input.Release(Finger.Mouse, stick);
        game.Step();
    }

    /// <summary>
    /// Runs a callback-style service call as a blocking one. The answer stays null until the
    /// callback comes, so a refusal, which is false, is told apart from no answer yet and throws
    /// with the server's message.
    /// </summary>
    private static void Answered(TestGame game, Action<MarketServer.ConfirmCompletion> operation)
    {
        bool? answer = null;
        game.App.MakeCurrent();
        operation(ok => answer = ok);
        game.WaitUntil(() => answer != null, what: "the answer");
        if (answer != true)
            throw new HarnessException("The service refused: " + MarketServer.ErrorMsg);
    }

    // A small heart in berry on cream, as a player might draw on the board.
    private static Texture Drawing()
    {
        var heart = new Texture(15, 15);
        for (var y = 0; y < 15; y++)
        {
            for (var x = 0; x < 15; x++)
            {
                var (u, v) = ((x - 7) / 6f, (7 - y) / 6f);
                // The heart curve (u² + v² - 1)³ - u²v³ is negative inside. The middle cell (7, 7)
                // has u = v = 0 and gives -1, so it is filled; the corner (0, 0) gives about 2.9
                // and stays cream. As v falls while y grows, the lobes lie at low y.
                var inside = MathF.Pow(u * u + v * v - 1, 3) - u * u * v * v * v < 0;
                heart[x, y] = inside ? Color.Hex(0xF07C86) : Color.Hex(0xFFF4DE);
            }
        }

        return heart;
    }
}
