/*
 * Checks the press and shake animations of UIAction and the lock they share: while one press is
 * under way, others are dropped and not queued. The lock belongs to no single node, so the tests
 * use two nodes to see it, and it must come free however the press ends.
 */
namespace Nubi.Game.Tests;

public class UIActionTests
{
    [Fact]
    public void A_press_shrinks_its_target_acts_after_a_tenth_of_a_second_and_drops_other_presses()
    {
        using var app = new TestApp();
        var (arrow, other) = (app.Add(new Node().Mirrored()), app.Add(new Node()));
        List<string> acted = [];

        UIAction.Click(arrow, () => acted.Add("first"));
        app.Wait(0.05);
        // Halfway through, the size is 0.9 and the mirrored node keeps its negative sign; a plain
        // 0.9 would flip it.
        Assert.Equal(-0.9f, arrow.Scale.X, 0.001f);
        UIAction.Click(other, () => acted.Add("second"));
        UIAction.Shake(other, () => acted.Add("shake"));

        app.Takes(0.05, () => acted.Count > 0);
        app.Wait(1);
        Assert.Equal(["first"], acted);
        Assert.Equal(new Vector2(-1, 1), arrow.Scale);
    }

    [Fact]
    public void A_press_can_go_on_to_a_shake_which_is_sideways_and_ends_where_it_began()
    {
        using var app = new TestApp();
        var button = app.Add(new Node().At(30, 40));
        var (done, widest) = (false, 0f);

        // The shake starts inside the press's own action, so the lock must be free before the
        // action runs.
        UIAction.Click(button, () => UIAction.Shake(button, () => done = true));
        // The condition is also used to watch the movement on the way: the height must stay at 40
        // while the widest swing is noted.
        app.Takes(0.4, () =>
        {
            Assert.Equal(40, button.Y, 0.001f);
            widest = Math.Max(widest, Math.Abs(button.X - 30));
            return done;
        });
        Assert.InRange(widest, 1, 20);
        Assert.Equal(new Vector2(30, 40), button.Position);
    }

    [Fact]
    public void Presses_work_again_when_the_pressed_thing_is_destroyed()
    {
        using var app = new TestApp();
        var (gone, next) = (app.Add(new Node()), app.Add(new Node()));
        List<string> acted = [];

        UIAction.Click(gone, () => acted.Add("gone"));
        // The node goes before the tenth of a second is over, so its action never runs, and one
        // step later the next press must be accepted.
        gone.Destroy();
        app.Step();
        UIAction.Click(next, () => acted.Add("next"));
        app.Wait(1);
        Assert.Equal(["next"], acted);
    }
}
