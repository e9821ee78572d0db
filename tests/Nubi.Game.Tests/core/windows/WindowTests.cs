/*
 * Drives pop-up windows in a running game and checks how they open, slide away, hide, stack and
 * block touches. xUnit creates a new instance for each test case, so no game is shared between
 * cases, and Dispose ends it. Most tests open a ProbeWin, whose Steps list records closing
 * callbacks and button presses in order, so one comparison shows both what ran and how often. Game
 * time moves through calls such as Wait, Step and Takes, which is why assertions about animations
 * come after one of them.
 */
namespace Nubi.Game.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_close_button_gives_feedback_and_then_the_window_slides_away()
    {
        var window = ProbeWin.Open();
        Assert.DoesNotContain("Sounds/transition_in", game.Sounds);

        game.Click(game.Reach(window.closeBtn!));
        game.Takes(0.1, () => window.IsClosing);
        Assert.Equal("Sounds/cancel", game.Sounds[^1]);
        Assert.False(window.sheet!.Active);

        // By now the frame has left the screen, yet Steps is still empty: the two closing
        // callbacks run when the window dies at the end of the slide, not when the button is
        // pressed.
        game.Wait(0.2);
        Assert.True(window.winFrame.Y < -900);
        Assert.Empty(window.Steps);
        game.Takes(0.1, () => !window.IsAlive);
        Assert.Equal(["before", "after"], window.Steps);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_window_that_only_hides_comes_back_as_it_was(bool hideOnClose, bool placedInScene)
    {
        var window = ProbeWin.Open(hideOnClose, placedInScene ? game.Find("UI") : null);
        var home = window.winFrame.Position;
        // The odd scale and the slide are what Show has to undo, so home is read before either of
        // them happens.
        window.winFrame.Scaled(0.8f);
        game.Tap(window.closeBtn!);
        game.WaitForNo<ProbeWin>();
        // The window is already hidden here. Had CloseAllWin closed it a second time, another
        // "before" and "after" would appear in the final list.
        Messages.instance.CloseAllWin();

        window.Show();
        Assert.Equal("Sounds/transition_in", game.Sounds[^1]);
        Assert.Equal((home, Vector2.One, true), (window.winFrame.Position, window.winFrame.Scale, window.sheet!.Active));
        game.Tap("Pay");
        Assert.Equal(["before", "after", "init", "pay"], window.Steps);
    }

    [Fact]
    public void A_window_shown_again_during_its_slide_finishes_closing_first_and_stays()
    {
        var window = ProbeWin.Open(hideOnClose: true);
        window.Close(noAnimation: false);
        // A tenth of a second is still within the slide, so Show arrives in the middle of closing.
        // The expected order puts "before" and "after" ahead of "init", and the second of waiting
        // afterwards would expose a late hide, since Pay could not be tapped.
        game.Wait(0.1);
        window.Show();
        game.Wait(1);
        game.Tap("Pay");
        Assert.Equal(["before", "after", "init", "pay"], window.Steps);
    }

    [Fact]
    public void A_window_that_shields_without_a_sheet_goes_on_shielding()
    {
        var window = new UI { hideOnClose = true }.On("Page").Sized(Screen.Size).Solid().With(Frames.Plain(200, 200));
        Messages.instance.Node.Add(window);
        // This point must hit the window's own full-screen node and not the 200 by 200 frame,
        // because both assertions compare with window.Node.
        var corner = new Vector2(500, 300);

        window.Close(noAnimation: false);
        Assert.Equal(window.Node, game.App.Input.Touches.NodeAt(corner));
        game.Wait(0.5);
        window.Show();
        Assert.Equal(window.Node, game.App.Input.Touches.NodeAt(corner));
    }

    [Fact]
    public void Closing_a_window_that_has_never_been_on_screen_does_nothing()
    {
        // The hidden parent keeps the window off screen from the start. An immediate close would
        // otherwise leave its callbacks in Steps.
        var window = ProbeWin.Open(parent: game.Add(new Node("Drawer").Hidden()));
        window.Close(noAnimation: true);
        Assert.Empty(window.Steps);
    }

    [Fact]
    public void A_message_fades_in_and_then_rises()
    {
        MessageWin.Show("안녕");
        var window = game.WaitFor<MessageWin>();
        game.Step();
        Assert.InRange(window.sheet.Alpha, 0, 0.2f);

        game.Takes(0.2, () => window.winFrame.Y > -1000);
        Assert.Equal(0.8f, window.sheet.Alpha, 0.01f);
        // The previous wait ends on a frame that has already moved the window, so one frame of the
        // 0.2 second rise is spent and is subtracted here.
        game.Takes(0.2 - TestApp.FrameSeconds, () => window.winFrame.Position == window.winFramePos);
    }

    [Fact]
    public void A_window_without_effects_opens_and_closes_at_once()
    {
        var window = new BaseWin { no_effect = true }.On(Frames.Window("Plain", Frames.Titled("시험", 480, 300)));
        Messages.instance.Node.Add(window);
        game.Step();
        Assert.Equal(window.winFramePos, window.GetWin().Position);
        game.Tap(window.closeBtn!);
        Assert.False(window.IsAlive);
    }

    [Fact]
    public void The_container_counts_only_open_windows_and_the_newest_is_topmost()
    {
        var container = Messages.instance;
        // Tuple elements are evaluated left to right, so hidden is the newest window. The
        // container must pass over it and name top as the topmost.
        var (bottom, top, hidden) = (ProbeWin.Open(), ProbeWin.Open(), ProbeWin.Open());
        hidden.Hidden();
        Assert.True(container.HasActiveWin());
        Assert.Equal((top.Node, bottom.Node), (container.activePrefabWin, container.activeWin));

        Assert.True(container.CloseActiveWin());
        Assert.Equal(bottom.Node, container.GetActivePrefabWin());
        Assert.True(container.CloseActiveWin());
        Assert.False(container.CloseActiveWin());
        // Closed windows leave the child list only once a frame has run; the hidden one was never
        // closed and stays.
        game.Step();
        Assert.Equal([hidden.Node], container.Node.Children);
        Assert.Empty(top.Steps);
    }

    [Fact]
    public void Closing_all_answers_questions_drops_messages_and_spares_what_an_answer_opens()
    {
        List<string> heard = [];
        MessageWin.Show("알림", () => heard.Add("message"));
        ConfirmWin.Show("할까요?", yes =>
        {
            heard.Add($"{yes}");
            // This call comes from inside the closing that CloseAllWin started. It must not answer
            // the same question again, and the window opened after it must survive the outer call.
            Messages.instance.CloseAllWin();
            ProbeWin.Open();
        });

        Messages.instance.CloseAllWin();
        Assert.Equal(["False"], heard);
        // Gives a late message callback or a second answer time to arrive before the list is
        // compared again.
        game.Wait(1);
        Assert.Equal(["False"], heard);
        Assert.Equal("ProbeWin", Assert.Single(Messages.instance.Node.Children).Name);
    }
}
