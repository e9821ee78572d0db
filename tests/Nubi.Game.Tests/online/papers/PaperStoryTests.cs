/*
 * Plays the whole path of a paper through the real windows, with separate games connected to one
 * test market that carries what one player does to the other. In the first test a writer paints,
 * composes and pins a paper, a reader finds and likes it, and the writer reloads the list to see
 * the new count. The second test takes the path without a drawing and then sorts the board by
 * likes. Both begin by joining, which launches a game and signs the player up, and by opening the
 * menu from home.
 */
namespace Nubi.Game.Tests;

/// <summary>Two players on one board, by taps: one paints a paper and pins it, the other finds it and likes it.</summary>
public sealed class PaperStoryTests : IDisposable
{
    /// <summary>
    /// Spaces at both ends let the reader's side show that the message is trimmed before it is
    /// stored.
    /// </summary>
    private const string Message = "  다들 오늘도 수고 많았어요!  ";

    /// <summary>
    /// The market outlives each game of a test and is disposed after them; every player who joins
    /// connects to this one.
    /// </summary>
    private readonly TestMarket market = new();

    public void Dispose() => market.Dispose();

    [Fact]
    public void A_paper_painted_and_pinned_by_one_player_is_found_and_liked_by_another_and_the_writer_sees_the_like()
    {
        using var writer = Join("그림쟁이");
        OpenMenu(writer);
        writer.Tap("RollingPaperMenuUI/Win/Buttons/WriteBtn");
        writer.WaitFor<RollingPaperSelectUI>();
        writer.Wait(0.4);
        // Drawing cannot start until a canvas has been picked.
        Assert.False(writer.Find("RollingPaperSelectUI/Win/DrawBtn").Require<Button>().Interactable);
        writer.Tap("RollingPaperSelectUI/Win/BtnContainer/Canvas0");
        writer.Tap("RollingPaperSelectUI/Win/DrawBtn");
        writer.WaitForScene(SceneNames.COLORING);
        var papers = writer.Manager<RollingPaperManager>();
        Assert.True(papers.IsWriting());

        var board = writer.WaitFor<CRBoard>();
        writer.PaintByHand(board);
        // Finishing the painting brings up a question, which must be answered before the menu's
        // complete button is tapped.
        writer.Tap(writer.WaitFor<ConfirmWin>().Node.Subtree().First(node => node.Name == "Yes"));
        writer.Tap(board.menuPanel.complete_btn);
        var send = writer.WaitFor<RollingPaperSendUI>();
        // A finished paper leads to the compose window instead of the usual result window.
        Assert.Null(writer.Shown<CRResultWin>());
        Assert.True(send.picContainer.Active);

        writer.Tap(send.msg_if);
        writer.Type(Message);
        writer.Press(Key.Enter);
        // Two taps on the ink and one on the paper move the indexes from 0 to 2 and 1, which are
        // the values the reader must find below.
        writer.Tap("RollingPaperSendUI/Win/ColorBtnRow/ColorBtn");
        writer.Tap("RollingPaperSendUI/Win/ColorBtnRow/ColorBtn");
        writer.Tap("RollingPaperSendUI/Win/BgBtnRow/BgBtn");
        writer.Tap("RollingPaperSendUI/Win/SendBtn");
        writer.Tap("ConfirmWin/Win/Buttons/Yes");
        var sent = writer.WaitFor<MessageWin>();
        Assert.Equal(RollingPaperSendUI.SENT_MSG, sent.msgTx!.Text);
        writer.Tap(sent.winFrame.Child("Close"));
        writer.WaitForScene(SceneNames.MAIN);
        // Once the paper is sent, the writing state ends, the wait before the next one begins and
        // no drawing is left to continue.
        Assert.False(papers.IsWriting());
        Assert.True(papers.HasLeftTime());
        Assert.Equal("", writer.Data.continueDrawingUid);

        using var reader = Join("구경꾼");
        OpenMenu(reader);
        reader.Tap("RollingPaperMenuUI/Win/Buttons/ReadBtn");
        var wall = reader.WaitFor<RollingPaperViewUI>();
        reader.WaitUntil(() => Slots(reader).Count > 0);
        var slot = Slots(reader).Single(slot => slot.item?.nickname == "그림쟁이");
        var paper = slot.item!;
        // Everything chosen on the writer's side has to come through the market: the trimmed text,
        // ink 2, paper 1 and the 15 of the first canvas.
        Assert.Equal((Message.Trim(), 2, 1, 15), (paper.description, paper.color, paper.bg, paper.size));
        wall.myScrollRect.ScrollTo(slot.Node);
        reader.Wait(0.6);
        reader.Tap(slot.uiItem!);
        var detail = wall.rollingPaperDetailView;
        reader.WaitUntil(() => detail.Node.IsShown);
        Assert.Equal(("No." + paper.id, "0"), (detail.num_tx.Text, detail.like_tx.Text));
        Assert.Equal(RollingPaperDetailView.UnlikedTint, detail.heartIcon.Color);

        reader.Tap(detail.likeBtn);
        reader.WaitUntil(() => detail.liked);
        Assert.Equal(("1", RollingPaperDetailView.LikedTint), (detail.like_tx.Text, detail.heartIcon.Color));
        Assert.Equal([paper.id], reader.Data.roiilingPaper.likes);
        Assert.Contains("Sounds/shop_buy", reader.Sounds);

        // The writer's game learns of the like only by loading the list again; its count then
        // includes the reader's vote.
        Assert.True(writer.Ask((server, done) => server.LoadRollingPaperList(done)));
        var mine = writer.Server().items!.Cast<RollingPaperListSlotDO>().Single(item => item.id == paper.id);
        Assert.Equal(1, mine.ratesum);
    }

