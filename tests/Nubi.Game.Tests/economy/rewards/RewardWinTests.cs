/*
 * Tests the reward window and the rewards it is given. SHOW opens a window for a list, and its
 * button grants the list, closes the window and then runs the callback. The constructor stocks a
 * stackable sticker as the item to win, and the save starts with 1000 gold, on which both the
 * totals and the random coin depend.
 */
namespace Nubi.Game.Tests;

public sealed class RewardWinTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome(save => save.gold = 1000);
    private readonly ItemInfo sticker = new() { id = 640, stackType = ItemStackType.STACKABLE };

    public RewardWinTests() => game.Stock(sticker);

    private Inventory Main => game.Manager<InventoryManager>().GetInventory(InventoryNames.MAIN);

    public void Dispose() => game.Dispose();

    [Fact]
    public void One_press_grants_the_list_once_and_runs_the_callback_after_the_window_has_gone()
    {
        var closed = 0;
        var window = RewardWin.SHOW(
            [RewardInfo.GET_COIN(100), RewardInfo.GET_COIN(200), new RewardInfo(RewardType.CASH, 10.9f, null), new RewardInfo(RewardType.ITEM, 2.7f, sticker)],
            () => closed++);
        game.Wait(0.5);
        Assert.EndsWith("</color>] x 2.7", window.targetArea.Children[3].Child("Text").Require<Label>().Text);
        game.Tap("Messages/RewardWin/Win/GetReward");
        // Calls the handler directly after the tap, so a second press reaches the window even if
        // input is blocked by then.
        window.OnClickGetReward();
        game.WaitForNo<RewardWin>();

        // Gold is 1000 + 100 + 200 = 1300. Fractions are cut off when granted, 10.9 to 10 and 2.7
        // to 2, though the label shows 2.7.
        Assert.Equal((1300, 10, 2), (game.Data.gold, game.Data.cash, Main.GetItemCount(sticker.id)));
        Assert.Equal(1, closed);
        Assert.False(window.IsAlive);
    }

    [Fact]
    public void A_longer_list_grows_the_frame_and_a_random_coin_is_drawn_from_the_gold_held()
    {
        // The height for an empty list is the base: three rewards still fit in it, and five add
        // 100.
        var frame = RewardWin.SHOW([]).winFrame;
        var height = frame.Height;
        RewardInfo[] five = [.. Enumerable.Repeat(RewardInfo.GET_COIN(1), 5)];
        Assert.Equal(height + 100, RewardWin.SHOW([.. five]).winFrame.Height);
        Assert.Equal(height, RewardWin.SHOW([.. five.Take(3)]).winFrame.Height);

        // isRandomCoin wins over the type and item given, so Made returns a COIN reward. With 1000
        // gold held its amount lies between 105 and 110.
        var coin = new RewardInfo { isRandomCoin = true, type = RewardType.ITEM, itemId = sticker.id }.Made();
        Assert.Equal(RewardType.COIN, coin.type);
        Assert.InRange(coin.amount, 105, 110);
    }

    [Fact]
    public void Every_list_of_the_file_names_real_items()
    {
        // Reads the real lists, so an item id that matches nothing is reported with the name of
        // its list.
        foreach (var (name, pattern) in RewardLists.All())
        {
            foreach (var reward in RewardLists.Get(name))
                Assert.True(reward.type != RewardType.ITEM || reward.item != null, $"{name} names no item");
            Assert.NotEmpty(pattern);
        }
    }
}
