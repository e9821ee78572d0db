/*
 * Covers the random box from both sides: how a number picks a prize, and how the window behaves
 * when opened from the bag or from the shop. IndexOf adds up the chances until the sum passes the
 * draw. From the bag the box is used up and its prize arrives through a RewardWin, while from the
 * shop the same window just lists prizes and chances.
 */
namespace Nubi.Game.Tests;

public sealed class RandomBoxTests
{
    /// <summary>
    /// A draw equal to a running sum belongs to the next prize, so 0.2375 gives 1 and 0.95 gives 4.
    /// At 1.0 the last prize is still the answer.
    /// </summary>
    [Theory]
    [InlineData(0.0f, 0)]
    [InlineData(0.2374f, 0)]
    [InlineData(0.2375f, 1)]
    [InlineData(0.949f, 3)]
    [InlineData(0.95f, 4)]
    [InlineData(1.0f, 4)]
    public void A_draw_falls_on_the_first_prize_whose_running_chance_passes_it(float draw, int prize) =>
        Assert.Equal(prize, RandomBoxUI.IndexOf(draw, RandomBoxUI.DefaultRates));

    [Fact]
    public void Chances_that_fall_short_give_the_last_prize_and_none_give_the_first()
    {
        // The sum ends at 0.6, which never passes 0.7, so the last index is given. With no chances
        // at all the answer is 0.
        Assert.Equal(1, RandomBoxUI.IndexOf(0.7f, [0.3f, 0.3f]));
        Assert.Equal(0, RandomBoxUI.IndexOf(0.5f, []));
    }

    [Fact]
    public void A_box_opened_in_a_hurry_gives_one_prize_and_is_gone_from_the_bag()
    {
        using var game = Goods.Home(
            save => save.inventory = [new() { items = [Goods.Owned(801, isNew: true)] }],
            goods: [Goods.Box(), Goods.Pudding(), Goods.Bundle(), Goods.Deodeok()]);
        game.Tap("Top/Menu/BagBtn/BagBtn");
        game.Tap(game.WaitFor<InventoryUI>().list.Single().Node);
        game.Tap("InventoryUI/Win/Detail/View/Buttons/UseBtn");
        var box = game.WaitFor<RandomBoxUI>();
        Assert.True(box.openBtn.Active);
        // Both the double tap and the Back key try to upset the opening. One RewardWin must
        // remain, with the bag and box windows closed and the box gone.
        game.DoubleTap("RandomBoxUI/Win/OpenBtn");
        var reward = game.WaitFor<RewardWin>();
        game.Press(Key.Back);
        game.Wait(0.5);

        Assert.Single(game.App.Root.GetAllBelow<RewardWin>());
        Assert.Null(game.Shown<InventoryUI>());
        Assert.Null(game.Shown<RandomBoxUI>());
        Assert.False(game.Bag().HasItem(801));
        var prize = reward.infos.Single().item!;
        game.DoubleTap("RewardWin/Win/GetReward");
        game.WaitForNo<RewardWin>();
        // The draw isn't fixed, so the expectation follows the prize: a bundle leaves three of
        // item 803, an AddCashItem one cash, a CRInfo_custom nothing in the bag, and anything else
        // one of itself.
        var granted = prize switch
        {
            Sales_buyItem bundle => (bundle.targetId, bundle.addCnt, 0),
            AddCashItem => (0, 0, 1),
            CRInfo_custom => (0, 0, 0),
            _ => (prize.id, 1, 0),
        };
        // SingleOrDefault also fails if the double tap on the reward left a second stack. An empty
        // bag counts as id 0.
        Assert.Equal(granted, (game.Bag().GetDatas().SingleOrDefault()?.info_id ?? 0, game.Bag().GetItemCount(granted.Item1), game.Data.cash));
    }

    [Fact]
    public void The_shop_shows_a_box_s_prizes_and_chances_without_opening_it()
    {
        using var game = Goods.Home(goods: [Goods.Box(), Goods.Pudding(), Goods.Bundle(), Goods.Deodeok()]);
        game.OpenShop(tab: 1);
        game.Tap(game.SlotOf(801));
        game.Tap("ShopUI/Detail/Win/DetailBtn");
        var box = game.WaitFor<RandomBoxUI>();

        Assert.False(box.openBtn.Active);
        Assert.Equal(
            ["자주 나와요", "자주 나와요", "자주 나와요", "자주 나와요", "아주 드물게 나와요"],
            box.prizeList.Children.Select(line => line.Child("Chance").Require<Label>().Text));
        Assert.Equal("5%", box.prizeList.Children[4].Child("Percent").Require<Label>().Text);
    }
}
