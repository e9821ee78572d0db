/*
 * Buys the first design on offer from the service behind TestMarket, by taps, and ends in the
 * colouring scene. Expected price and id come from the listed design, so the test needs no
 * particular stock, only more than one page of designs and a first one costing at most 100000
 * gold.
 */
namespace Nubi.Game.Tests;

public sealed class RealMarketTests
{
    [Fact]
    public void The_real_service_fills_the_stalls_and_a_design_bought_there_can_be_coloured_at_once()
    {
        using var service = new TestMarket();
        using var game = new TestGame { Web = service.Connect() };
        game.WriteSave(save =>
        {
            save.events.Add(EventList.HELL_MARKET);
            save.gold = 100000;
        });
        game.Launch(app => app.Provide<IGameServices>(new TestGameServices(app) { LetsIn = true })).EnterHome();
        game.Go(SceneNames.MARKET);
        var market = game.Shown<MarketUI>()!;
        game.WaitUntil(() => market.connectedToServer);

        var stalls = game.App.Root.GetAllBelow<SellerSlotUI>().ToList();
        // A full first page is expected, and with it a button for more.
        Assert.Equal(MarketServer.TOTAL_LIST_CNT, stalls.Count);
        Assert.True(market.listUI.next_btn!.Node.Active);
        // Kept before the purchase, because the scene change leaves the stalls behind.
        var design = stalls[0].item!;
        Assert.NotEmpty(design.title);

        game.Tap(stalls[0].Node);
        game.Tap("SellerDescWin/Win/Buttons/Yes");
        game.Tap("ConfirmWin/Win/Buttons/Yes");
        game.Tap("GetDoanSuccessWin/Win/Buttons/Yes");
        game.WaitForScene(SceneNames.COLORING);
        Assert.Equal(100000 - design.price, game.Data.gold);
        Assert.Equal(design.id, Assert.Single(game.Data.download_list).serverId);
    }
}
