/*
 * Tests how a pudding cuts short the rest between explorations. The constructor stocks the pudding
 * and begins a rest, so both tests open the map while it is running. The first plays the lesson
 * that hands out puddings, and the second marks that lesson as done and goes through cancelling,
 * eating and running out.
 */
namespace Nubi.Game.Tests;

public sealed class PuddingTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome(Story.At(QuestList.JOE_1));

    public PuddingTests()
    {
        game.Stock(new ItemInfo { id = GoPuddingBtn.PUDDING_ITEM, stackType = ItemStackType.STACKABLE });
        game.Data.explore.BeginCoolTime();
    }

    public void Dispose() => game.Dispose();

    private ExploreData Explore => game.Data.explore;

    private int Puddings => GoPuddingBtn.GetPuddingCnt();

    [Fact]
    public void The_first_rest_teaches_the_pudding_and_ends_without_eating_one()
    {
        Map.Open(game);
        // The pudding button stays hidden until the lesson has introduced it.
        Assert.False(game.Button().goPuddingBtn.Node.Active);
        game.Tap("ExploreBtn/Badge");
        game.Proceed(() => game.Manager<EventManager>().IsDoneEvt(EventList.FIRST_EXPLORE_COOLTIME));

        Assert.Equal(5, Puddings);
        // The lesson ends this rest for free: the state turns Ready, no exploration starts, and
        // the test's name holds it to leaving all five puddings.
        game.Wait(1.1);
        Assert.Equal(ExploreState.Ready, Explore.state);
        Assert.True(game.Button().title_tx.Node.Active);
        Assert.Null(game.Shown<ExploreUI>());
    }

    [Fact]
    public void A_pudding_ends_the_rest_and_starts_the_next_exploration()
    {
        // With the event done, the lesson doesn't run and gives no puddings, so the single one
        // added next is the whole supply.
        game.Manager<EventManager>().DoneEvt(EventList.FIRST_EXPLORE_COOLTIME);
        game.Manager<InventoryManager>().GetInventory(InventoryNames.MAIN).Add(game.Manager<ItemManager>().GetInfo(GoPuddingBtn.PUDDING_ITEM)!);
        Map.Open(game);
        Assert.Equal("(보유 : 1개)", game.TextOf("GoPuddingBtn/PuddingCount"));

        game.Tap("GoPuddingBtn/Btn");
        game.Tap("PuddingConfirmWins/ConfirmWin/Win/Buttons/Close");
        game.WaitForNo<ConfirmWin>();
        Assert.Equal(("UsePudding Cancel", 1), (game.Logs[^1], Puddings));

        game.Tap("GoPuddingBtn/Btn");
        game.Tap("PuddingConfirmWins/ConfirmWin/Win/Buttons/Yes");
        game.Find("PuddingConfirmWins/EatPudding");
        // While the eating still plays, the pudding is counted and the rest goes on. The pudding
        // is gone by the time ExploreUI has opened.
        game.Wait(4.5);
        Assert.Equal((1, ExploreState.CoolTime), (Puddings, Explore.state));
        game.WaitFor<ExploreUI>();
        Assert.Equal(0, Puddings);
        Assert.Empty(game.App.Root.FindShown("EatPudding"));

        // The next rest has no pudding left to give.
        game.Proceed(() => game.Exploration().rewardBoard.Active);
        game.Tap("RewardBoard/Take");
        Assert.Equal("(보유 : 0개)", game.TextOf("GoPuddingBtn/PuddingCount"));
        // With no pudding left the same button offers to buy some. Saying yes there must not end
        // the rest.
        game.Tap("GoPuddingBtn/Btn");
        game.Find("PuddingConfirmWins/BuyPuddingWin/Win");
        game.Tap("PuddingConfirmWins/BuyPuddingWin/Win/Buttons/Yes");
        game.WaitForNo<ConfirmWin>();
        Assert.Equal(ExploreState.CoolTime, Explore.state);
    }
}
