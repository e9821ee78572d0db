/*
 * Plays the free sketch chapter: the devil's talk hands over a blank canvas, the finished painting
 * is reviewed at home, and the way to hell's market opens, where a typed pen name is signed up
 * with the service. The first test goes through all of it against a TestMarket. The other two
 * break it off, one by a restart during the review and one by a sign-up that fails at a scripted
 * service, and check that the broken step is played again.
 */
namespace Nubi.Game.Tests;

public sealed class FreeSketchChapterTests : IDisposable
{
    private const string PenName = "불꽃펜";

    /// <summary>
    /// xunit builds the class anew for each test and disposes of it afterwards, so each test has
    /// its own market.
    /// </summary>
    private readonly TestMarket market = new();

    public void Dispose() => market.Dispose();

    [Fact]
    public void A_blank_canvas_painted_by_taps_opens_hells_market_where_the_typed_pen_name_is_signed_up_once()
    {
        using var game = new TestGame { Web = market.Connect() };
        game.WriteSave(save =>
        {
            Requests.At(QuestList.FREE_SKETCH)(save);
            save.events.Add(EventList.INTRO);
            Saves.LettersRead(save);
        });
        game.Launch().EnterHome();
        // The local player is filled in some time after the launch, so the test holds on until it
        // is there before playing on.
        game.WaitUntil(() => game.App.Service<IGameServices>().LocalPlayer != null);
        var quest = (Quest_freeSketch)game.Manager<QuestManager>().GetInfo(QuestList.FREE_SKETCH)!;

        game.Tap(Requests.Devil);
        Assert.Contains(game.ReadOn(), line => line.Contains("통장"));
        game.Choose("누워서 그리는 그림");
        Assert.Contains(game.ReadOn(), line => line.Contains("빈 도화지"));
        game.Tap("GetSketchWin/Win/Buttons/GoColoring");
        PaintTheCanvas(game);
        // The talk, the canvas and the painting leave steps 0 to 2 before she is home; the review
        // there is the next step.
        Assert.Equal([0, 1, 2], quest.data.processList);

        Requests.ComeHome(game);
        Assert.Contains(game.ReadOn(), line => line.Contains("빨간"));
        Assert.Contains(EventList.HELL_MARKET, game.Data.events);
        Assert.Null(game.Shown<CREvaluateIcon>());
        Assert.True(game.Shows(Chapter.DoorBadge));

        game.Tap(Chapter.Door);
        var map = game.WaitFor<RoomSelectUI>();
        // The map opens with its hell tutorial blocker up, and the way on is through the gate in
        // the hell slot.
        Assert.True(map.tutorialBlocker_hell.Active);
        game.Wait(0.5);
        game.Tap(map.Node.GetBelow<RoomSelectUISlot_hell>()!.container.Child("map_gate"));
        game.WaitForScene(SceneNames.MARKET);
        Assert.Contains(game.ReadOn(), line => line.Contains("필명"));

        // The service takes no more than 25 letters, so a longer name is asked for again.
        game.Answer(new string('펜', MarketManager.LONGEST_NAME + 1));
        // One letter over the limit is the shortest name to be refused: with 25 allowed, 26 are
        // typed. The refusal is read first, then the question again, and step 4 has to stay undone
        // until a fitting name is given.
        Requests.ReadUntil(game, "스물다섯 자까지만");
        Requests.ReadUntil(game, "필명을 말씀해");
        Assert.False(quest.IsDoneProcess(4));
        game.Answer(PenName);
        Requests.ReadUntil(game, PenName + "님");
        Requests.ReadUntil(game, "필명 등록이 완료");

        Assert.Equal(PenName, game.Data.market.nick);
        // Loads the profile from the service, so the name is proved to have arrived there and not
        // just in the save.
        Assert.True(game.Ask((server, done) => server.LoadProfile(game.MyId(), done)));
        Assert.Equal(PenName, game.Server().profile!.nickname);
        Assert.Equal(QuestState.DONE, quest.GetState());
        Assert.Equal(QuestList.JOE_2, game.Manager<QuestManager>().GetCurrentQuest()!.id);

        // The script goes on calling her by it after a restart.
        game.Restart();
        Assert.Equal($"{PenName}님", game.Manager<DialogueManager>().ChangeKeywords("[name]님"));
    }

