/*
 * Follows experience from granted coins to the level up and its rewards. Coins taken in a
 * RewardWin feed LvManager, LvBar shows the progress, and at the goal LvUpMsg plays with the other
 * UI hidden before a second RewardWin opens. Both tests grant through real taps and then compare
 * the bar, the message and the saved data.
 */
namespace Nubi.Game.Tests;

public sealed class LvManagerTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome();

    /// <summary>
    /// A known reward of 3 cash replaces the level's own, so the first test can expect 50 + 3 = 53
    /// cash.
    /// </summary>
    public LvManagerTests() => Level.rewards = [new RewardInfo(RewardType.CASH, 3, null)];

    private LvManager Level => game.Manager<LvManager>();

    private LvBar Bar => game.App.Root.GetBelow<LvBar>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Coins_fill_the_bar_and_reaching_the_goal_plays_the_level_up_then_its_rewards()
    {
        Grant(RewardInfo.GET_COIN(9), new RewardInfo(RewardType.CASH, 50, null));
        Assert.Equal(("90%", "1", 9.0), (Bar.expTxt.Text, Bar.lvTxt.Text, game.Data.exp));

        // The tenth coin reaches the goal: 9 of 10 was 90%. Grant isn't used here because the
        // clock must be read right after the tap.
        RewardWin.SHOW([RewardInfo.GET_COIN(1)]);
        game.Tap("Messages/RewardWin/Win/GetReward");
        var start = game.App.Clock.Time;
        Assert.True(UIManager.Instance.isHideUI);
        Assert.Equal(("100%", "1"), (Bar.expTxt.Text, Bar.lvTxt.Text));

        var message = game.App.Root.GetBelow<LvUpMsg>()!;
        game.WaitUntil(() => message.lvMsg.Text != "");
        Assert.Equal(1, game.App.Clock.Time - start, 0.05);
        Assert.Equal(("레벨 2 달성!", "0%", "2"), (message.lvMsg.Text, Bar.expTxt.Text, Bar.lvTxt.Text));

        // The rewards open three seconds after the tap, once the message is gone and the UI is
        // back.
        game.WaitFor<RewardWin>();
        Assert.Equal(3, game.App.Clock.Time - start, 0.05);
        Assert.False(UIManager.Instance.isHideUI);
        Assert.False(message.Node.Active);
        game.Tap("Messages/RewardWin/Win/GetReward");
        game.WaitForNo<RewardWin>();
        Assert.Equal((1, 53, 10.0), (game.Data.lvIdx, game.Data.cash, game.Data.exp_total));
    }

    [Fact]
    public void A_huge_reward_raises_one_level_and_drops_what_lies_beyond_and_so_do_coins_during_the_level_up()
    {
        // Without rewards of its own the manager falls back on the list named by RewardList, whose
        // length is compared below.
        Level.rewards = null;
        Grant(RewardInfo.GET_COIN(100000));
        // Grant returns while the level up is still playing, so these 3 points count towards
        // exp_total (100003) but not towards exp, which stays 0.
        Level.AddExp(3);
        Assert.Equal(RewardLists.Get(LvManager.RewardList).Count, game.WaitFor<RewardWin>().infos.Count);
        Assert.Equal((1, 0.0, 100003.0), (game.Data.lvIdx, game.Data.exp, game.Data.exp_total));
        Assert.Equal(11, Level.exp_max);
        Assert.Single(game.App.Root.GetAllBelow<RewardWin>());
    }

    private void Grant(params RewardInfo[] rewards)
    {
        RewardWin.SHOW([.. rewards]);
        game.Tap("Messages/RewardWin/Win/GetReward");
        game.WaitForNo<RewardWin>();
    }
}
