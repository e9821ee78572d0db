/*
 * Pictures the chestnut hill from the first visit to the ending, with its stalls, ranking and
 * purchase pack. Settled writes a save in which the hill's events are past, Chestnuts supplies the
 * currency, and Visit goes to the hill and waits until it takes taps. The long Hill method is one
 * continuous play: the ticket bought at the first stall leads to the ending, which returns to the
 * main scene. The ranking uses scripted web answers made from a fixed table of players.
 */
using System.Globalization;

namespace Nubi.Tools;

/// <summary>The chestnut hill: the visit, the stalls, the ranking, the ticket, the ending and the pack.</summary>
internal static class HillShots
{
    /// <summary>
    /// Listed from the highest score down, with ties at 990 and at 640. Days is how long ago the
    /// player last uploaded, which Score turns into a date.
    /// </summary>
    private static readonly (string Id, string Nick, int Score, int Lv, int Days)[] Players =
    [
        ("p1", "밤톨이장", 1280, 104, 0), ("p2", "밤바다", 990, 61, 1), ("p3", "알밤줍줍", 990, 42, 2),
        ("p4", "다람쥐보다빠름", 870, 27, 4), ("p5", "군밤장수", 640, 8, 12), ("p6", "햅쌀", 640, 0, 30),
    ];

    /// <summary>
    /// With these events marked as seen, the hill opens without its first talks. The level is an
    /// index, and differs between callers.
    /// </summary>
    private static void Settled(GameData save, int lvIdx)
    {
        save.events.AddRange([
            EventList.INTRO, EventList.SHOW_DEVIL, EventList.OPEN_SHOP, EventList.HELL_MARKET, EventList.CHUSEOK_START,
            EventList.CHUSEOK_BAMDONGSAN, EventList.CHUSEOK_BAM_GAME, EventList.CHUSEOK_SHOP_NUN, EventList.CHUSEOK_SHOP_HAM,
        ]);
        (save.bamData.lv, save.bamData.bestScore) = (lvIdx, 1280);
    }

    /// <summary>
    /// Needs a running game, since both the catalogue and the shop belong to it.
    /// </summary>
    private static void Chestnuts(TestGame game, int count)
    {
        var catalogue = game.Manager<ItemManager>();
        // The item is defined only if the catalogue lacks it, so a second call adds chestnuts but
        // no second definition.
        if (catalogue.GetInfo(CurrencyItemList.CHESTNUT) == null)
            catalogue.events.Add(new ItemInfo { id = CurrencyItemList.CHESTNUT, icon = "Icons/chestnut", stackType = ItemStackType.STACKABLE });
        ShopManager.AddCurrencyItem(CurrencyItemList.CHESTNUT, count);
    }

    /// <summary>
    /// Used for a hill that is already settled; it returns the scene's director, of which there
    /// must be exactly one.
    /// </summary>
    private static BamDongsan Visit(TestGame game)
    {
        game.Data.bamData.SetBestToday(640);
        game.Go(SceneNames.BAM_DONGSAN);
        var director = game.App.Root.GetAllBelow<BamDongsan>().Single();
        // Taps are blocked while this node is active, so callers may tap as soon as Visit returns.
        game.WaitUntil(() => !director.cannotClick.Active);
        return director;
    }

    // The first visit, as the fog lifts off the hill.
    [Shots]
    private static void HillFirstVisit(Album album)
    {
        using var first = new TestGame();
        // The hill's own events are left out, so the visit plays its opening. Visit is not used
        // here because its wait would let the fog go by.
        first.WriteSave(save => save.events.AddRange([EventList.INTRO, EventList.SHOW_DEVIL]));
        first.Launch().EnterHome();
        first.Wait(2);
        album.Take("scene-home-chuseok-button", first);
        first.Go(SceneNames.BAM_DONGSAN);
        first.Wait(0.5);
        album.Take("scene-hill-fog", first);
        first.Wait(1.5);
        first.ShowLine();
        first.Wait(0.8);
        album.Take("scene-hill-opening", first);
    }

