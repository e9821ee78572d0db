/*
 * Covers rock-paper-scissors against the host: the judging, his bluffs, the countdown, and the
 * prize and tally in the result window. Table deals until the host bluffs or not as the test asks,
 * and Clear throws a table away between deals. The host's choices are random, so expected values
 * are worked out from the hands he actually holds. The prize is paid when the result closes, not
 * when it opens.
 */
namespace Nubi.Game.Tests;

public sealed class RpsTests : IDisposable
{
    private readonly TestGame game = HamPlay.AtShop();

    public void Dispose() => game.Dispose();

    private HamGameData Record => game.Data.hamGame;

    [Fact]
    public void Each_hand_beats_the_one_after_it_in_the_order_rock_paper_scissors()
    {
        // Rows are the player's hand and columns the host's, with 0 rock, 1 paper and 2 scissors.
        // Rock against paper gives -1 and against scissors 1, so a hand beats the one before it in
        // this order, going round.
        int[,] wins = { { 0, -1, 1 }, { 1, 0, -1 }, { -1, 1, 0 } };
        for (var user = 0; user < 3; user++)
        {
            for (var ham = 0; ham < 3; ham++)
                Assert.Equal(wins[user, ham], RpsUI.Judge(user, ham));
        }
    }

    [Fact]
    public void The_wording_tells_how_far_to_trust_him_and_a_broken_announcement_is_owned_up_to_at_the_reveal()
    {
        var seen = new HashSet<int>();
        // Which wording comes is up to chance, so tables are dealt until all three have been seen,
        // with 80 as the limit.
        for (var tries = 0; tries < 80 && seen.Count < 3; tries++)
        {
            var rps = Table(bluff: true);
            var announced = RpsUI.HAND_NAMES[rps.hamFakeIdx];
            Assert.Equal(string.Format(RpsUI.FAKE_MSGS[rps.hamMsgIdx], announced), rps.fake_tx.Text);
            Assert.True(game.Shows("RpsUI/Win/Countdown"));
            switch (rps.hamMsgIdx)
            {
                case 1:
                    Assert.Equal(rps.hamFakeIdx, rps.hamRealIdx);
                    break;
                case 2:
                    // The real hand is the one that the announced hand beats. If he announces
                    // paper he holds rock, which defeats the scissors of a player who believed
                    // him.
                    Assert.Equal((rps.hamFakeIdx + 2) % 3, rps.hamRealIdx);
                    break;
                default:
                    Assert.Contains(rps.hamRealIdx, new[] { rps.hamFakeIdx, (rps.hamFakeIdx + 2) % 3 });
                    break;
            }

            seen.Add(rps.hamMsgIdx);
            game.Tap("RpsUI/Win/SelectRPS/BtnR");
            game.WaitUntil(() => !rps.selectRPS.Active);
            // The line changes at the reveal only if the real hand differs from the announced one;
            // a kept word leaves the text as it was.
            Assert.Equal(rps.hamRealIdx == rps.hamFakeIdx ? string.Format(RpsUI.FAKE_MSGS[rps.hamMsgIdx], announced) : "뻥일세", rps.fake_tx.Text);
            Assert.Equal(rps.hamRealIdx, rps.hamRps);
            Clear();
        }

        Assert.Equal(3, seen.Count);
    }

    [Fact]
    public void Left_to_the_countdown_a_bluffed_throw_is_played_with_a_hand_of_chance_and_a_late_press_is_ignored()
    {
        var rps = Table(bluff: true);
        Assert.Equal("5", rps.countdown_tx.Text);
        // After 4.5 of the five seconds the display reads 1 and no hand is chosen yet; the further
        // 0.6 carries it past the end.
        game.Wait(4.5);
        Assert.Equal((-1, "1"), (rps.userRps, rps.countdown_tx.Text));
        game.Wait(0.6);
        Assert.InRange(rps.userRps, 0, 2);
        var picked = rps.userRps;
        game.Tap("RpsUI/Win/SelectRPS/BtnS");
        Assert.Equal(picked, rps.userRps);
        Assert.NotNull(HamPlay.Result(game));
    }

