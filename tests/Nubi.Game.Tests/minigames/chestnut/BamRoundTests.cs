/*
 * Plays rounds of the chestnut minigame in simulated time, from the countdown through catching and
 * delivering to the end. Most tests start a round, put Round.Calm in as the director's dice, wait
 * for play and then drop chosen chestnuts at a chosen x, so that the outcome does not hang on what
 * happens to fall. The director holds the state the tests read: score, time left, message and
 * player. WaitForPlay has to come before any drop or steering, because the countdown ignores the
 * finger.
 */
namespace Nubi.Game.Tests;

public sealed class BamRoundTests
{
    [Fact]
    public void A_round_counts_down_plays_its_clock_out_pays_once_and_goes_back_to_the_hill()
    {
        // A saved best of 2 is low enough for a single delivery to beat, which the marks at the
        // end depend on.
        using var game = Round.Start(save => save.bamData.bestScore = 2);
        var director = game.Bams();
        director.dice = Round.Calm();
        game.Wait(1);
        Assert.Equal((GameState.Ready, "3"), (director.state, director.counter_tx.Text));
        game.HoldAt(500);
        game.Wait(0.5);
        // The finger was held at 500 during the countdown, and she must still stand in the middle.
        Assert.Equal(0, game.HeroineX(), 1);
        game.Lift();

        game.WaitForPlay();
        Assert.Equal("Time : 30", director.time_tx.Text);
        game.Wait(20);
        // Catching alone scores nothing: the pile has to be carried to the collector first.
        Assert.True(director.score == 0 && game.Falling().Count(bam => bam.IsCaught) >= 10, $"she carries a pile from the middle: {game.Falling().Count(bam => bam.IsCaught)} of {director.spawned}, {director.score}");
        game.HoldAt(game.CollectorX());
        game.WaitUntil(() => director.score > 0, 5);
        var delivered = director.score;
        // Ten chestnuts give 10 and a bonus of 8, so 18 is the least that a pile of ten or more
        // can bring.
        Assert.True(delivered >= 18, $"a delivery of ten or more scores with its bonus, not {delivered}");
        // Reads as a rule: once 5 seconds or fewer are left, the last spurt must be on.
        Assert.True(director.lastspurtMode || director.leftTime > 5);

        game.WaitUntil(() => director.state == GameState.Dead, 10);
        Assert.Equal((0, "Time : 0"), (director.leftTime, director.time_tx.Text));
        var over = game.WaitFor<GameOverUI>(2.2);
        game.Wait(2);
        Assert.Equal(0, director.leftTime);
        Assert.True(over.newBest_mark.Active && over.newBestToday_mark.Active);
        Assert.Equal(director.score, game.Data.bamData.bestScore);

        game.Tap("GameOverUI/Win/Plain/Normal");
        // The key follows the tap at once, and the chestnuts counted below show that the reward is
        // still paid a single time.
        game.Press(Key.Back);
        game.WaitForScene(SceneNames.BAM_DONGSAN);
        Assert.Equal(director.score, ShopManager.GetCurrencyItemCnt(CurrencyItemList.CHESTNUT));
    }

    [Fact]
    public void The_first_round_ever_begins_with_the_nuns_lesson_and_later_ones_at_once()
    {
        using var game = Round.Start(firstTime: true);
        game.Wait(1);
        Assert.True(game.IsTalking());
        Assert.Equal(GameState.Ready, game.Bams().state);
        game.ReadOn();
        game.WaitForPlay();
        // The event is what marks the lesson as given; it is checked only after the talk has been
        // read and play has begun.
        Assert.Contains(EventList.CHUSEOK_BAM_GAME, game.Data.events);

        using var again = Round.Start();
        again.Wait(1);
        Assert.False(again.IsTalking());
        Assert.Equal("3", again.Bams().counter_tx.Text);
    }

