/*
 * Holds the steps shared by the tests of the host's games. AtShop comes first and leaves the shop
 * open; OpenEntry, PayCoins, Spin and Result then follow in the order of play, each expecting the
 * window that the one before it brought up.
 */
namespace Nubi.Game.Tests;

/// <summary>A player at the host's shop, with what the host's games need, and the taps that lead through them.</summary>
internal static class HamPlay
{
    public const int Candy = CurrencyItemList.HW_CANDY;

    public static TestGame AtShop(int seed = 1, double gold = 30000, Action<GameData>? prepare = null)
    {
        var game = new TestGame(seed);
        game.WriteSave(save =>
        {
            (save.gold, save.cash) = (gold, 10);
            save.events.AddRange([EventList.INTRO, EventList.OPEN_SHOP]);
            save.quest.Add(new QuestData { id = QuestList.FREE_SKETCH + 1, state = QuestState.Start });
            // Comes after the defaults, so a test can override them.
            prepare?.Invoke(save);
        });
        game.Launch().EnterHome();

        game.Tap("Menu/ShopBtn");
        game.WaitFor<ShopUI>();
        // The button grows into place, so the tap waits for its full size.
        game.WaitUntil(() => game.Find("ShopUI/Host/HamGameBtn").Scale.X >= 1);
        return game;
    }

    public static int Candies(TestGame game) => InventoryManager.Instance.GetInventory(InventoryNames.MAIN).GetItemCount(Candy);

    public static HamGameConfirmUI OpenEntry(TestGame game)
    {
        game.Tap("ShopUI/Host/HamGameBtn");
        var entry = game.WaitFor<HamGameConfirmUI>();
        game.Wait(0.4);
        return entry;
    }

    /// <summary>
    /// Only confirms the payment and does not check it: with too little gold the caller meets
    /// NotEnoughGoldWin instead of the roulette.
    /// </summary>
    public static void PayCoins(TestGame game)
    {
        game.Tap("HamGameConfirmUI/Win/CoinBtn");
        game.WaitFor<ConfirmWin>();
        game.Wait(0.3);
        game.Tap("ConfirmWin/Win/Buttons/Yes");
    }

    /// <summary>Stops the roulette at once and waits for the field it halts on.</summary>
    public static int Spin(TestGame game)
    {
        var roulette = game.WaitFor<SelectHamGameUI>();
        game.Wait(0.4);
        game.Tap("SelectHamGameUI/Win/StopBtn");
        game.WaitUntil(() => roulette.chosen >= 0, 30);
        return roulette.chosen;
    }

    public static RpsResultUI Result(TestGame game)
    {
        // The long patience covers a whole race, which may lie between the last tap and the
        // result.
        var result = game.WaitFor<RpsResultUI>(patience: 90);
        game.Wait(0.5);
        return result;
    }
}