    [Fact]
    public void The_review_that_was_cut_short_plays_again_on_the_next_arrival_home()
    {
        using var game = TestGame.AtHome(Requests.At(QuestList.FREE_SKETCH, 0, 1, 2));
        // With steps 0 to 2 done the review starts by itself at home. One line is shown and the
        // game restarted, before step 3 is recorded.
        game.ShowLine();
        game.Restart().EnterHome();

        Assert.Contains(game.ReadOn(), line => line.Contains("거꾸로"));
        Assert.Equal([0, 1, 2, 3], game.Manager<QuestManager>().GetInfo(QuestList.FREE_SKETCH)!.data.processList);
    }

    [Fact]
    public void A_sign_up_that_fails_leaves_the_visit_to_be_made_again()
    {
        // Only the address ending in signup.php gets the failure; other requests are answered with
        // the text null, so what goes wrong here is the sign-up.
        var service = new ScriptedService
        {
            Answer = request => request.Address.AbsolutePath.EndsWith("signup.php", StringComparison.Ordinal)
                ? ScriptedService.Down()
                : ScriptedService.Text("null"),
        };
        using var game = new TestGame { Web = service.Web };
        game.WriteSave(save =>
        {
            Requests.At(QuestList.FREE_SKETCH, 0, 1, 2, 3)(save);
            save.events.AddRange([EventList.INTRO, EventList.HELL_MARKET]);
        });
        game.Launch().EnterHome();
        game.WaitUntil(() => game.App.Service<IGameServices>().LocalPlayer != null);

        game.Go(SceneNames.MARKET);
        Requests.ReadUntil(game, "필명을 말씀해");
        game.Answer(PenName);
        Requests.ReadUntil(game, "다시 한번");
        var quest = game.Manager<QuestManager>().GetInfo(QuestList.FREE_SKETCH)!;
        // After the failure the quest is still under way and no name is kept in the save.
        Assert.Equal(QuestState.Start, quest.GetState());
        Assert.Equal("", game.Data.market.nick);

        // Going home and back makes a second arrival at the market, and the question has to come
        // up again there.
        game.Go(SceneNames.MAIN);
        game.Go(SceneNames.MARKET);
        Requests.ReadUntil(game, "필명을 말씀해");
    }

    // Any paint fills the blank canvas; the tutorial comes first, as the board opens.
    private static void PaintTheCanvas(TestGame game)
    {
        game.WaitForScene(SceneNames.COLORING);
        game.WaitUntil(() => game.Shown<CRBoard>() is { IsOpen: true, loadingImg.Node.Active: false }, what: "the board to open");
        var board = game.Shown<CRBoard>()!;
        Assert.Contains(game.ReadOn(), line => line.Contains("지우개"));
        game.Press(board.menuPanel.colorPalette.list[13]);
        // One stroke for each row, from column 0 to width - 1. The count of cells left, checked
        // after the loop, shows that no cell was skipped.
        for (var y = 0; y < board.cells.height; y++)
            game.Drag(SampleBoard.CellOnScreen(board, 0, y), SampleBoard.CellOnScreen(board, board.cells.width - 1, y), frames: 4);
        Assert.Equal(0, board.leftCnt);
        game.WaitFor<ConfirmWin>();
        // ConfirmWin comes twice: this one, once the canvas is full, is answered with Yes before
        // the complete button is tapped, and the later one comes with the result window and is
        // closed.
        game.Tap("ConfirmWin/Win/Buttons/Yes");
        game.Tap(board.menuPanel.complete_btn);
        game.WaitFor<CRResultWin>();
        game.WaitFor<ConfirmWin>();
        game.Tap("ConfirmWin/Win/Buttons/Close");
    }
}
