/*
 * Checks the timing, looping and callbacks of tween sequences on one shared node. Right builds a
 * linear move of one second relative to where the node then stands, so positions at half seconds
 * can be worked out by hand.
 */
namespace Nubi.Engine.Tests;

public class SequenceTests : EngineTest
{
    private readonly Node node;

    public SequenceTests() => node = Game.Add(new Node());

    [Fact]
    public void Each_step_starts_where_the_last_one_ended()
    {
        new Sequence(node)
            .Append(Right(100).Then(Noting("there")))
            .Join(node.MoveY(40, 0.5f))
            .Pause(1)
            .Call(Noting("rested"))
            .Append(Right(100))
            .Then(Noting("done"));

        Game.Wait(0.5);
        Near(new(50, 40), node.Position);
        Game.Wait(1);
        Noted("there");
        Game.Wait(1);
        // The second move starts at 2 seconds, after the pause, and is half done at 2.5.
        Near(new(150, 40), node.Position);
        Game.Wait(0.5);
        Noted("rested done");
    }

    [Fact]
    public void Completing_plays_all_the_steps_in_order()
    {
        new Sequence(node).Append(Right(1)).Call(() => Note($"{node.X}")).Append(Right(2)).Then(Noting("done")).Complete();
        Noted("1 done");
        // The second move begins from 1, where the first ended, and not from 0.
        Assert.Equal(3, node.X);
    }

    [Fact]
    public void Every_loop_looks_and_calls_back_like_the_first()
    {
        var inner = new Sequence(node).Call(Noting("inner")).Append(Right(100));
        new Sequence(node)
            .Append(inner)
            .Insert(0, Right(-30).Delayed(1))
            .Append(node.MoveY(5, 0))
            .Pause(1)
            .Call(Noting("end"))
            .Looped(3);

        for (var loop = 0; loop < 3; loop++)
        {
            Game.Wait(0.5);
            Near(new(50, 0), node.Position);
            Game.Wait(2);
            Near(new(70, 5), node.Position);
            Game.Wait(0.5);
        }

        Noted("inner end inner end inner end");
    }

    [Fact]
    public void A_yoyo_retraces_its_steps_and_calls_back_only_on_the_way_out()
    {
        new Sequence(node).Call(Noting("out")).Append(Right(100)).Call(Noting("mid")).Append(Right(20)).Looped(4, LoopMode.Yoyo);
        Game.Wait(2.5);
        // The way out takes 2 seconds and ends at 120; half a second back along the last step
        // gives 110.
        Near(new(110, 0), node.Position);
        Game.Wait(1);
        Near(new(50, 0), node.Position);
        Noted("out mid");
        Game.Wait(5);
        Noted("out mid");
        Assert.Equal(0, node.X);
    }

    [Fact]
    public void A_loop_killed_by_its_own_last_step_stays_where_it_is()
    {
        new Sequence(node).Append(Right(100)).Call(node.KillTweens).Looped(Tween.Forever);
        // Shifts the frames so that the loop ends inside one, at 1.004 seconds. The leftover time
        // must not begin another pass after the kill.
        App.Step(0.004);
        Game.Wait(2);
        Assert.Equal(100, node.X);
    }

    [Fact]
    public void A_step_whose_target_is_gone_is_skipped_and_an_endless_one_is_refused()
    {
        var other = Game.Add(new Node());
        var sequence = new Sequence(node).Append(other.MoveX(1, 1).Then(Noting("gone"))).Call(Noting("on"));
        other.Destroy();
        Game.Wait(1);

        Noted("on");
        // Nothing could follow a step that never ends.
        Assert.Throws<ArgumentException>(() => sequence.Append(Right(1).Looped(Tween.Forever)));
    }

    private Tween Right(float distance) => node.MoveXBy(distance, 1).Eased(Ease.Linear);
}
