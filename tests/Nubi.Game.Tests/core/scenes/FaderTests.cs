/*
 * Checks the screen faders that SceneController holds, by running them in a started game and
 * looking at the result in two ways. Each test waits on a fader's callback or on its node going
 * inactive, then asks AssertCoveredBy whether the screen is really shut. That helper tests touches
 * first and the picture second, since a fader could stop one and let the other through.
 */
namespace Nubi.Game.Tests;

public sealed class FaderTests : IDisposable
{
    private readonly TestGame game = TestGame.Start();

    private static SceneController Controller => SceneController.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("round", 0.3)]
    [InlineData("cut", 0.15)]
    [InlineData("white", 0.5)]
    public void A_fader_covers_the_screen_uncovers_it_and_can_do_so_again(string name, double seconds)
    {
        Fader fader = name switch { "round" => Controller.round, "cut" => Controller.cut_right, _ => Controller.white };
        // The second round uses the same fader object, so state left over from the first would
        // show.
        for (var round = 0; round < 2; round++)
        {
            var (covered, uncovered) = (false, false);
            fader.FadeOut(() => covered = true);
            game.Takes(seconds, () => covered);
            AssertCoveredBy(fader);

            fader.FadeIn(() => uncovered = true);
            game.Takes(seconds, () => uncovered);
            Assert.False(fader.Node.Active);
        }
    }

    [Fact]
    public void The_wipe_calls_back_while_it_covers_the_screen_and_then_leaves()
    {
        var (wipe, called) = (Controller.cut_right, false);
        wipe.FadeInOut(() => called = true);
        game.Takes(0.15, () => called);
        // The callback comes while the wipe still covers, and it must hold for another 0.1
        // seconds, time for work to be done behind it.
        game.Wait(0.1);
        AssertCoveredBy(wipe);
        game.Takes(0.2, () => !wipe.Node.Active);
        Assert.Equal(0, wipe.Node.X);
    }

    [Fact]
    public void A_closing_that_interrupts_a_blink_loses_no_callback_and_leaves_the_screen_covered()
    {
        var iris = Controller.round;
        List<string> heard = [];
        // The opening is started from inside the closing's callback, and the later closing must
        // not swallow "blinked", whatever stage the blink has reached.
        iris.FadeOut(() => iris.FadeIn(() => heard.Add("blinked")));
        game.Wait(0.1);
        iris.FadeOut(() => heard.Add("closed"));
        game.Wait(1);

        Assert.Equal(["blinked", "closed"], heard);
        AssertCoveredBy(iris);
    }

    private void AssertCoveredBy(Fader fader)
    {
        // The points are the centre and two opposite corners, one unit inside a 1280 by 720 screen
        // centred on zero.
        Assert.All(new Vector2[] { new(0, 0), new(-639, 359), new(639, -359) }, point =>
            Assert.True(game.App.Input.Touches.NodeAt(point)?.IsWithin(fader.Node)));

        // Nothing of the scene shows through: the picture is the same with a red sheet beneath the fader.
        using var before = game.Screenshot(320, 180);
        var red = game.AddToInterface(Frames.Cover("Red", new Color(255, 0, 0, 255)));
        using var after = game.Screenshot(320, 180);
        red.Hidden();
        Assert.True(before.Bytes.SequenceEqual(after.Bytes));
    }
}
