/*
 * Covers the race from the odds of a racer's condition to the paid bet. Static rules are checked
 * by calling RacePlayer and RacePlayerSelectUI directly, while whole races go through Race, which
 * opens the stage with a given bet and conditions, and Finish, which waits for the end and opens
 * the result. Between the two a test may set racers' speeds to force a winner.
 */
namespace Nubi.Game.Tests;

public sealed class RaceTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so every test has its own game, and
    /// Dispose ends it.
    /// </summary>
    private readonly TestGame game = HamPlay.AtShop();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_condition_sets_the_stumbles_and_only_the_best_of_all_adds_speed()
    {
        Assert.Equal(
            [(0.65f, 0.5f, 1.7f, 2), (0.5f, 0.4f, 1.4f, 2), (0.35f, 0.3f, 1.1f, 2), (0.2f, 0.2f, 0.8f, 2), (0.05f, 0.1f, 0.5f, 2)],
            Enumerable.Range(1, 5).Select(c => (Round(RacePlayer.FallRate(c)), Round(RacePlayer.FallTime(c).Min), Round(RacePlayer.FallTime(c).Max), RacePlayer.SpeedOf(0, c))));
        // Condition 6 lies outside the even scale above, where the fall rate drops by 0.15 a
        // level: it never falls, and it lifts racer 0 from speed 2 to 3.
        Assert.Equal((0f, 3f, 4f, 5f), (RacePlayer.FallRate(6), RacePlayer.SpeedOf(0, 6), RacePlayer.SpeedOf(1, 6), RacePlayer.SpeedOf(2, 6)));
    }

    [Fact]
    public void About_one_card_in_twenty_draws_the_best_condition_and_the_rest_spread_evenly()
    {
        var chance = new Chance(new Random(5));
        var counts = new int[6];
        for (var i = 0; i < 20000; i++)
            counts[RacePlayerSelectUI.GetRandomCondition(chance)]++;
        // One in twenty of 20000 is 1000, and the other 19000 spread over five conditions make
        // 3800 each. The fixed seed keeps the counts the same from run to run.
        Assert.InRange(counts[5], 850, 1150);
        Assert.All(counts[..5], count => Assert.InRange(count, 3500, 4100));
    }

    [Fact]
    public void The_cards_show_their_drawn_conditions_and_picking_one_dims_the_others()
    {
        RacePlayerSelectUI.SHOW();
        var betting = game.WaitFor<RacePlayerSelectUI>();
        game.Wait(0.6);
        for (var i = 0; i < 3; i++)
        {
            // Conditions on the cards run from 1, the names from index 0.
            var k = betting.conditions[i] - 1;
            Assert.Equal(RacePlayerSelectUI.CONDITION_NAMES[k], game.TextOf($"RacePlayerSelectUI/Win/Slots/Slot{i}/Cond_tx"));
        }

        game.Tap("RacePlayerSelectUI/Win/Slots/Slot2");
        // A second pick replaces the first: slot 2 is dimmed again and only slot 0 stays lit.
        game.Tap("RacePlayerSelectUI/Win/Slots/Slot0");
        Assert.Equal(0, betting.selectedIdx);
        Assert.Equal([false, true, true], betting.slots.Select(slot => slot.Node.Child("Unselected").Active));
        Assert.Equal("인생 한방을 좋아하는구먼!", game.TextOf("RacePlayerSelectUI/Win/HamDeco/Text"));
    }

    [Fact]
    public void A_racer_at_its_best_of_all_never_stumbles_and_steps_one_unit_faster()
    {
        var stage = Race(bet: 2, [1, 1, 6]);
        var runner = stage.racePlayers[2];
        var steps = new List<float>();
        var last = runner.posX;
        while (!stage.finished)
        {
            game.Step();
            Assert.False(runner.isFall);
            // Frames in which the racer did not move are skipped, so only real steps are compared.
            if (runner.posX != last)
                steps.Add(runner.posX - last);
            last = runner.posX;
        }

        // Racer 2 at condition 6 has speed 5, and Single demands that all the steps share that
        // size. The last one, into the finish, is left out.
        Assert.Equal(5f, steps.SkipLast(1).Distinct().Single());
        Assert.Equal(2, stage.winnerIdx);
    }

    [Fact]
    public void A_right_bet_on_the_pill_bug_pays_twenty_and_counts_toward_its_achievement()
    {
        var stage = Race(bet: 0, [5, 5, 5]);
        // With both rivals standing still racer 0 must win, even if it stumbles on the way.
        stage.racePlayers[1].speed = stage.racePlayers[2].speed = 0;
        var result = Finish(stage);
        Assert.Equal((0, 20, "맞췄구만! 대단하네! 20 더덕 받게!", HamResultFace.NORMAL), (stage.winnerIdx, result.result.reward, game.TextOf("RpsResultUI/Win/Msg"), result.result.face));
        Assert.Equal(1, game.Data.achData.Single(data => data.info?.condition == AchCondition.WIN_KONG_BUG).cnt);
        Assert.Equal("", game.TextOf("RpsResultUI/Win/Msg2"));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(2, 0)]
    public void A_wrong_bet_pays_one_whoever_won(int bet, int winner)
    {
        // Setting all speeds but the winner's to zero decides the race, so the bet is surely lost
        // in both rows.
        var stage = Race(bet, [5, 5, 5]);
        foreach (var racer in stage.racePlayers.Where(racer => racer.idx != winner))
            racer.speed = 0;
        var result = Finish(stage);
        Assert.Equal((winner, 1, "아쉽겠구먼~! 1 더덕 받게!", HamResultFace.HAPPY), (stage.winnerIdx, result.result.reward, game.TextOf("RpsResultUI/Win/Msg"), result.result.face));
        // A lost bet must not count toward either achievement, even when the racer it names has
        // won.
        Assert.All(game.Data.achData.Where(data => data.info?.condition is AchCondition.WIN_KONG_BUG or AchCondition.WIN_CGG_BUG), data => Assert.Equal(0, data.cnt));
    }

    [Fact]
    public void Every_cheer_is_counted_once_the_racers_are_halfway_and_the_race_goes_on_regardless()
    {
        var stage = Race(bet: 1, [5, 5, 5]);
        Assert.False(stage.cheerBtn.Active);
        game.WaitUntil(() => stage.cheerBtn.Active, 30);
        // Zero is the middle of the track, so the button has come up with at least one racer past
        // it.
        Assert.Contains(stage.racePlayers, racer => racer.posX > 0);
        for (var i = 0; i < 4; i++)
            game.Tap("RaceStageUI/Win/CheerBtn");
        Assert.True(stage.cheer.Active);
        game.Wait(1.1);
        // All four taps are counted in the save, although the cheer itself is shown only for about
        // a second.
        Assert.Equal((4, false), (game.Data.hamGame.race_cheer, stage.cheer.Active));

        var result = Finish(stage);
        Assert.False(stage.cheerBtn.Active);
        Assert.Equal(stage.winnerIdx == 1 ? 5 : 1, result.result.reward);
    }

    private static float Round(float value) => MathF.Round(value, 3);

    private RaceStageUI Race(int bet, int[] conditions)
    {
        // Opens the stage without the betting window, so the conditions are the test's own and not
        // drawn. Waiting for the go message means the racers are ready when it returns.
        var stage = RaceStageUI.SHOW(bet, conditions);
        game.WaitUntil(() => stage.goMsg.Active);
        Assert.True(stage.racePlayers[bet].Node.Child("Arrow").Active);
        game.Step();
        return stage;
    }

    private RpsResultUI Finish(RaceStageUI stage)
    {
        game.WaitUntil(() => stage.gameOverBtn.Active, 90);
        Assert.True(stage.racePlayers[stage.winnerIdx].Node.Child("Win").Active);
        // The arrow marks the player's bet during the race and gives way to the win sign if that
        // racer comes first.
        Assert.False(stage.racePlayers[stage.winnerIdx].Node.Child("Arrow").Active);
        game.Tap("RaceStageUI/Win/GameOverBtn");
        return HamPlay.Result(game);
    }
}
