/*
 * Takes the host's games from the entry window to the prize: paying by coins or video, stopping
 * the roulette, playing the chosen game and closing the result. HamPlay supplies the opened shop
 * and the shared taps, and the seed given to AtShop fixes the field on which an early stop lands.
 * Spin reports that field as 0 for rock-paper-scissors, 1 for the race and 2 for the one not
 * ready. The video tests also move the device's calendar to pass through the two-hour wait.
 */
namespace Nubi.Game.Tests;

public sealed class HamHostTests
{
    // Seeds whose roulette, stopped at once, halts on each field.
    private const int OnRps = 2;
    /// <summary>
    /// These are seeds, not field numbers: 2 leads to field 0, 1 to field 1 and 6 to field 2. They
    /// hold as long as the random draws and the timing before the stop stay the same.
    /// </summary>
    private const int OnRace = 1;
    private const int OnNotYet = 6;

    [Fact]
    public void Exactly_the_fee_pays_for_a_throw_whose_prize_the_result_window_pays_once_in_deodeok_and_candy()
    {
        using var game = HamPlay.AtShop(OnRps);
        HamPlay.OpenEntry(game);
        HamPlay.PayCoins(game);
        Assert.Equal(0, HamPlay.Spin(game));
        // AtShop gives 30000 gold by default, which is exactly the fee, so nothing is left.
        Assert.Equal(0, game.Data.gold);

        var rps = game.WaitFor<RpsUI>();
        // The hands come up some time after the window; a tap before that would not count as a
        // choice.
        game.WaitUntil(() => rps.selectRPS.Active);
        game.Tap("RpsUI/Win/SelectRPS/BtnS");
        var result = HamPlay.Result(game);
        var reward = RpsUI.Judge(rps.userRps, rps.hamRps) switch { 1 => 3, 0 => 2, _ => 1 };
        // BtnS stands for hand 2. The host's hand is left to chance, so the expected prize is
        // worked out from the same Judge: 3 for a win, 2 for a draw, 1 for a loss.
        Assert.Equal((2, reward, "+" + reward), (rps.userRps, result.result.reward, result.cashCnt_tx.Text));

        game.Tap("RpsResultUI/Win/Close");
        game.WaitForNo<RpsResultUI>();
        // Cash starts at 10, so a win ends with 13 cash and 3 candies.
        Assert.Equal((10 + reward, reward), (game.Data.cash, HamPlay.Candies(game)));
        Assert.Null(game.Shown<RpsUI>());
    }

    [Fact]
    public void The_race_runs_from_the_fee_to_its_prize_by_taps_alone()
    {
        using var game = HamPlay.AtShop(OnRace);
        HamPlay.OpenEntry(game);
        HamPlay.PayCoins(game);
        Assert.Equal(1, HamPlay.Spin(game));

        game.WaitFor<RacePlayerSelectUI>();
        game.Wait(0.5);
        // The button to go on appears only after a card has been picked.
        Assert.False(game.Shows("RacePlayerSelectUI/Win/SelectBtn"));
        game.Tap("RacePlayerSelectUI/Win/Slots/Slot1");
        Assert.Equal("바퀴쨩은 씩씩해서 믿을 수 있다네!", game.TextOf("RacePlayerSelectUI/Win/HamDeco/Text"));
        game.Tap("RacePlayerSelectUI/Win/SelectBtn");
        var stage = game.WaitFor<RaceStageUI>();
        game.WaitUntil(() => stage.gameOverBtn.Active, 90);
        Assert.Equal(RacePlayerSelectUI.NAMES[stage.winnerIdx] + " 승리!", stage.finish_tx.Text);
        game.Tap("RaceStageUI/Win/GameOverBtn");

        // The bet is on slot 1, which pays 5 if it wins; any other winner leaves the consolation
        // of 1.
        var reward = stage.winnerIdx == 1 ? 5 : 1;
        Assert.Equal(reward, HamPlay.Result(game).result.reward);
        game.Tap("RpsResultUI/Win/Close");
        game.WaitForNo<RpsResultUI>();
        Assert.Equal((10 + reward, reward), (game.Data.cash, HamPlay.Candies(game)));
    }

