/*
 * Times the market's list at rest and while the wheel scrolls it, with a scripted answer in place
 * of the service.
 */
namespace Nubi.Tools;

internal static class StallsBench
{
    // Two pages of stalls, each with its awning and avatar, standing and then scrolled through.
    [Bench]
    private static void Stalls(Bench bench)
    {
        var web = new ScriptedService();
        var page = new DoanListDO_guess
        {
            list = [.. Enumerable.Range(1, MarketServer.TOTAL_LIST_CNT).Select(id => new DoanListSlotDO_guess
            {
                id = id, userid = $"painter-{id}", title = $"스케치 {id}", nickname = $"화가{id}", price = 300, size = 15,
            })],
        };
        // Each request gets this same page whatever it asks for, so LoadNext is answered too.
        web.Answer = _ => ScriptedService.Json(page);
        using var game = new TestGame { Web = web.Web };
        game.WriteSave(save => save.events.Add(EventList.HELL_MARKET));
        game.Launch().EnterHome();
        game.Go(SceneNames.MARKET);
        game.WaitUntil(() => game.Shown<MarketUI>()?.connectedToServer == true);
        var list = game.Shown<MarketUI>()!.listUI;
        list.LoadNext();
        // The count tells that the stalls are in, the button that the list has finished loading;
        // waiting for both keeps the load out of the measured frames.
        game.WaitUntil(() => list.list.Count == MarketServer.TOTAL_LIST_CNT && list.next_btn?.Interactable == true);
        game.Wait(2);
        bench.Frames("market-40-idle", game);
        bench.Frames("market-40", game, frame =>
        {
            if (frame % 6 == 0)
                game.App.Input.Wheel(Vector2.Zero, frame / 420 % 2 == 0 ? -1 : 1);
        });
    }
}
