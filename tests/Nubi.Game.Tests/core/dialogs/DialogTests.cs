/*
 * Drives the dialog windows of a started game as a player would: a test opens one, taps a button
 * found by its name and lets game time pass until the callback arrives. The callbacks write to
 * local variables, which the asserts then compare with the expected answer, delay and sounds.
 * xUnit builds a new instance of the class for each case, so no window or sound carries over, and
 * Dispose ends the game afterwards.
 */
namespace Nubi.Game.Tests;

public sealed class DialogTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Yes", true, 0.3, "Sounds/click Sounds/cancel")]
    [InlineData("Close", false, 0.4, "Sounds/cancel")]
    public void A_question_rises_and_is_answered_once_it_has_left(string button, bool expected, double seconds, string sounds)
    {
        // Cleared before Show, so the exact comparison at the end covers the opening too: a sound
        // made by the rising window would fail the case.
        game.Sounds.Clear();
        // Three states are needed: null means not answered yet, which a plain bool could not tell
        // from a "Close".
        bool? answer = null;
        ConfirmWin.Show("살까요?", yes => answer = yes);
        var window = game.WaitFor<ConfirmWin>();
        Assert.Equal(-500, window.winFrame.Y);
        Assert.Equal("살까요?", game.TextOf("ConfirmWin/Win/Msg"));

        game.Click(game.Reach(game.Find(button)));
        game.Takes(seconds, () => answer != null);
        Assert.Equal(expected, answer);
        Assert.False(window.IsAlive);
        Assert.Equal(sounds.Split(' '), game.Sounds);
    }

    [Theory]
    [InlineData("MessageWin")]
    [InlineData("MessageWin_BAD")]
    [InlineData("MessageWin_GOOD")]
    public void A_message_completes_after_its_slide_out(string name)
    {
        Action<string, MessageWin.MessageCompletion> show = name switch
        {
            "MessageWin_BAD" => MessageWin.Show_BAD,
            "MessageWin_GOOD" => MessageWin.Show_GOOD,
            _ => MessageWin.Show,
        };
        var done = false;
        show("소식", () => done = true);
        Assert.Equal("소식", game.TextOf($"{name}/Win/Msg"));

        game.Tap($"{name}/Win/Close");
        game.Takes(0.2, () => done);
        Assert.Null(game.Shown<MessageWin>());
    }

    [Fact]
    public void A_short_notice_closes_by_itself()
    {
        var done = false;
        MessageWin.Show_OK(1.5f, () => done = true);
        game.Takes(1.5, () => done);
        Assert.Null(game.Shown<MessageWin>());
    }

    [Fact]
    public void A_purchase_is_announced_with_a_jingle()
    {
        BuySuccessWin.Show("샀어요");
        // Only the last sound is compared, so others may come before the jingle.
        Assert.Equal("Effects/get_reward", game.Sounds[^1]);
        Assert.Equal("샀어요", game.TextOf("BuySuccessWin/Win/Msg"));
        game.Tap("BuySuccessWin/Win/Close");
        game.WaitForNo<BuySuccessWin>();
    }

    [Fact]
    public void A_choice_is_reported_at_the_tap_and_only_once()
    {
        // The window exists before its content because the tap handlers capture it.
        var window = new SelectorWin();
        window.On(Frames.Window("Selector", Frames.Plain(600, 300).With(Buttons.Row(Enumerable.Range(0, 3).Select(index =>
            Buttons.Text($"Choice{index}", "골라요", Tone.Primary, 160).OnTap(() => window.OnSelect(index)))))));
        List<(int, bool)> chosen = [];
        // IsClosing is read inside the callback, so the expected false proves that the report
        // comes before the closing starts.
        Messages.instance.Node.Add(window).Init(index => chosen.Add((index, window.IsClosing)));
        // Reached while the window is still open, so that it can be clicked right after the first
        // choice; that second click must add nothing to the list.
        var other = game.Reach(game.Find("Choice0"));

        game.Tap("Choice2");
        game.Click(other);
        game.WaitForNo<SelectorWin>();
        Assert.Equal([(2, false)], chosen);
    }
}
