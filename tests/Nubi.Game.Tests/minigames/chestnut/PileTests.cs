namespace Nubi.Game.Tests;

public sealed class PileTests
{
    private static readonly int[] Spreads = [0, 7, 13];

    [Fact]
    public void Ten_chestnuts_reach_the_basket_when_she_creeps_and_spill_when_she_dashes_to_and_fro()
    {
        var crept = Spreads.Sum(spread => Carry(spread, Creep));
        var dashed = Spreads.Sum(spread => Carry(spread, Dash));
        Assert.True(crept >= 28, $"crept with {crept} of 30");
        Assert.True(dashed <= 24, $"dashed with {dashed} of 30");
    }

    [Fact]
    public void A_chestnut_that_has_landed_is_nobodys_catch_even_when_the_pile_touches_it_in_that_step()
    {
        using var game = Round.Start();
        game.Bams().dice = Round.Calm();
        game.WaitForPlay();
        var bam = game.Drop<PlainBam>(game.Bams().bam_prefab, 400);
        bam.OnTouchGround();
        bam.OnTouchPlayer();
        Assert.False(bam.IsCaught);
    }

    // Ten chestnuts dropped onto her basket far from the collector, carried there by a plan; answers how many arrive.
    private static int Carry(int spread, Action<TestGame> plan)
    {
        using var game = Round.Start();
        game.Bams().dice = new Chance(new FarRight());
        game.WaitForPlay();
        game.Bams().leftTime = 99;
        game.WaitUntil(() =>
        {
            game.HoldAt(300);
            return Math.Abs(game.HeroineX() - 300) < 10;
        });
        game.Lift();
        for (var i = 0; i < 10; i++)
        {
            game.Drop<Bam>(game.Bams().bam_prefab, 300 + (i % 3 - 1) * 25 + spread * (i % 2 == 0 ? 1 : -1), 120);
            game.Wait(0.35);
        }

        game.Wait(1);
        Assert.Equal(10, game.Falling().Count(bam => bam.IsCaught));
        plan(game);
        game.WaitUntil(() => game.Bams().score > 0 || !game.Falling().Any(bam => bam.IsCaught), 15, "the delivery");
        var score = game.Bams().score;
        return Enumerable.Range(0, 11).Single(n => n + BamCollector.Bonus(n) == score);
    }

    // The finger slides on a little ahead of her, as a careful player's does.
    private static void Creep(TestGame game)
    {
        var finger = game.HeroineX();
        game.WaitUntil(() =>
        {
            finger = Math.Max(finger - 2, game.CollectorX() - 20);
            game.HoldAt(finger);
            return game.Bams().score > 0;
        }, 15, "the basket");
    }

    // Left, right, left, and off to the basket at a run.
    private static void Dash(TestGame game)
    {
        foreach (var (x, seconds) in new[] { (100f, 0.5), (400f, 0.4), (100f, 0.5) })
        {
            game.HoldAt(x);
            game.Wait(seconds);
        }

        game.HoldAt(game.CollectorX() - 20);
    }

    // Everything falls at the right edge, out of her way.
    private sealed class FarRight : Random
    {
        public override int Next(int maxValue) => maxValue - 1;

        public override int Next(int minValue, int maxValue) => maxValue - 1;
    }
}
