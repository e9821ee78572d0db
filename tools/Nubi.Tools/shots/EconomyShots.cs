/*
 * Pictures the home with its shop, and then the windows that hand out rewards, report a shortage
 * or ask for a review. Each shot starts at home with a save that sets a few amounts, and opens its
 * windows directly instead of playing up to them.
 */
namespace Nubi.Tools;

internal static class EconomyShots
{
    [Shots]
    private static void Home(Album album)
    {
        using var game = TestGame.AtHome(save =>
        {
            save.gold = 12480;
            save.cash = 35;
            save.quest.Add(new QuestData { id = QuestList.FREE_SKETCH + 1, state = QuestState.Start });
        });
        game.Wait(3);
        album.Take("home", game);

        // Until furniture comes in, its shelf is bare.
        game.Manager<ShopManager>().OpenUI();
        game.Wait(1);
        album.Take("window-shop-empty", game);
    }

    [Shots]
    private static void Rewards(Album album)
    {
        using var game = TestGame.AtHome(save => save.gold = 5000);
        // Looked up once the game is running, as the catalogue belongs to it.
        var pudding = ItemManager.Instance.GetInfo(900);
        album.Window("reward", game, () => RewardWin.SHOW([RewardInfo.GET_COIN(1500), new RewardInfo(RewardType.CASH, 10, null)]));
        // Five rewards at once, one with a nine-digit amount, try the width of the row and of its
        // numbers.
        album.Window("reward-long", game, () => RewardWin.SHOW([
            RewardInfo.GET_COIN(123456789), new RewardInfo(RewardType.CASH, 10000, null), RewardInfo.GET_RANDOM_COIN(),
            new RewardInfo(RewardType.ITEM, 3, pudding), RewardInfo.GET_ITEM(pudding!)]));
        album.Window("not-enough-gold", game, NotEnoughGoldWin.Show);
        album.Window("not-enough-cash", game, NotEnoughCashWin.Show);
        album.Window("not-enough-chestnut", game, NotEnoughChestnutWin.SHOW);
        album.Window("not-enough-candy", game, NotEnoughHwCandyWin.SHOW);
        album.Window("lets-review", game, () => GameManager.Instance.ObjMgr.ShowWindow(LetsReview.Path));
    }
}
