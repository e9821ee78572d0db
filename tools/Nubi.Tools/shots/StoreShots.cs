/*
 * Pictures the cash shop in a single game: its tabs, two pack details, the store sheet and the
 * rewarded video, each reached from the shop as the step before left it.
 */
namespace Nubi.Tools;

internal static class StoreShots
{
    [Shots]
    private static void CashShop(Album album)
    {
        using var game = TestGame.AtHome(save =>
        {
            save.cash = 520;
            save.iap.buy_starterPack = true;
        });
        var shop = game.Manager<ShopManager>().cashShopUI!;
        Packs.Fill(game);
        shop.Show();
        game.Wait(0.6);
        // The position in this array is the tab number, so packs is tab 1.
        foreach (var (tab, name) in new[] { "deodeok", "packs", "coins" }.Index())
        {
            shop.OnClickTab(tab);
            game.Wait(0.3);
            album.Take($"window-cash-shop-{name}", game);
        }

        foreach (var idx in new[] { 6, 9 })
        {
            shop.Buy(idx);
            game.Wait(0.6);
            album.Take($"window-cash-shop-pack-{idx}", game);
            // The details are counted from the first pack, so the shop index is shifted down by
            // FIRST_PACK_IDX.
            shop.detailUIs[idx - CashShopUI.FIRST_PACK_IDX]!.OnClickClose_Immediately();
            game.Step();
        }

        shop.OnClickTab(0);
        shop.Buy(3);
        game.Wait(0.6);
        album.Take("store-sheet", game);
        game.Shown<StoreSheet>()!.Answer(false);
        game.Wait(0.3);

        shop.Buy(CashShopUI.AD_IDX);
        game.Wait(2.2);
        album.Take("rewarded-video", game);
    }
}
