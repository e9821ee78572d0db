/*
 * Opens item 820 from the bag through its confirmation window and checks that the one reward shown
 * is among the item's listed prizes, has been credited, and has used the item up.
 */
namespace Nubi.Game.Tests;

public sealed class RainbowGiftTests
{
    [Fact]
    public void The_rainbow_gift_opened_from_the_bag_gives_one_of_its_prizes_and_leaves_the_bag()
    {
        // Starting from zero lets the final balance be compared directly with the prize amount.
        using var game = TestGame.AtHome(save => (save.gold, save.cash) = (0, 0));
        game.Bag().Add_FORCE(820);
        game.Tap("Top/Menu/BagBtn/BagBtn");
        game.Tap(game.WaitFor<InventoryUI>().list.Single(slot => slot.GetData()?.info_id == 820).Node);
        game.Tap("InventoryUI/Win/Detail/View/Buttons/UseBtn");
        Assert.Equal(GiftItem.OpenQuestion, game.WaitFor<ConfirmWin>().msgTx.Text);
        game.Tap("ConfirmWin/Win/Buttons/Yes");

        var reward = game.WaitFor<RewardWin>();
        game.Wait(0.5);
        Assert.False(game.Shows("InventoryUI/Win"));
        Assert.False(game.Bag().HasItem(820));
        var prize = Assert.Single(reward.infos);
        game.Tap("RewardWin/Win/GetReward");
        game.WaitForNo<RewardWin>();
        var rainbow = (RainbowGift)ItemManager.Instance.GetInfo(820)!;
        // A prize without an item is compared as item id -1, the way the prize list holds it.
        Assert.Contains((prize.type, prize.amount, prize.item?.id ?? -1), rainbow.prizes.Select(p => (p.type, p.amount, p.itemId)));
        Assert.True(prize.type switch
        {
            RewardType.COIN => game.Data.gold == prize.amount,
            RewardType.CASH => game.Data.cash == (int)prize.amount,
            _ => game.Bag().HasItem(prize.item!.id),
        });
    }
}