    [Fact]
    public void The_not_ready_field_says_so_in_one_run_of_text_and_starts_the_race()
    {
        using var game = HamPlay.AtShop(OnNotYet);
        HamPlay.OpenEntry(game);
        HamPlay.PayCoins(game);
        Assert.Equal(2, HamPlay.Spin(game));
        game.Wait(0.6);
        // The two sentences follow each other with neither a space nor a line break, and the
        // expected text keeps it so.
        Assert.Equal("빙글빙글을 골랐구먼!지금은 포르르 레이싱을 하겠네!", game.TextOf("SelectHamGameUI/Win/Talk/HamMsg"));
        game.WaitFor<RacePlayerSelectUI>();
        Assert.Null(game.Shown<RpsUI>());
    }

    [Fact]
    public void Short_of_the_fee_the_player_is_told_so_keeps_every_coin_and_stays_at_the_entry()
    {
        // One coin below the fee of 30000.
        using var game = HamPlay.AtShop(gold: 29999);
        HamPlay.OpenEntry(game);
        HamPlay.PayCoins(game);
        game.WaitFor<NotEnoughGoldWin>();
        Assert.Equal(29999, game.Data.gold);
        Assert.NotNull(game.Shown<HamGameConfirmUI>());
        Assert.Null(game.Shown<SelectHamGameUI>());

        game.Press(Key.Back);
        game.WaitForNo<NotEnoughGoldWin>();
        // Tapped step by step because PayCoins would answer yes. Declining must cost nothing and
        // leave the entry open.
        game.Tap("HamGameConfirmUI/Win/CoinBtn");
        game.WaitFor<ConfirmWin>();
        game.Wait(0.3);
        game.Tap("ConfirmWin/Win/Buttons/Close");
        game.WaitForNo<ConfirmWin>();
        Assert.Equal((29999, true), (game.Data.gold, game.Shown<HamGameConfirmUI>()!.Node.Active));
    }

    [Fact]
    public void A_finished_video_starts_the_two_hour_wait_during_which_only_coins_play_and_after_it_the_video_works_again()
    {
        using var game = HamPlay.AtShop(gold: 30000);
        var record = game.Data.hamGame;
        HamPlay.OpenEntry(game);
        Assert.False(game.Shows("HamGameConfirmUI/Win/CoolTime"));
        game.Tap("HamGameConfirmUI/Win/AdBtn");
        game.WaitFor<VideoFilm>();
        Assert.Null(game.Shown<HamGameConfirmUI>());
        game.WaitForNo<VideoFilm>();
        game.WaitFor<SelectHamGameUI>();
        // Two hours are 7200 seconds; the lower bound leaves ten seconds for the frames run since
        // the wait began.
        Assert.Equal((HamState.CoolTime, true), (record.state, record.GetLeftTimeSec() is > 7190 and <= 7200));
        // Drops the roulette unplayed, so the entry can be opened again without finishing a game.
        Messages.instance.Node.DestroyChildren();
        game.Step(2);

        game.Device.Calendar.Advance(TimeSpan.FromMinutes(90));
        HamGameConfirmUI.SHOW();
        game.Wait(1.2);
        Assert.True(game.Shows("HamGameConfirmUI/Win/CoolTime"));
        // 120 minutes less 90 leaves 30, and the seconds already played bring the display down to
        // 29 and a remainder.
        Assert.StartsWith("29분", game.TextOf("HamGameConfirmUI/Win/CoolTime/LeftSec"));
        game.Tap("HamGameConfirmUI/Win/AdBtn");
        game.Wait(0.5);
        Assert.Null(game.Shown<VideoFilm>());
        Assert.NotNull(game.Shown<HamGameConfirmUI>());

        // Coins still pay during the wait, and leave it running.
        HamPlay.PayCoins(game);
        game.WaitFor<SelectHamGameUI>();
        Assert.Equal((0, HamState.CoolTime), (game.Data.gold, record.state));
        Messages.instance.Node.DestroyChildren();
        game.Step(2);

        game.Device.Calendar.Advance(TimeSpan.FromMinutes(31));
        // 90 and 31 minutes exceed the two hours, yet the state does not change with the clock
        // alone. It turns to Ready once the entry has been shown and has run for a moment.
        Assert.Equal(HamState.CoolTime, record.state);
        HamGameConfirmUI.SHOW();
        game.Wait(1.2);
        Assert.Equal(HamState.Ready, record.state);
        Assert.False(game.Shows("HamGameConfirmUI/Win/CoolTime"));
        game.Tap("HamGameConfirmUI/Win/AdBtn");
        game.WaitFor<VideoFilm>();
    }