    // Which kinds may fall, by what is owned and whether a fever runs.
    [Theory]
    [InlineData(false, false, "Bam Boom")]
    [InlineData(true, false, "Bam Boom DevilBam FeverBam HelmetBam TimerBam")]
    [InlineData(true, true, "Bam Boom DevilBam")]
    public void What_falls_depends_on_the_power_ups_owned_and_on_the_fever(bool owned, bool fever, string kinds)
    {
        using var game = Round.Start(powerUps: owned ? [4002, 4003, 4004, 4007] : []);
        var director = game.Bams();
        game.WaitForPlay();
        // The fever is told by the spawn delay, so setting the delay is enough to choose the case.
        director.delay = fever ? BamGame.FEVER_DELAY : BamGame.NORMAL_DELAY;
        director.bamContainer.DestroyChildren();
        // Lets the cleared chestnuts go before new ones are made, so that none of them are
        // counted.
        game.Step();
        for (var i = 0; i < 3000; i++)
            director.CreateBam();
        var names = director.bamContainer.Children.GroupBy(bam => bam.Name).ToDictionary(kind => kind.Key, kind => kind.Count());
        Assert.Equal(kinds.Split(' ').Order(), names.Keys.Order());
        // Bombs should stay near 150 in 3000, one in twenty, whatever else may fall; the margin of
        // 40 leaves room for chance.
        Assert.InRange(names["Boom"], 110, 190);
    }

    [Fact]
    public void A_timer_chestnut_late_in_the_round_lifts_the_clock_and_the_last_spurt_stays()
    {
        using var game = Round.Start(powerUps: [4004]);
        var director = game.Bams();
        director.dice = Round.Calm();
        game.WaitForPlay();
        // Four seconds are already inside the last spurt. The timer chestnut adds 3, making 7,
        // which is above the threshold, and the spurt's 0.5 must not be taken back.
        game.WaitUntil(() => director.leftTime == 4, 30);
        Assert.True(director.lastspurtMode);
        game.Drop<Timer_Bam>(director.timer_prefab, game.HeroineX());
        game.WaitUntil(() => director.leftTime == 7, 1);
        Assert.Equal("7(+3)", director.msg_tx.Text);
        Assert.Equal(0.5f, director.lastspurt);
    }

    /// <summary>
    /// Five chestnuts earn 2 extra and ten earn 8: 5 + 2 = 7, 10 + 8 = 18. Twelve keep the bonus of
    /// ten, 12 + 8 = 20, and four get none.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(5, 7)]
    [InlineData(10, 18)]
    [InlineData(12, 20)]
    [InlineData(0, 0)]
    public void A_delivery_scores_each_chestnut_and_a_bonus_for_every_five(int caught, int score)
    {
        using var game = Round.Start();
        var director = game.Bams();
        director.dice = Round.Calm();
        game.WaitForPlay();
        director.bamContainer.DestroyChildren();
        for (var i = 0; i < caught; i++)
            game.Caught(-300 + 20 * i);
        game.HoldAt(game.CollectorX());
        game.Wait(2.5);
        Assert.Equal(score, director.score);
    }

    [Fact]
    public void A_delivery_after_the_end_adds_nothing()
    {
        using var game = Round.Start();
        var director = game.Bams();
        game.WaitForPlay();
        // The player dies first; the late call that would bring 10 and a bonus of 8 must then be
        // ignored.
        director.player.Die();
        director.Score(10, 8);
        Assert.Equal(0, director.score);
    }

    [Fact]
    public void A_bomb_on_the_pile_does_nothing_one_on_the_helmet_takes_it_off_and_the_next_ends_the_round()
    {
        using var game = Round.Start();
        var director = game.Bams();
        director.dice = Round.Calm();
        game.WaitForPlay();
        // Moves her off to the left and lets go, so that she stands still while the pile and the
        // bombs are placed relative to her.
        game.HoldAt(-400);
        game.Wait(1.5);
        game.Lift();
        director.bamContainer.DestroyChildren();
        game.Step();
        var x = game.HeroineX();

        // The pile lies 300 to her left, so the bomb dropped there meets the chestnut and not her.
        var pile = game.Caught(x - 300, 0);
        game.Drop<Boom_Bam>(director.boom_prefab, x - 300, 60);
        game.Wait(0.5);
        Assert.Equal(GameState.Playing, director.state);
        pile.Remove();

        director.AddHelmet();
        Assert.Equal("helmet", director.player.img!.Name);
        game.Drop<Boom_Bam>(director.boom_prefab, x);
        game.WaitUntil(() => !director.onHelmet, 2);
        Assert.Equal((GameState.Playing, "normal"), (director.state, director.player.img!.Name));

        // Her position is read again, because the bomb on the helmet may have pushed her.
        game.Drop<Boom_Bam>(director.boom_prefab, game.HeroineX());
        game.WaitUntil(() => director.state == GameState.Dead, 2);
        // Death frees her body to turn, which it may not do while she plays.
        Assert.False(director.player.rb.FixedRotation);
    }

