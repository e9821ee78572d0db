/*
 * Checks the market skins as goods: first that the item table and the skin templates agree, then
 * the whole way of one skin from the shop through the bag to MarketSkinWin. Both tests rely on the
 * skins having the ids 500 to 511.
 */
namespace Nubi.Game.Tests;

public sealed class MarketSkinShelfTests
{
    [Fact]
    public void Every_market_skin_covers_the_place_of_its_row_and_copies_its_own_template()
    {
        using var game = TestGame.Start();
        var skins = game.Manager<ItemManager>().normal.OfType<MarketSkinInfo>().ToList();
        Assert.Equal(12, skins.Count);
        Assert.All(skins, info =>
        {
            var skin = MarketSkin.Of(info)!;
            // Three ids in a row share a place, by whole-number division: 500 to 502 give 0, 503
            // to 505 give 1, and 509 gives 3.
            Assert.Equal((MarketSkinPos)((info.id - 500) / 3), skin.pos);
            Assert.Equal(info.source, skin.source);
            Assert.NotNull(skin.Copy().Get<MarketSkin>());
        });
    }

    [Fact]
    public void The_market_skins_have_a_shelf_of_their_own_and_one_bought_is_put_on_from_the_bag()
    {
        using var game = Goods.Home(save => (save.gold, save.cash) = (10000, 100));
        game.OpenShop(tab: 1);
        var shop = game.Shown<ShopUI>()!;
        game.Tap(shop.sub_tabs_container.Children[1].Children.ElementAt(3));
        // Only active slots count, and they are sorted because the order on the shelf does not
        // matter here.
        Assert.Equal(Enumerable.Range(500, 12), shop.list.Where(slot => slot.Node.Active).Select(slot => slot.GetInfo()!.GetId()).Order());

        game.Tap(game.SlotOf(509));
        game.Tap("ShopUI/Detail/Win/Buttons/OK");
        game.Tap(game.WaitFor<BuySuccessWin>().winFrame.Child("Close"));
        // Skin 509 is paid for in cash, at a price of 10.
        Assert.Equal(90, game.Data.cash);
        game.Tap("ShopUI/Win/Close");
        game.WaitForNo<ShopUI>();

        game.Tap("Top/Menu/BagBtn/BagBtn");
        var bag = game.WaitFor<InventoryUI>();
        game.Tap("InventoryUI/Win/Tabs/Tab1");
        // The skins are the third sub-tab in the bag but the fourth in the shop.
        game.Tap(bag.sub_tabs_container.Children[1].Children.ElementAt(2));
        game.Tap(bag.list.Single(slot => slot.GetData()?.info_id == 509).Node);
        game.Tap("InventoryUI/Win/Detail/View/Buttons/UseBtn");
        var window = game.WaitFor<MarketSkinWin>();
        game.WaitUntil(() => !bag.Node.Active);
        Assert.Equal([509], window.list.Select(slot => slot.GetData()!.info_id));
    }
}
