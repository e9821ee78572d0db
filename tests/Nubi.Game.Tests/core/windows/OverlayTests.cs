/*
 * Checks what lies over the scene and who gets the input: windows stacked in Messages, the
 * blocking layers of UIManager and the interface that can be hidden. Windows are compared by name
 * from the bottom of the stack up. Callbacks that must not run fail the test when they do.
 */
namespace Nubi.Game.Tests;

public sealed class OverlayTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    private static IEnumerable<string> Windows => Messages.instance.Node.Children.Select(window => window.Name);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_back_key_destroys_a_message_without_its_completion_and_stops_at_a_question()
    {
        MessageWin.Show_BAD("아래");
        ConfirmWin.Show("가운데", _ => Assert.Fail("The question was answered."));
        MessageWin.Show("위", () => Assert.Fail("The message completed."));

        game.Press(Key.Back);
        Assert.Equal(["MessageWin_BAD", "ConfirmWin"], Windows);
        // The question is on top now. The key neither answers it nor passes through to the message
        // below.
        game.Press(Key.Back);
        game.Wait(1);
        Assert.Equal(["MessageWin_BAD", "ConfirmWin"], Windows);
    }

    [Fact]
    public void A_held_back_key_closes_one_window()
    {
        MessageWin.Show("아래");
        BuySuccessWin.Show("위");

        // The key goes down and is not let up, so two seconds of holding must count as one press.
        // The next window closes only after a release and a new press.
        game.App.Input.KeyDown(Key.Back);
        game.Wait(2);
        Assert.Equal(["MessageWin"], Windows);

        game.App.Input.KeyUp(Key.Back);
        game.Step();
        game.Press(Key.Back);
        Assert.Empty(Windows);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_layer_blocks_windows_across_scenes_until_it_is_switched_off_once(bool waiting)
    {
        Action on = waiting ? UIManager.SHOW_WAITING : UIManager.NOCLICK_START;
        Action off = waiting ? UIManager.HIDE_WAITING : UIManager.NOCLICK_END;
        on();
        // Switched on twice but off only once below, so the layer must be a plain switch and not a
        // counter.
        on();
        game.Go(SceneNames.CREDITS);
        var window = ProbeWin.Open();
        // The harness throws when something covers the button, which is how the block shows, even
        // for a window opened later in another scene.
        Assert.Throws<HarnessException>(() => game.Tap("Pay"));

        off();
        game.Tap("Pay");
        Assert.Equal(["pay"], window.Steps);
    }

    [Fact]
    public void The_interface_hides_without_counting_and_tells_whether_anything_is_up()
    {
        var manager = UIManager.Instance;
        var panel = new Node("Panel");
        manager.hiddenUI = game.Add(new Node("Hideable").With(panel));
        game.Wait(0.5);

        manager.HideUI();
        // Hiding twice must be undone by a single ShowUI.
        manager.HideUI();
        Assert.False(panel.IsShown);
        manager.ShowUI();
        Assert.True(panel.IsShown);

        // An open panel counts as interface but not as a message, while a message window counts as
        // both.
        Assert.Equal((true, false), (manager.HasActiveUI_ALL(), manager.HasActiveUI_Message()));
        panel.Active = false;
        Assert.False(manager.HasActiveUI_ALL());
        MessageWin.Show("안녕");
        Assert.Equal((true, true), (manager.HasActiveUI_ALL(), manager.HasActiveUI_Message()));
    }
}
