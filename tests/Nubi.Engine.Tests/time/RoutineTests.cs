/*
 * Checks when routines resume, what they can wait for and what ends them. Steps notes "0" when it
 * begins and n after its nth wait, so the notes show how far a routine has come. A frame lasts a
 * sixtieth of a second, which makes half a second exactly 30 frames.
 */
namespace Nubi.Engine.Tests;

public class RoutineTests : EngineTest
{
    private readonly Probe owner;

    public RoutineTests() => owner = Game.Add(new Probe().On("Owner"));

    [Fact]
    public void A_routine_runs_at_once_up_to_its_first_wait_and_resumes_on_the_very_frame()
    {
        var routine = owner.Run(Steps(Wait.Seconds(0.5f)));
        Noted("0");
        Game.Step(29);
        Noted("");
        Game.Step();
        Noted("1");
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void While_the_clock_stands_only_zero_and_real_waits_end()
    {
        App.Clock.TimeScale = 0;
        owner.Run(Steps(Wait.Seconds(0), Wait.NextFrame, Wait.RealSeconds(1), Wait.Seconds(0.1f)));
        Game.Step();
        Noted("0 1");
        Game.Wait(5);
        Noted("2 3");
        App.Clock.TimeScale = 2;
        // Three frames at double speed make 3 × 2/60 = 0.1 seconds of game time.
        Game.Step(3);
        Noted("4");
    }

    [Fact]
    public void A_routine_waits_for_conditions_routines_and_tweens()
    {
        var open = false;
        // The inner routine and the tween start here, while the arguments are built, not when
        // their turn comes. They end at 1 and 2 seconds, though the condition opens only at 0.5.
        owner.Run(Steps(Wait.Until(() => open), owner.After(1, Noting("inner")), owner.Node.MoveX(1, 2)));
        Game.Wait(0.5);
        Noted("0");
        open = true;
        Game.Wait(1);
        Noted("1 inner 2");
        Game.Wait(0.6);
        Noted("3");
    }

    [Fact]
    public void Hiding_destroying_or_stopping_ends_a_routine_but_switching_its_component_off_does_not()
    {
        var parent = Game.Add(new Node().With(new Probe().On("a").Into(out var hidden)));
        var destroyed = Game.Add(new Probe().On("b"));
        hidden.After(1, Noting("hidden"));
        destroyed.After(1, Noting("destroyed"));
        owner.After(1, Noting("stopped")).Stop();
        owner.After(1, Noting("off"));

        parent.Active = false;
        // Started on a hidden node, this must not even note its "0".
        hidden.Run(Steps());
        parent.Active = true;
        destroyed.Node.Destroy();
        owner.Enabled = false;
        Game.Wait(2);
        Noted("off");
    }

    [Fact]
    public void A_stall_costs_little_game_time()
    {
        App.Step(10);
        Assert.Equal(10, App.Clock.RealTime);
        // Real time counts the whole stall, but game time is capped, so a long pause does not make
        // the game leap ahead.
        Assert.InRange(App.Clock.Time, 0.1, 0.5);
    }

    private IEnumerable<Wait> Steps(params Wait[] waits)
    {
        Note("0");
        for (var i = 0; i < waits.Length; i++)
        {
            yield return waits[i];
            Note($"{i + 1}");
        }
    }
}