    [Fact]
    public void A_paper_of_words_only_is_pinned_without_a_picture_and_the_board_sorts_the_most_liked_first()
    {
        using var writer = Join("글쟁이");
        // Names an unfinished design, so that the empty value checked later shows that the
        // words-only path clears it too.
        writer.Data.continueDrawingUid = "a-design-left-half-done";
        OpenMenu(writer);
        writer.Tap("RollingPaperMenuUI/Win/Buttons/WriteBtn");
        writer.WaitFor<RollingPaperSelectUI>();
        writer.Wait(0.4);
        writer.Tap("RollingPaperSelectUI/Win/BtnContainer/NoDraw");
        writer.Tap("RollingPaperSelectUI/Win/DrawBtn");
        var send = writer.WaitFor<RollingPaperSendUI>();
        writer.WaitForNo<RollingPaperSelectUI>();
        Assert.False(send.picContainer.Active);
        writer.Tap(send.msg_if);
        writer.Type("그림은 못 그리지만 마음은 커요");
        writer.Press(Key.Enter);
        writer.Tap("RollingPaperSendUI/Win/SendBtn");
        writer.Tap("ConfirmWin/Win/Buttons/Yes");
        writer.Tap(writer.WaitFor<MessageWin>().winFrame.Child("Close"));
        writer.WaitForNo<RollingPaperSendUI>();
        // No drawing means no trip to the colouring scene, so the player is still at home when the
        // compose window closes.
        Assert.Equal(SceneNames.MAIN, writer.Scene);
        Assert.Equal("", writer.Data.continueDrawingUid);
        Assert.True(writer.Data.roiilingPaper.HasLeftTime());

        // The menu has stayed open under the compose window.
        writer.Tap("RollingPaperMenuUI/Win/Buttons/ReadBtn");
        writer.WaitFor<RollingPaperViewUI>();
        writer.WaitUntil(() => Slots(writer).Count > 0);
        var words = Slots(writer).Single(slot => slot.item!.nickname == "글쟁이");
        // A paper without a drawing travels with size 0 and an empty picture string, and its item
        // on the wall hides the picture frame.
        Assert.Equal((0, "", 0, 0), (words.item!.size, words.item.info, words.item.color, words.item.bg));
        Assert.False(words.uiItem!.picContainer.Active);

        writer.Tap("RollingPaperViewUI/Win/Sort");
        writer.Tap("Popup/List/Option1");
        // The slots of the unsorted list may still be there just after the tap. Waiting for paper
        // 401 to come first makes sure that the likes are read from the sorted list.
        writer.WaitUntil(() => Slots(writer).FirstOrDefault()?.item?.id == 401);
        var likes = Slots(writer).Select(slot => slot.item!.ratesum).ToList();
        Assert.Equal(likes.OrderDescending(), likes);
    }

    /// <summary>
    /// Leaves out slots without a paper and those already marked for removal, which would otherwise
    /// be counted during a reload.
    /// </summary>
    private static List<RollingPaperSlotUI> Slots(TestGame game) =>
        [.. game.App.Root.GetAllBelow<RollingPaperSlotUI>().Where(slot => slot.item != null && !slot.Node.IsDoomed)];

    // The board's button slides in from the edge of the home once the devil lives there.
    private static void OpenMenu(TestGame game)
    {
        game.Wait(2);
        game.Tap("Left/RollingPaperBtn");
        game.WaitFor<RollingPaperMenuUI>();
        game.Wait(0.4);
    }

    /// <summary>
    /// Starts a fresh save past the intro, with the devil present, and returns the game signed up
    /// under the nickname. The local player has to exist before the sign-up is asked for, hence the
    /// wait. The caller owns the game and disposes it.
    /// </summary>
    private TestGame Join(string nickname)
    {
        var game = new TestGame { Web = market.Connect() };
        game.WriteSave(save => save.events.AddRange([EventList.INTRO, EventList.SHOW_DEVIL]));
        game.Launch().EnterHome();
        game.WaitUntil(() => game.App.Service<IGameServices>().LocalPlayer != null);
        Assert.True(game.Ask((server, done) => server.SignUp(nickname, done)));
        return game;
    }
}