    /// <summary>
    /// The devil's time is 5 seconds plain, 7 with 4005 and 10 with both upgrades.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 5)]
    [InlineData(new[] { 4005 }, 7)]
    [InlineData(new[] { 4005, 4006 }, 10)]
    public void A_second_devil_chestnut_adds_the_devils_time_to_the_countdown(int[] upgrades, int devilTime)
    {
        using var game = Round.Start(powerUps: [4002, .. upgrades]);
        var director = game.Bams();
        director.dice = Round.Calm();
        game.WaitForPlay();
        var timer = director.player.body_devil.Require<DevilTimer>();
        game.Drop<Devil_Bam>(director.devil_prefab, game.HeroineX());
        game.WaitUntil(() => director.player.IsDevil, 2);
        Assert.Equal(devilTime, timer.leftSec);
        // One tick of the countdown passes in this time, so the second chestnut adds to one less
        // than the full time: 5 - 1 + 5 = 9.
        game.Wait(1.5);
        game.Drop<Devil_Bam>(director.devil_prefab, game.HeroineX());
        game.WaitUntil(() => timer.leftSec > devilTime, 2);
        Assert.Equal(2 * devilTime - 1, timer.leftSec);
        Assert.Equal(timer.leftSec.ToString(System.Globalization.CultureInfo.InvariantCulture), timer.leftSec_tx.Text);

        game.WaitUntil(() => !director.player.IsDevil, 2 * devilTime + 1);
        Assert.True(director.player.devil.IsShown);
    }

    [Fact]
    public void In_glue_mode_a_chestnut_of_the_pile_sticks_to_her_when_it_touches_again()
    {
        using var game = Round.Start();
        var director = game.Bams();
        director.dice = Round.Calm();
        game.WaitForPlay();
        director.bamContainer.DestroyChildren();
        var first = game.Drop<PlainBam>(director.bam_prefab, game.HeroineX());
        game.WaitUntil(() => first.IsCaught, 2);
        // Without glue a caught chestnut stays in the container and only rests on her.
        Assert.Equal(director.bamContainer, first.Node.Parent);

        director.AddGlue();
        Assert.Equal("고슴도치의 축복 획득!", director.msg_tx.Text);
        var second = game.Drop<PlainBam>(director.bam_prefab, game.HeroineX());
        // With glue the caught chestnut becomes her child and its body leaves the simulation, so
        // it moves with her.
        game.WaitUntil(() => second.Node.Parent == director.player.Node, 2);
        Assert.False(second.rb.Simulated);
        Assert.Equal("Round/bam_caught", second.sprite.Sprite!.ToString());
    }

    [Fact]
    public void She_runs_only_after_go_stops_when_the_finger_lifts_and_keeps_to_the_screen()
    {
        using var game = Round.Start();
        var director = game.Bams();
        director.dice = Round.Calm();
        game.WaitForPlay();
        game.HoldAt(2000);
        game.Wait(3);
        // The finger is far outside the screen, but she stops at 0.9 of the half width; the 10
        // below it allow for the last step.
        Assert.InRange(game.HeroineX(), Screen.Width / 2 * 0.9f - 10, Screen.Width / 2 * 0.9f);
        game.HoldAt(-2000);
        game.Wait(0.3);
        game.Lift();
        // Two steps give the lifted finger time to take effect before her resting place is read.
        game.Step(2);
        var stopped = game.HeroineX();
        game.Wait(0.5);
        Assert.Equal(stopped, game.HeroineX(), 0.5);
        Assert.Equal(0, director.player.horizontal);
    }

    [Fact]
    public void A_boosted_round_says_so_and_spawns_a_third_faster()
    {
        using var game = Round.Start(save => save.bamData.booster = 1);
        var director = game.Bams();
        director.dice = Round.Calm();
        game.Wait(0.3);
        Assert.Equal("부스트 효과 적용 중", director.msg_tx.Text);
        game.WaitForPlay();
        Assert.Equal(BamGame.BOOSTRING_RATE, director.boostingRate);
        var before = director.spawned;
        game.Wait(2);
        // Counts only what is spawned after play begins: about ten in two seconds, with one either
        // way for where the interval starts.
        Assert.InRange(director.spawned - before, 9, 11);
    }
}
