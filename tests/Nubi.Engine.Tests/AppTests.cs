/*
 * Tests the app's frame loop, error handling, shutdown, random numbers and events. Most tests
 * write to the diary inherited from EngineTest, and Noted compares the words in order and empties
 * it, so each check covers only what happened since the one before.
 */
using System.Globalization;

namespace Nubi.Engine.Tests;

public class AppTests : EngineTest
{
    [Fact]
    public void Work_posted_from_another_thread_runs_on_the_games_thread_before_the_next_frame()
    {
        var app = App;
        var thread = Environment.CurrentManagedThreadId;
        Game.Add(new Probe { Updated = _ => Note("frame") }.On("a"));
        var poster = new Thread(() => app.Post(() =>
        {
            Note(Environment.CurrentManagedThreadId == thread ? "answer" : "astray");
            // Work posted while posted work is running waits for the following frame, so "next"
            // comes after the first "frame".
            app.Post(Noting("next"));
        }));
        poster.Start();
        poster.Join();
        // Nothing may run on the posting thread or before a step, even though the poster has
        // already finished.
        Noted("");

        Game.Step(2);
        Noted("answer frame next frame");
    }

    /// <summary>
    /// Each kind of callback throws under its own name, so the list of messages also fixes the
    /// order in which a frame runs them.
    /// </summary>
    [Fact]
    public void An_exception_in_any_callback_is_logged_and_the_frame_goes_on()
    {
        var probe = Game.Add(new Probe { Started = _ => Fail("start") }.On("a"));
        Game.Add(new Button(() => Fail("tap")).On("b").Sized(100, 100));
        App.Post(() => Fail("post"));
        App.Input.Press(Finger.Mouse, default);
        App.Input.Release(Finger.Mouse, default);
        probe.After(0, () => Fail("routine"));
        Tween.Value(probe, 0, 1, 1, _ => Fail("tween"));
        Tween.Call(probe, 0, () => Fail("completion"));
        // This call follows one that throws, and its note proves that the remaining completions
        // still run.
        Tween.Call(probe, 0, Noting("on"));

        Assert.Equal(["post", "start", "tap", "routine", "tween", "completion"], StepThroughFailures());
        Noted("on");
        // A second frame without failures shows that the callbacks that threw are not tried again.
        Assert.Empty(StepThroughFailures());

        // Game.Step, unlike the bare App.Step used by StepThroughFailures, turns a logged
        // exception into a test failure that keeps the original stack trace.
        App.Post(() => Fail("in a test"));
        Assert.Contains(nameof(Fail), Assert.Throws<HarnessException>(() => Game.Step()).InnerException!.StackTrace);

        static void Fail(string where) => throw new InvalidOperationException(where);
    }

    [Fact]
    public void Listeners_hear_of_focus_and_of_quitting_while_everything_still_lives()
    {
        var probe = Game.Add(new Probe { Tell = Note }.On("a"));
        App.SetFocus(false);
        App.Dispose();

        // Quitting is announced before the node is disabled and destroyed.
        Noted("a.created a.enabled a.unfocused a.quitting a.disabled a.destroyed");
        Assert.False(probe.IsAlive);
    }

    [Fact]
    public void Apps_share_no_state_and_one_seed_replays_exactly()
    {
        using var other = new TestApp();
        App.Shared<List<int>>().Add(1);

        Assert.Empty(other.App.Shared<List<int>>());
        Assert.Equal(Shaken(Game), Shaken(other));

        static Vector2 Shaken(TestApp game)
        {
            var node = game.Add(new Node());
            node.ShakePosition(1, new Shake(new Vector2(10), Randomness: 90));
            game.Wait(0.5);
            // Without this check two nodes that never moved would compare as equal and prove
            // nothing.
            Assert.NotEqual(Vector2.Zero, node.Position);
            return node.Position;
        }
    }

    [Fact]
    public void An_integer_range_leaves_out_its_upper_bound()
    {
        // With 200 draws from three values, missing one by chance is practically impossible. An
        // empty range, 7 to 7, gives its lower bound.
        Assert.Equal([2, 3, 4], Enumerable.Range(0, 200).Select(_ => App.Random.Range(2, 5)).Distinct().Order());
        Assert.Equal(7, App.Random.Range(7, 7));
    }

    /// <summary>
    /// Asking for a named culture throws when the runtime is in invariant globalization mode, which
    /// this test pins.
    /// </summary>
    [Fact]
    public void No_system_locale_can_change_how_numbers_read() =>
        Assert.Throws<CultureNotFoundException>(() => CultureInfo.GetCultureInfo("de-DE"));

    [Fact]
    public void Events_reach_the_listeners_of_their_type_once_each_in_the_order_of_listening()
    {
        // First is registered twice but must be called once per event, and Once removes itself
        // while the event is being delivered. The string listener and the double 0.5 find no
        // match, so neither leaves a note.
        App.Events.StartListening<int>(First);
        App.Events.StartListening<int>(Once);
        App.Events.StartListening<int>(First);
        App.Events.StartListening<string>(Note);
        App.Events.Trigger(1);
        App.Events.Trigger(2);
        App.Events.Trigger(0.5);
        Noted("first1 once1 first2");

        void First(int amount) => Note($"first{amount}");

        void Once(int amount)
        {
            Note($"once{amount}");
            App.Events.StopListening<int>(Once);
        }
    }
}
