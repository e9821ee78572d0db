/*
 * Covers what stands between a player and a pinned paper: the twelve-hour wait, the choice of
 * canvas, an unfinished drawing and the checks of the compose window. The wait is tested by
 * setting its end and moving the device's calendar forward, not by real time. Most tests use the
 * scripted board, and those about the menu share one helper that opens it and taps the write
 * button. The last test needs only a home scene, where it measures whether the board's button
 * slides.
 */
namespace Nubi.Game.Tests;

/// <summary>Writing a paper: the wait between two, the drawing under way, and the compose window's checks.</summary>
public sealed class PaperWritingTests
{
    /// <summary>
    /// The wait is 43200 seconds. After 2 of them 43198 are left, which is 11 h 59 min 58 s. The
    /// second row leaves 3598, or 59 min 58 s, and the third leaves 9, so units that have run out
    /// are dropped from the text.
    /// </summary>
    [Theory]
    [InlineData(2, "11시간 59분 58초후에 올릴 수 있습니다!")]
    [InlineData(43200 - 3598, "59분 58초후에 올릴 수 있습니다!")]
    [InlineData(43200 - 9, "9초후에 올릴 수 있습니다!")]
    public void Writing_during_the_wait_says_how_long_is_left(int passed, string said)
    {
        using var board = new Corkboard();

        // Half a second less, for the frames of the tap itself.
        var message = Write(board.Game, () =>
        {
            // The wait starts only when the menu is already open, so the time spent opening it
            // does not eat into the seconds being checked.
            board.Record.SetEndTime(RollingPaperManager.COOLTIME_SEC);
            board.Game.Device.Calendar.Advance(TimeSpan.FromSeconds(passed - 0.5));
        });
        Assert.Equal(said, message.msgTx!.Text);
        Assert.Null(board.Game.Shown<RollingPaperSelectUI>());
    }

    [Fact]
    public void Once_the_wait_is_over_writing_offers_the_canvases_and_a_drawing_under_way_can_be_thrown_away()
    {
        using var board = new Corkboard();
        board.Record.SetEndTime(RollingPaperManager.COOLTIME_SEC);
        board.Game.Device.Calendar.Advance(TimeSpan.FromSeconds(RollingPaperManager.COOLTIME_SEC + 1));
        Write(board.Game);
        var select = board.Game.WaitFor<RollingPaperSelectUI>();
        Assert.Equal(["작은 캔버스", "보통 캔버스", "큰 캔버스", "글만 쓰기"], select.btnContainer.Children.Select(button => button.Child("Text").Require<Label>().Text));
        // Picking canvas 1, then no drawing, then canvas 1 again must leave a single mark, which
        // shows that each pick clears the one before.
        board.Game.Tap("RollingPaperSelectUI/Win/BtnContainer/Canvas1");
        board.Game.Tap("RollingPaperSelectUI/Win/BtnContainer/NoDraw");
        board.Game.Tap("RollingPaperSelectUI/Win/BtnContainer/Canvas1");
        Assert.Equal([false, true, false, false], select.btnContainer.Children.Select(button => button.Child("Selected").Active));
        board.Game.Tap("RollingPaperSelectUI/Win/DrawBtn");
        board.Game.WaitForScene(SceneNames.COLORING);
        var item = Studio.Coloring.GetData(board.Record.drawing_uid)!;
        Assert.Equal(901, item.info_id);

        board.Game.Go(SceneNames.MAIN);
        // Makes sure the saved uid names this drawing, so that the empty value checked after the
        // deletion proves it was cleared.
        board.Game.Data.continueDrawingUid = item.uid;
        Write(board.Game);
        var continuing = board.Game.WaitFor<RollingPaperContinueUI>();
        Assert.Same(board.Game.Manager<RollingPaperManager>().GetCRData(), continuing.cRData);
        board.Game.Tap("RollingPaperContinueUI/Win/Buttons/DeleteBtn");
        board.Game.Tap("ConfirmWin/Win/Buttons/Yes");
        board.Game.WaitForNo<RollingPaperContinueUI>();
        Assert.Equal(("", ""), (board.Record.drawing_uid, board.Game.Data.continueDrawingUid));
        // Deleting takes the drawing out of the collection as well as out of the two saved
        // references to it.
        Assert.Null(Studio.Coloring.GetData(item.uid));
    }

