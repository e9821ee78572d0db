/*
 * Runs small physics worlds inside the engine and checks contact reports and the timing of work
 * tied to physics steps. Bodies are nodes below a PhysicsWorld, and handlers on Touched collect
 * names that are compared after some time has been played.
 */
namespace Nubi.Engine.Tests;

public sealed class PhysicsWorldTests : EngineTest
{
    private sealed class Owner : Component;

    [Fact]
    public void A_ball_falls_onto_the_floor_and_each_tells_of_the_touch()
    {
        var world = new PhysicsWorld { UnitsPerMetre = 100, Gravity = new Vector2(0, -1000) };
        var ball = new PhysicsBody { Colliders = [Collider.Circle(10)] };
        var floor = new PhysicsBody { Kind = BodyKind.Static, Colliders = [Collider.Edge(new(-500, 0), new(500, 0))] };
        List<string> touched = [];
        ball.Touched += other => touched.Add("ball:" + other.Node.Name);
        floor.Touched += other => touched.Add("floor:" + other.Node.Name);
        Game.Add(world.On("World").With(floor.On("Floor"), ball.On("Ball").At(0, 100)));

        // Falling 90 units at 1000 units per second squared takes about 0.42 seconds, so after 0.2
        // the ball is near 80 and has touched nothing.
        Game.Wait(0.2);
        Assert.Empty(touched);
        Assert.True(ball.Node.Y is < 100 and > 10, $"at {ball.Node.Y}");
        Game.Wait(1);
        Assert.Equal(["ball:Floor", "floor:Ball"], touched.Order());
        Assert.InRange(ball.Node.Y, 8, 12);
    }

    [Fact]
    public void Balls_that_land_in_one_step_are_all_told_even_when_the_first_report_takes_its_ball_out()
    {
        var world = new PhysicsWorld { UnitsPerMetre = 100, Gravity = new Vector2(0, -1000) };
        var floor = new PhysicsBody { Kind = BodyKind.Static, Colliders = [Collider.Edge(new(-500, 0), new(500, 0))] };
        var balls = Enumerable.Range(0, 4).Select(_ => new PhysicsBody { Colliders = [Collider.Circle(10)] }).ToList();
        List<string> landed = [];
        foreach (var ball in balls)
        {
            // The balls start at one height, 40 apart and 20 wide, so they land together without
            // touching each other. Leaving the simulation inside the handler must not lose the
            // reports still to come.
            ball.Touched += _ =>
            {
                landed.Add(ball.Node.Name);
                ball.Simulated = false;
            };
        }

        Game.Add(world.On("World").With([floor.On("Floor"), .. balls.Select((ball, i) => ball.On("Ball" + i).At(i * 40, 100))]));
        Game.Wait(1);
        Assert.Equal(["Ball0", "Ball1", "Ball2", "Ball3"], landed.Order());
    }

    [Fact]
    public void Routines_and_posted_work_run_on_whole_steps_from_the_moment_they_were_given()
    {
        var world = new PhysicsWorld { StepSeconds = 0.1f };
        var owner = new Owner();
        Game.Add(world.On("World").With(owner.On("Owner")));
        List<long> ticks = [];
        world.Run(owner, Ticks());
        Game.Wait(1);
        // Run goes to the first yield at once, at step 0; waits of 0.3 and 0.5 seconds are then 3
        // and 5 steps of 0.1.
        Assert.Equal([0, 3, 8], ticks);

        App.Step(0.05);
        long posted = -1;
        // Posted halfway through a step, the work does not run at 0.05 seconds but within the next
        // 0.1. It reads one less than the final count, so it ran before that step was counted.
        world.Post(() => posted = world.StepCount);
        App.Step(0.05);
        Assert.Equal(-1, posted);
        App.Step(0.1);
        Assert.Equal(world.StepCount - 1, posted);

        IEnumerable<float> Ticks()
        {
            ticks.Add(world.StepCount);
            yield return 0.3f;
            ticks.Add(world.StepCount);
            yield return 0.5f;
            ticks.Add(world.StepCount);
        }
    }
}