    [Fact]
    public void A_skipped_video_opens_nothing_and_starts_no_wait()
    {
        using var game = HamPlay.AtShop();
        HamPlay.OpenEntry(game);
        game.Tap("HamGameConfirmUI/Win/AdBtn");
        game.WaitFor<VideoFilm>();
        game.Tap("VideoFilm/Skip");
        game.WaitForNo<VideoFilm>();
        game.Wait(1);
        Assert.Null(game.Shown<SelectHamGameUI>());
        // Null and empty both count as no end time.
        Assert.Equal((HamState.Ready, ""), (game.Data.hamGame.state, game.Data.hamGame.endTime ?? ""));
    }

    [Fact]
    public void The_roulette_turns_at_one_pace_until_stopped_and_then_halts_on_the_field_whose_step_first_passes_half_a_second()
    {
        using var game = HamPlay.AtShop();
        HamPlay.OpenEntry(game);
        HamPlay.PayCoins(game);
        var roulette = game.WaitFor<SelectHamGameUI>();
        var moves = new List<(double At, int Field)>();
        var clock = 0.0;
        // Steps frame by frame and notes the time whenever the field differs from the last one
        // noted. The first frame after the list is empty is noted too, although nothing has moved
        // by then.
        void Watch(double seconds)
        {
            for (var left = seconds; left > 0; left -= TestApp.FrameSeconds)
            {
                game.Step();
                clock += TestApp.FrameSeconds;
                if (moves.Count == 0 || moves[^1].Field != roulette.current)
                    moves.Add((clock, roulette.current));
            }
        }

        Watch(30);
        // Leaves out the first records, where the start would distort the interval. The 0.04
        // seconds of spread below are allowed because a change is seen only at the end of a frame.
        var paces = moves.Skip(2).Zip(moves.Skip(3), (a, b) => b.At - a.At).ToList();
        Assert.True(paces.Count > 100);
        Assert.InRange(paces.Max() - paces.Min(), 0, 0.04);
        Assert.Equal(-1, roulette.chosen);

        game.Tap("SelectHamGameUI/Win/StopBtn");
        Assert.Equal("기다리게나~", game.TextOf("SelectHamGameUI/Win/Talk/HamMsg"));
        // Forgets the even pace, so that the steps measured below belong to the slowing down.
        moves.Clear();
        while (roulette.chosen < 0)
            Watch(0.1);
        var steps = moves.Zip(moves.Skip(1), (a, b) => b.At - a.At).ToList();
        // Each step takes 1.2 times as long as the one before, and the roulette halts when the
        // next would pass 0.5 seconds. The last full step thus lies between about 0.417 and 0.5:
        // after 0.45 the next would be 0.54. The 0.03 covers frame rounding.
        Assert.InRange(steps[^1], 0.5 / 1.2 - 0.03, 0.5 + 0.03);
        Assert.True(steps[^1] * 1.2 > 0.5 - 0.03);
        Assert.Equal(moves[^1].Field, roulette.chosen);
    }
}