    [Shots]
    private static void Hill(Album album)
    {
        using var game = new TestGame();
        game.WriteSave(save =>
        {
            Settled(save, lvIdx: 4);
            save.bamData.booster = 3;
        });
        game.Launch().EnterHome();
        // Given after the home is entered and before the hill, so that the stalls can be paid from
        // the start.
        Chestnuts(game, 1500);
        var director = Visit(game);
        game.Wait(2.5);
        album.Take("scene-hill", game);

        ConfirmWin.Show_path(TreeObj.BoostPath, null);
        game.Wait(0.6);
        album.Take("window-hill-boost", game);
        game.Tap("BamBoostConfirmUI/Win/Buttons/Close");
        game.WaitForNo<ConfirmWin>();

        game.Tap(director.shop_nun.Child("Figure"));
        var nun = game.WaitFor<ShopUI_nun>();
        game.Wait(0.6);
        album.Take("window-hill-shop-nun", game);
        game.Tap(nun.list.Single(slot => slot.GetInfo()?.GetId() == 4103).Node);
        game.Wait(0.5);
        album.Take("window-hill-shop-nun-detail", game);
        // Item 4100 is the one whose purchase starts the ticket talk; 4103 was chosen just for its
        // details.
        game.Tap(nun.list.Single(slot => slot.GetInfo()?.GetId() == 4100).Node);
        game.Tap("ShopUI_nun/Detail/Win/Buttons/OK");
        game.ShowLine();
        game.Wait(0.8);
        album.Take("scene-hill-ticket-talk", game);
        game.ReadOn();
        // The ticket button appears after the talk has been read, so it cannot be awaited earlier.
        game.WaitUntil(() => director.ticketBtn.IsShown);
        game.Wait(0.5);
        album.Take("scene-hill-ticket", game);

        game.Tap(director.shopUI_ham());
        var ham = game.WaitFor<ShopUI_ham>();
        game.Wait(0.6);
        album.Take("window-hill-shop-ham", game);
        game.Tap(ham.list.Single(slot => slot.GetInfo()?.GetId() == 4111).Node);
        game.Wait(0.5);
        album.Take("window-hill-shop-ham-detail", game);
        // The stall's windows must be closed first, or they would cover the ticket button.
        Messages.instance.CloseAllWin();
        game.Wait(0.6);

        game.Tap(director.ticketBtn);
        // Four lines are read past, so the picture shows the fifth line of the ending.
        for (var line = 0; line < 4; line++)
            game.ReadLine();
        game.ShowLine();
        game.Wait(0.8);
        album.Take("scene-hill-ending", game);
        game.ReadOn();
        game.WaitFor<RewardWin>();
        game.Wait(0.6);
        album.Take("window-hill-ending-gift", game);
        // Taking the gift is what ends the scene and leads back to the main one.
        game.Tap("RewardWin/Win/GetReward");
        game.WaitForScene(SceneNames.MAIN);

        // The same game goes back to the hill, so this picture shows it with the ending already
        // seen.
        Visit(game);
        game.ReadOn();
        game.Wait(1);
        album.Take("scene-hill-after-ending", game);
    }

    private static Node shopUI_ham(this BamDongsan director) => director.shop_ham.Child("Figure");

    [Shots]
    private static void HillRanking(Album album)
    {
        var web = new ScriptedService();
        // Only the last part of the address is compared. The scores are made anew at each request,
        // so their dates count from the time of asking.
        web.Answer = request => request.Address.Segments[^1] switch
        {
            "getBamRanking.php" => ScriptedService.Json(new BamScoreListDO { list = [.. Players.Select(Score)] }),
            _ => ScriptedService.Text("null"),
        };
        using var game = new TestGame { Web = web.Web };
        game.WriteSave(save => Settled(save, lvIdx: 6));
        game.Launch().EnterHome();
        Visit(game);
        BamRankingUI.SHOW();
        game.Wait(1);
        album.Take("window-hill-ranking-today", game);
        game.Tap("BamRankingUI/Win/TabBtnContainer/Tab1");
        game.Wait(1);
        album.Take("window-hill-ranking-all", game);
    }

    /// <summary>
    /// Days are taken off the current time: 12 gives a stamp twelve days back. The invariant
    /// culture keeps the format the same on each machine.
    /// </summary>
    private static BamScoreDO Score((string Id, string Nick, int Score, int Lv, int Days) player) => new()
    {
        userid = player.Id,
        nickname = player.Nick,
        following = player.Score,
        lv = player.Lv,
        lastupload = TimerUtils.GetNow().AddDays(-player.Days).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
    };

    [Shots]
    private static void HillDrawings(Album album) => album.Drawings("Hill", 120);

    [Shots]
    private static void HillPack(Album album)
    {
        using var game = TestGame.AtHome();
        game.Manager<ShopManager>().OpenUI_cash();
        game.Tap("CashShopUI/Win/Tabs/Tab1");
        game.Wait(0.6);
        album.Take("window-hill-pack-offer", game);
        game.Tap("CashShopUI/Win/Page/Packs/Offers/Slot7");
        game.Wait(0.6);
        album.Take("window-hill-pack-detail", game);
        Messages.instance.CloseAllWin();
        game.Wait(0.6);
        // The reward is given directly, with no payment made, which is enough to bring up its
        // window.
        game.Manager<GameManager>().IAPMgr.RewardPurchase(IAPManager.CHUSEOK_PACK);
        game.Wait(0.6);
        album.Take("window-hill-pack-reward", game);
    }
}