    [Fact]
    public void A_message_of_spaces_is_refused_and_the_ink_and_paper_go_round()
    {
        using var board = new Corkboard();
        RollingPaperSendUI.SHOW();
        var send = board.Game.WaitFor<RollingPaperSendUI>();
        board.Game.Wait(0.5);
        Assert.False(send.picContainer.Active);
        var manager = board.Game.Manager<RollingPaperManager>();
        var (inks, papers) = (manager.colors.Length, manager.bgs.Length);
        // One tap fewer than there are inks reaches the last one, and the next tap wraps round to
        // 0. The papers get a full round at once and so end on 0 too.
        for (var i = 0; i < inks - 1; i++)
            board.Game.Tap("RollingPaperSendUI/Win/ColorBtnRow/ColorBtn");
        Assert.Equal((inks - 1, manager.colors[^1]), (send.colorIdx, send.msg_tx.TextColor));
        board.Game.Tap("RollingPaperSendUI/Win/ColorBtnRow/ColorBtn");
        for (var i = 0; i < papers; i++)
            board.Game.Tap("RollingPaperSendUI/Win/BgBtnRow/BgBtn");
        Assert.Equal((0, 0, manager.colors[0], manager.bgs[0]), (send.colorIdx, send.bgIdx, send.guide_tx.TextColor, send.bgImg.Sprite));

        board.Game.Tap(send.msg_if);
        board.Game.Type("    ");
        board.Game.Press(Key.Enter);
        board.Game.Tap("RollingPaperSendUI/Win/SendBtn");
        // The refusal comes before the confirm question and before any request, so a blank message
        // never reaches the service.
        Assert.Equal(RollingPaperSendUI.EMPTY_MSG, board.Game.WaitFor<MessageWin>().msgTx!.Text);
        Assert.Null(board.Game.Shown<ConfirmWin>());
        Assert.DoesNotContain(board.Service.Requests, request => request.Address.Segments[^1] == "sendRollingPaper.php");
    }

    [Fact]
    public void A_post_that_fails_says_so_and_leaves_the_drawing_and_no_wait()
    {
        using var board = new Corkboard();
        board.Service.Answer = _ => ScriptedService.Down();
        var item = Studio.Own(900, CRState.PROCESSING);
        // The drawing is registered as the one being written before the window opens, so that the
        // saved record has a uid that the failure could lose.
        board.Game.Manager<RollingPaperManager>().AddDraw(item);
        RollingPaperSendUI.SHOW(CRManager.Instance.GetData(item));
        var send = board.Game.WaitFor<RollingPaperSendUI>();
        board.Game.Wait(0.5);
        board.Game.Tap(send.msg_if);
        board.Game.Type("안녕");
        board.Game.Press(Key.Enter);
        board.Game.Tap("RollingPaperSendUI/Win/SendBtn");
        board.Game.Tap("ConfirmWin/Win/Buttons/Yes");
        var failed = board.Game.WaitFor<MessageWin>();
        Assert.Equal(("MessageWin_BAD", RollingPaperSendUI.FAIL_MSG), (failed.Node.Name, failed.msgTx!.Text));
        board.Game.Tap(failed.winFrame.Child("Close"));
        board.Game.WaitForNo<RollingPaperSendUI>();
        // The wait starts only with a successful post. After a failure the uid is kept and no time
        // is left to wait, so the player can post the same drawing again.
        Assert.Equal((item.uid, false), (board.Record.drawing_uid, board.Record.HasLeftTime()));
        Assert.False(board.Game.Manager<DialogueManager>().waitingSheet.Active);
    }

    /// <summary>
    /// The button slides only if the devil event is saved and the awards are not finished; the
    /// third row shows that finished awards win over the devil.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void The_homes_button_slides_in_once_the_devil_lives_there_until_the_awards_are_over(bool devil, bool awarded, bool slides)
    {
        using var game = TestGame.AtHome(save =>
        {
            if (devil)
                save.events.Add(EventList.SHOW_DEVIL);
            save.roiilingPaper.awards_finished = awarded;
        });
        var button = game.Find("Left/RollingPaperBtn");
        // Taken before the wait, so the difference below is the slide alone, wherever the button
        // is laid out.
        var start = button.X;
        game.Wait(2);
        Assert.Equal(slides ? RollingPaperBtn.SlideDistance : 0, button.X - start, 0.5);
    }

    /// <summary>
    /// Opens the menu, runs the given step, then taps the write button. The result is null when no
    /// message came up, as when a canvas choice or an unfinished drawing is offered instead; those
    /// callers ignore it and wait for their own window.
    /// </summary>
    private static MessageWin Write(TestGame game, Action? meanwhile = null)
    {
        RollingPaperMenuUI.SHOW();
        game.WaitFor<RollingPaperMenuUI>();
        game.Wait(0.4);
        meanwhile?.Invoke();
        game.Tap("RollingPaperMenuUI/Win/Buttons/WriteBtn");
        game.Wait(0.6);
        return game.Shown<MessageWin>()!;
    }
}
