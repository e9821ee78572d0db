/*
 * Runs tweens on a node and checks the values they reach at chosen moments. Most tests start a
 * tween, let game time pass with Game.Wait or Game.Step and then compare the node's properties.
 * Callbacks wrapped by Noting leave words that Noted compares in order, so a completion that came
 * twice or not at all would show there. The ease curves are checked directly, without a node.
 */
namespace Nubi.Engine.Tests;

public class TweenTests : EngineTest
{
    private readonly Node node;

    public TweenTests() => node = Game.Add(new Node());

    [Fact]
    public void A_tween_eases_out_by_default_goes_on_while_hidden_and_completes_once_on_its_end_value()
    {
        node.MoveX(100, 1).Then(Noting("done"));
        node.Active = false;
        Game.Wait(0.5);
        // The default ease gives 1 - (1 - 0.5)² = 0.75 at half time, so 75 of 100; a linear tween
        // would stand at 50.
        Assert.Equal(75, node.X, 0.01);
        Game.Wait(0.5);
        Assert.Equal(100, node.X);
        // Another second after the end would expose a completion that repeats, as the notes would
        // then read "done done".
        Game.Wait(1);
        Noted("done");
    }

    [Fact]
    public void Destroying_the_target_or_killing_ends_it_without_its_completion()
    {
        var other = Game.Add(new Node());
        var lost = other.MoveX(100, 1).Then(Noting("lost"));
        node.MoveX(100, 1).Then(Noting("killed"));
        Game.Wait(0.5);
        other.Destroy();
        node.KillTweens();
        Game.Wait(1);

        Noted("");
        Assert.False(lost.IsPlaying);
        Assert.Equal(75, node.X, 0.01);
    }

    [Fact]
    public void The_start_value_is_read_after_the_delay_but_a_reversed_tween_jumps_at_once()
    {
        node.MoveXBy(10, 1).Delayed(1);
        node.MoveY(200, 1).From().Delayed(1);
        Assert.Equal(200, node.Y);
        Game.Wait(0.5);
        // Set during the delay: the relative tween starts from this 50 and ends at 60. Had it read
        // its start when created, it would end at 10.
        node.X = 50;
        Game.Wait(1.5);
        Assert.Equal(new Vector2(60, 0), node.Position);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 2, 25, 100)]
    [InlineData(LoopMode.Yoyo, 2, 75, 0)]
    [InlineData(LoopMode.Yoyo, 3, 75, 100)]
    public void Loops_restart_or_go_back(LoopMode mode, int count, float inSecondLoop, float end)
    {
        // At 1.25 seconds the second loop is a quarter done: Restart stands at 25, Yoyo on its way
        // back at 100 - 25 = 75. Yoyo ends at 0 after an even count and at 100 after an odd one.
        var tween = node.MoveX(100, 1).Eased(Ease.Linear).Looped(count, mode);
        Game.Wait(1.25);
        Assert.Equal(inSecondLoop, node.X, 0.01);
        Assert.Equal(count - 1.25, Game.WaitUntil(() => !tween.IsPlaying), 0.001);
        Assert.Equal(end, node.X);
    }

    [Fact]
    public void Only_real_time_tweens_play_while_the_clock_stands()
    {
        App.Clock.TimeScale = 0;
        node.MoveX(100, 1);
        node.MoveY(100, 1).InRealTime();
        Game.Wait(1);
        Assert.Equal(new Vector2(0, 100), node.Position);
    }

    [Fact]
    public void Completing_jumps_to_the_end_and_brings_endless_tweens_to_rest()
    {
        // Completed at half a second, still inside its delay, this one must nevertheless reach 90
        // and note "done". The endless ones settle at their starting values, and the shake's
        // "endless" is never noted. The six seconds that follow outlast delay and duration
        // together, so a tween left alive would show.
        node.RotateTo(90, 1).Delayed(5).Then(Noting("done"));
        node.ShakePosition(0.2f, new Shake(new Vector2(5), 30, 90)).Looped(Tween.Forever).Then(Noting("endless"));
        node.ScaleTo(2, 1).Looped(Tween.Forever, LoopMode.Yoyo);
        Game.Wait(0.5);
        node.CompleteTweens();
        Game.Wait(6);

        Noted("done");
        Assert.Equal((90f, Vector2.Zero, Vector2.One), (node.Rotation, node.Position, node.Scale));
    }

    [Fact]
    public void A_shake_swings_to_both_sides_on_its_own_axis_fades_and_ends_where_it_began()
    {
        node.At(7, 9).ShakePosition(1, new Shake(new Vector2(20, 0)));
        List<Vector2> path = [];
        for (var frame = 0; frame < 60; frame++)
        {
            Game.Step();
            path.Add(node.Position - new Vector2(7, 9));
        }

        Assert.All(path, point => Assert.Equal(0, point.Y));
        Assert.Equal(20, path.Max(point => point.X), 0.01);
        Assert.InRange(path.Min(point => point.X), -20, -15);
        // The last quarter of the shake must keep within 8 of the centre, against a first swing of
        // 20.
        Assert.All(path[45..], point => Assert.InRange(point.X, -8, 8));
        Assert.Equal(Vector2.Zero, path[^1]);
    }

    /// <summary>
    /// Worked values at 0.25: InQuad 0.25² = 0.0625, InOutQuad 2 × 0.25² = 0.125, OutCubic 1 -
    /// 0.75³ = 0.5781. InBack is negative because it first pulls away from its goal.
    /// </summary>
    [Theory]
    [InlineData(Ease.InSine, 0.0761)]
    [InlineData(Ease.InQuad, 0.0625)]
    [InlineData(Ease.InOutQuad, 0.125)]
    [InlineData(Ease.OutCubic, 0.5781)]
    [InlineData(Ease.OutExpo, 0.8232)]
    [InlineData(Ease.InBack, -0.0641)]
    [InlineData(Ease.OutBack, 0.8174)]
    [InlineData(Ease.OutElastic, 0.9116)]
    [InlineData(Ease.OutBounce, 0.4727)]
    public void Eases_have_their_usual_values(Ease ease, double atAQuarter) => Assert.Equal(atAQuarter, ease.At(0.25f), 0.0001);

    /// <summary>
    /// Takes its cases from the enum, so a newly added ease is tested too. Both ends must be exact,
    /// and no thousandth of the way may change the value by more than 0.02.
    /// </summary>
    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        Assert.Equal((0f, 1f), (ease.At(0), ease.At(1)));
        for (var i = 0; i < 1000; i++)
            Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.02);
    });
}