    [Fact]
    public void Without_a_bluff_there_is_no_countdown_and_no_hurry()
    {
        var rps = Table(bluff: false);
        Assert.False(game.Shows("RpsUI/Win/Countdown") || game.Shows("RpsUI/Win/FakeTalk"));
        // Four times the length of the countdown, and still no hand is chosen for the player.
        game.Wait(20);
        Assert.Equal((-1, true), (rps.userRps, rps.selectRPS.Active));

        game.Tap("RpsUI/Win/SelectRPS/BtnP");
        // A second press comes too late: paper, hand 1, stands.
        game.Tap("RpsUI/Win/SelectRPS/BtnR");
        var result = HamPlay.Result(game).result;
        Assert.Equal(1, rps.userRps);
        var (face, reward, msg) = RpsUI.Judge(rps.userRps, rps.hamRps) switch
        {
            1 => (HamResultFace.SAD, 3, "자네가 이겼네.. 여기 3 더덕 받게.."),
            0 => (HamResultFace.NORMAL, 2, "비겼구만! 2 더덕이라네~"),
            _ => (HamResultFace.HAPPY, 1, "이런! 내가 이겼구만~~!! 1 더덕만 받고 만족하게나~!"),
        };
        Assert.Equal((face, reward, msg, ""), (result.face, result.reward, game.TextOf("RpsResultUI/Win/Msg"), game.TextOf("RpsResultUI/Win/Msg2")));
        // Wins and losses are tallied only for games with a bluff.
        Assert.Equal((0, 0), (Record.brainRps_win, Record.brainRps_lose));
    }

    [Theory]
    [InlineData(1, 3, HamResultFace.SAD, "제법...머리를 쓰는구먼...", "햄부상과의 두뇌싸움 가위바위보 : 5승 2패")]
    [InlineData(0, 2, HamResultFace.NORMAL, "비겼구만! 2 더덕이라네~", "")]
    [InlineData(-1, 1, HamResultFace.HAPPY, "이 노인네의 노련미엔 이길수 없을걸세~~!!", "햄부상과의 두뇌싸움 가위바위보 : 4승 3패")]
    public void Against_a_bluff_a_win_or_a_loss_is_counted_and_told_and_the_prize_comes_on_closing(int outcome, int reward, HamResultFace face, string msg, string msg2)
    {
        (Record.brainRps_win, Record.brainRps_lose) = (4, 2);
        var rps = Table(bluff: true);
        // The hand after the host's wins, the same one draws and the one before loses. Adding 3
        // keeps the sum from going negative: against rock, a loss gives (0 + 3 - 1) % 3 = 2,
        // scissors.
        var hand = (rps.hamRealIdx + 3 + outcome) % 3;
        game.Tap($"RpsUI/Win/SelectRPS/{new[] { "BtnR", "BtnP", "BtnS" }[hand]}");
        var window = HamPlay.Result(game);
        Assert.Equal(outcome, RpsUI.Judge(rps.userRps, rps.hamRps));
        Assert.Equal((face, msg, msg2), (window.result.face, game.TextOf("RpsResultUI/Win/Msg"), game.TextOf("RpsResultUI/Win/Msg2")));
        Assert.Equal(("+" + reward, "+" + reward), (window.cashCnt_tx.Text, window.candyCny_tx.Text));
        Assert.True(window.icons.Children[(int)face].Active);
        Assert.Equal(1, window.icons.Children.Count(icon => icon.Active));
        // Nothing has been paid while the window is still open.
        Assert.Equal((10, 0), (game.Data.cash, HamPlay.Candies(game)));

        game.Tap("RpsResultUI/Win/Close");
        game.WaitForNo<RpsResultUI>();
        Assert.Equal((10 + reward, reward), (game.Data.cash, HamPlay.Candies(game)));
    }

    [Fact]
    public void Leaving_the_result_by_the_back_key_still_pays_the_prize_and_only_once()
    {
        RpsResultUI.SHOW(new HamGameResultInfo { msg = "비겼구만! {0} 더덕이라네~", face = HamResultFace.NORMAL, reward = 2 });
        game.Wait(0.5);
        game.Press(Key.Back);
        game.WaitForNo<RpsResultUI>();
        game.Step(3);
        Assert.Equal((12, 2), (game.Data.cash, HamPlay.Candies(game)));

        RpsResultUI.SHOW(new HamGameResultInfo { msg = "{0}", reward = 3 });
        game.Wait(0.5);
        game.Tap("RpsResultUI/Win/Close");
        // Closing twice must pay once: 12 cash and 2 candies become 15 and 5, where a second
        // payment would make 18 and 8.
        game.Press(Key.Back);
        game.WaitForNo<RpsResultUI>();
        game.Step(3);
        Assert.Equal((15, 5), (game.Data.cash, HamPlay.Candies(game)));
    }

    // A fresh table, dealt again until the host bluffs or not as asked, once the hands are up.
    private RpsUI Table(bool bluff)
    {
        // The limit keeps an unlucky run from looping without end; 40 deals without a match end in
        // the exception.
        for (var tries = 0; tries < 40; tries++)
        {
            RpsUI.SHOW();
            var rps = game.WaitFor<RpsUI>();
            game.WaitUntil(() => rps.selectRPS.Active);
            game.Step();
            if (rps.hamFakeMode == bluff)
                return rps;
            Clear();
        }

        throw new InvalidOperationException("The host never dealt such a table.");
    }

    private void Clear()
    {
        // Removes the windows without closing them in the game's way, so no prize is paid for a
        // table given up.
        Messages.instance.Node.DestroyChildren();
        game.Step(2);
    }
}
